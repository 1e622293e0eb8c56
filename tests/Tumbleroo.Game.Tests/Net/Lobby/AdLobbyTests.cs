/*
 * Checks that an ad during which the lobby link drops is rewarded only after a successful
 * reconnection, and that otherwise neither of its callbacks runs.
 */
namespace Tumbleroo.Game.Tests;

public sealed class AdLobbyTests : LobbyTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdDuringWhichTheLobbyDroppedIsRewardedOnlyIfItComesBack(bool comesBack)
    {
        var outcomes = new List<string>();
        bool? reconnected = null;
        Connect();
        Lobby.OnSoftReconnected += success => reconnected = success;
        AdsManager.Required.Initialize();

        AdsManager.Required.ShowAd("test", () => outcomes.Add("watched"), () => outcomes.Add("failed"));
        Await(() => WasSent(LobbyManager.EVENT_WATCH_VIDEO_AD));
        // The listener now expects a different token, so the client's attempt to come back is
        // refused.
        if (!comesBack)
            Remote.AcceptedToken = "another";
        Remote.Drop();
        Await(() => !Lobby.IsConnected);
        Seconds(7);
        // Without a return, this ends once the failure is reported and no watched event was sent.
        Await(() => reconnected is not null && WasSent(LobbyManager.EVENT_VIDEO_AD_WATCHED) == comesBack);

        Assert.Equal(comesBack ? ["watched"] : [], outcomes);
    }

    private bool WasSent(string name) => Remote.Frames.Any(frame => frame.Contains(name, StringComparison.Ordinal));
}

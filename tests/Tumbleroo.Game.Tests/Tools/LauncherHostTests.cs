using System.Net;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

public sealed class LauncherHostTests : OnlineTest
{
    [Fact]
    public void OnlyAKnownCharacterIsLetInAndALeaverFreesItsSeat()
    {
        LauncherRun.Ensure();
        MatchNetwork.StartHost(0, new NetworkConfig { BindAddress = IPAddress.Loopback });
        SceneLoader.Load(MatchTestLauncher.CLIENTS_CONNECTING);
        Frames();

        Assert.True(Knock(null).WasRefused);
        Assert.True(Knock(new FinishRaceResultsToken()).WasRefused);
        Assert.True(Knock(new ClientConnectionToken { chosenCharacter = 99, playerName = "Nobody" }).WasRefused);
        Assert.Empty(MatchNetwork.Connections);

        var guest = Knock(new ClientConnectionToken { playerName = "Ann" });
        Assert.Equal("Ann", Assert.Single(PlayerObjectRegistry.AllPlayers).data.playerName);
        Frames();
        var feedback = ClientConnectionFeedback.Required;
        Assert.Equal("1 PLAYER CONNECTED", feedback.dispNumPlayersConected.Text);
        Assert.StartsWith("STARTS IN ", feedback.dispTimeToStartGame.Text);

        guest.Peer.Shutdown();
        Await(() => PlayerObjectRegistry.NumPlayersConnected == 0);
        Seconds(6);
        Assert.Equal(MatchTestLauncher.CLIENTS_CONNECTING, SceneLoader.Current.Name);
    }

    private Visitor Knock(IToken? token)
    {
        var visitor = SceneLoader.Kept.Add(new Visitor { Peer = NewPeer() });
        visitor.Peer.StartClient();
        visitor.Peer.Connect(MatchNetwork.LocalEndPoint!, token);
        Await(() => visitor.WasRefused || (visitor.Peer.IsConnected && PlayerObjectRegistry.NumPlayersConnected > 0));
        return visitor;
    }

    private sealed class Visitor : NetworkListener
    {
        public bool WasRefused { get; private set; }

        public override void ConnectRefused(IPEndPoint endpoint, IToken? token) => WasRefused = true;
    }
}

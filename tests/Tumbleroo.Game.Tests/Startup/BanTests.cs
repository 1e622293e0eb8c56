/*
 * Puts a ban into the scripted login reply and checks both outcomes of the start-up. An active ban
 * holds the player in the intro scene behind a popup whose button quits, while one that is over
 * lets the start-up run on to the main menu. The ban must be in the player's data before
 * StartAsGuest, because the login happens during that start-up.
 */
using System.Globalization;
using Tumbleroo.Startup;

namespace Tumbleroo.Game.Tests.Startup;

public sealed class BanTests : StartupTest
{
    private static JObject Ban(bool isBanned, string endDate) =>
        new()
        {
            ["is_banned"] = isBanned,
            ["ban_end_date"] = endDate,
            ["description"] = new JObject
            {
                ["en-US"] = new JObject
                {
                    ["TITLE"] = "Benched",
                    ["SUBTITLE"] = "Back on",
                    ["BODY"] = "Reported chat.",
                },
            },
        };

    [Theory]
    [InlineData("2031-05-04 18:30:00")]
    [InlineData("")]
    public void ABannedPlayerIsToldWhyAndUntilWhenAndCanOnlyQuit(string endDate)
    {
        // The two cases differ only in the end date; an empty one stands for a ban that names no
        // end.
        Services.Login.Player["ban"] = Ban(isBanned: true, endDate);
        StartAsGuest();
        Driver.WaitFor("Exit");

        var popup = Popups.LastShown!.Require<PlayerBanPopup>();
        // The end is in the back end's zone, and shown in the player's.
        var until =
            endDate == ""
                ? ""
                : " "
                    + DateTimeOffset
                        .Parse(endDate + "+01:00", CultureInfo.InvariantCulture)
                        .LocalDateTime.ToString("g", CultureInfo.GetCultureInfo("en-US"));
        Assert.Equal("Benched", popup.popupTitle.Text);
        // For "2031-05-04 18:30:00" the moment is 17:30 UTC, shown in the local zone of the
        // machine that runs the test. An empty end date adds neither a time nor the space before
        // it, so the subtitle is exactly "Back on".
        Assert.Equal("Back on" + until, popup.popupSubtitle.Text);
        Assert.Equal("Reported chat.", popup.popupBody.Text);

        // Neither the lobby nor the time-out's reload may take the player past it.
        Seconds(IntroScreenController.LOADING_TIMEOUT_SECONDS + 1);
        Assert.False(popup.IsDestroyed);
        Assert.Empty(Services.Asked("terms-conditions"));
        Assert.Equal(StartupScenes.INTRO, SceneLoader.Current.Name);

        Driver.Click("Exit");
        Until(() => App.IsQuitRequested);
    }

    [Fact]
    public void ABanThatIsOverLetsThePlayerIn()
    {
        Services.Login.Player["ban"] = Ban(isBanned: false, "2020-01-01 00:00:00");
        StartAsGuest();
        ReachMainMenu();
    }
}

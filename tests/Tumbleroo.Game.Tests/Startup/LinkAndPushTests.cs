/*
 * Feeds deep links and push notifications into a running start-up and checks what reaches the back
 * end, the lobby and the log. A link can be there before the start, through StartAddress, or
 * arrive later through OnDeepLinkActivated; either way the tests let the menu be reached and then
 * wait for its effect. The log serves as evidence twice over: popup texts and notification reports
 * must appear in it once, and link tokens must not appear at all.
 */
namespace Tumbleroo.Game.Tests.Startup;

public sealed class LinkAndPushTests : StartupTest
{
    [Fact]
    public void AFriendLinkWaitsForTheMenuAndItsTokenStaysOutOfTheLog()
    {
        DeepLinksManager.StartAddress = "tumbleroo://open/addfriend?token=se%20cr+et";
        StartAsGuest();
        List<string> events = [];
        UIEvents.Sent += events.Add;
        // A second link arrives before the menu is up, with its token given twice. It must neither
        // replace the waiting link nor be sent itself, so no request may contain "twice".
        DeepLinksManager.Required.OnDeepLinkActivated("tumbleroo://open/addfriend?token=twice&token=over");
        ReachMainMenu();
        Until(() => events.Contains("GoToSocial"));

        // Only the percent code is decoded: "se%20cr+et" becomes "se cr+et", with the plus sign
        // kept as it is and not turned into a space.
        Assert.Single(Services.Server.Received, request => request.Form["token"] == "se cr+et");
        Assert.DoesNotContain(Services.Server.Received, request => request.Body.Contains("twice"));
        // "cr+et" is part of both the encoded and the decoded token, so this one search catches
        // either form.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("cr+et"));
    }

    [Fact]
    public void ATeamLinkAsksTheLobbyForItsCode()
    {
        DeepLinksManager.StartAddress = "tumbleroo://open/jointeam?token=ABCD1234";
        StartAsGuest();
        ReachMainMenu();
        using var realTime = MainThread.BeginAwaiting();
        Until(() => Services.Lobby.Frames.Any(frame => frame.Contains("ABCD1234")));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("ABCD1234"));
    }

    /// <summary>The menu's view and the link both hear the refusal; the player reads it once, the view shown or not.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedTeamLinkShowsOnePopup(bool viewShown)
    {
        StartAsGuest();
        ReachMainMenu();
        using var realTime = MainThread.BeginAwaiting();
        Until(() => LobbyManager.Required.IsConnected);
        MainMenuController.Instance!.MainViewController.SceneObject.Active = viewShown;
        DeepLinksManager.Required.OnDeepLinkActivated("tumbleroo://open/jointeam?token=OWNTEAM1");
        Until(() => Services.Lobby.Frames.Any(frame => frame.Contains("OWNTEAM1")));

        Services.Lobby.Emit("response-check-group-code", """{"group_id": "", "error_code": "GENERIC_ERROR"}""");
        var refusal = Localizer.Translate("ui/social/friend/error_invalid_teamcode");
        Until(() => Logged.Any(entry => entry.Message == refusal));
        // The first popup has already ended the wait above; the extra frames give a second one
        // time to show up before the count.
        Frames(30);

        Assert.Single(Logged, entry => entry.Message == refusal);
    }

    [Fact]
    public void AnOpenedNotificationIsReportedOnce()
    {
        StartAsGuest();
        ReachMainMenu();
        var service = (LocalPushService)FirebaseNotificationController.Required.service;
        var payload = new Dictionary<string, string> { ["push_id"] = "41" };

        // This one was delivered but not opened, so its id, 40, must not be reported.
        service.Deliver(
            new PushMessage("game", WasOpened: false, new Dictionary<string, string> { ["push_id"] = "40" })
        );
        service.Deliver(new PushMessage("game", WasOpened: true, payload));
        // The opened notification comes a second time, as the intent found when the app resumes
        // from a pause. It has the same push_id, 41, and must not be counted again.
        LaunchIntent.Current = new LaunchIntent(payload);
        App.SetPaused(true);
        App.SetPaused(false);

        Assert.EndsWith(
            "41",
            Assert.Single(Logged, entry => entry.Message.StartsWith("Clicked on notification")).Message
        );
    }

    [Fact]
    public void TheGameGoesOnWithoutPush()
    {
        StartAsGuest();
        // The service is swapped after the start and before the menu, so the rest of the start-up
        // has to cope with a push service whose dependency check fails.
        FirebaseNotificationController.Required.service = new BrokenPushService();
        ReachMainMenu();
        Assert.False(FirebaseNotificationController.Required.FcmInitialized);
    }

    private sealed class BrokenPushService : IPushService
    {
        /// <summary>
        /// The empty accessors satisfy the interface but drop each subscriber, so no token or
        /// message ever comes from this service.
        /// </summary>
        public event Action<string>? TokenReceived
        {
            add { }
            remove { }
        }
        public event Action<PushMessage>? MessageReceived
        {
            add { }
            remove { }
        }

        public void CheckDependencies(Action<string?> done) => done("UnavailableMissing");

        public void CreateChannel(string id, string name, string description, int importance) { }
    }
}

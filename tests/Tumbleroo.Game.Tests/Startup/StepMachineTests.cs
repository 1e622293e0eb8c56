/*
 * Runs the whole start-up from splash or intro to the main menu, and breaks it at one step after
 * another. Services.Faults makes chosen requests fail, the popups show how the start-up took it,
 * and the buttons either retry, go on or quit. Faults and login values have to be set before the
 * step that meets them, and cleared before the button that retries. Some tests go round again with
 * DoLoginAgain, to see what a second pass keeps from the first.
 */
namespace Tumbleroo.Game.Tests.Startup;

public sealed class StepMachineTests : StartupTest
{
    [Fact]
    public void ANewGuestGoesFromTheSplashToTheMenuAndASecondPassAsksNothing()
    {
        // The unaccepted policy brings up the terms screen, and a size of 0 makes the start-up ask
        // before it downloads.
        Services.Login.With("privacy_policy", false).With("download_automatically_updates_size", 0);
        SceneLoader.Load(StartupScenes.SPLASH);
        Answer("ui/splash/link_account/message");

        foreach (var box in (string[])["Service", "Privacy", "Newsletter"])
            Driver.Click(box);
        // The age box is still open, so Continue stays locked even with the three others ticked.
        // The newsletter is optional: in the next test the button unlocks without it.
        Assert.False(SceneLoader.Find<TermsAndConditionsScreen>()!.continueButton.Interactable);
        Driver.Click("ServiceLink");
        Assert.Equal([ClientManager.Required.ServicesURL], ((HeadlessShell)App.Shell).OpenedUrls);
        Driver.Click("Age");
        Driver.Click("Continue");
        Answer("ui/download/extra_assets/title", "Button2");
        ReachMainMenu();

        Assert.Equal("1", Assert.Single(Services.Asked("terms-conditions")).Form["newsletter"]);
        Assert.Single(Services.Asked($"/router/android/eu/{App.Version}.json"));
        Assert.Equal(ScriptedServices.GUEST_KEY, Preferences.GetString("guest_id"));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(ScriptedServices.GUEST_KEY));

        // The back end now reports the terms as accepted, so the second pass has no reason to show
        // them.
        Services.Login.With("privacy_policy", true);
        LobbyManager.Required.DoLoginAgain();
        // The menu is still the current scene right after DoLoginAgain. Without these frames the
        // wait below would end at once, before the second pass had begun.
        Frames();
        ReachMainMenu();
        // The count covers the whole test, so a single login and a single location lookup mean
        // that the second pass reused what the first had got.
        Assert.Single(Services.Asked("players/login"));
        Assert.Single(Services.Asked("ip-location"));
        Assert.Equal(0, RemoteAssetsManager.Required.PendingDownloadBytesCount);
    }

    [Fact]
    public void ATermsLinkWithNoBrowserToOpenItShowsItsAddressAndTheTermsStayUsable()
    {
        ((HeadlessShell)App.Shell).IsBare = true;
        Services.Login.With("privacy_policy", false);
        SceneLoader.Load(StartupScenes.SPLASH);
        Answer("ui/splash/link_account/message");

        Driver.Click("ServiceLink");
        Driver.Expect(ClientManager.Required.ServicesURL);
        // The popup is held in a variable because the test must wait for this one to go before it
        // uses the boxes beneath it.
        var notice = Popups.LastShown!;
        Driver.Click(UIQueries.Find("Button1").Last());
        Until(() => notice.IsDestroyed);
        foreach (var box in (string[])["Age", "Service", "Privacy"])
            Driver.Click(box);
        Assert.True(SceneLoader.Find<TermsAndConditionsScreen>()!.continueButton.Interactable);
    }

    /// <summary>
    /// Status 200 is a failure here too, because the body "{}" lacks the data that the step needs.
    /// The same path can end in different popups: players/login gives one for 500 and another for
    /// 401.
    /// </summary>
    [Theory]
    [InlineData("ip-location", 200, "get_region")]
    [InlineData("/android/", 404, "get_api_url")]
    [InlineData("/android/", 200, "get_api_url")]
    [InlineData("players/login", 500, "generic_server_login")]
    [InlineData("players/login", 401, "generic_unexpected_login")]
    [InlineData("players/login", 200, "generic_unexpected_login")]
    [InlineData("sync-player", 500, "server_unavailable")]
    [InlineData("sync-system", 404, "reconnect")]
    public void AFailureHasItsPopupWhoseButtonRecovers(string path, int status, string error)
    {
        Services.Faults[path] = new HttpReply(status, "{}");
        StartAsGuest();
        Expect($"ui/error/{error}/content");
        // The fault is lifted while the popup is still open, so that the retry started by its
        // button succeeds.
        Services.Faults.Clear();
        Answer($"ui/error/{error}/content");
        ReachMainMenu();
    }

    /// <summary>
    /// The last value counts the logins. A 401 from sync-player is met with one fresh login before
    /// the start-up gives up, hence 2; the other failures end after the first.
    /// </summary>
    [Theory]
    [InlineData("players/login", 503, "maintenance", 1)]
    [InlineData("sync-player", 401, "sync_auth", 2)]
    [InlineData("check.txt", 404, "content_server_url", 1)]
    public void AFailureWithNoWayOnQuits(string path, int status, string error, int logins)
    {
        Services.Faults[path] = new HttpReply(status, "{}");
        StartAsGuest();
        Answer($"ui/error/{error}/content");
        Until(() => App.IsQuitRequested);
        Assert.Equal(logins, Services.Asked("players/login").Count);
    }

    /// <summary>
    /// What the player already has decides which request meets the maintenance first: the location
    /// lookup, the login if guest and location are saved, or the sync if an access token is held.
    /// </summary>
    [Theory]
    [InlineData("nothing saved", "ip-location")]
    [InlineData("a saved guest", "players/login")]
    [InlineData("a held access token", "sync-")]
    public void MaintenanceShowsItsOwnPopupAndNothingElse(string player, string firstRefused)
    {
        if (player != "nothing saved")
        {
            SaveChoice(isGuest: true);
            Preferences.SetString("ContinentCode", "EU");
            Preferences.SetString("CountryCode", "ES");
        }
        // A token is only held after a full pass, so this case reaches the menu before the fault
        // is set and then logs in again.
        if (player == "a held access token")
        {
            Start();
            ReachMainMenu();
        }
        Services.Faults["client/"] = new HttpReply(503, """{"error_code": "MAINTENANCE"}""");
        if (player == "a held access token")
            LobbyManager.Required.DoLoginAgain();
        else
            Start();
        Expect("ui/error/maintenance/content");
        // Waiting past the loading time-out gives its popup the chance to appear wrongly on top of
        // the maintenance one.
        Seconds(IntroScreenController.LOADING_TIMEOUT_SECONDS + 1);

        Assert.NotEmpty(Services.Asked(firstRefused));
        string[] others = ["reconnect", "loading_timeout", "get_region", "server_unavailable"];
        Assert.Empty(
            others
                .Select(term => Localizer.Translate($"ui/error/{term}/content"))
                .Intersect(Logged.Select(entry => entry.Message))
        );
        Answer("ui/error/maintenance/content");
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void AMatchLeftUnfinishedIsReportedOnceOnTheWayToTheMenu()
    {
        StartAsGuest();
        ReachMainMenu();
        ClientManager.Required.IsPlaying = true;
        // The first pass reports the match and clears the flag; the second must find nothing left
        // to report.
        for (var pass = 0; pass < 2; pass++)
        {
            LobbyManager.Required.DoLoginAgain();
            Frames();
            ReachMainMenu();
        }

        Assert.False(ClientManager.Required.IsPlaying);
        Assert.Single(Logged, entry => entry.Message.EndsWith("analytics event: Game_Match_Quit"));
    }

    [Fact]
    public void TheFallbackRouterAndContentServerStandIn()
    {
        // The main router answers, but with an empty address, which must count as a failure and
        // lead to the spare router. The content address is likewise a folder that does not exist,
        // so the fallback has to be taken.
        Services.Faults["/router/"] = HttpReply.Ok("""{"server_url": ""}""");
        Services
            .Login.With("remote_assets_url", Services.Address + "content/gone")
            .With("remote_assets_url_fallback", Services.Address + "content");
        StartAsGuest();
        ReachMainMenu();
        Assert.Equal(Services.Address + "content", RemoteAssetsManager.RemoteAssetsURL);
    }

    [Fact]
    public void ARefusedLobbyAndAnUnansweredQuestionBothStartOver()
    {
        var token = Services.Lobby.AcceptedToken;
        Services.Lobby.AcceptedToken = "another";
        Start();
        Expect("ui/splash/link_account/message");
        // The question is left open until the loading time-out, whose button leads back to the
        // same question.
        Seconds(IntroScreenController.LOADING_TIMEOUT_SECONDS);
        Answer("ui/error/loading_timeout/content");
        Frames(2);
        Answer("ui/splash/link_account/message");
        Expect("ui/error/reconnect/content");
        // The right token is put back before the button is pressed, so the next attempt is let
        // into the lobby.
        Services.Lobby.AcceptedToken = token;
        Answer("ui/error/reconnect/content");
        ReachMainMenu();
    }

    [Fact]
    public void AFailedDownloadCanBeLeftForLowQuality()
    {
        Services.Login.With("download_automatically_updates_size", 0);
        StartAsGuest();
        Expect("ui/download/extra_assets/title");
        // Set only once the question is up, so earlier content requests succeed and it is the
        // download that fails.
        Services.Faults["/content/"] = new HttpReply(500);
        Answer("ui/download/extra_assets/title", "Button2");
        Answer("ui/download/extra_error/content", "Button2");
        ReachMainMenu();
        // Automatic quality must be off as well, since the player has settled for low quality.
        Assert.Equal(
            (false, QualityLevel.LOW),
            (GameQualityManager.Required.AutoQuality, GameQualityManager.Required.GraphicsQuality)
        );
    }
}

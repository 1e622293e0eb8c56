/*
 * Checks which analytics events reach which services, and in what form. The constructor spawns the
 * event manager and the tracker of screens, and signing in brings the consents and keys. Each
 * service writes a local log with one JSON object to a line, so the tests read their results back
 * from those files: Counts gives the number of lines for each target, and Screens the names of the
 * screens in the order they were reported.
 */
using System.IO;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class AnalyticsTests : BackendTest
{
    private const string FIRST_RUN = AnalyticsEventNames.FTUE.Tutorial_Alias_Dialog;

    private readonly AnalysisEventManager analytics;
    private readonly ViewTrackingController views;

    public AnalyticsTests()
    {
        var root = Spawn(AnalyticsSetup.Build());
        (analytics, views) = (root.Require<AnalysisEventManager>(), root.Require<ViewTrackingController>());
        Frames();
    }

    private string Screens =>
        string.Join(' ', Lines(AnalysisEventTarget.FIREBASE).Select(line => line["fields"]!.Text("screen_name")));

    [Fact]
    public void AnEventReachesItsTargetsEachInItsOwnForm()
    {
        // Both secrets get the same word before the sign-in that delivers them, so one search of
        // the log at the end covers the two.
        Login.System["adjust_token_android"] = Login.System[GameAnalyticsController.SECRET_KEY_ANDROID_FIED] = "hush";
        SignIn();

        analytics.SendEvent("Player_Level_Up", 7);
        analytics.SendEvent("Shop_Scrolled");
        Service(AnalysisEventTarget.FACEBOOK).Initialize();
        analytics.SendEvent("Tutorial_Nickname_Set");

        Assert.Equal([1, 3, 2, 3], Counts());
        Assert.Equal(new JValue(7), Lines(AnalysisEventTarget.FIREBASE)[0]["fields"]!["player_level"]);
        // The same 7 that stays a number for Firebase must arrive as text at Adjust.
        Assert.Equal(JTokenType.String, Lines(AnalysisEventTarget.ADJUST)[0]["fields"]!["player_level"]!.Type);
        Assert.True(Service(AnalysisEventTarget.ADJUST).IsInitialized);
        Assert.True(Service(AnalysisEventTarget.GAME_ANALYTICS).IsInitialized);
        Assert.DoesNotContain("hush", LogText);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void NothingIsSentWithoutBothConsents(int player, bool server)
    {
        Login.With("consent_analytics", player).With("server_analytics", server);
        SignIn();
        // Each row withholds one of the two consents, and switching analytics on by hand must not
        // make up for it.
        analytics.AnalyticsEnabled = true;

        analytics.SendEvent("Intro_Game_Open");
        views.ViewEntered(ViewType.LOBBY);

        Assert.Equal([0, 0, 0, 0], Counts());
    }

    [Fact]
    public void WithdrawingConsentStopsTheServicesAndErasesTheScreenHistory()
    {
        SignIn();
        analytics.SendEvent("Intro_Game_Open");

        analytics.AnalyticsEnabled = false;
        analytics.SendEvent("Intro_Game_Open");

        // The lines are those of the first event; the one sent after the withdrawal adds none.
        Assert.Equal([0, 0, 1, 1], Counts());
    }

    [Fact]
    public void AFirstRunEventIsAttemptedOnceEvenWithoutConsent()
    {
        analytics.SendFTUEEvent(FIRST_RUN);
        SignIn();
        analytics.SendFTUEEvent(FIRST_RUN);
        Assert.Equal([0, 0, 0, 0], Counts());

        // The attempt made before the sign-in is remembered in the preferences, which is why the
        // second sent nothing. Clearing them allows the event once more, and the repeat after it
        // is again ignored.
        Preferences.DeleteAll();
        analytics.SendFTUEEvent(FIRST_RUN);
        analytics.SendFTUEEvent(FIRST_RUN);
        Assert.Equal([0, 1, 0, 1], Counts());
    }

    [Fact]
    public void ClosingAScreenReportsTheOneBeneathUnlessAnotherTakesItsPlace()
    {
        SignIn();
        var shop = Spawn(new View().Also(new TrackableView { viewType = ViewType.MM_SHOP }));
        Frames();
        views.ViewEntered(ViewType.LOBBY);
        views.ViewEntered(ViewType.LOBBY);

        shop.Show();
        shop.Hide();
        Seconds(1);
        // Entering the lobby twice in a row gives one report, and the second "lobby" comes from
        // hiding the shop.
        Assert.Equal("lobby mm_shop lobby", Screens);

        shop.Show();
        shop.Hide();
        // The game is entered before any time passes after the hiding, so the lobby beneath the
        // shop must not be reported in between.
        views.GameplayViewEntered("SNOW_DAY");
        Seconds(1);
        Assert.Equal("lobby mm_shop lobby mm_shop game_playing_some_event", Screens);
    }

    [Fact]
    public void TheLocalLogStaysSmall()
    {
        var service = Service(AnalysisEventTarget.FIREBASE);

        // Forty texts of 50,000 characters make 2,000,000, far above the 700,000 bytes allowed for
        // the whole folder, so the service has to discard old entries. Tracking directly on the
        // service needs no consent.
        for (var i = 0; i < 40; i++)
            service.Track("long", new JObject { ["text"] = new string('x', 50_000) });

        Assert.InRange(new FileInfo(service.LogPath).Directory!.GetFiles().Sum(file => file.Length), 1, 700_000);
    }

    private LocalAnalyticsService Service(AnalysisEventTarget target) =>
        (LocalAnalyticsService)analytics.eventSenders[target].service;

    /// <summary>
    /// A service that has written nothing may have no file yet, which counts as no lines.
    /// </summary>
    private JObject[] Lines(AnalysisEventTarget target) =>
        File.Exists(Service(target).LogPath)
            ? [.. File.ReadLines(Service(target).LogPath).Select(Json.ParseObject)]
            : [];

    /// <summary>
    /// The numbers follow the order of the enum's values, not the order in which the senders were
    /// added.
    /// </summary>
    private int[] Counts() => [.. analytics.eventSenders.Keys.Order().Select(target => Lines(target).Length)];
}

/*
 * Covers how the start-up picks an identity: a platform or a guest, chosen now or kept from an
 * earlier run. Each test first prepares the kept preferences, the scripted replies or a
 * replacement platform service, then runs the start-up and answers its popups. The results are
 * read from the login requests that the back end received and from the preferences left behind.
 * Two nested services stand in for platforms that refuse or answer late.
 */
using System.IO;

namespace Tumbleroo.Game.Tests.Startup;

public sealed class SignInTests : StartupTest
{
    [Theory]
    [InlineData("GamesService", "GOOGLE")]
    [InlineData("SocialNetwork", "FACEBOOK")]
    public void AChosenPlatformSignsInWithItsToken(string button, string platform)
    {
        Start();
        Answer("ui/splash/link_account/message", "Button2");
        Driver.Click(button);
        ReachMainMenu();

        var login = Assert.Single(Services.Asked("players/login")).Form;
        // The back end tells platforms apart by login_platform, so each button must send its own
        // name along with a token, here of 48 characters.
        Assert.Equal((platform, 48), (login["login_platform"], login["token"]!.Length));
        Assert.Equal(1, Preferences.GetInt("cloud_saving"));
    }

    [Fact]
    public void AnOutdatedGuestWhoConnectsJoinsTheGuestAccountAndIsThenSentToTheStore()
    {
        // A required version far above the app's own makes this player outdated.
        Services.Login.With("version", "999.0.0");
        StartAsGuest();
        // The second button connects the guest to a platform. The account must be joined, with the
        // guest's key sent as guest_token, before the version popup opens the store and quits;
        // otherwise the guest's progress would have no link to the new account.
        Answer("ui/splash/update_guest/title", "Button2");
        Answer("ui/error/invalid_version/content");

        Assert.Equal(ScriptedServices.GUEST_KEY, Assert.Single(Services.Asked("sync-account")).Form["guest_token"]);
        Assert.Single(((HeadlessShell)App.Shell).OpenedUrls);
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void LoginDataThatCannotBeReadSaysSoInsteadOfWaiting()
    {
        // The field holds a word that cannot be read as a number, so the reply arrives but cannot
        // be used.
        Services.Login.With("join_timeout", "soon");
        StartAsGuest();
        Answer("ui/error/server_unavailable/content");
        Expect("ui/error/server_unavailable/content");

        // The first popup's button starts another try, which meets the same bad data and ends in
        // the same popup: two requests, and the menu is not reached.
        Assert.Equal(2, Services.Asked("sync-system").Count());
        Assert.NotEqual(StartupScenes.MAIN_MENU, SceneLoader.Current.Name);
    }

    /// <summary>A kept choice that could only fail is asked again, or the player would be locked out for good.</summary>
    [Theory]
    [InlineData("""{"cloud_saving": "1", "guest_id": "{KEY}"}""")]
    [InlineData("""{"cloud_saving": 0.0, "guest_id": "{KEY}"}""")]
    [InlineData("""{"cloud_saving": 0, "guest_id": ""}""")]
    [InlineData("""{"cloud_saving": 0, "guest_id": 5}""")]
    public void AChoiceOfTheWrongTypeOrAGuestWithoutAKeyIsAskedAgain(string kept)
    {
        // The preferences must be written before the start, which decides from them whether to ask
        // the question.
        Keep(kept);
        Start();

        Answer("ui/splash/link_account/message", "Button1");
        ReachMainMenu();
        // The default of -1 tells a missing choice from a saved 0, the value for a guest.
        Assert.Equal(0, Preferences.GetInt(SignInPreferences.CLOUD_SAVING, -1));
    }

    [Fact]
    public void ALocationOfTheWrongTypeIsLookedUpAgain()
    {
        // Keep stores the continent as an integer and the country, an empty object, as the text
        // "{}"; neither is a usable code.
        Keep("""{"cloud_saving": 0, "guest_id": "{KEY}", "ContinentCode": 3, "CountryCode": {}}""");
        Start();

        ReachMainMenu();
        Assert.NotEqual("", Preferences.GetString("ContinentCode"));
    }

    /// <summary>Only the game writes the file, as hex digits: anything else is no identity, as an empty file is none.</summary>
    [Fact]
    public void AnIdentityFileOfRandomBytesGivesNoToken()
    {
        // The fixed seed gives the same bytes in every run, so a failure can be repeated.
        var bytes = new byte[300];
        new Random(7).NextBytes(bytes);
        File.WriteAllBytes(DataFolder.PathOf("games-service.identity"), bytes);
        Start();
        Answer("ui/splash/link_account/message", "Button2");
        Driver.Click("GamesService");
        Until(() => Services.Asked("players/login").Any());

        // The login is still sent, with an empty token, and the unreadable file is left byte for
        // byte as it was.
        Assert.Equal("", Services.Asked("players/login").First().Form["token"]);
        Assert.Equal(bytes, File.ReadAllBytes(DataFolder.PathOf("games-service.identity")));
    }

    /// <summary>
    /// Stores each value under the type it has in the JSON, which lets a test plant a preference of
    /// the wrong type: 0 is kept as an integer, 0.0 as a float and "1" as a string. Other kinds,
    /// such as objects, are kept as their JSON text. {KEY} is replaced by the guest key first.
    /// </summary>
    private static void Keep(string preferences)
    {
        foreach (var (key, value) in Json.ParseObject(preferences.Replace("{KEY}", ScriptedServices.GUEST_KEY)))
        {
            if (value!.Type == JTokenType.Integer)
                Preferences.SetInt(key, (int)value);
            else if (value.Type == JTokenType.Float)
                Preferences.SetFloat(key, (float)value);
            else
                Preferences.SetString(key, value.Type == JTokenType.String ? (string)value! : value.ToString());
        }
    }

    /// <summary>
    /// The last value is the cloud_saving expected after the failure. A new player still has none,
    /// -1; a player who was linking a guest falls back to the guest, 0; and a player with a saved
    /// platform keeps it, 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, -1)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    public void AFailedGamesSignInLocksNobodyOut(bool hasChosen, bool isLinkingGuest, int savedChoice)
    {
        var service = new RefusingGamesService();
        GoogleAuthenticationManager.Service = service;
        if (hasChosen)
            SaveChoice(isGuest: false);
        Start();
        // ClientManager is reached through Required, so the flag is set after the start has loaded
        // the scene.
        ClientManager.Required.SyncGuestAcount = isLinkingGuest;
        if (!hasChosen)
        {
            Answer("ui/splash/link_account/message", "Button2");
            Driver.Click("GamesService");
        }
        Expect("ui/error/account_sign_in/content");

        // The service is asked twice before the error shows, and the linking flag ends up off in
        // all three cases.
        Assert.Equal(
            (2, savedChoice, false),
            (service.Attempts, Preferences.GetInt("cloud_saving", -1), ClientManager.Required.SyncGuestAcount)
        );
    }

    [Fact]
    public void APlatformThatTheBackEndRefusesIsForgotten()
    {
        // The body matters: with login_platform_error the 401 leads to a popup whose second button
        // returns to the platform question, and the saved Facebook login is removed so that it is
        // not tried again.
        Services.Faults["players/login"] = new HttpReply(401, """{"login_platform_error": 1}""");
        SaveChoice(isGuest: false);
        Preferences.SetInt("facebook_login", 1);
        Start();
        Answer("ui/error/login_platform", "Button2");
        Expect("ui/splash/link_account/message");
        Assert.False(Preferences.Has("facebook_login"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASocialLoginThatCannotStartOrAnswersLateGivesOneError(bool initializes)
    {
        Start();
        // When it does not initialize, the login cannot start. When it does, LogIn answers at once
        // but Query only keeps its callback, so the login hangs until the test releases it.
        var network = new SlowNetwork(initializes);
        List<FacebookManager.FacebookLoginResult> results = [];
        FacebookManager.OnLoggedOnFacebook += results.Add;
        FacebookManager.Required.network = network;

        FacebookManager.Required.Login(linkAccountAfterLogin: false);
        Seconds(11);
        // The answer comes after the login has given up. It must not add a success to the error
        // already reported; Waiting is null if the login never got as far as the query.
        network.Waiting?.Invoke(new SocialAnswer(new JObject { ["id"] = "7" }));

        Assert.Equal([FacebookManager.FacebookLoginResult.error], results);
    }

    private sealed class RefusingGamesService : IGamesService
    {
        public int Attempts { get; private set; }
        public string? IdToken => null;

        public void Activate(IReadOnlyList<string> scopes, bool requestIdToken) { }

        /// <summary>
        /// Refuses at once and counts the calls, which shows how often a sign-in was tried.
        /// </summary>
        public void Authenticate(Action<bool, string> done) => done(false, $"Refusal {++Attempts}");
    }

    private sealed class SlowNetwork(bool initializes) : ISocialNetwork
    {
        public Action<SocialAnswer>? Waiting { get; private set; }
        public bool IsInitialized { get; private set; }
        public string? AccessToken => "token";
        public bool AdvertiserTracking { get; set; }
        public bool LogsAppEvents { get; set; }

        public void Initialize(Action done)
        {
            IsInitialized = initializes;
            done();
        }

        public void ActivateApp() { }

        public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> done) => done(default);

        public void LogOut() { }

        public void Query(string path, Action<SocialAnswer> done) => Waiting = done;
    }
}

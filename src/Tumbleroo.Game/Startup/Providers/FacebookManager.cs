/*
 * Takes a login from initialization through the dialog to the profile query, and skips the steps
 * that are already done. Outcomes go through Report, which hides the spinner and raises the static
 * OnLoggedOnFacebook. Because each step answers later, loginAfterInitialization and
 * linkAccountAfterLogin carry the request across callbacks, and fetchingTimeOut marks which
 * profile query is current. OnCreate also initializes the network by itself when the preferences
 * hold the linked flag.
 */
namespace Tumbleroo.Startup;

/// <summary>The social network's login: its dialog, then the profile query, then one result.</summary>
public sealed partial class FacebookManager : Singleton<FacebookManager>
{
    private const string PROFILE_QUERY = "/me?fields=first_name,last_name";
    private const float FETCHING_TIME_LIMIT = 10;

    public required ISocialNetwork network;

    private bool isInitializing;
    private bool loginAfterInitialization;
    private bool linkAccountAfterLogin;
    private Tween? fetchingTimeOut;

    /// <summary>
    /// Static members outlive the instance, so a reset has to drop the subscribers and the
    /// credentials, or the next run would begin with the old ones.
    /// </summary>
    static FacebookManager() =>
        FrameLoop.Resetting += () =>
            (OnLoggedOnFacebook, OnFacebookLinked, userFacebookID, userFacebookToken) = (null, null, null, null);

    public delegate void LoggedOnFacebook(FacebookLoginResult result);

    public delegate void FacebookLinked();

    /// <summary>Raised once for each attempt.</summary>
    public static event LoggedOnFacebook? OnLoggedOnFacebook;
    public static event FacebookLinked? OnFacebookLinked;

    public enum FacebookLoginResult
    {
        success,
        cancelled,
        error,
    }

    public static string? userFacebookID { get; private set; }
    public static string? userFacebookToken { get; private set; }

    public bool AnalyticsEnabled
    {
        get;
        set
        {
            // Before initialization the value is only stored; OnInitialized applies it later.
            field = value;
            if (network.IsInitialized)
                ApplyAnalyticsConsent();
        }
    } = true;

    public void Login(bool linkAccountAfterLogin)
    {
        this.linkAccountAfterLogin = linkAccountAfterLogin;
        if (!network.IsInitialized)
        {
            // Set before the call because an initialization may already be running. Initialize
            // then returns at once, and the pending OnInitialized finds the flag and continues the
            // login.
            loginAfterInitialization = true;
            Initialize();
        }
        else if (network.IsLoggedIn)
            FetchProfile();
        else
            OpenDialog();
    }

    protected override void OnCreate()
    {
        // An instance that is not kept stops here, so it neither listens for pauses nor
        // initializes the network.
        if (!TryBecomeKeptInstance())
            return;
        App.PauseChanged += OnPauseChanged;
        if (Preferences.Has(SignInPreferences.FACEBOOK_LINKED))
            Initialize();
    }

    protected override void OnDestroy() => App.PauseChanged -= OnPauseChanged;

    private static void Report(FacebookLoginResult result)
    {
        GlobalUIManager.Required.HideLoadingSpinner();
        OnLoggedOnFacebook?.Invoke(result);
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
            return;
        if (network.IsInitialized)
            Activate();
        else
            network.Initialize(Activate);
    }

    private void Initialize()
    {
        if (isInitializing)
            return;
        isInitializing = true;
        network.Initialize(OnInitialized);
    }

    private void OnInitialized()
    {
        // Both flags are cleared before the outcome is examined, so a later Login can try again
        // after a failure. The copy still tells whether a caller is waiting for a result.
        var loginWaits = loginAfterInitialization;
        (isInitializing, loginAfterInitialization) = (false, false);
        if (!network.IsInitialized)
        {
            Log.Error("Failed to Initialize the Facebook SDK");
            if (loginWaits)
                Report(FacebookLoginResult.error);
            return;
        }
        Activate();
        // An existing session fetches the profile even when no login waits, so subscribers can
        // receive a result without anyone having called Login.
        if (network.IsLoggedIn)
            FetchProfile();
        else if (loginWaits)
            OpenDialog();
        ApplyAnalyticsConsent();
    }

    private void Activate()
    {
        // Initialization calls back after a failure too, so this has to check for itself when it
        // is used as the callback on resuming.
        if (!network.IsInitialized)
            return;
        network.ActivateApp();
        network.AdvertiserTracking = ClientManager.Required.PersonalizedAds;
    }

    private void ApplyAnalyticsConsent()
    {
        Log.Info($"Facebook analytics enabled: {AnalyticsEnabled}");
        network.LogsAppEvents = AnalyticsEnabled;
    }

    private void OpenDialog()
    {
        Log.Info("<color=yellow>Facebook Auth</color>");
        GlobalUIManager.Required.ShowLoadingSpinner();
        network.LogIn(["public_profile", "user_friends"], OnDialogClosed);
    }

    private void OnDialogClosed(SocialAnswer answer)
    {
        if (SceneLoader.Current.Name == StartupScenes.MAIN_MENU)
            Delay.Call(LOBBY_CHECK_DELAY, CheckLobby, this);
        // The login state decides, not the answer: cancellation and error are looked at only when
        // the network reports nobody logged in.
        if (network.IsLoggedIn)
            FetchProfile();
        else if (answer.Cancelled)
        {
            Log.Warning("User cancelled Facebook login");
            Report(FacebookLoginResult.cancelled);
        }
        else
        {
            Log.Error($"Error on Facebook Login: {answer.Error}");
            Report(FacebookLoginResult.error);
        }
    }

    private void FetchProfile()
    {
        Log.Info("<color=yellow>Facebook Fetching</color>");
        // Killing the earlier timer also retires its query, whose answer will find its own
        // captured timer stopped and be dropped. The local copy is needed because the field moves
        // on to the next attempt. With fetches at 0 s and 4 s and no answer to either, only the
        // second reports, at 14 s.
        fetchingTimeOut?.Kill();
        var timeOut = fetchingTimeOut = Delay.Call(FETCHING_TIME_LIMIT, GiveUpFetching, this);
        network.Query(
            PROFILE_QUERY,
            answer =>
            {
                // Otherwise this attempt has had its result, or another has taken its place.
                if (!timeOut.IsRunning)
                    return;
                timeOut.Kill();
                OnProfile(answer);
            }
        );
    }

    private void GiveUpFetching()
    {
        Report(FacebookLoginResult.error);
        Log.Error("Error on Facebook login, fetching time out. ");
    }

    private void OnProfile(SocialAnswer answer)
    {
        // The id must be a JSON string: missing data, a missing id and a numeric id all end as an
        // error. The session is then closed, so that the next login goes through the dialog
        // instead of reusing it.
        if (answer.Data?["id"] is not JValue { Value: string id })
        {
            Report(FacebookLoginResult.error);
            Log.Error($"Error on Facebook login, ID not found on data fetching. {answer.Error}");
            network.LogOut();
            return;
        }
        (userFacebookToken, userFacebookID) = (network.AccessToken, id);
        // Reported after the id and token are set, so that subscribers can read them from inside
        // the event.
        Report(FacebookLoginResult.success);
        if (!linkAccountAfterLogin)
            return;
        // Cleared before linking, so that a later fetch which nobody asked to link does not link
        // again.
        linkAccountAfterLogin = false;
        Link();
    }
}

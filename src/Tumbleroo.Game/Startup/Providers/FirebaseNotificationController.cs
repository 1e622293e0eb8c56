/*
 * Starts the push service, stores its token and sends it to the back end, and turns an opened
 * notification into a report and, if it names one, a jump to a menu section. StartFCM subscribes
 * and checks the dependencies; the result is queued for the main thread, where it sets
 * FcmInitialized and runs OnFirebaseInitializedCallback. Opened notifications arrive in two ways,
 * as a message event and as intent extras read on resuming. Both meet in Open, which skips the id
 * handled last.
 */
namespace Tumbleroo.Startup;

/// <summary>Registers this device for push notifications, and reports those that the player opens.</summary>
public sealed class FirebaseNotificationController : Singleton<FirebaseNotificationController>
{
    public const string LAST_TOKEN_RECEIVED_PLAYERPREFS_VAR = "fcm_token";
    public const string PUSH_ID_PARAMETER = "push_id";
    public const string OPEN_SECTION_PARAMETER = "open_section";

    private const int DEFAULT_IMPORTANCE = 3;

    public required IPushService service;
    public required string applicationIdentifier;

    private string? lastPushNotificationOpenedID;

    public delegate void OnFirebaseInitializedDelegate();

    /// <summary>Called when the start is over. The game goes on without push if that has failed.</summary>
    public OnFirebaseInitializedDelegate? OnFirebaseInitializedCallback { get; set; }

    /// <summary>
    /// Holds the token saved by an earlier run until the service delivers a new one.
    /// </summary>
    public string EndpointToken { get; private set; } = "";
    public bool FcmInitialized { get; private set; }

    public void StartFCM()
    {
        // After a failure the next sign-in starts it again.
        StopListening();
        // Subscribed before the check, because the service may deliver its token as a result of
        // it, as LocalPushService does.
        service.TokenReceived += OnTokenReceived;
        service.MessageReceived += OnMessageReceived;
        // Fetched here, on the caller's thread, since the check may answer on any thread and only
        // the queued part may touch the game.
        var queue = MainThreadQueue.Required;
        service.CheckDependencies(missing => queue.QForMainThread(() => OnDependenciesChecked(missing)));
    }

    public void HandleNotificationClicked(string pushId, string openSection)
    {
        // Recorded before the report is sent, so that resuming with the same extras does not
        // handle the notification again, even if sending fails.
        lastPushNotificationOpenedID = pushId;
        Log.Info($"Clicked on notification with ID: {pushId}");
        APIClientManager.Required.SendPushNotificationOpened(
            pushId,
            response =>
                Log.Info(
                    response.Succeeded
                        ? "Push notification opened message correctly sent"
                        : $"Could not send push notification opened message: {response.status}, {response.code}, {response.error}"
                )
        );
        if (openSection == "")
            return;
        Log.Info($"Open section requested: {openSection}");
        MainMenuShortcutsController.UseShortcut(openSection);
    }

    protected override void OnCreate()
    {
        if (!TryBecomeKeptInstance())
            return;
        EndpointToken = Preferences.GetString(LAST_TOKEN_RECEIVED_PLAYERPREFS_VAR);
        App.PauseChanged += OnPauseChanged;
    }

    protected override void OnStart()
    {
        var channel = $"{applicationIdentifier}.Default";
        service.CreateChannel(channel, channel, "Desc", DEFAULT_IMPORTANCE);
        Log.Info("Firebase initializing");
    }

    protected override void OnDestroy()
    {
        App.PauseChanged -= OnPauseChanged;
        StopListening();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this may run before the first
    /// StartFCM and again on destruction.
    /// </summary>
    private void StopListening()
    {
        service.TokenReceived -= OnTokenReceived;
        service.MessageReceived -= OnMessageReceived;
    }

    private void OnDependenciesChecked(string? missing)
    {
        FcmInitialized = missing is null;
        if (FcmInitialized)
            Log.Info("Firebase initialized");
        else
            Log.Error($"Could not resolve all Firebase dependencies: {missing}");
        OnFirebaseInitializedCallback?.Invoke();
    }

    private void OnTokenReceived(string token)
    {
        // Kept in memory and in the preferences before sending, so the token remains available
        // when the back end does not accept it.
        EndpointToken = token;
        Preferences.SetString(LAST_TOKEN_RECEIVED_PLAYERPREFS_VAR, token);
        APIClientManager.Required.SendSetFCMTokenRequest(
            token,
            response =>
            {
                Log.Info("FCM TOKEN SENT");
                Log.Info(response.Succeeded ? "TOKEN SEND SUCCESS" : "TOKEN SEND FAILED");
            }
        );
    }

    private void OnMessageReceived(PushMessage message)
    {
        Log.Info($"Received a new message from: {message.From}, {message.WasOpened}");
        if (message.WasOpened)
            Open(message.Data);
    }

    private void OnPauseChanged(bool paused)
    {
        // The tests run in order, so the intent is read only on resuming and after a successful
        // start. Extras without a push id, which did not come from a notification of this kind,
        // are ignored.
        if (
            !paused
            && FcmInitialized
            && GeneralUtils.GetExtras(GeneralUtils.GetIntent()) is { } extras
            && extras.ContainsKey(PUSH_ID_PARAMETER)
        )
            Open(extras);
    }

    private void Open(IReadOnlyDictionary<string, string> payload)
    {
        foreach (var (key, value) in payload)
            Log.Info($"{key} - {value}");
        // A missing id becomes an empty string, which differs from the initial null and so still
        // counts as new the first time. Only the last id is compared: A, A is handled once, but A,
        // B, A three times.
        var pushId = payload.GetValueOrDefault(PUSH_ID_PARAMETER, "");
        if (pushId != lastPushNotificationOpenedID)
            HandleNotificationClicked(pushId, payload.GetValueOrDefault(OPEN_SECTION_PARAMETER, ""));
    }
}

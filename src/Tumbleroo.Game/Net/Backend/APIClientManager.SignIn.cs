namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    private const string LOCATION_PATH = APIRequest.CLIENT_URL_SUFFIX + "ip-location";

    /// <summary>The token that a sign-in provider holds for the player.</summary>
    public Func<LoginPlatfom, string?>? platformToken;

    private bool useFacebookLogin;

    public enum LoginPlatfom
    {
        GOOGLE = 0,
        IOS = 1,
        FACEBOOK = 2,
    }

    public void RequestGuestID(APIRequest.Callback? callback) =>
        SendAPIRequest(new GetNewGuestIdAPIRequest(settings.GuestKeyAuthorization), callback);

    /// <summary>Callable from any thread, as sign-in providers answer on their own.</summary>
    public void RequestPlayerSessionToken(APIRequest.Callback? callback, bool useFacebookLogin)
    {
        this.useFacebookLogin = useFacebookLogin;
        Log.Info($"<color=yellow>### IS GUEST ACCOUNT: {ClientManager.Required.IsGuestAccount}</color>");
        Log.Info($"<color=yellow>### USE FACEBOOK: {useFacebookLogin}</color>");
        MainThread.Post(() => SendAPIRequest(CreateSessionRequest(ClientManager.Required), callback));
    }

    /// <summary>Calls back only on success: a failure shows a popup that restarts the sign-in.</summary>
    /// <param name="onMaintenance">Told after the maintenance popup, whose button quits, has been shown.</param>
    public void GetLocationByIP(Action<JObject> callback, Action? onMaintenance = null) =>
        StartRoutine(LookUpLocation(callback, onMaintenance));

    internal static void RestartSignIn() => SceneLoader.Load(StartupScenes.INTRO);

    private APIRequest CreateSessionRequest(ClientManager client)
    {
        if (client.IsGuestAccount)
        {
            Log.Info("Requesting player session id for guest: ");
            return new PlayerSessionGuestAPIRequest(client.PlayerIDToken);
        }

        var (platform, name) = useFacebookLogin
            ? (LoginPlatfom.FACEBOOK, "Facebook")
            : (LoginPlatfom.GOOGLE, "Google/IOS");
        var token = platformToken?.Invoke(platform) ?? "";
        if (client.SyncGuestAcount)
        {
            Log.Info($"<color=yellow>### API Login and Sync with {name} ###</color>");
            return new SyncGuestAndPlatformUserAPIRequest(token, client.PlayerIDToken, platform);
        }
        Log.Info($"<color=yellow>### API Login with {name} ###</color>");
        return new PlayerSessionAPIRequest(token, platform);
    }

    private IEnumerator<Wait> LookUpLocation(Action<JObject> callback, Action? onMaintenance)
    {
        var address = settings.LocationHost + LOCATION_PATH;
        Log.Info($"Sent IP Request - {address}");
        var request = HttpTransfer.Message(HttpMethod.Get, address);
        request.Headers.Add("Accept", "application/json");
        var transfer = new HttpTransfer(request, settings.Timeout);
        yield return transfer.Finished;

        var answer = transfer.Answer;
        if (answer.IsConnectionError)
            ErrorPopups.Show(ErrorPopups.RECONNECT, RestartSignIn);
        else if (!answer.IsHttpError && answer.ReadObject() is { } location)
            callback(location);
        else if (answer.IsMaintenance)
        {
            // The lookup is the back end's, so on a first run it is the first to know.
            APIRequest.ShowMaintenanceModal();
            onMaintenance?.Invoke();
        }
        else
            ErrorPopups.Show("ui/error/get_region", RestartSignIn);
    }
}

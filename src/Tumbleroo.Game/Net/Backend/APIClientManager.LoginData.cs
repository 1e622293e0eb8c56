/*
 * Fetches the system and player halves of the login data and turns them into one LoginResult.
 * RetrieveLoginData sends both requests, whose answers may come in either order and meet in Take.
 * Once both halves are stored, Judge reads the environment and compares versions; a failed answer
 * goes to ResultOfFailure instead. The callback gets the same LoginData object that the loginData
 * property holds, unless a later call has replaced it there.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    public enum LoginResult
    {
        SUCCESS = 0,
        /// <summary>
        /// Covers what has no value of its own: a lost connection, an unreadable answer, or a
        /// success with an empty body.
        /// </summary>
        ERROR = 1,
        NO_USERNAME = 2,
        MAINTENANCE = 3,

        /// <summary>The game is older than the back end.</summary>
        INVALID_VERSION = 4,
        /// <summary>
        /// The game is newer than the back end, judged by the first three version numbers.
        /// </summary>
        GREATER_VERSION = 5,
        BAD_AUTHORIZATION = 6,
        INTERNAL_ERROR = 7,
    }

    /// <summary>The login data being gathered, or last gathered.</summary>
    public LoginData loginData { get; private set; } = new();

    /// <summary>Asks for both halves at once, and calls back once: when both are in, or at the first failure.</summary>
    public void RetrieveLoginData(Action<LoginData> callback)
    {
        Log.Info("Retrieving login data");
        // The local keeps this call's object: if a second call replaces loginData, late answers to
        // the first still fill the object that its own callback receives.
        var data = loginData = new LoginData();
        var status = new RetrieveLoginDataStatus();
        SendAPIRequest(new RetrieveSystemDataLoginAPIRequest(), response => Take(response, OnSystemDataRetrieved));
        SendAPIRequest(new RetrievePlayerDataLoginAPIRequest(), response => Take(response, OnPlayerDataRetrieved));

        void OnSystemDataRetrieved(JObject system)
        {
            Log.Info("OnSystemDataRetrieved");
            (data.system, status.systemLoginDataRetrieved) = (system, true);
        }

        void OnPlayerDataRetrieved(JObject player)
        {
            Log.Info("OnPlayerDataRetrieved");
            (data.player, status.playerLoginDataRetrieved) = (player, true);
        }

        // If the player half comes first, it is stored and Take returns, as the system flag is
        // still false; the system half then passes both flags and is judged. After a failure
        // gotError drops the other answer, so the callback is not run again.
        void Take(APIRequest.Response response, Action<JObject> store)
        {
            if (status.gotError)
                return;
            if (response is { Succeeded: true, data: { } half })
            {
                // Storing sets the flag that the next check reads, so it must come first.
                store(half);
                if (!status.systemLoginDataRetrieved || !status.playerLoginDataRetrieved)
                    return;
                data.result = Judge(data);
            }
            else
            {
                status.gotError = true;
                data.result = ResultOfFailure(response);
            }
            callback(data);
        }
    }

    // Maintenance has a popup of its own already, whose button quits: a reconnect popup on top of it would contradict it.
    private static LoginResult ResultOfFailure(APIRequest.Response response) =>
        response switch
        {
            { status: APIRequest.ResponseStatus.MAINTENANCE } => LoginResult.MAINTENANCE,
            { code: 401 } => LoginResult.BAD_AUTHORIZATION,
            { code: 500 } => LoginResult.INTERNAL_ERROR,
            _ => LoginResult.ERROR,
        };

    /// <summary>
    /// Compares numbers, not text: back end 1.10.0 against app 1.9.3 is greater, hence
    /// INVALID_VERSION. A fourth number is ignored.
    /// </summary>
    private static LoginResult CompareVersions(string backEnd, string app)
    {
        Log.Info($"VERSIONS: {backEnd}, {app}");
        return FirstThreeParts(backEnd).CompareTo(FirstThreeParts(app)) switch
        {
            > 0 => LoginResult.INVALID_VERSION,
            < 0 => LoginResult.GREATER_VERSION,
            _ => LoginResult.SUCCESS,
        };

        // A two-part text such as 1.4 parses with a Build of -1, so it is refused here; Judge
        // turns the exception into ERROR.
        static (int, int, int) FirstThreeParts(string text) =>
            Version.TryParse(text, out var version) && version.Build >= 0
                ? (version.Major, version.Minor, version.Build)
                : throw new JsonException($"\"version\" is not three numbers: {text}");
    }

    private LoginResult Judge(LoginData data)
    {
        Log.Info("All login data successfully retrieved");
        try
        {
            // Set before the version check, so APIenvironment is known even when the versions
            // differ.
            APIenvironment = data.system.Text("environment");
            var version = data.system.Text("version");
            if (version != App.Version)
                return CompareVersions(version, App.Version);
            return data.player.Bool("alias_updated") ? LoginResult.SUCCESS : LoginResult.NO_USERNAME;
        }
        catch (JsonException exception)
        {
            Log.Error($"Unreadable login data: {exception.Message}");
            return LoginResult.ERROR;
        }
    }

    public sealed class LoginData
    {
        public LoginResult result = LoginResult.ERROR;

        /// <summary>What is the same for every player: catalogs, settings, addresses and switches.</summary>
        public JObject system = [];

        public JObject player = [];
    }

    /// <summary>
    /// Needed because both halves of LoginData start as empty objects, which cannot show whether an
    /// answer has come.
    /// </summary>
    private sealed class RetrieveLoginDataStatus
    {
        public bool systemLoginDataRetrieved;
        public bool playerLoginDataRetrieved;
        public bool gotError;
    }
}

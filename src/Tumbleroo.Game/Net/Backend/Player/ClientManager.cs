namespace Tumbleroo.Networking.Client.Backend;

/// <summary>
/// The signed-in player's state and the back end's catalogs. Until <see cref="Setup"/> has read the login data, and
/// for the whole of a launcher run, everything here is present and empty.
/// </summary>
public sealed partial class ClientManager : Singleton<ClientManager>
{
    /// <summary>The kept managers that only a run against the services needs.</summary>
    public ITemplate<ISceneNode>? mobileClientManagers;

    /// <summary>Admits the player to the latest match that the lobby found. Held only to be masked.</summary>
    private string? seatID;

    static ClientManager() =>
        FrameLoop.Resetting += () =>
            (PlayerLevelManager, MatchEventDataManager, MainMenuThemesManager) = (new(), new(), new());

    /// <summary>Replaced at every sign-in.</summary>
    public static PlayerLevelManager PlayerLevelManager { get; set; } = new();

    public static MatchEventDataManager MatchEventDataManager { get; set; } = new();

    /// <summary>Replaced at every sign-in.</summary>
    public static MainMenuThemesManager MainMenuThemesManager { get; set; } = new();

    public string ContinentCode { get; set; } = "";

    public string CountryCode { get; set; } = "";

    public bool IsGuestAccount
    {
        get;
        set
        {
            field = value;
            Preferences.SetInt(SignInPreferences.CLOUD_SAVING, value ? 0 : 1);
        }
    }

    /// <summary>The next session request joins the guest account to a platform account.</summary>
    public bool SyncGuestAcount { get; set; }

    /// <summary>The guest key.</summary>
    public string PlayerIDToken { get; set; } = "";

    /// <summary>Emptied to force a new sign-in.</summary>
    public string APIAccessToken { get; set; } = "";

    /// <summary>Opens the lobby connection.</summary>
    public string SocketToken { get; private set; } = "";

    public bool ApplicationIsQuitting { get; private set; }

    internal string?[] Credentials => [APIAccessToken, PlayerIDToken, SocketToken, seatID];

    public void OnMatchFoundCallback(string gameSessionID, string ip, ushort port, string playerSessionID)
    {
        seatID = playerSessionID;
        GlobalResources.Required.CurrentGameSessionId = gameSessionID;
        Log.Info($"Game session ID cached: {gameSessionID}");
    }

    protected override void OnCreate()
    {
        TryBecomeKeptInstance();
        App.Quitting += NoteQuitting;
    }

    protected override void OnStart()
    {
        Log.Info($"ClientManager: {GlobalResources.IsDevTesting}");
        Log.Written += CollectLogEntry;
        if (GlobalResources.IsDevTesting)
            return;

        mobileClientManagers?.Instantiate().SceneObject.KeepAcrossScenes();
        if (LobbyManager.Instance is not { } lobby)
            return;
        lobby.OnMatchFound += OnMatchFoundCallback;
        lobby.OnBattlePassUpdate += RefreshBattlePass;
        lobby.OnEventListUpdated += RefreshEventList;
    }

    protected override void OnDestroy()
    {
        App.Quitting -= NoteQuitting;
        Log.Written -= CollectLogEntry;
        if (LobbyManager.Instance is not { } lobby)
            return;
        lobby.OnMatchFound -= OnMatchFoundCallback;
        lobby.OnBattlePassUpdate -= RefreshBattlePass;
        lobby.OnEventListUpdated -= RefreshEventList;
    }

    private void RefreshEventList() => MatchEventDataManager.RefreshEventList();

    private void NoteQuitting() => ApplicationIsQuitting = true;
}

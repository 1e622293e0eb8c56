namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>The one door to the lobby server: its events come out typed, and its commands go in as methods.</summary>
public sealed partial class LobbyManager : Singleton<LobbyManager>
{
    private const float CONNECT_DELAY = 2;

    private readonly SoftReconnectionController softReconnectionController;
    private SocketIOConnectionManager? socketIOManager;
    private Tween? pendingConnect;
    private bool hasBeenDisconnectedByInactivity;

    public LobbyManager() => softReconnectionController = new(success => OnSoftReconnected?.Invoke(success));

    public event Action? OnConnected;
    public event Action? OnDisconnected;
    public event Action? OnError;
    public event Action? OnDisconnectedInactive;
    public event Action? OnDoLoginAgain;
    public event Action<bool>? OnSoftReconnected;

    /// <summary>"socket.io/" is appended as it is, so it should end in a slash.</summary>
    public string LobbyServerEndpoint { get; set; } = "";

    public bool IsConnected => socketIOManager?.IsConnected ?? false;

    /// <summary>This client closed the link itself, so nobody should reopen it unasked.</summary>
    public bool DisconnectedOnPurpose { get; private set; }

    /// <summary>Connects after a pause, in place of any earlier link or pending attempt.</summary>
    public void ConnectToLobby(string token)
    {
        pendingConnect?.Kill();
        pendingConnect = Delay.Call(CONNECT_DELAY, () => Connect(token), this);
    }

    public void DisconnectFromLobby()
    {
        if (!IsConnected)
            return;
        DisconnectedOnPurpose = true;
        socketIOManager!.DisconnectFromServer();
    }

    public void RefreshConnection() => socketIOManager?.RefreshConnection();

    /// <summary>Reconnects without leaving the scene, unless the server dropped the player for being away.</summary>
    public void SoftReconnect()
    {
        Log.Info($"SoftReconnect: {hasBeenDisconnectedByInactivity}");
        if (!hasBeenDisconnectedByInactivity)
        {
            softReconnectionController.Reconnect();
            return;
        }

        hasBeenDisconnectedByInactivity = false;
        var popup = new DynamicGenericPopup.PopupConfig
        {
            title = new("ui/messages/inact_disc/title"),
            content = new("ui/messages/inact_disc/content"),
            button1 = new(new("ui/global/reconnect"), onButtonPressed: DoLoginAgain),
            backAction = DynamicGenericPopup.PopupBackButtonAction.DO_NOT_DISMISS,
            openSFX = DynamicGenericPopup.PopupSFX.ERROR,
        };
        GlobalUIManager.Required.ShowGenericPopup(popup, GlobalUIManager.Priority.HIGH_PRIORITY);
    }

    public void DoLoginAgain() => DoLoginAgain(0);

    /// <summary>The way out of every failure that cannot be mended in place: back to the sign-in.</summary>
    /// <param name="delay">Real seconds before the intro scene is loaded.</param>
    public void DoLoginAgain(float delay)
    {
        GlobalUIManager.Instance?.ShowLoadingSpinner();
        DisconnectFromLobby();
        OnDoLoginAgain?.Invoke();
        if (delay == 0)
            LoadIntro();
        else
            Delay.Call(delay, LoadIntro, this);
    }

    protected override void OnCreate()
    {
        if (!TryBecomeInstance())
            return;
        App.PauseChanged += OnPauseChanged;
        App.Quitting += OnQuitting;
    }

    protected override void OnDestroy()
    {
        App.PauseChanged -= OnPauseChanged;
        App.Quitting -= OnQuitting;
        SceneLoader.Loaded -= ReleaseLeftScene;
        socketIOManager?.Close();
    }

    private void Connect(string token)
    {
        Log.Info($"CONNECTING TO LOBBY... {LobbyServerEndpoint}");

        // The old link may be another account's. It goes without a report, which would start a reconnection.
        socketIOManager?.Close();
        DisconnectedOnPurpose = false;

        socketIOManager = new SocketIOConnectionManager();
        socketIOManager.OnConnected += () => Announce("CONNECTED TO LOBBY", OnConnected);
        socketIOManager.OnDisconnected += () => Announce("DISCONNECTED FROM LOBBY", OnDisconnected);
        socketIOManager.OnError += () => Announce("LOBBY ERROR", OnError);
        RegisterServerEvents(socketIOManager);
        socketIOManager.ConnectToServer($"{LobbyServerEndpoint}socket.io/", token);
    }

    private static void Announce(string line, Action? listeners)
    {
        Log.Info(line);
        Guard.Run(listeners);
    }

    private void NoteInactivity()
    {
        Announce("DisconnectedInactiveEventCallback", OnDisconnectedInactive);
        hasBeenDisconnectedByInactivity = true;
    }

    private void LoadIntro()
    {
        SceneLoader.Loaded += ReleaseLeftScene;
        SceneLoader.Load(StartupScenes.INTRO);
    }

    private void ReleaseLeftScene(Scene loaded)
    {
        SceneLoader.Loaded -= ReleaseLeftScene;
        RemoteAssetsManager.Instance?.ReleaseCurrentScene();
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
            RefreshConnection();
    }

    private void OnQuitting() => socketIOManager?.OnDestroy();
}

/*
 * Runs the lobby of a hosted launcher match. ConnectRequest and Connected turn clients away or
 * register them as players, Tick counts down while at least one is present, and StartGame fixes
 * the choices, has the players made up and loads the next scene. The first client's arrival takes
 * a snapshot of the settings in sentSettings, which is put back before each later send and before
 * the start, so host and clients race by the same ones. Init must run before Tick, as the
 * countdown stands at 0 until then. Once gameIsStarting is set, nobody is admitted or removed
 * here.
 */
using System.Net;

namespace Tumbleroo.Tools;

/// <summary>A launcher host's door: it admits clients, sends them the settings and starts the match.</summary>
public sealed partial class ServerClientsConnectionController : GlobalEventListener
{
    private const float SECONDS_AFTER_FIRST_CLIENT = 5;

    public required TestLauncherSettingsManager testLauncherSettingsManager;
    public required Toggle testingRocketsToggle;
    public required Toggle disableBotItemsToggle;
    public required Toggle rollMockItemsToggle;
    public required Toggle disableLapsToggle;
    public required TestingMissionList missionsToAssign;
    public required TestingEmoteList availableEmotes;

    /// <summary>
    /// Clients admitted by Connected that have not left before the start. This count, not the
    /// registry's, drives the countdown and IsFull.
    /// </summary>
    private readonly HashSet<Connection> connectedPlayers = [];
    private float currentTimeToGameStart;
    private bool gameIsStarting;

    /// <summary>What the clients have been sent. It holds for the match, whatever is changed here afterwards.</summary>
    private JObject? sentSettings;

    /// <summary>
    /// These statics outlive a single controller, so a reset has to clear them; otherwise an
    /// earlier world choice would still count in didChooseAnyWorld.
    /// </summary>
    static ServerClientsConnectionController() =>
        FrameLoop.Resetting += () => (IsTesting, chosenWorldIndex, chosenLevelIndex) = (false, 0, 0);

    public static ServerClientsConnectionController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>This process has hosted from the launcher.</summary>
    public static bool IsTesting { get; private set; }

    /// <summary>
    /// With raceNumPlayers at 4, the fourth client starts the match at once, whatever is left of
    /// the countdown.
    /// </summary>
    private bool IsFull => connectedPlayers.Count >= GeneralSettings.Instance.raceNumPlayers;

    public void Init()
    {
        Instance = this;
        currentTimeToGameStart = SECONDS_AFTER_FIRST_CLIENT;
        InitLevelSelectionDropdowns();
    }

    public void Tick(float deltaTime)
    {
        // The countdown stands still while nobody is connected.
        if (gameIsStarting || connectedPlayers.Count == 0)
            return;
        currentTimeToGameStart -= deltaTime;
        // The cast drops the fraction, so 4.9 seconds shows as 4 and the last second shows as 0.
        ClientConnectionFeedback.Instance?.SetTimeToStartGame((int)currentTimeToGameStart);
        if (currentTimeToGameStart <= 0)
            StartGame();
    }

    public void StartGame()
    {
        // The countdown, a full lobby and outside callers can all ask for the start; only the
        // first request counts.
        if (gameIsStarting)
            return;
        SetupVariables();
        // This comes before GameIsStarting, which reads the racer count from the settings. If no
        // client was sent settings, there is no snapshot and the current ones stand.
        RestoreSentSettings();
        Log.Info("START GAME TEST");
        gameIsStarting = true;
        (chosenWorldIndex, chosenLevelIndex) = (worldDropdown.Value, levelDropdown.Value);
        // The players get their final data here, before any scene is loaded.
        testLauncherSettingsManager.GameIsStarting();

        // The tutorial goes straight to its level, so the clients are not told to go to world
        // selection.
        if (GameSettings.Instance.gameMode == GameMode.TUTORIAL)
        {
            SceneLoader.Load(MatchScenes.TUTORIAL_LEVEL);
            return;
        }
        EV_GoToWorldSelection.Create(GlobalTargets.AllClients).Send();
        SceneLoader.Load(MatchScenes.WORLD_SELECTION);
    }

    public override void ConnectRequest(IPEndPoint endpoint, IToken? token)
    {
        // A token of another type, or one naming a character that the catalog lacks, is refused
        // just like a late client.
        if (gameIsStarting || StatsOf(token) is null)
        {
            MatchNetwork.Refuse(endpoint);
            return;
        }

        // These values are taken as they stand at this moment. The full settings follow from
        // SendData once the client is connected.
        MatchNetwork.Accept(
            endpoint,
            new TestingClientConnectionAcceptedToken
            {
                testingRockets = GlobalResources.testingRockets,
                rollMockItems = GlobalResources.rollMockItems,
                votationAllowed = GlobalResources.Required.ClientVotationAllowed,
                serializedAvailableLevels = GlobalResources.Required.GetAvailableLevels(),
            }
        );
    }

    public override void Connected(Connection connection)
    {
        // Checked again, because the match may have started between the acceptance and this call.
        // The stats found here also go into the new player's data.
        if (
            gameIsStarting
            || connection.ConnectToken is not ClientConnectionToken token
            || StatsOf(token) is not { } stats
        )
        {
            connection.Disconnect();
            return;
        }

        connectedPlayers.Add(connection);
        PlayerObjectRegistry.CreateClientPlayer(connection, DataOf(token, stats));
        // The player just created is the last in the registry, so its index is the count less one:
        // the third player has index 2.
        testLauncherSettingsManager.TakeChoiceOf(PlayerObjectRegistry.NumPlayersConnected - 1);
        // Sent before the IsFull check, so that the client that fills the race has its settings
        // before the start.
        SendData(connection);
        ShowConnected();
        if (IsFull)
            StartGame();
    }

    /// <summary>A client that leaves before the start gives its seat back.</summary>
    public override void Disconnected(Connection connection)
    {
        // Remove returns false for a connection that was never admitted, such as one Connected has
        // turned away, and the registry is then left alone.
        if (gameIsStarting || !connectedPlayers.Remove(connection))
            return;
        PlayerObjectRegistry.AllPlayers.RemoveAll(player => player.connection == connection);
        // With the lobby empty again, the next client gets the full countdown and a fresh snapshot
        // of whatever the host has set by then.
        if (connectedPlayers.Count == 0)
            (currentTimeToGameStart, sentSettings) = (SECONDS_AFTER_FIRST_CLIENT, null);
        ShowConnected();
    }

    protected override void OnCreate()
    {
        (Instance, IsTesting) = (this, true);
        // A change to one toggle rewrites all four flags, so the handler needs no knowledge of
        // which one it was.
        foreach (
            var toggle in (Toggle[])
                [testingRocketsToggle, disableBotItemsToggle, rollMockItemsToggle, disableLapsToggle]
        )
            toggle.Changed += _ => SetupVariables();

        if (GlobalResources.IsSinglePlayer)
            return;
        ClientReceivedGameSettingsListener.StartListening();
        MatchNetwork.Peer.RestartClockIfAlone();
    }

    protected override void OnStart() => SetupVariables();

    private static CharacterStats? StatsOf(IToken? token) =>
        token is ClientConnectionToken request
            ? GlobalResources.Required.characterCatalog.catalog.GetValueOrDefault(
                (CharacterIdentity)request.chosenCharacter
            )
            : null;

    private static PlayerObject.PlayerData DataOf(ClientConnectionToken token, CharacterStats stats) =>
        new()
        {
            chosenCharacterID = (int)token.chosenCharacter,
            chosenSkinID = (int)token.chosenSkin,
            playerName = token.playerName,
            playerColor = new Color(1, 0.5f, 0),
            stats = stats,
            graphicsQuality = token.graphicsQualityLevel,
            fxQuality = token.effectsQualityLevel,
            autoGraphicsQuality = token.graphicsAutoQualityLevel,
            autoFXQuality = token.effectsAutoQualityLevel,
        };

    private void SendData(Connection connection)
    {
        // For the first client there is no snapshot yet, so this does nothing and the next line
        // takes one. For later clients it undoes the host's changes first, as Send is handed no
        // settings of its own.
        RestoreSentSettings();
        sentSettings ??= GlobalResources.Required.SerializeSettings();
        GameSettingsSender.Send(connection, eventID: null);
    }

    private void RestoreSentSettings()
    {
        // Compared by content, so an unchanged set causes neither a warning nor another
        // deserialization.
        if (sentSettings is null || JToken.DeepEquals(sentSettings, GlobalResources.Required.SerializeSettings()))
            return;
        Log.Warning("Settings changed after the first client joined are undone.");
        GlobalResources.Required.DeserializeSettings(sentSettings);
    }

    private void ShowConnected()
    {
        ClientConnectionFeedback.Instance?.ShowTimeToStartGame(connectedPlayers.Count > 0);
        ClientConnectionFeedback.Instance?.SetNumPlayersConnected(connectedPlayers.Count);
    }

    private void SetupVariables()
    {
        GlobalResources.testingRockets = testingRocketsToggle.IsOn;
        GlobalResources.disableBotItems = disableBotItemsToggle.IsOn;
        GlobalResources.rollMockItems = rollMockItemsToggle.IsOn;
        GlobalResources.disableFinishRace = disableLapsToggle.IsOn;
    }
}

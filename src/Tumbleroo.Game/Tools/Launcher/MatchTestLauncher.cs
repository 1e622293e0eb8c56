/*
 * Starts MatchNetwork as host, client or single player and goes on in its callbacks. The Init
 * methods pass through TryBeginStart, which admits one start at a time. StartDone then loads the
 * set-up scene for a single player, calls Connect for a client or loads the waiting scene for a
 * host. An accepted client takes its settings from the token in Connected, and failures end in
 * Fail, which allows another try. Static fields carry the typed name and the tutorial's undo
 * action across scene changes.
 */
using System.Net;
using System.Net.Sockets;

namespace Tumbleroo.Tools;

/// <summary>The developer's way into a match with no back end: hosting, joining, offline or the tutorial.</summary>
public sealed class MatchTestLauncher : GlobalEventListener
{
    /// <summary>
    /// StartHost listens on this port and Connect dials it, so both sides must use the same value.
    /// </summary>
    public const int PORT = 7777;
    public const string CLIENTS_CONNECTING = "ClientsConnecting";

    private const string HOST_ADDRESS_KEY = "HostIPAddress";

    private static bool alreadyInitialized;

    /// <summary>The name typed last, which the launcher shows again when it comes back after a match.</summary>
    private static string typedName = "";

    /// <summary>What the tutorial's sheets replaced, to be put back once the launcher is used again.</summary>
    private static Action? undoTutorial;

    public required TestDropdownCharacterSelectionManager characterChosingManager;
    public required TextField playerNameInputField;
    public required TextField ipInputField;
    public required Label statusText;
    public required AudioMixer audioMixer;
    public required GameModeSettings tutorialSettings;
    public required GeneralSettings tutorialGeneralSettings;
    public required ItemSettings tutorialItemSettings;
    public required CharacterSettings tutorialCharacterSettings;
    public required ItemCatalog tutorialItemCatalog;
    public required ItemCatalog tutorialItemGoldenCatalog;
    public List<ITemplate<ISceneNode>> objectsToInstantiateIfServer = [];
    public List<ITemplate<ISceneNode>> objectsToInstantiateIfClient = [];

    /// <summary>
    /// True from the moment a start is admitted until Fail; OnStart sets it afresh from the
    /// network's state.
    /// </summary>
    private bool isStarting;
    /// <summary>
    /// True only after the host's token was accepted, which lets Disconnected tell a lost match
    /// from a failed attempt.
    /// </summary>
    private bool isConnected;

    /// <summary>
    /// Static values outlive the scene, so they are put back by hand when the frame loop resets.
    /// </summary>
    static MatchTestLauncher() =>
        FrameLoop.Resetting += () => (alreadyInitialized, undoTutorial, typedName) = (false, null, "");

    /// <summary>The player of a single-player run. The set-up screen fills in the rest as the match starts.</summary>
    public static void RegisterLocalPlayer(CharacterIdentity character = default, int skin = 0) =>
        PlayerObjectRegistry.CreateServerPlayer(
            new PlayerObject.PlayerData
            {
                chosenCharacterID = (int)character,
                chosenSkinID = skin,
                playerName = "Offline",
            }
        );

    /// <summary>Leaves a set-up screen without racing.</summary>
    public static void ReturnFromSetup()
    {
        // The network goes down before the launcher loads, because OnStart takes a host that is
        // still running as a match to continue and would leave for the set-up scene again.
        MatchNetwork.Shutdown();
        PlayerObjectRegistry.ResetRegistry();
        SceneLoader.Load(MatchScenes.LAUNCHER);
    }

    public void InitServer()
    {
        if (!TryBeginStart(objectsToInstantiateIfServer))
            return;
        Log.Info("Starting the host");
        MatchNetwork.StartHost(PORT);
        Log.Info("The host was asked to start");
    }

    public void InitClient() => StartAsPlayer("launcher/status/connecting", () => MatchNetwork.StartClient());

    public void InitOffline() => StartAsPlayer("launcher/status/offline", MatchNetwork.StartSinglePlayer);

    public void InitTutorial()
    {
        // InitOffline would return silently during another start, and the code below would then
        // put the tutorial's sheets into that match.
        if (isStarting)
            return;
        InitOffline();

        var settings = GameSettings.Instance;
        var (mode, modeSettings, general, characters) = (
            settings.gameMode,
            settings.gameModeSettings,
            settings.generalSettings,
            settings.characterSettings
        );
        var (items, catalog, golden) = (settings.itemSettings, settings.itemCatalog, settings.itemCatalogGolden);
        // Keeps the first snapshot. If a tutorial start failed and was tried again, the settings
        // would already hold the tutorial's sheets, and a new snapshot would restore those instead
        // of the real ones.
        undoTutorial ??= () =>
        {
            (settings.gameMode, settings.gameModeSettings) = (mode, modeSettings);
            (settings.generalSettings, settings.characterSettings) = (general, characters);
            (settings.itemSettings, settings.itemCatalog, settings.itemCatalogGolden) = (items, catalog, golden);
        };

        (settings.gameMode, settings.gameModeSettings) = (GameMode.TUTORIAL, tutorialSettings);
        (settings.generalSettings, settings.characterSettings) = (tutorialGeneralSettings, tutorialCharacterSettings);
        settings.itemSettings = tutorialItemSettings;
        (settings.itemCatalog, settings.itemCatalogGolden) = (tutorialItemCatalog, tutorialItemGoldenCatalog);
        // StartAsPlayer made its corrections before the sheets were swapped, so the tutorial's own
        // settings need theirs here.
        settings.gameModeSettings.MakeCorrectionsIfNecessary();
    }

    public void SetDisableMusic(bool disable) => audioMixer.SetFloat("MusicVolume", disable ? -80 : 0);

    public override void StartDone()
    {
        Log.Info($"START DONE: {MatchNetwork.IsHost}, {MatchNetwork.IsClient}");
        if (MatchNetwork.IsSinglePlayer)
        {
            // InitTutorial sets the game mode, which is how a tutorial is told from an ordinary
            // offline race here. The tutorial takes the character from ClientManager instead of
            // the drop-down.
            var isTutorial = GameSettings.Instance.gameMode == GameMode.TUTORIAL;
            RegisterLocalPlayer(
                isTutorial
                    ? ClientManager.Required.SelectedCharacterID
                    : characterChosingManager.SelectedCharacterIdentity,
                characterChosingManager.SelectedSkin
            );
            SceneLoader.Load(MatchScenes.OFFLINE_SETUP);
        }
        else if (MatchNetwork.IsClient)
            Connect();
        else
        {
            Log.Info($"Hosting on {MatchNetwork.LocalEndPoint}");
            SceneLoader.Load(CLIENTS_CONNECTING);
        }
    }

    public override void Connected(Connection connection)
    {
        // Only a client reads the accept token; a host has nothing to do here.
        if (!MatchNetwork.IsClient)
            return;
        // A connection accepted without the expected token cannot supply the match settings, so it
        // is treated as a refusal.
        if (connection.AcceptToken is not TestingClientConnectionAcceptedToken accepted)
        {
            Fail("launcher/status/refused");
            return;
        }

        Log.Info(accepted.GetType().Name);
        (GlobalResources.testingRockets, GlobalResources.rollMockItems) = (
            accepted.testingRockets,
            accepted.rollMockItems
        );
        GlobalResources.Required.ClientVotationAllowed = accepted.votationAllowed;
        GlobalResources.Required.SetAvailableLevels(accepted.serializedAvailableLevels);
        isConnected = true;
        statusText.Term = "launcher/status/connected";
        // Comes after the token's values have been stored and the connection is marked as
        // accepted.
        GameSettingsReceiver.StartReceivingGameSettings();
    }

    public override void StartFailed(DisconnectReason reason) => Fail("launcher/status/port_in_use");

    public override void ConnectFailed(IPEndPoint endpoint, IToken? token) => Fail("launcher/status/no_answer");

    public override void ConnectRefused(IPEndPoint endpoint, IToken? token) => Fail("launcher/status/refused");

    public override void Disconnected(Connection connection)
    {
        // A disconnect before acceptance is ignored, so the status set by ConnectFailed or
        // ConnectRefused is not replaced by "lost".
        if (isConnected)
            Fail("launcher/status/lost");
    }

    public override void LocalSceneLoadBegin(string scene) => statusText.Term = "launcher/status/starting";

    public override void OnEvent(EV_GoToWorldSelection evnt)
    {
        HoleTransition.Required.FadeOutWithoutIcon();
        // The scene loads behind the transition but may not activate until the transition has
        // ended, so the switch stays hidden.
        var load = SceneLoader.LoadInBackground(MatchScenes.WORLD_SELECTION, allowActivation: false);
        HoleTransition.Required.CallOnTransitionEnded(() => load.AllowActivation = true);
    }

    protected override void OnCreate()
    {
        GlobalResources.IsDevTesting = true;
        // The launcher opens without the splash screen, which is where the game takes the computer's language.
        Localizer.SetLanguage(Device.SystemLanguage);
        Log.Info("Running the match launcher");
    }

    protected override void OnStart()
    {
        // The flag is static, so coming back from a match does not preload the assets again.
        if (!alreadyInitialized)
            RemoteAssetsManager.Required.PreloadAssets(() => Log.Info("Assets preloaded"));
        alreadyInitialized = true;

        // After a match the network may still be running, and then the next one is set up straight away.
        isStarting = MatchNetwork.IsHost;
        // IsHost also covers a single-player run here, so IsSinglePlayer decides which of the two
        // scenes follows.
        if (isStarting)
            SceneLoader.Load(GlobalResources.IsSinglePlayer ? MatchScenes.OFFLINE_SETUP : CLIENTS_CONNECTING);
        else if (!MatchNetwork.IsRunning)
        {
            // Otherwise the next offline race, or a host's match, would be the tutorial again.
            undoTutorial?.Invoke();
            undoTutorial = null;
        }

        LoadingScreen.Required.SetShow(false);
        playerNameInputField.Text = typedName;
        if (Preferences.Has(HOST_ADDRESS_KEY))
            ipInputField.Text = Preferences.GetString(HOST_ADDRESS_KEY);
        // Saved whenever the field loses focus, and Connect reads the saved value first.
        ipInputField.Deselected += address => Preferences.SetString(HOST_ADDRESS_KEY, address);
    }

    /// <summary>
    /// The field goes away with the scene, so its text is kept in the static field for the next
    /// OnStart.
    /// </summary>
    protected override void OnDestroy() => typedName = playerNameInputField.Text;

    /// <summary>
    /// Returns false and creates nothing while a start is under way, so a second press does not
    /// instantiate the companions twice.
    /// </summary>
    private bool TryBeginStart(List<ITemplate<ISceneNode>> companions)
    {
        if (isStarting)
            return false;
        isStarting = true;
        foreach (var template in companions)
            template.Instantiate();
        return true;
    }

    private void StartAsPlayer(string statusTerm, Action startNetwork)
    {
        if (!TryBeginStart(objectsToInstantiateIfClient))
            return;
        // Locked because StartDone and Connect read the selection later, after the network has
        // started.
        characterChosingManager.DisableDropdowns();
        statusText.Term = statusTerm;
        startNetwork();
        GameModeSettings.Instance.MakeCorrectionsIfNecessary();
    }

    private void Connect()
    {
        Log.Info("CONNECTING WITH ENDPOINT");
        var typed = Preferences.Has(HOST_ADDRESS_KEY) ? Preferences.GetString(HOST_ADDRESS_KEY) : ipInputField.Text;
        if (!IPAddress.TryParse(typed.Trim(), out var address) || address.AddressFamily != AddressFamily.InterNetwork)
        {
            Fail("launcher/status/bad_address");
            return;
        }

        var quality = GameQualityManager.Required;
        MatchNetwork.Connect(
            new IPEndPoint(address, PORT),
            new ClientConnectionToken
            {
                chosenCharacter = (uint)characterChosingManager.SelectedCharacterIdentity,
                chosenSkin = (uint)characterChosingManager.SelectedSkin,
                playerName = playerNameInputField.Text,
                graphicsAutoQualityLevel = quality.GetGraphicsAutoQualityLevel(),
                effectsAutoQualityLevel = quality.GetEffectsAutoQualityLevel(),
                graphicsQualityLevel = quality.GraphicsQuality,
                effectsQualityLevel = quality.EffectsQuality,
            }
        );
    }

    /// <summary>Says what went wrong and makes the launcher ready for another try.</summary>
    private void Fail(string term)
    {
        (isStarting, isConnected) = (false, false);
        // The flags are cleared first, so a Disconnected raised by this shutdown finds isConnected
        // false and does not call Fail again with another text.
        MatchNetwork.Shutdown();
        statusText.Term = term;
        characterChosingManager.EnableDropdowns();
    }
}

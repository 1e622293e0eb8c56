/*
 * Runs the results scene from the stored data of the last race. OnStart finds the player's entry,
 * applies the rewards, sends the match report and then builds the view; it stops early when the
 * entry is missing or the reward's currency is unknown. Each card reports its model through an
 * event, and the last report starts the intro. Meanwhile OnFrame polls for a watched ad and keeps
 * the ray on the first card. The cards and the player's data are filled in OnStart, and the intro,
 * the rewards sheet and the ad read them afterwards.
 */
using System.Globalization;

namespace Tumbleroo.UI.Results;

/// <summary>
/// Drives the results scene: applies the race's rewards, reports the match, builds a card for each rank with a live
/// model, and plays the intro in which the cards pop in while the row runs to the player's own card.
/// </summary>
public sealed partial class RaceResultsController : Widget
{
    /// <summary>
    /// SetupPlayers steps by this along negative X: the showcases stand at 0, -100, -200 and so on.
    /// </summary>
    public const float DISTANCE_BETWEEN_SHOWCASES = 100;
    public const string RESULTS_TERM = "ui/results/title";
    public const string LEVEL_TERM = "ui/world_selection/level";
    public const string RECORDS_TERM = "ui/results/records";
    public const string NO_MAIN_PLAYER_TERM = "ui/error/results_no_main_player/content";
    public const string ACCEPT_TERM = "ui/global/acept";

    /// <summary>A model place for a card, standing at the given offset from <see cref="showcaseParent"/>.</summary>
    public readonly record struct ModelPlace(CharacterShowcasePlace Place, ISceneNode View);

    public required ITemplate<RaceResultsPlayerDisplay> cardTemplate;

    /// <summary>Null where no model is drawn, as on the match server's side of a test.</summary>
    public Func<SceneObject, Vector3, ModelPlace>? modelPlaceTemplate;
    public required ScrollView playersScrollRect;
    public required UIRect playersLayoutGroup;
    public required SceneObject showcaseParent;
    public required UIRect firstPositionGodRay;

    /// <summary>Turned off while the intro runs the row, so that a tap cannot stop it half way.</summary>
    public required UIGroup screenInput;
    public required SceneObject raceInfoArea;
    public required Image worldIcon;
    public required Label environmentText;
    public required Label worldLevelText;
    public required Label raceBestTimeText;
    public required Image raceBestTimeIcon;
    public required Label lapBestTimeText;
    public required Image lapBestTimeIcon;
    public required Image titleIcon;
    public required Label titleText;
    public required LinearGradient backgroundGradient;
    public AudioClip? resultsMusic;
    public AudioClip? rewardSFX;
    public required float scrollAnimationInitialDelay;
    public required float displaysAppearingAnimationInitialDelay;
    public required float scrollAnimationTime;

    /// <summary>
    /// In the order of the results' players; the intro uses an index into this list as the position
    /// to scroll to.
    /// </summary>
    private readonly List<RaceResultsPlayerDisplay> cards = [];
    private RaceResultsData raceResultsData;
    private RaceResultsData.PlayerData mainPlayerData;
    /// <summary>
    /// mainPlayerData holds the race's figures only once this is true. Until then OnFrame does
    /// nothing and ExitToMainMenu leaves the loading screen as it is.
    /// </summary>
    private bool mainPlayerDataObtained;
    private int rewardExperience;
    private Reward? currentReward;
    private RaceResultsPlayerDisplay? firstPlayerDisplay;
    private RaceResultsPlayerDisplay? mainPlayerDisplay;
    private int numModelsInstantiated;
    private AudioSource? audioSource;

    public static RaceResultsController? Instance { get; private set; }

    public IReadOnlyList<RaceResultsPlayerDisplay> Cards => cards;

    public RaceResultsPlayerDisplay? MainPlayerDisplay => mainPlayerDisplay;

    /// <summary>
    /// Null until ApplyRewards has run, and still null after it when the currency is unknown.
    /// </summary>
    public Reward? CurrentReward => currentReward;

    /// <summary>
    /// Set even when the currency is unknown, though the experience is then not added to the
    /// player's level.
    /// </summary>
    public int RewardExperience => rewardExperience;

    public bool MainPlayerDataObtained => mainPlayerDataObtained;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Paired with OnDisable, so that Back calls this screen only while it is enabled.
    /// </summary>
    protected override void OnEnable() => GlobalUIManager.Instance?.AddBackUIAction(TakeBack);

    protected override void OnDisable() => GlobalUIManager.Instance?.RemoveBackUIAction(TakeBack);

    protected override void OnStart()
    {
        audioSource = SceneObject.Get<AudioSource>() ?? SceneObject.Add(new AudioSource());
        SetupRewardsModalClosed();
        var client = ClientManager.Required;
        raceResultsData = client.LastPlayedGameResultsData ?? throw new InvalidOperationException("No results to show");
        if (GetMainPlayerRank() is not { } main)
        {
            FailWithoutMainPlayer();
            return;
        }
        (mainPlayerData, mainPlayerDataObtained) = (main, true);

        // Hidden only after the player's entry is found, as the failure path wants the scene
        // covered.
        LoadingScreen.Instance?.SetShow(false);
        client.GameAlreadyPlayed = true;
        client.IsPlaying = false;
        this.GetInParents<Canvas>()?.Scaler.AdaptToDeviceAspectRatio();
        SendTutorialCompletedIfApplicable();
        if (!ApplyRewards())
            return;
        SendGameMatchCompletedEvent();
        // Raised before the check for 1 below and the one in ShowRewardsModal, where 1 therefore
        // includes this race.
        client.NumGamesPlayed += 1;
        SetupBackground();
        SetupPlayers();
        SetupWorldInfo();
        SetupTitle();

        Delay.Call(0.3f, () => audioSource.PlayOneShot(resultsMusic), this);
        ViewTrackingController.Instance?.ResetViews();
        ViewTrackingController.Instance?.ViewEntered(ViewType.GAME_RESULTS);
        if (client.NumGamesPlayed == 1)
            AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Race_Pass_Results_Screen");
        // Comes last, so listeners find the rewards applied, the race counted and the cards built.
        client.RaiseGameFinished(raceResultsData, mainPlayerData);
    }

    protected override void OnFrame()
    {
        if (!mainPlayerDataObtained)
            return;
        ConsumeWatchedAd();
        if (firstPlayerDisplay is { } first)
        {
            // Done in each frame because the card moves with the row; only X follows it, and the
            // ray keeps its height.
            var ray = firstPositionGodRay.Position;
            firstPositionGodRay.Position = new Vector3(first.Transform.Position.X, ray.Y, 0);
        }
    }

    protected override void OnDestroy()
    {
        // Another controller may have registered itself in OnCreate before this one goes; its
        // reference must stay.
        if (Instance == this)
            Instance = null;
        // Gives back what AssignDynamicSpriteToImage took for this same owner in SetupWorldInfo.
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private RaceResultsData.PlayerData? GetMainPlayerRank()
    {
        var id = ClientManager.Required.PublicPlayerID;
        // A player who is listed but has not finished counts as not found, and the error popup
        // follows. SetupPlayers marks the player's card by the same test, so the two must agree.
        var index = raceResultsData.players.FindIndex(player => player.hasFinished && player.publicID == id);
        return index >= 0 ? raceResultsData.players[index] : null;
    }

    /// <summary>
    /// No card has been built at this point, so the loading screen covers the scene at once and the
    /// popup's button leads out of it.
    /// </summary>
    private void FailWithoutMainPlayer()
    {
        Log.Error("Main Player Not Found");
        LoadingScreen.Instance?.SetShow(true, instant: true);
        GlobalUIManager.Instance?.ShowErrorGenericPopup(NO_MAIN_PLAYER_TERM, ACCEPT_TERM, ExitToMainMenu);
    }

    private void SetupBackground()
    {
        var world = raceResultsData.world;
        (backgroundGradient.From, backgroundGradient.To) = (
            world.backgroundGradientPrimaryColor,
            world.backgroundGradientSecondaryColor
        );
    }

    private void SetupPlayers()
    {
        var id = ClientManager.Required.PublicPlayerID;
        var x = 0f;
        foreach (var entry in raceResultsData.players)
        {
            var card = cardTemplate.Instantiate(playersLayoutGroup);
            // Subscribed, listed and marked before Setup: should Setup raise the event at once,
            // the last card starts the intro, which looks up the player's card in the list.
            card.OnModelInstantiated += OnModelInstantiatedCallback;
            cards.Add(card);
            // Keeps the card of the first entry, the one that the ray follows in OnFrame.
            firstPlayerDisplay ??= card;
            if (entry.hasFinished && entry.publicID == id)
                mainPlayerDisplay = card;
            var place = modelPlaceTemplate?.Invoke(showcaseParent, new Vector3(x, 0, 0));
            card.Setup(entry, raceResultsData, place?.Place, place?.View);
            x -= DISTANCE_BETWEEN_SHOWCASES;
        }
    }

    private void SetupWorldInfo()
    {
        var world = raceResultsData.world;
        // A world without records hides the whole area, so the labels and icons below are left
        // unset.
        raceInfoArea.Active = world.showLevelRecords;
        if (!world.showLevelRecords)
            return;
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, world.icon, worldIcon);
        // A missing API client yields null, which interpolation writes as nothing: the label then
        // reads ().
        environmentText.Text = $"({APIClientManager.Instance?.APIenvironment.ToUpperInvariant()})";
        var resources = GlobalResources.Required;
        // CurrentLevel is shown plus one, so 2 appears as 3; the match report sends it as it is.
        worldLevelText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}, {1} {2} {3}:",
            ProjectLocalizationManager.GetWorldName(resources.CurrentWorld),
            Localizer.Translate(LEVEL_TERM).ToUpperInvariant(),
            resources.CurrentLevel + 1,
            Localizer.Translate(RECORDS_TERM)
        );
        raceBestTimeText.Text = GeneralUtils.MilisecondsToString(world.bestRaceTime);
        raceBestTimeIcon.Sprite = SharedSprite(world.bestRaceTimeIcon);
        lapBestTimeText.Text = GeneralUtils.MilisecondsToString(world.bestLapTime);
        lapBestTimeIcon.Sprite = SharedSprite(world.bestLapTimeIcon);
    }

    /// <summary>The title's row leaves the icon its room, and none when there is no icon.</summary>
    private void SetupTitle()
    {
        // A missing assets manager yields null, which is not true, so the title then has no icon,
        // just as when the sprite does not exist.
        var icon = RemoteAssetsManager.Instance?.SpriteExists(
            raceResultsData.world.raceTypeIcon,
            RemoteAssetsManager.SpriteTypes.Shared
        )
            is true
            ? SharedSprite(raceResultsData.world.raceTypeIcon)
            : null;
        titleIcon.SceneObject.Active = icon is not null;
        if (icon is not null)
            titleIcon.Sprite = icon;
        titleText.Text = Localizer.Translate(RESULTS_TERM).ToUpperInvariant();
    }

    /// <summary>Null for a name that the back end left empty.</summary>
    private static Sprite? SharedSprite(string name) =>
        name.Length == 0 ? null : RemoteAssetsManager.Instance?.GetSprite(name, RemoteAssetsManager.SpriteTypes.Shared);
}

/*
 * Shows one rank of the race results as a card and plays the emotes and gestures meant for its
 * racer. OnCreate subscribes to the panels and the lobby and hides the card; Setup then stores the
 * data and fills the card piece by piece; Appear fades and scales it in and sets the model's pose.
 * The model comes from a showcase that calls BruzzerModelInstantiated when ready, which reveals
 * the picture and raises OnModelInstantiated. The hasFinished flag decides throughout between a
 * racer's own data and the look of a placeholder.
 */
using System.Globalization;

namespace Tumbleroo.UI.Results;

/// <summary>
/// One rank's card on the results screen: place, name, times, achievements and the racer's live model.
/// A rank that nobody filled gets a placeholder with a silhouette.
/// </summary>
public sealed partial class RaceResultsPlayerDisplay : Widget
{
    /// <summary>
    /// The rank is appended to form the translation key, so rank 2 looks up "ui/pos_si/2" and the
    /// result follows the number.
    /// </summary>
    public const string ORDINAL_TERM = "ui/pos_si/";
    public const string NOT_FILLED_DISPLAY_TEXT = "--";
    /// <summary>
    /// Tags an emote or gesture as belonging to this screen; the handlers ignore other contexts. It
    /// has to stay in lower case, because OnEmoteSelected lowers the incoming context before
    /// comparing.
    /// </summary>
    public const string RESULTS_CONTEXT = "results";

    public required UIGroup group;
    public required float fadeInTime;
    public required float scalingTime;
    public required float scalingElasticAmplitude;
    public required float scalingElasticPeriod;
    public Color mainPlayerColor = Color.White;
    public Color otherPlayerColor = Color.White;
    public required Image topAreaBackground;
    public required SceneObject innerColor;
    public required Label rankText;

    /// <summary>The rank's lettering for the first places, by rank - 1.</summary>
    public required List<TextStyle> positionMaterials;
    public required SceneObject positionGlitters;
    public required Label playerNameText;
    public required Label levelText;

    /// <summary>What stands around the level, hidden with it on a placeholder.</summary>
    public SceneObject? levelArea;
    public required Image leagueIcon;
    public required SceneObject trophiesArea;
    public required Image trophiesIcon;
    public required Label trophiesText;
    public required UIRect lapTimesLayout;
    public required ITemplate<RaceResultsPlayerLapTimeDisplay> lapTimeTemplate;
    public required Label raceTimeText;
    public required UIRect achievementsLayout;
    public required ITemplate<RaceResultsPlayerAchievementsDisplay> achievementTemplate;
    public required Image raceRecordIcon;

    /// <summary>Where the model's picture is shown once it is ready.</summary>
    public required UIRect bruzzerRawImage;
    public required SceneObject halo;
    public required UIRect emote;
    public required Image emoteImage;
    public required AudioSource emoteSound;

    /// <summary>
    /// Until Setup runs this is the default struct, whose initializers have not run: hasFinished is
    /// false and the strings are null.
    /// </summary>
    private RaceResultsData.PlayerData playerData;
    private RaceResultsData raceResultsData;
    private CharacterShowcasePlace? showcase;
    private ISceneNode? showcaseView;
    private Tween? scaling;
    private Tween? fading;

    /// <summary>
    /// Subscribe before calling Setup: without a showcase the event is raised during Setup itself,
    /// and a later subscriber would miss it.
    /// </summary>
    public event Action? OnModelInstantiated;

    public RaceResultsData.PlayerData PlayerData => playerData;

    public bool IsFinishedPlayer => playerData.hasFinished;

    public bool IsMainPlayer => playerData.hasFinished && playerData.publicID == ClientManager.Instance?.PublicPlayerID;

    /// <param name="showcase">Null where no model is drawn: the card is ready at once.</param>
    /// <param name="view">The picture of the showcase's camera, moved into the card once the model is ready.</param>
    public void Setup(
        RaceResultsData.PlayerData playerData,
        RaceResultsData raceResultsData,
        CharacterShowcasePlace? showcase,
        ISceneNode? view = null
    )
    {
        (this.playerData, this.raceResultsData, this.showcase, showcaseView) = (
            playerData,
            raceResultsData,
            showcase,
            view
        );
        // The steps read the fields assigned above, so the assignment has to come first. Without a
        // showcase, SetupBruzzerShowcase raises OnModelInstantiated while times, laps and
        // achievements are still unset. Lap rows and achievement cells are added, not replaced, so
        // a second Setup on the same card would double them.
        SetupBackgrounds();
        SetupHalo();
        SetupRank();
        SetupBruzzerShowcase();
        SetupRaceTime();
        SetupLapTimes();
        SetupAchievements();
        SetupRaceRecord();
    }

    public void Appear()
    {
        // Both tweens are stopped before the values are reset, so that a repeated call starts
        // again from nothing instead of fighting the earlier animation.
        scaling?.Kill();
        fading?.Kill();
        Transform.LocalScale = Vector3.Zero;
        group.Alpha = 0;
        scaling = Transform
            .TweenScale(1, scalingTime)
            .Eased(Eases.OutElastic(scalingElasticAmplitude, scalingElasticPeriod));
        fading = group.TweenAlpha(1, fadeInTime);
        // The pose is set here rather than in Setup, so that it goes with the card's entrance.
        showcase?.SetResultsAnimation(PoseOf(playerData.raceInfo.rank), playerData.raceInfo.rank);
    }

    public void Disappear() => group.Alpha = 0;

    /// <summary>
    /// Rank 1 wins, 2 and 3 share the lesser pose, and any other number, 0 included, falls to the
    /// last arm.
    /// </summary>
    public static ResultsAnimType PoseOf(int rank) =>
        rank switch
        {
            1 => ResultsAnimType.VICTORY,
            2 or 3 => ResultsAnimType.SUBVICTORY,
            _ => ResultsAnimType.DEFEAT,
        };

    /// <summary>
    /// Serves as the ready callback for both the racer's model and the silhouette. The view is
    /// placed in the card before its area is switched on, and listeners are told last, when the
    /// picture is in place.
    /// </summary>
    public void BruzzerModelInstantiated(SceneObject model)
    {
        if (showcaseView is not null)
            showcaseView.Stretched().Under(bruzzerRawImage);
        bruzzerRawImage.SceneObject.Active = true;
        showcase?.Reset();
        OnModelInstantiated?.Invoke();
    }

    protected override void OnCreate()
    {
        // The panel and the lobby share one emote handler, so a local pick and a lobby member's
        // emote look the same. Lobby gestures arrive as text and go through OnGestureReceived,
        // which checks the code first.
        RaceResultsEmotePanel.OnEmoteSelected += OnEmoteSelected;
        RaceResultsGesturePanel.OnGestureSelected += OnGestureSelected;
        if (LobbyManager.Instance is { } lobby)
        {
            lobby.OnMemberEmoteReceived += OnEmoteSelected;
            lobby.OnMemberGestureReceived += OnGestureReceived;
        }
        // The emote stays hidden until OnEmoteSelected shows it, and the card stays transparent
        // until Appear.
        emote.SceneObject.Active = false;
        Disappear();
    }

    protected override void OnDestroy()
    {
        // Releases the sprites that were assigned with this card as owner: the trophy icon and any
        // emotes.
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        // Mirrors OnCreate. The panel events are static and would otherwise keep calling the
        // destroyed card.
        RaceResultsEmotePanel.OnEmoteSelected -= OnEmoteSelected;
        RaceResultsGesturePanel.OnGestureSelected -= OnGestureSelected;
        // The lobby may be gone by now, or may have come up after OnCreate; removing a handler
        // that was never added does nothing.
        if (LobbyManager.Instance is { } lobby)
        {
            lobby.OnMemberEmoteReceived -= OnEmoteSelected;
            lobby.OnMemberGestureReceived -= OnGestureReceived;
        }
    }

    private void SetupBackgrounds()
    {
        var main = IsMainPlayer;
        topAreaBackground.Color = main ? mainPlayerColor : otherPlayerColor;
        innerColor.Active = main;
        leagueIcon.Enabled = playerData.hasFinished;
        if (playerData.hasFinished)
            leagueIcon.Sprite = SharedSprite(playerData.leagueIcon);
    }

    private void SetupHalo() => halo.Active = playerData.raceInfo.rank == 1;

    private void SetupRank()
    {
        var rank = playerData.raceInfo.rank;
        rankText.Text = $"{rank}{Localizer.Translate(ORDINAL_TERM + rank)}";
        // Ranks count from 1 and the list from 0. With three styles, ranks 1 to 3 use indexes 0 to
        // 2, while rank 4 keeps the label's present style.
        if (rank >= 1 && rank <= positionMaterials.Count)
            rankText.Style = positionMaterials[rank - 1];
        positionGlitters.Active = rank == 1;

        playerNameText.Enabled = levelText.Enabled = playerData.hasFinished;
        levelArea?.Active = playerData.hasFinished;
        if (playerData.hasFinished)
        {
            playerNameText.Text = playerData.alias;
            playerNameText.Color = playerData.aliasColor;
            levelText.Text = playerData.level.ToString(CultureInfo.InvariantCulture);
        }
        SetupTrophies();
    }

    /// <summary>A count of one or less is not worth a badge.</summary>
    private void SetupTrophies()
    {
        trophiesArea.Active = playerData.hasFinished && playerData.trophies > 1;
        if (!trophiesArea.Active)
            return;
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, playerData.trophiesIcon, trophiesIcon);
        trophiesText.Text = playerData.trophies.ToString(CultureInfo.InvariantCulture);
    }

    private void SetupBruzzerShowcase()
    {
        // Hidden until the model is ready, so that the card shows no empty picture meanwhile.
        bruzzerRawImage.SceneObject.Active = false;
        if (showcase is null)
        {
            // With no model to wait for, listeners are told at once, and the picture area stays
            // off.
            OnModelInstantiated?.Invoke();
            return;
        }
        if (!playerData.hasFinished)
        {
            // Ends in the same callback as a real model, so whoever waits for the cards need not
            // treat placeholders differently.
            showcase.ShowDefaultSilhouette(BruzzerModelInstantiated, shouldInstantiateImmediately: true);
            return;
        }
        showcase.ShowcaseCharacter(
            new CharacterShowcasePlace.CharacterShowcaseSetup(
                playerData.characterIdentity,
                playerData.skin,
                BruzzerModelInstantiated,
                shouldInstantiateImmediately: true,
                showShadow: true,
                showAsSilhouette: false
            )
        );
    }

    /// <summary>
    /// A placeholder's race time was never set, so it is formatted from 0.
    /// </summary>
    private void SetupRaceTime() => raceTimeText.Text = GeneralUtils.MilisecondsToString(playerData.raceInfo.raceTime);

    private void SetupAchievements()
    {
        // A placeholder borrows the main player's icons with unfilled figures, which gives its
        // card the same cells. Without a main player the list is null and no cells are added.
        var achievements = playerData.hasFinished
            ? playerData.raceInfo.achievements
            : raceResultsData.unfinishedPlayerAchievements ?? [];
        foreach (var achievement in achievements)
        {
            var cell = achievementTemplate.Instantiate(achievementsLayout);
            cell.Icon = SharedSprite(achievement.icon);
            // The marker -1 becomes "--", while a real 0 is shown as "0".
            cell.Text =
                achievement.value == RaceResultsData.PlayerData.AchievementData.NOT_FILLED
                    ? NOT_FILLED_DISPLAY_TEXT
                    : achievement.value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The level's record wins over the player's own when both were beaten.</summary>
    private void SetupRaceRecord()
    {
        // Switched off first, so that the icon shows only if one of the record flags below turns
        // it on.
        raceRecordIcon.SceneObject.Active = false;
        if (!playerData.hasFinished)
            return;
        var info = playerData.raceInfo;
        if (info.playerRaceTimeRecord)
            ShowBadge(raceRecordIcon, raceResultsData.world.newPlayerRaceRecordIcon);
        // Has to run second: ShowBadge overwrites the sprite, and the later call decides which
        // icon remains.
        if (info.environmentRaceTimeRecord)
            ShowBadge(raceRecordIcon, raceResultsData.world.newEnvironmentRaceRecordIcon);
    }

    private static void ShowBadge(Image badge, string sprite)
    {
        badge.Sprite = SharedSprite(sprite);
        badge.SceneObject.Active = true;
    }

    /// <summary>Null for a name that the back end left empty.</summary>
    private static Sprite? SharedSprite(string name) =>
        name.Length == 0 ? null : RemoteAssetsManager.Instance?.GetSprite(name, RemoteAssetsManager.SpriteTypes.Shared);
}

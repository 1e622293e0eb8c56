/*
 * Fills the profile screen and controls when it may be left. The request for public information
 * starts in OnViewEntered for the player's own profile and in Setup for a guest's, and
 * OnSetupRequestDone spreads the answer over the Setup methods. Some of these also handle the
 * client's alias and avatar events, which OnCreate subscribes for the own profile and OnDestroy
 * takes off again. While the own profile loads, ButtonBlocker is locked with this component as the
 * key, so it has to be unlocked with the same one. CanExit opens the way out once the load has
 * ended.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.UserProfile;

/// <summary>
/// A player's profile over that player's menu theme: name, avatar, level and league, statistics, ranking titles and
/// the selected character. The own profile is a view of the menu and follows the player's own changes; another
/// player's is the popup "GuestUserProfile", which offers the friendship's actions.
/// </summary>
public sealed partial class UserProfileController : Component
{
    public const string DEFAULT_LEAGUE_ICON = "NO_LEAGUE";
    public const string BACK_FROM_PROFILE_EVENT = "BackFromProfile";
    public const string LOAD_FAILED_CONTENT = "ui/error/user_profile/content";
    public const string LOAD_FAILED_BUTTON = "ui/global/ok";
    public const float CONTENT_FADE_SECONDS = 0.15f;
    public const float COPIED_SECONDS = 2;

    public bool isGuest;
    public float sceneImageFadeInTime = 0.3f;

    public required UIRect allContentArea;

    /// <summary>Faded as a whole on the way out.</summary>
    public required UIRect contentArea;
    public required UIRect characterArea;
    public required UIRect ProfileArea;
    public required CharacterSelectionMyPlayerView characterView;

    /// <summary>The viewed player's racer by name, under the racer.</summary>
    public Label? characterName;

    public required Image avatarImage;
    public required Image avatarBackgroundImage;
    public required Image avatarBackgroundShadow;
    public required Image avatarBackgroundOutline;
    public required ISceneNode avatarPlaceHolder;
    public ISceneNode? avatarNotification;

    public required Label aliasText;
    public required Label publicIDText;
    public required ISceneNode copiedText;

    public required UIRect barContainer;
    public required UIRect barFill;
    public required Image leagueIcon;
    public required Label levelText;
    public required Label experienceText;
    public required Label totalExperienceText;

    public required Label winsStatsText;
    public required Label bruzzersStatsText;
    public required Label fastLapsStatsText;
    public required Label grandmasterText;
    public required ISceneNode grandMasterStat;
    public required Label masterText;
    public required ISceneNode masterStat;
    public required Label championText;
    public required ISceneNode championStat;

    /// <summary>Where the titles won stand, from the first; the scene puts each title in its own to begin with.</summary>
    public required UIRect[] titlePlaces;

    /// <summary>Stands where the titles would while none is shown.</summary>
    public ISceneNode? noTitles;

    /// <summary>A spinner of the screen's own, besides the global one.</summary>
    public ISceneNode? loadingSpinner;

    /// <summary>Takes the player out; it works only while leaving is allowed, and so does Escape through it.</summary>
    public Button? backButton;

    public required TrackableView trackableView;

    /// <summary>Shows the menu stage's picture, under the profile's content.</summary>
    public required Image sceneImage;
    public required Image background2D;
    public required Image pattern;

    /// <summary>
    /// Null until the first readable answer; until then CopyID does nothing.
    /// </summary>
    public UserPublicInfo? userInfo;

    /// <summary>
    /// Kept so that a change of language can write the racer's name again without a new request.
    /// </summary>
    private CharacterIdentity? shownCharacter;

    private bool canExit;
    /// <summary>
    /// Set by Exit and cleared when the own profile is entered again; while it is set, an answer
    /// neither takes the stage nor allows leaving.
    /// </summary>
    private bool leaving;

    public string PlayerID { get; private set; } = "";

    /// <summary>
    /// The setter carries the value over to the back button, so assign this property and not
    /// canExit, or the two fall apart.
    /// </summary>
    public bool CanExit
    {
        get => canExit;
        private set
        {
            canExit = value;
            backButton?.Interactable = value;
        }
    }

    private static MainMenuController? Menu => MainMenuController.Instance;

    /// <summary>Entry of another player's popup.</summary>
    public void Setup(string playerID)
    {
        PlayerID = playerID;
        APIClientManager.Required.RequestUserPublicInfo(playerID, OnSetupRequestDone);
    }

    public void OnBackButton() => Exit();

    /// <summary>Escape, as the popup or the view passes it on.</summary>
    public void OnBackKey()
    {
        // Escape does not pass through the button, so the bar that Interactable puts on a tap has
        // to be checked here.
        if (CanExit)
            Exit();
    }

    public void CopyID()
    {
        if (userInfo is null)
            return;
        copiedText.SceneObject.Active = true;
        App.Shell.Clipboard = userInfo.publicID;
        Delay.Call(COPIED_SECONDS, () => copiedText.SceneObject.Active = false, this);
    }

    public void OnBruzzerInstantiated(SceneObject model)
    {
        // The showcase belongs to the menu, so without a menu the view stays as it is.
        if (Menu is not { } menu)
            return;
        menu.AuxiliaryCharacterShowcase.SetPresentationAnimation(false);
        characterView.SceneObject.Active = true;
    }

    public void SetupAvatar(string avatarFile)
    {
        if (RemoteAssetsManager.Instance is { } assets)
        {
            // Releases what this component holds before taking the next avatar. The answer and the
            // avatar event both come through here, and sprites of earlier avatars would otherwise
            // stay held until OnDestroy.
            assets.ReleaseDynamicSprites(this);
            assets.AssignDynamicSpriteToImage(this, avatarFile, avatarImage);
        }
        avatarImage.SceneObject.Active = true;
        avatarPlaceHolder.SceneObject.Active = false;
    }

    public void SetupAvatarColor(string hex)
    {
        var color = GeneralUtils.GetColorFromHex(hex);
        avatarBackgroundImage.Color = avatarBackgroundShadow.Color = avatarBackgroundOutline.Color = color;
    }

    public void SetupAlias(string alias) => aliasText.Text = alias;

    public void SetupAliasColor(string hex) => aliasText.Color = GeneralUtils.GetColorFromHex(hex);

    /// <summary>
    /// The level is itself the index of its need in the list, and the bar shows the experience as a
    /// share of that need. With experience 30 and a need of 120 the text is "30/120" and the fill
    /// takes a quarter of the container's width. A level at or past the end of the list has no need
    /// to reach, so it reads "MAX" over a full bar.
    /// </summary>
    public void SetupRoadmap(int level, int experience, int totalExperience)
    {
        levelText.SetNumber(level);
        totalExperienceText.SetNumber(totalExperience);
        var levels = ClientManager.PlayerLevelManager;
        var needs = levels.ExpNeededForEachLevel;
        if (level < needs.Count)
        {
            experienceText.Text = string.Create(CultureInfo.InvariantCulture, $"{experience}/{needs[level]}");
            // The cast comes before the division, which between integers would give 0 for any
            // level not yet filled. A need of zero or less gives an empty bar, so nothing is
            // divided by it.
            barFill.SetSize(
                UIAxis.Horizontal,
                needs[level] > 0 ? (float)experience / needs[level] * barContainer.Width : 0
            );
        }
        else
        {
            experienceText.Text = "MAX";
            barFill.SetSize(UIAxis.Horizontal, barContainer.Width);
        }
        leagueIcon.Sprite = RemoteAssetsManager.Instance?.GetSprite(
            LeagueIconOf(level, levels.LeaguesDataV2),
            RemoteAssetsManager.SpriteTypes.Shared
        );
    }

    /// <summary>The icon of the last league, in the stored order, whose first level is at or below the level.</summary>
    public static string LeagueIconOf(int level, IEnumerable<KeyValuePair<string, LeagueLevelData>> leagues)
    {
        // Holds the icon of the last league passed. With first levels 1, 10 and 20, level 12
        // passes 1 and 10 and stops at 20, so the icon of 10 is returned; level 0 stops at once
        // and returns the default, as does an empty list.
        var icon = DEFAULT_LEAGUE_ICON;
        foreach (var (firstLevel, league) in leagues)
        {
            // Stopping here relies on the leagues being stored by rising first level: a fitting
            // one behind a higher one would not be reached. The key has to be a whole number, or
            // int.Parse throws.
            if (int.Parse(firstLevel, CultureInfo.InvariantCulture) > level)
                break;
            icon = league.leagueIcon;
        }
        return icon;
    }

    /// <summary>Titles won are shown in the order grandmaster, master, champion, from the first place on.</summary>
    public void SetupStats(int bruzzers, int fastLaps, int wins, int grandMaster, int master, int champion)
    {
        winsStatsText.SetNumber(wins);
        fastLapsStatsText.SetNumber(fastLaps);
        bruzzersStatsText.SetNumber(bruzzers);
        // Counts only the titles won, so these close up. With no grandmaster, 2 master and 1
        // champion, master takes the first place and champion the second.
        var place = 0;
        foreach (
            var (count, text, stat) in (ReadOnlySpan<(int, Label, ISceneNode)>)
                [
                    (grandMaster, grandmasterText, grandMasterStat),
                    (master, masterText, masterStat),
                    (champion, championText, championStat),
                ]
        )
        {
            if (count <= 0)
                continue;
            text.SetNumber(count);
            // If there are fewer places than titles won, the remaining ones stay under their
            // present parent and are still shown.
            if (place < titlePlaces.Length)
                stat.SceneObject.SetParent(titlePlaces[place++]);
            stat.SceneObject.Active = true;
        }
        // Reads the titles' actual state and not the counts, so a title that was already active
        // counts as well.
        noTitles?.SceneObject.Active = !(
            grandMasterStat.SceneObject.Active || masterStat.SceneObject.Active || championStat.SceneObject.Active
        );
    }

    public void SetupCharacterView(CharacterIdentity characterID, int skinID)
    {
        // Stored and named before the menu is checked, so the name appears and follows the
        // language even without a menu.
        shownCharacter = characterID;
        ShowCharacterName();
        if (Menu is not { } menu)
            return;
        // The view is tied to the menu's auxiliary showcase before the menu is asked to show the
        // racer; OnViewEntered empties that same showcase.
        characterView.SetAssociatedCharacterShowcase(menu.AuxiliaryCharacterShowcase);
        menu.ShowcaseCharacter(
            characterID,
            skinID,
            resetRotation: true,
            ensureCharacterAnimation: true,
            shouldInstantiateImmediately: true,
            showShadow: true,
            forcePresentationIdle: false
        );
        characterView.SceneObject.Active = true;
    }

    protected override void OnCreate()
    {
        // The own profile is made with the menu, long before it is entered; it waits for its entry instead.
        if (isGuest)
        {
            ShowSpinners();
            SubscribeFriends();
        }
        else if (ClientManager.Instance is { } client)
        {
            // The Setup methods double as handlers here, so a change of name or avatar shows
            // without a new request. Each subscription needs its counterpart in OnDestroy, since
            // the client may outlive this screen.
            client.OnPlayerAliasUpdated += SetupAlias;
            client.OnPlayerAliasColorUpdated += SetupAliasColor;
            client.OnPlayerAvatarUpdated += SetupAvatar;
            client.OnPlayerAvatarColorUpdated += SetupAvatarColor;
        }
        trackableView.OnViewEntered += OnViewEntered;
        trackableView.OnViewExited += ExitingView;
        SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;
    }

    protected override void OnEnable()
    {
        // An earlier exit leaves the content at alpha 0 and the stage picture visible. A screen
        // enabled again therefore starts with the content shown and the picture hidden, and
        // On3DSceneLoadedWhenEntering fades the picture in.
        UIGroup.Of(contentArea).Alpha = 1;
        sceneImage.Color = Color.White.WithAlpha(0);
        // Without a controller the count is null, and null > 0 is false, so the mark is then
        // hidden.
        avatarNotification?.SceneObject.Active = NotificationsController.Instance?.GetAvatarUpdateCount() > 0;
    }

    /// <summary>
    /// Leaving stays barred until a later load has ended or failed.
    /// </summary>
    protected override void OnDisable() => CanExit = false;

    /// <summary>
    /// The racer gets the width that the profile leaves over: with 1900 in all and 700 for the
    /// profile, 1200.
    /// </summary>
    protected override void OnStart() =>
        characterArea.SetSize(UIAxis.Horizontal, allContentArea.Width - ProfileArea.Width);

    protected override void OnDestroy()
    {
        // The managers are reached through Instance with a null check, so the screen can be
        // destroyed after them without failing.
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        if (isGuest)
            UnsubscribeFriends();
        else if (ClientManager.Instance is { } client)
        {
            client.OnPlayerAliasUpdated -= SetupAlias;
            client.OnPlayerAliasColorUpdated -= SetupAliasColor;
            client.OnPlayerAvatarUpdated -= SetupAvatar;
            client.OnPlayerAvatarColorUpdated -= SetupAvatarColor;
        }
        trackableView.OnViewEntered -= OnViewEntered;
        trackableView.OnViewExited -= ExitingView;
        SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
        // A screen destroyed while it loads would otherwise leave the buttons locked under its
        // key.
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    private void OnViewEntered()
    {
        // A guest's request comes from Setup; going on would load the player's own profile into
        // the popup.
        if (isGuest)
            return;
        // The same instance is entered again and again, and a flag left over from the last Exit
        // would keep the new answer from taking the stage.
        leaving = false;
        ShowSpinners();
        // Held until On3DSceneLoadedWhenEntering, ReleaseAfterFailure or OnDestroy unlocks it with
        // the same key.
        ButtonBlocker.Required.LockWithKey(this);
        // Clears away the racer of the last visit, who would otherwise stand there until the new
        // answer arrives.
        Menu?.AuxiliaryCharacterShowcase.RemoveShowcasedCharacter();
        APIClientManager.Required.RequestUserPublicInfo(ClientManager.Required.PublicPlayerID, OnSetupRequestDone);
    }

    private void ExitingView() => CanExit = false;

    private void OnLanguageUpdated(string culture) => ShowCharacterName();

    private void ShowCharacterName()
    {
        // The language may change before any racer has been set, and then there is no name to
        // write.
        if (shownCharacter is { } character)
            characterName?.Text = ProjectLocalizationManager.GetCharacterName(character).ToUpperInvariant();
    }

    private void ShowSpinners()
    {
        // The two spinners end at different times: the screen's own when the answer arrives, the
        // global one when the theme's scene is loaded or the load has failed.
        GlobalUIManager.Instance?.ShowLoadingSpinner();
        loadingSpinner?.SceneObject.Active = true;
    }
}

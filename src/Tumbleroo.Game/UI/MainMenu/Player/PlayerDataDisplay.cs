/*
 * Fills the player's header from the client, the level manager and the roadmap, then refreshes its
 * pieces as their events arrive. OnCreate subscribes, OnStart shows the current values, and
 * OnDestroy undoes the subscriptions and releases the dynamic sprites. The experience bar is the
 * stateful piece: SetPlayerExperience turns level and experience into a share from 0 to 1, and
 * UpdateFill animates from the share kept in Preferences to the new one. ResetFill and
 * SecondAnimation are the second halves of that animation, and the stored share moves on as the
 * bar reaches its final step.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu;

/// <summary>
/// The player's header: name, level, experience bar, avatar, league and the next level's reward. The bar starts from
/// where it stood when last shown, so a gain is seen to fill it.
/// </summary>
public sealed class PlayerDataDisplay : Widget
{
    public const float EXP_BAR_MAX_WIDTH = 246;
    public const float AVATAR_BACKGROUND_BORDER_FACTOR = 0.7f;
    public const string DEFAULT_LEAGUE_ICON = "NO_LEAGUE";
    public const string WIDGET_FILL_PLAYERPREF = "WidgetLastFill";

    private const float FILL_DELAY = 1;

    public required Label playerNameDisplay;
    public required Label levelDisplay;
    public required Label experienceText;
    public required Image avatarPortrait;
    public required Image avatarBackground;
    public required Image avatarBorder;
    public required ISceneNode avatarNotification;

    /// <summary>The fill, whose width is the share of the level done.</summary>
    public required UIRect expBar;
    public required Image nextReward;
    public required Image leagueIcon;
    public float fillDuration = 1;
    /// <summary>
    /// The share read from Preferences at the latest UpdateFill, which is where the bar starts.
    /// </summary>
    public float lastFill;
    /// <summary>
    /// The share being animated to. SecondAnimation runs from a delay without arguments, so it
    /// reads its target here.
    /// </summary>
    public float currentFill;

    // The one bound to, which a later sign-in replaces.
    private PlayerLevelManager? boundLevels;

    /// <summary>
    /// Looked up anew at each use, so values come from the current manager, while boundLevels
    /// remembers the one whose events must be unsubscribed.
    /// </summary>
    private static PlayerLevelManager Levels => ClientManager.PlayerLevelManager;

    public void SetPlayerName(string alias) => playerNameDisplay.Text = alias;

    public void SetPlayerNameColor(string colorHex) => playerNameDisplay.Color = GeneralUtils.GetColorFromHex(colorHex);

    public void SetupAliasColor(string aliasColorHex) => SetPlayerNameColor(aliasColorHex);

    public void SetPlayerLevel() => levelDisplay.SetNumber(Levels.PlayerLevel);

    public void SetPlayerExperience()
    {
        var (level, experience) = (Levels.PlayerLevel, Levels.PlayerExperience);
        // The list is indexed by the current level, and a level at or past its end has nothing
        // further to earn, so the bar is full and reads MAX.
        if (level < Levels.ExpNeededForEachLevel.Count)
        {
            var needed = Levels.ExpNeededForEachLevel[level];
            // The cast prevents integer division, which would give 0 until the level was complete.
            // With 50 of 200 the share is 0.25 and the bar 61.5 wide.
            UpdateFill((float)experience / needed);
            experienceText.Text = string.Create(CultureInfo.InvariantCulture, $"{experience}/{needed}");
        }
        else
        {
            UpdateFill(1);
            experienceText.Text = "MAX";
        }
        leagueIcon.Sprite = RemoteAssetsManager.Instance?.GetSprite(
            GetLeagueIconName(),
            RemoteAssetsManager.SpriteTypes.Shared
        );
    }

    public void SetAvatarPortrait(string fileName)
    {
        if (RemoteAssetsManager.Instance is not { } assets)
            return;
        // The sprites held under this widget are released before the next portrait is requested,
        // so changing avatars does not pile them up.
        assets.ReleaseDynamicSprites(this);
        assets.AssignDynamicSpriteToImage(this, fileName, avatarPortrait);
    }

    public void SetAvatarBackground(string color)
    {
        var background = GeneralUtils.GetColorFromHex(color);
        avatarBackground.Color = background;
        var factor = AVATAR_BACKGROUND_BORDER_FACTOR;
        // The border is the background darkened channel by channel, so 0.5 becomes 0.35; its alpha
        // is 1 whatever the background's is.
        avatarBorder.Color = new Color(background.R * factor, background.G * factor, background.B * factor, 1);
    }

    public void UpdateRewardIcons()
    {
        var reward = GetNextRewardCard();
        // With no further reward the icon is hidden, and no sprite is requested.
        nextReward.SceneObject.Active = reward is not null;
        reward?.GetRewardIcon(this, AssignNextRewardSpriteOnLoaded);
    }

    public void OnRoadmapUpdate() => UpdateRewardIcons();

    /// <summary>The league of the last entry at or below the player's level; the entries rise by level.</summary>
    public string GetLeagueIconName()
    {
        var icon = DEFAULT_LEAGUE_ICON;
        foreach (var (firstLevel, league) in Levels.LeaguesDataV2)
        {
            // Keys are text, so they are parsed to compare as numbers. With entries at 5, 10 and
            // 20 and a player at level 12, the loop takes 5, then 10, and stops at 20. Below the
            // first entry the default icon stays. Entries out of order would end the search too
            // early.
            if (int.Parse(firstLevel, CultureInfo.InvariantCulture) > Levels.PlayerLevel)
                break;
            icon = league.leagueIcon;
        }
        return icon;
    }

    /// <summary>The track has an entry a level from level 1, so this is the next level's.</summary>
    public Reward? GetNextRewardCard()
    {
        var rewards = ClientManager.Required.Roadmap.roadmapRewards;
        // The list counts from 0 and levels from 1, so level 4 reads index 4, the entry for level
        // 5. At a level equal to the count there is no next entry, and the result is null.
        return Levels.PlayerLevel < rewards.Count ? rewards[Levels.PlayerLevel].reward : null;
    }

    public void AssignNextRewardSpriteOnLoaded(Sprite? sprite)
    {
        // The sprite arrives through a callback, by which time the image may be gone.
        if (nextReward.Exists())
            nextReward.Sprite = sprite;
    }

    public void UpdateFill(float fillSize)
    {
        lastFill = Preferences.GetFloat(WIDGET_FILL_PLAYERPREF);
        currentFill = fillSize;
        // An unchanged share needs no animation. Exact comparison suits this, because the same
        // experience and requirement divide to the same value that was stored.
        if (lastFill == fillSize)
        {
            SetWidth(fillSize * EXP_BAR_MAX_WIDTH);
            return;
        }
        SetWidth(lastFill * EXP_BAR_MAX_WIDTH);
        // The new share is not stored yet. If Animate does not run, the next UpdateFill still
        // starts from the old share and the gain can be shown then.
        Delay.Call(FILL_DELAY, Animate, this);

        void Animate()
        {
            // A fill that passes through a level boundary has two stages, each taking half the
            // duration. A stored 0.8 and a new 0.2 with a duration of 1 widens to 246 in 0.5
            // seconds, restarts at 0, and widens to 49.2 in another 0.5. Shares alone are
            // compared, so a level gained with a higher share than before simply grows in one
            // stage.
            var half = fillDuration / 2;
            if (fillSize == 0)
            {
                // A level reached exactly: fill up, then empty.
                Widen(EXP_BAR_MAX_WIDTH, half);
                Delay.Call(half, ResetFill, this);
            }
            else if (lastFill > fillSize)
            {
                Widen(EXP_BAR_MAX_WIDTH, half);
                Delay.Call(half, SecondAnimation, this);
            }
            else
            {
                Widen(fillSize * EXP_BAR_MAX_WIDTH, fillDuration);
                Preferences.SetFloat(WIDGET_FILL_PLAYERPREF, fillSize);
            }
        }
    }

    public void ResetFill()
    {
        // SetWidth also stops the widening tween, which could otherwise write its last width over
        // the zero.
        SetWidth(0);
        Preferences.SetFloat(WIDGET_FILL_PLAYERPREF, 0);
    }

    /// <summary>After a level up: the new level's share, from empty.</summary>
    public void SecondAnimation()
    {
        SetWidth(0);
        Widen(currentFill * EXP_BAR_MAX_WIDTH, fillDuration / 2);
        Preferences.SetFloat(WIDGET_FILL_PLAYERPREF, currentFill);
    }

    protected override void OnCreate()
    {
        var client = ClientManager.Required;
        client.OnPlayerAliasUpdated += SetPlayerName;
        client.OnPlayerAliasColorUpdated += SetPlayerNameColor;
        client.OnPlayerAliasColorUpdated += SetupAliasColor;
        // Kept so that OnDestroy unsubscribes from this same manager even if Levels has since come
        // to return another.
        boundLevels = Levels;
        boundLevels.OnPlayerLevelUpdated += SetPlayerLevel;
        boundLevels.OnPlayerExperienceUpdated += SetPlayerExperience;
        client.OnPlayerAvatarUpdated += SetAvatarPortrait;
        client.OnPlayerAvatarColorUpdated += SetAvatarBackground;
        RoadmapController.OnRoadmapUpdate += OnRoadmapUpdate;
        RoadmapRewardCard.OnRewardClaimedFinish += UpdateRewardIcons;
    }

    /// <summary>
    /// Without a notifications controller the comparison is with null, which is false, so the mark
    /// is hidden.
    /// </summary>
    protected override void OnEnable() =>
        avatarNotification.SceneObject.Active = NotificationsController.Instance?.GetAvatarUpdateCount() > 0;

    /// <summary>
    /// The events report later changes, so the values that already stand are shown here once.
    /// </summary>
    protected override void OnStart()
    {
        var client = ClientManager.Required;
        playerNameDisplay.Text = client.PlayerAlias;
        SetPlayerNameColor(client.AliasColorHex);
        SetPlayerLevel();
        SetPlayerExperience();
        SetAvatarBackground(client.AvatarColorHex);
        SetAvatarPortrait(client.AvatarFile);
        UpdateRewardIcons();
    }

    protected override void OnDestroy()
    {
        if (ClientManager.Instance is { } client)
        {
            client.OnPlayerAliasUpdated -= SetPlayerName;
            client.OnPlayerAliasColorUpdated -= SetPlayerNameColor;
            client.OnPlayerAliasColorUpdated -= SetupAliasColor;
            client.OnPlayerAvatarUpdated -= SetAvatarPortrait;
            client.OnPlayerAvatarColorUpdated -= SetAvatarBackground;
        }
        if (boundLevels is not null)
        {
            boundLevels.OnPlayerLevelUpdated -= SetPlayerLevel;
            boundLevels.OnPlayerExperienceUpdated -= SetPlayerExperience;
        }
        // These events are reached through their types, not through the client, so they are
        // removed even when the client is gone. A handler left behind would keep this widget
        // referenced and be called after its destruction.
        RoadmapController.OnRoadmapUpdate -= OnRoadmapUpdate;
        RoadmapRewardCard.OnRewardClaimedFinish -= UpdateRewardIcons;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void SetWidth(float width)
    {
        // A running Widen writes the width as it goes, so it must stop before a fixed width can
        // hold.
        expBar.KillTweens();
        expBar.Width = width;
    }

    // The height stays as it is.
    private void Widen(float width, float seconds) =>
        Tween.Value(expBar, expBar.Width, width, seconds, value => expBar.Width = value).InRealTime();
}

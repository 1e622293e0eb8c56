/*
 * Points the player to the next open battle pass reward with an icon, a filling bar and a short
 * text. The handlers for tokens, claims and a new pass, as well as later showings, follow one
 * order: GetNextRewardLevel sets nextRewardLevel, then SetBarProgress derives the local points
 * from it, saves them, picks the icon and starts the fill. Tween callbacks and RelabelBar read
 * those local points afterwards. SetBarProgress indexes the levels directly, so its callers check
 * HasLevels first.
 */
using System.Globalization;
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.Progression;

/// <summary>
/// The pass's way in from the lobby: a bar toward the next reward not yet taken, with its icon. The bar runs on from
/// what the player saw last, which the preferences keep across restarts.
/// </summary>
public sealed class BattlePassButton : Component
{
    public const string TOKENS_ICON = "icon_currency_resource_token_01";
    public const string THEME_ICON = "icon_background_01";
    public const string GESTURE_ICON = "icon_gesture_01";
    public const string MULTIPLIER_ICON = "tokens";
    public const string LAST_PROGRESS_KEY = "BattlePassWidgetLastProgress";
    public const string LAST_TOKENS_KEY = "BattlePassWidgetLastTokens";
    public const string MAX_TEXT = "MAX";

    /// <summary>For a pass that brings no words of its own for the button.</summary>
    public const string NAME_TERM = "ui/battle_pass/title";
    public const string CLAIM_TERM = "ui/battle_pass/claim";

    public required UIRect progressBar;
    public required UIRect progressFill;
    public required Image progressFillImage;
    public required Sprite defaultFillSprite;
    public required Sprite fullFillSprite;
    public required Label progressText;
    public required Image rewardIcon;
    public required ISceneNode rewardShine;

    /// <summary>Swings the icon while its reward is within reach.</summary>
    public required Component iconAnimation;
    public Label? buttonName;
    public required AudioSource audioSource;
    public float fillDuration = 1;
    public float fillDelay = 1;

    public int onEnableCount;
    public int nextRewardLevel;
    public int levelLocalPoints;
    public int playerLocalPoints;

    private Tween? fill;
    private Tween? count;
    private bool isBarDrawn;
    private Tween? sound;

    private static ClientManager Client => ClientManager.Required;

    /// <summary>
    /// Falls back to an empty array when there is no client, no pass or no levels, so HasLevels can
    /// be asked at any time.
    /// </summary>
    private static BattlePassLevel[] Levels => ClientManager.Instance?.BattlePass?.levels ?? [];

    /// <summary>With no pass, or a pass of no levels, there is nothing to point at.</summary>
    private static bool HasLevels => Levels.Length > 0;

    /// <summary>The first level with a reward still to take in either row, empty places skipped; beyond reach too.</summary>
    public int GetNextRewardLevel()
    {
        var levels = Levels;
        var unlocked = Client.BattlePassUnlocked;
        // The pass row counts only once the pass is unlocked: with a level's free reward taken and
        // its pass reward open, a locked pass moves on to the next level. If nothing is open,
        // FindIndex gives -1 and the last level is returned. With no levels the result would be
        // -1, which is no usable index.
        var index = Array.FindIndex(
            levels,
            level => !Taken(level.freeReward) || (unlocked && !Taken(level.passReward))
        );
        return Math.Min(index < 0 ? levels.Length : index, levels.Length - 1);
    }

    public void SetBarProgress()
    {
        var levels = Levels;
        var n = nextRewardLevel;
        // Points are counted from the previous level's threshold. With thresholds 0, 100 and 250,
        // n = 2 and 130 tokens, the start is 100, the span 150, the player has 30 and progress is
        // 0.2. For n = 0 the start is the level's own threshold, so the span is 0 and the bar
        // counts as full.
        var start = levels[Math.Max(n - 1, 0)].neededTokens;
        levelLocalPoints = levels[n].neededTokens - start;
        playerLocalPoints = Client.Tokens - start;

        var empty = levelLocalPoints == 0;
        // The saved values are read before they are overwritten below. With nothing saved, a span
        // of 0 starts at 1, which leads to the direct drawing without a fill; other spans fill
        // from 0.
        var lastProgress =
            Preferences.Has(LAST_PROGRESS_KEY) ? Preferences.GetFloat(LAST_PROGRESS_KEY)
            : empty ? 1
            : 0;
        var lastTokens = Preferences.Has(LAST_TOKENS_KEY) ? Preferences.GetInt(LAST_TOKENS_KEY) : 0;
        var progress = empty ? 1 : (float)playerLocalPoints / levelLocalPoints;
        isBarDrawn = true;
        // Saved before the fill plays, so a fill that is cut short is not replayed: the next
        // drawing starts from this end value.
        Preferences.SetFloat(LAST_PROGRESS_KEY, progress);
        Preferences.SetInt(LAST_TOKENS_KEY, playerLocalPoints);
        SetNextRewardIcon();

        // Ends the previous drawing's waits and tweens, which would otherwise go on writing their
        // old values over this one.
        StopFilling();
        // Nothing to animate when the share is unchanged, or when the bar was full and still is,
        // as in going from 1 to 1.5.
        if ((lastProgress >= 1 && progress >= 1) || lastProgress == progress)
        {
            UpdateProgressSpriteAndText(playerLocalPoints);
            SetFill(progress);
            return;
        }
        if (progress != 0 && Client.SFXOn)
        {
            // Waits as long as the fill does, so that sound and bar start together, and stops the
            // sound after the fill's duration.
            sound = Delay.Call(
                fillDelay,
                () =>
                {
                    audioSource.Play();
                    sound = Delay.Call(fillDuration, audioSource.Stop, this);
                },
                this
            );
        }
        // A smaller share than last time means the bar now measures something else, usually a
        // later level, so it starts empty: from 0.8 to 0.2 it fills 0 to 0.2 and does not run
        // backwards. From 0.2 to 0.6 it goes on from 0.2 and the saved points.
        var (fromProgress, fromTokens) = lastProgress > progress ? (0f, 0) : (lastProgress, lastTokens);
        UpdateProgressSpriteAndText(fromTokens);
        SetFill(fromProgress);
        // The points are copied into a local, so the delayed callback uses this drawing's number
        // even if the field changes meanwhile.
        var (toProgress, toTokens) = (progress, playerLocalPoints);

        // The wait is in real time; the fill itself keeps the tweens' usual clock.
        fill = Delay.Call(
            fillDelay,
            () =>
            {
                // The field held the wait until now and holds the running tween from here on, so
                // StopFilling can kill whichever is current.
                fill = Tween.Value(this, fromProgress, toProgress, fillDuration, SetFill).Eased(Eases.Linear);
                count = Tween
                    .Value(this, fromTokens, toTokens, fillDuration, UpdateProgressSpriteAndText)
                    .Eased(Eases.Linear);
            },
            this
        );
    }

    /// <summary>
    /// Takes points within the current span, not a share, and serves as the callback of the
    /// counting tween. The plain sprite is set first, and the two full cases replace it.
    /// </summary>
    public void UpdateProgressSpriteAndText(float value)
    {
        progressFillImage.Sprite = defaultFillSprite;
        if (Client.IsMaxBattlePassLevel)
        {
            progressText.Text = MAX_TEXT;
            progressFillImage.Sprite = fullFillSprite;
            return;
        }
        // The zero test must come first: 0 points over a span of 0 gives NaN, which is not >= 1
        // and would fall through to the count.
        if (levelLocalPoints == 0 || value / levelLocalPoints >= 1)
        {
            progressFillImage.Sprite = fullFillSprite;
            progressText.Text = Texts(Localizer.Language.CultureName)?.lobbyButtonClaim is { Length: > 0 } claim
                ? claim
                : Localizer.Translate(CLAIM_TERM);
            return;
        }
        // The cast cuts off fractions while counting, so 29.9 of 150 reads 29/150.
        progressText.Text = $"{(int)value}/{levelLocalPoints}";
    }

    public void SetNextRewardIcon()
    {
        var levels = Levels;
        var n = nextRewardLevel;
        var unlocked = Client.BattlePassUnlocked;
        var level = levels[n];
        // GetNextRewardLevel returns the last level when nothing is open as well, so this tells
        // that case apart and hides the icon.
        if (n == levels.Length - 1 && Taken(level.freeReward) && (Taken(level.passReward) || !unlocked))
        {
            ShowIcon(false);
            return;
        }
        // With the pass unlocked and both rewards open, the pass reward is shown first, and the
        // free one follows once it is taken.
        var reward = unlocked && !Taken(level.passReward) ? level.passReward : level.freeReward;
        // Gives back the sprites held for this button before a new one is asked for.
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        var shown = AssignIcon(reward);
        ShowIcon(shown);
        if (!shown)
            return;
        // Reaching the threshold exactly is enough: 250 tokens light up a level that needs 250.
        var within = Client.Tokens >= level.neededTokens;
        rewardShine.SceneObject.Active = within;
        iconAnimation.Enabled = within;
    }

    /// <returns>The skin's place in the character's list, or -1.</returns>
    public int GetSkinIndex(CharacterIdentity identity, int id) =>
        Client.Characters.TryGetValue(identity, out var character)
            ? character.skins.FindIndex(skin => skin.skinID == id)
            : -1;

    public void UpdateTexts(string code)
    {
        if (buttonName is not null)
            buttonName.Text = Texts(code)?.lobbyButtonName is { Length: > 0 } name
                ? name
                : Localizer.Translate(NAME_TERM);
    }

    /// <summary>
    /// The bar's words are composed in code too, so a reward in reach says so in the new language. A bar not yet drawn,
    /// or still filling, gets its words when it is drawn.
    /// </summary>
    private void RelabelBar(string code)
    {
        if (isBarDrawn && HasLevels && fill is not { IsRunning: true } && count is not { IsRunning: true })
            UpdateProgressSpriteAndText(playerLocalPoints);
    }

    /// <summary>
    /// Neither argument is read; the drawing takes the current amount from Client.Tokens.
    /// </summary>
    public void OnTokensObtained(int lastValue, int currentValue)
    {
        if (!HasLevels)
        {
            SceneObject.Active = false;
            return;
        }
        nextRewardLevel = GetNextRewardLevel();
        UpdateTexts(Localizer.Language.CultureName);
        SetBarProgress();
    }

    /// <summary>
    /// The button's name does not depend on claims, so only the target level and the bar are worked
    /// out again.
    /// </summary>
    public void OnRewardClaimed()
    {
        if (!HasLevels)
            return;
        nextRewardLevel = GetNextRewardLevel();
        SetBarProgress();
    }

    public void OnBattlePassUpdated()
    {
        if (!HasLevels)
        {
            SceneObject.Active = false;
            return;
        }
        // A hidden button draws itself as it shows, so that its fill is not cut short by a second drawing.
        if (!SceneObject.Active)
        {
            SceneObject.Active = true;
            return;
        }
        nextRewardLevel = GetNextRewardLevel();
        UpdateTexts(Localizer.Language.CultureName);
        SetBarProgress();
    }

    public void OnBattlePassFinished() => SceneObject.Active = false;

    protected override void OnStart()
    {
        // Subscribed until OnDestroy rather than OnDisable, so a hidden button still hears of a
        // new pass and can show itself again.
        Client.OnTokensUpdated += OnTokensObtained;
        BattlePassRewardElement.OnRewardClaimed += OnRewardClaimed;
        BattlePassController.OnNewBattlePassReady += OnBattlePassUpdated;
        MainMenuController.OnBattlePassTimeFinished += OnBattlePassFinished;
        SettingsControllerV2.OnLanguageUpdated += UpdateTexts;
        SettingsControllerV2.OnLanguageUpdated += RelabelBar;
    }

    protected override void OnEnable()
    {
        // The first showing names the pass and leaves the bar to the next.
        if (onEnableCount == 0)
        {
            onEnableCount = 1;
            if (HasLevels)
                UpdateTexts(Localizer.Language.CultureName);
            return;
        }
        if (!HasLevels)
        {
            SceneObject.Active = false;
            return;
        }
        nextRewardLevel = GetNextRewardLevel();
        UpdateTexts(Localizer.Language.CultureName);
        SetBarProgress();
    }

    protected override void OnDestroy()
    {
        // The client manager may already be gone when the scene is torn down, so it is asked for
        // through Instance and skipped when null.
        if (ClientManager.Instance is { } client)
            client.OnTokensUpdated -= OnTokensObtained;
        // These events are static and would keep a destroyed button referenced and called; a
        // subscription added in OnStart needs its counterpart here.
        BattlePassRewardElement.OnRewardClaimed -= OnRewardClaimed;
        BattlePassController.OnNewBattlePassReady -= OnBattlePassUpdated;
        MainMenuController.OnBattlePassTimeFinished -= OnBattlePassFinished;
        SettingsControllerV2.OnLanguageUpdated -= UpdateTexts;
        SettingsControllerV2.OnLanguageUpdated -= RelabelBar;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private static BattlePassText? Texts(string code) =>
        ClientManager.Instance?.BattlePass?.texts.TryGetValue(code, out var texts) == true ? texts : null;

    /// <summary>
    /// An empty type marks a place without a reward; counting it as taken is what makes the search
    /// pass over it.
    /// </summary>
    private static bool Taken(BattlePassRewardData reward) => reward.claimed || reward.type == "";

    /// <summary>
    /// Points are negative when skipped empty levels lie above the player's tokens: 60 tokens
    /// against a start of 100 gives -40. Such a share is drawn with no width.
    /// </summary>
    private void SetFill(float progress) =>
        progressFill.SetSize(UIAxis.Horizontal, progressBar.Width * Math.Max(0, progress));

    private void StopFilling()
    {
        fill?.Kill();
        count?.Kill();
        sound?.Kill();
    }

    /// <summary>
    /// Hiding also turns off the shine and the swing; showing leaves both to the caller, which
    /// knows whether the reward is within reach.
    /// </summary>
    private void ShowIcon(bool shown)
    {
        rewardIcon.SceneObject.Active = shown;
        if (shown)
            return;
        rewardShine.SceneObject.Active = false;
        iconAnimation.Enabled = false;
    }

    /// <returns>False when a skin's reward names a skin that the character does not have.</returns>
    private bool AssignIcon(BattlePassRewardData reward)
    {
        // Only the amount-based types use this number. Values that are names or pairs do not parse
        // and give 0, which their cases ignore.
        var amount = int.TryParse(reward.value, CultureInfo.InvariantCulture, out var number) ? number : 0;
        var money = GlobalResources.Required.moneySpritesByAmount;
        switch (reward.type)
        {
            case "GOLD":
                money.GetIconSpriteByAmount(this, amount, Currency.Gold, SetIcon);
                return true;
            case "GEMS":
                money.GetIconSpriteByAmount(this, amount, Currency.Gems, SetIcon);
                return true;
            case "IMPROVEMENTS_POINTS" or "UNASSIGNED_IMPROVEMENTS_POINTS":
                money.GetIconSpriteByAmount(this, amount, Currency.ImprovementPoints, SetIcon);
                return true;
            case "TOKENS":
                return Load(TOKENS_ICON);
            case "LOOT_BOX":
                if (Client.AvailableLootBoxes.TryGetValue(amount, out var box))
                    GlobalResources.Required.LootboxSpritesBySize.GetIconSpriteBySize(this, box.sprite, SetIcon);
                return true;
            case "MULTIPLIER":
                return Load(MULTIPLIER_ICON);
            case "THEME":
                return Load(THEME_ICON);
            case "GESTURE":
                return Load(GESTURE_ICON);
            case "AVATAR":
                return Load(reward.value);
            case "EMOTICON":
                return Load(reward.value.ToLowerInvariant());
            case "CHARACTER" or "SKIN":
                // The value is the skin's id, then the character's number: 12_3 means skin 12 of
                // character 3. A value not in this form throws.
                var parts = reward.value.Split('_');
                var identity = (CharacterIdentity)int.Parse(parts[1], CultureInfo.InvariantCulture);
                var index = GetSkinIndex(identity, int.Parse(parts[0], CultureInfo.InvariantCulture));
                if (index < 0)
                    return false;
                // A skin without an avatar of its own shows the character's icon for skins.
                var avatar = Client.Characters[identity].skins[index].avatar?.code;
                return Load(avatar ?? BattlePassRewardElement.SKIN_ICON_KEY);
            default:
                // This passes up through SetBarProgress and stops the drawing before the fill, so
                // a new reward type needs a case here first.
                throw new NotSupportedException("Tipo no soportado: " + reward.type);
        }
    }

    /// <summary>
    /// The constant result lets the cases above return the call directly; it says that an icon was
    /// requested.
    /// </summary>
    private bool Load(string name)
    {
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, name, rewardIcon);
        return true;
    }

    private void SetIcon(Sprite sprite) => rewardIcon.Sprite = sprite;
}

/*
 * Shows the points won for one character and animates the bar from the value last shown to the new
 * one. Setup fills the card and calls UpdateProgressBar, which works out the points within the
 * level and leaves them in fields. When the bar's finish event fires, OnBarFinished reads those
 * fields to decide whether to show the level-up text. The value shown is stored per character, as
 * the start of the next animation.
 */
namespace Tumbleroo.UI.Rewards;

/// <summary>Power points for one owned character: its portrait, its level, and its bar counting up to the new total.</summary>
public sealed class PowerPointsRewardDisplay : RewardDisplay
{
    public const string LAST_VALUE_KEY_PREFIX = "lastPowerPointsValue_";

    public required Image icon;
    public required Label rewardText;
    public required Image bruzzerImage;
    public required BruzzerRarityBackground bruzzerBackground;
    public required Label levelText;
    public required Label bruzzerNameText;
    public required ISceneNode levelUpAvailableText;
    public required PowerPointsProgressBar progressBar;
    public ISceneNode? uiParticles;

    /// <summary>Points within the current level once this reward is in.</summary>
    private int playerLocalPoints;

    /// <summary>The width of the current level.</summary>
    private int levelLocalPoints;

    /// <summary>A character at its last level has no level to go up to, however many points it holds.</summary>
    private bool atLastLevel;

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        var points = reward.powerPoints ?? throw new InvalidOperationException("A power-point reward without points.");
        var character = (CharacterIdentity)points.characterIdentity;
        var player = ClientManager.Required;
        Load(bruzzerImage, Portraits.FullOf(character, CharacterGlobals.BASE_SKIN));
        bruzzerBackground.Setup(player.Characters[character].rarity);
        bruzzerNameText.Text = ProjectLocalizationManager.GetCharacterName(character);
        levelText.SetNumber(player.PlayerUnlockedCharacters[character].lastLevel);
        // Stays hidden until the bar has finished, when OnBarFinished decides.
        levelUpAvailableText.SceneObject.Active = false;
        UpdateProgressBar(character, points.amountWon);
        rewardText.SetNumber(points.amountWon);
        Show();
    }

    /// <summary>Animates from the value that the last such display left for the character.</summary>
    public void UpdateProgressBar(CharacterIdentity character, int wonAmount)
    {
        var player = ClientManager.Required;
        var levels = player.Characters[character].levels;
        var owned = player.PlayerUnlockedCharacters[character];
        var level = owned.lastLevel;
        int Points(int i) => levels[i].requirements.points;
        // Requirements are running totals, and the one at index level - 1 is what the current
        // level has used up. With totals 0, 20, 50, 100 at level 2, spent is 20 and the width is
        // 50 - 20 = 30. Holding 35 points and winning 10 gives 35 - 20 + 10 = 25 of 30.
        var spent = level == 1 ? 0 : Points(level - 1);
        // The index is capped at the last entry. At level 4 of 4 both terms are the same total and
        // the width is 0, which is why the bar is also told that this is the maximum.
        levelLocalPoints = Points(Math.Min(level, levels.Count - 1)) - spent;
        // The won amount is added on top, so the owned points are taken as the total before this
        // reward.
        playerLocalPoints = owned.improvementPoints - spent + wonAmount;
        atLastLevel = level >= levels.Count;
        // The key ends in the character's enum name, so renaming a member loses touch with the
        // value stored for it.
        var key = LAST_VALUE_KEY_PREFIX + character;
        var lastValue = Preferences.GetInt(key);
        progressBar.SetProgressAndAnimate(
            lastValue,
            playerLocalPoints,
            levelLocalPoints,
            max: atLastLevel,
            showUpgrade: false
        );
        // Stored at once and not when the animation ends, so a card dismissed midway still leaves
        // the new value behind.
        Preferences.SetInt(key, playerLocalPoints);
    }

    public override void Dismiss()
    {
        base.Dismiss();
        uiParticles?.SceneObject.Destroy();
        progressBar.StopSound();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event is static and would keep a reference to this display, so OnDestroy has to
        // unsubscribe.
        PowerPointsProgressBar.OnAnimationFinish += OnBarFinished;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PowerPointsProgressBar.OnAnimationFinish -= OnBarFinished;
    }

    private void OnBarFinished()
    {
        // Reaching the width exactly is enough: 30 of 30 shows the text, 25 of 30 does not.
        if (levelUpAvailableText.Exists())
            levelUpAvailableText.SceneObject.Active = !atLastLevel && playerLocalPoints >= levelLocalPoints;
    }
}

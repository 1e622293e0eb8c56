using System.Globalization;

namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>
/// One level of a character's track: its reward cards over an unlock button with the level's price in coins, whose
/// look and action follow whether the level is bought, next, or still out of reach.
/// </summary>
public sealed partial class BruzzerRoadmapRewardContainer : Component
{
    public const float BLOCK_SECONDS = 1;

    public BruzzerRoadmap roadmap = null!;
    public required UIRect rectTransform;

    /// <summary>Where the level's reward cards stand.</summary>
    public required UIRect rewardsParent;
    public required ISceneNode coinIcon;
    public required ISceneNode coinGreyIcon;
    public required ISceneNode checkIcon;
    public required Button button;
    public required Image buttonImage;
    public required Label buttonText;
    public required Sprite enabledSprite;
    public required Sprite enabledButLockedSprite;
    public required Sprite disabledSprite;
    public required Sprite disabledByPointsSprite;

    /// <summary>Draws the eye to the button of the level that can be bought now.</summary>
    public Component? buttonAnimation;
    public AudioClip? defaultSound;
    public AudioClip? lockedSound;

    public CharacterIdentity character;

    /// <summary>From 0.</summary>
    public int level;
    public int price;

    /// <summary>What the button does at present.</summary>
    public Action? CurrentAction { get; private set; }

    private CharacterData.LevelData Level => BruzzerRoadmap.LevelsOf(character)[level];

    public void SetContainerState(CharacterIdentity character, int level, int points)
    {
        (this.character, this.level) = (character, level);
        price = Level.requirements.price;
        buttonText.Text = price.ToString(CultureInfo.InvariantCulture);
        UpdateButtonState(points);
    }

    public void UpdateButtonState(int points)
    {
        DisableUIElements();
        var owned = ClientManager.Required.PlayerUnlockedCharacters.TryGetValue(character, out var data);
        var lastLevel = owned ? data!.lastLevel : 0;
        var shortOfPoints = points < Level.requirements.points;
        var shortOfCoins = ClientManager.Required.Coins < price;

        if ((!owned && level == 0) || (owned && level < lastLevel))
        {
            checkIcon.SceneObject.Active = true;
            return;
        }
        if (!owned || (level > lastLevel && (shortOfPoints || shortOfCoins)))
            Offer(coinGreyIcon, disabledSprite, GetResourcesFirst, lockedSound);
        else if (level == lastLevel)
        {
            var ready = !shortOfPoints && !shortOfCoins;
            Offer(
                coinIcon,
                shortOfPoints ? disabledByPointsSprite : enabledSprite,
                ready ? UnlockLevel : GetResourcesFirst,
                ready ? defaultSound : lockedSound
            );
            buttonAnimation?.Enabled = !shortOfPoints;
        }
        else
            Offer(coinIcon, enabledButLockedSprite, UnlockOtherLevelFirst, defaultSound);
    }

    /// <summary>Hides the icons and the button, and takes its action away.</summary>
    public void DisableUIElements()
    {
        coinIcon.SceneObject.Active = coinGreyIcon.SceneObject.Active = checkIcon.SceneObject.Active = false;
        button.SceneObject.Active = false;
        button.RemoveAllListeners();
        CurrentAction = null;
        buttonAnimation?.Enabled = false;
    }

    private void Offer(ISceneNode coin, Sprite sprite, Action action, AudioClip? sound)
    {
        coin.SceneObject.Active = true;
        button.SceneObject.Active = true;
        buttonImage.Sprite = sprite;
        button.AddListener(action);
        button.ClickSound = sound;
        CurrentAction = action;
    }
}

/*
 * Fills one entry of the information window's ability list from a level's reward, whose text value
 * is the ability's id in the client's catalogue. BruzzerSetupInfoWindow creates an element for
 * each ability reward and destroys it when the list is rebuilt, which also releases the badge
 * sprite.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>One ability that a level of the character grants: its badge once reached, a padlock before.</summary>
public sealed class BruzzerSetupAbilityInfoElement : Component
{
    public const string ABILITIES_PREFIX = "abilities/";

    public required Label abilityName;
    public required Image abilityImage;
    public required ISceneNode lockedObject;

    public void SetupAbilityInfoElement(RewardData reward, bool locked)
    {
        // A value that is no integer, or an id the catalogue lacks, leaves the element just as it
        // was instantiated.
        if (
            !int.TryParse(reward.value, CultureInfo.InvariantCulture, out var id)
            || !ClientManager.Required.Abilities.TryGetValue(id, out var ability)
        )
            return;
        abilityName.Term = ABILITIES_PREFIX + ability.nameTranslation;
        lockedObject.SceneObject.Active = locked;
        abilityImage.SceneObject.Active = !locked;
        if (!locked)
            RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, ability.badgeIcon, abilityImage);
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
}

/*
 * Holds names rather than loaded assets, so a skin can be listed without loading its models or
 * pictures.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The names of one skin's assets.</summary>
public sealed class CharacterSkin
{
    public required string modelName;
    public required string menuModelName;
    public required string miniatureName;
    public required string racemarkerName;
    public required string fullPortraitName;
    /// <summary>
    /// Optional, unlike the names, and false unless set.
    /// </summary>
    public bool disableShadowWhenNormalAnimation;
}

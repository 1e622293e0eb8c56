using System.Globalization;

namespace Tumbleroo.UI.Tutorial;

/// <summary>One of the first characters a new player may pick: its portrait, lit up with a border while chosen.</summary>
public sealed class TutorialCharacterSelectionCard : Component
{
    public const string PORTRAIT_SUFFIX = "Portrait";

    public required CharacterIdentity cardCharacter;
    public required Image characterImage;

    /// <summary>Laid over the card while another is chosen.</summary>
    public required Image cardDeselectedTint;
    public float nonSelectedAlpha = 0.5f;
    public required ISceneNode cardBackgroundFX;
    public required ISceneNode cardBorder;

    /// <summary>The card as a button, which the story turns off once the match is on its way.</summary>
    public required Button button;

    public static string PortraitName(CharacterIdentity character) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", (int)character, 0, PORTRAIT_SUFFIX);

    public void SetSelected(bool selected)
    {
        cardBackgroundFX.SceneObject.Active = selected;
        cardBorder.SceneObject.Active = selected;
        cardDeselectedTint.Color = cardDeselectedTint.Color.WithAlpha(selected ? 0 : nonSelectedAlpha);
    }

    protected override void OnCreate() =>
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, PortraitName(cardCharacter), characterImage);

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
}

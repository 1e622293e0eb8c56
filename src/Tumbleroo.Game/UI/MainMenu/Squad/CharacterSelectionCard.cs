/*
 * Draws one card of the character row from the values that its menu hands over. SetCard stores
 * them and applies the look through CheckSelected for the selection and SetUnlocked for the
 * padlock. IsSelected is a plain flag, so a change made from outside shows only when CheckSelected
 * next runs. Enabling the card redraws the selection and puts the anchors back.
 */
namespace Tumbleroo.UI.MainMenu.Squad;

/// <summary>One character in the card menu: a portrait on its rarity's gradient, a padlock until owned, and a selected look.</summary>
public sealed class CharacterSelectionCard : Component
{
    public const string SELECTED_PARAMETER = "Selected";

    public required LinearGradient background;
    public required Image backgroundFX;
    public required Image portrait;
    public required Image shadow;
    public required ISceneNode deselectedOutline;
    public required ISceneNode selectedOutline;
    public required UIRect glow;
    public required ScreenMaterial lockedPortraitMaterial;
    public required ISceneNode padlock;
    public required Animator animator;
    public float selectedSize = 1.1f;
    public float deselectedShadowOpacity = 0.5f;
    public float selectedShadowOpacity = 1;

    public CharacterIdentity characterIdentity;

    public bool IsSelected { get; set; }

    public bool IsUnlocked { get; private set; }

    private UIRect Rect => SceneObject.Transform.AsRect();

    public void SetCard(
        CharacterIdentity characterIdentity,
        Sprite characterSprite,
        Color backgroundColor1,
        Color backgroundColor2,
        Color backgroundFXColor,
        bool selected,
        bool unlocked
    )
    {
        // The parameter hides the field of the same name, so the field needs the qualifier.
        this.characterIdentity = characterIdentity;
        (background.From, background.To, backgroundFX.Color) = (backgroundColor1, backgroundColor2, backgroundFXColor);
        portrait.Sprite = characterSprite;
        // Has to come before CheckSelected, which reads the flag.
        IsSelected = selected;
        CheckSelected();
        SetUnlocked(unlocked);
    }

    public void CheckSelected()
    {
        // All three axes get the same factor: 1.1 by default when selected, else 1, set outright
        // so that repeated calls do not add up.
        Transform.LocalScale = new Vector3(IsSelected ? selectedSize : 1);
        shadow.Color = Color.White.WithAlpha(IsSelected ? selectedShadowOpacity : deselectedShadowOpacity);
        deselectedOutline.SceneObject.Active = !IsSelected;
        selectedOutline.SceneObject.Active = glow.SceneObject.Active = IsSelected;
        animator.SetBool(SELECTED_PARAMETER, IsSelected);
        // The animator runs on a selected card alone.
        animator.Enabled = IsSelected;
        // With the animator now off, nothing else here would bring the anchors back, so they
        // return to the middle of the parent's left edge.
        if (!IsSelected)
            Rect.AnchorMin = Rect.AnchorMax = new Vector2(0, 0.5f);
    }

    public void SetUnlocked(bool unlocked)
    {
        IsUnlocked = unlocked;
        // Clearing the material returns the portrait to the image's default one.
        portrait.Material = unlocked ? null : lockedPortraitMaterial;
        padlock.SceneObject.Active = !unlocked;
        backgroundFX.SceneObject.Active = unlocked;
    }

    /// <summary>The card's tap: the character in its base skin on the menu's auxiliary showcase.</summary>
    public void SetCurrentShownCharacter() =>
        MainMenuController.Instance?.ShowcaseCharacter(
            characterIdentity,
            CharacterGlobals.BASE_SKIN,
            resetRotation: true,
            ensureCharacterAnimation: true,
            shouldInstantiateImmediately: false,
            showShadow: true,
            forcePresentationIdle: false
        );

    protected override void OnEnable()
    {
        CheckSelected();
        // Repeated for a selected card, which CheckSelected leaves as it is.
        Rect.AnchorMin = Rect.AnchorMax = new Vector2(0, 0.5f);
        (glow.AnchorMin, glow.AnchorMax) = (new Vector2(-1, -0.5f), new Vector2(-1, 1.5f));
    }
}

/*
 * Draws one skin of a character and keeps its look in step with the skin that is equipped and the
 * one shown. SetupSkinElement stores which skin it stands for and loads its portrait and name,
 * then SetState works out the three flags and sets the icons and colours from them. A tap is
 * passed to BruzzerSetup, whose static events lead back to SetState.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>One skin in the skins module: a tick when equipped, a padlock when not owned, a box when shown.</summary>
public sealed class BruzzerSetupSkinListElement : Component
{
    public const string NORMAL_SKIN_TERM = "ui/normal";

    public required UIRect rect;
    public required Image skinImage;
    public required Label skinNameText;
    public required ISceneNode checkIcon;
    public required ISceneNode lockIcon;
    public required ISceneNode selectionBox;
    public required Image border;
    public required Image background;
    public required ScreenMaterial lockedMaterial;
    public required Color borderNormalColor;
    public required Color borderLockedColor;
    public required Color transparentColor;
    public required Button button;

    /// <summary>
    /// The three flags hold the result of the last SetState or SetSelected, and OnCharacterChanged
    /// relies on them to know what the element showed before an event.
    /// </summary>
    private bool equiped;
    private bool unlocked;
    private bool selected;
    private BruzzerSetup? bruzzerSetup;

    public CharacterIdentity Character { get; private set; }

    public int Skin { get; private set; }

    public bool Equiped => equiped;

    public bool Unlocked => unlocked;

    public bool Selected => selected;

    private static ClientManager Client => ClientManager.Required;

    public void SetupSkinElement(CharacterIdentity character, int skin, BruzzerSetup? setup)
    {
        (Character, Skin, bruzzerSetup) = (character, skin, setup);
        var skins = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[character].skins;
        // An index outside the local catalogue assigns no portrait, and the rest of the element is
        // still set up.
        if (skin >= 0 && skin < skins.Count)
            RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, skins[skin].fullPortraitName, skinImage);
        var name = ProjectLocalizationManager.GetSkinName(character, skin);
        // A skin without a name of its own gets the general localised term in place of literal
        // text.
        if (string.IsNullOrEmpty(name))
            skinNameText.Term = NORMAL_SKIN_TERM;
        else
            skinNameText.Text = name;
        SetState();
    }

    public void SetState()
    {
        // Everything is reset first because the element is redrawn many times, and the branches
        // below set just what differs from this plain look.
        checkIcon.SceneObject.Active = lockIcon.SceneObject.Active = false;
        (background.Color, skinImage.Color, skinImage.Material) = (Color.White, Color.White, null);
        selectionBox.SceneObject.Active = selected = false;
        unlocked = Client.PlayerUnlockedCharacters.TryGetValue(Character, out var owned) && owned.skins.Contains(Skin);
        if (unlocked)
        {
            // Both the character and the skin have to match, as skin numbers are compared within
            // one character.
            equiped = Client.SelectedCharacterID == Character && Client.SelectedSkinID == Skin;
            checkIcon.SceneObject.Active = equiped;
            border.Color = borderNormalColor;
        }
        else
        {
            equiped = false;
            border.Color = borderLockedColor;
            lockIcon.SceneObject.Active = true;
            (skinImage.Color, skinImage.Material) = (transparentColor, lockedMaterial);
        }
        // The box was cleared above, so it needs setting only for the skin on show.
        if (Character == BruzzerSetup.Character && Skin == BruzzerSetup.Skin)
            SetSelected(true);
    }

    public void SetSelected(bool value)
    {
        selected = value;
        selectionBox.SceneObject.Active = value;
    }

    public void SelectTouchedSkin()
    {
        // Tapping the skin already shown causes no update.
        if (Character != BruzzerSetup.Character || Skin != BruzzerSetup.Skin)
            bruzzerSetup?.UpdateCurrentCharacter(Character, Skin, fullUpdate: false);
    }

    protected override void OnStart()
    {
        // The events are static and would keep a destroyed element referenced, so OnDestroy has to
        // remove both handlers.
        BruzzerSetup.OnCharacterEquiped += OnCharacterChanged;
        BruzzerSetup.OnCharacterChanged += OnCharacterChanged;
    }

    protected override void OnDestroy()
    {
        BruzzerSetup.OnCharacterEquiped -= OnCharacterChanged;
        BruzzerSetup.OnCharacterChanged -= OnCharacterChanged;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void OnCharacterChanged(CharacterIdentity character, int skin)
    {
        // Redraws the elements that may lose a mark and the one that may gain it. When the choice
        // moves from skin 0 to skin 2, element 0 reacts through its flags, element 2 through the
        // match, and an unmarked element 1 stays as it is.
        if (equiped || selected || (character == Character && skin == Skin))
            SetState();
    }
}

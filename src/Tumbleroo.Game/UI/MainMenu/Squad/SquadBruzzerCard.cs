namespace Tumbleroo.UI.MainMenu.Squad;

/// <summary>
/// One character's card in the collection: its portrait in a skin carousel, rarity, level and progress, why a skin
/// is locked, its badges, and on demand a preview of its deck. Its buttons are fields, so that the tutorials find them.
/// </summary>
public sealed partial class SquadBruzzerCard : Component
{
    public const float DEFAULT_TWEEN_DURATION = 0.1f;
    public const float INVENTORY_VISIBLE_ILLUSTRATION_ALPHA = 0.15f;
    public const float INVENTORY_NOT_VISIBLE_ILLUSTRATION_ALPHA = 0.4f;

    public required Image unlockedPortrait;
    public required Image lockedPortrait;

    /// <summary>Slides aside and back as the skins change.</summary>
    public required UIRect portraitArea;
    public required Image portraitMask;
    public required Label nameText;
    public required Label lockRequirementsText;
    public required Label progressPointsText;
    public required Label LevelNum;
    public required Button previousSkinButton;
    public required Button nextSkinButton;
    public required Button selectShownSkinButton;
    public required Button EnterBruzzerSetupViewButton;
    public required Button GoToRoadmapButton;

    /// <summary>The roadmap button's face: lit while a level waits to be unlocked, at rest otherwise.</summary>
    public required Image goToRoadmapBackground;
    public required Sprite roadmapUnlockSprite;
    public required Sprite roadmapRestingSprite;
    public required ISceneNode bottomButtonsArea;

    /// <summary>Takes the touches while the portrait slides.</summary>
    public required ISceneNode inputBlocker;
    public required ISceneNode selectedBorder;
    public required ISceneNode progressBarArea;
    public required ISceneNode lockedDeckOverlay;
    public required ISceneNode characterBadgeDot;
    public required ISceneNode setupBadgeDot;
    public required SquadBruzzerInventory inventory;
    public required PowerPointsProgressBar ProgressBar;
    public required ISceneNode requirementsLockedIcon;
    public required BruzzerRarityBackground rarityBackground;
    public required BruzzerRarityTagDisplay rarityTagDisplay;

    private CharacterIdentity associatedBruzzerIdentity;
    private CharacterLocalInfo associatedBruzzerAssetsInfo;
    private CharacterData associatedBruzzerData;
    private UnlockedCharacterData? unlockedCharacterData;
    private int currentSkinShownID = CharacterGlobals.BASE_SKIN;
    private int currentSkinShownIndex;
    private Tween? currentTween;
    private bool isInitialized;
    private bool isInventoryVisible;
    private bool cardOpened;
    private Action? unlockLevelDelegate;
    private SquadController? squadController;

    public Rarity Rarity { get; private set; }

    public int Level { get; set; } = 1;

    public int PowerPoints { get; private set; }

    public int Trophies { get; private set; }

    public int ID { get; private set; }

    public int Order { get; private set; }

    public CharacterIdentity Character => associatedBruzzerIdentity;

    public int ShownSkin => currentSkinShownID;

    public bool IsInventoryVisible => isInventoryVisible;

    /// <summary>Whether the roadmap button would ask for the next level to be unlocked.</summary>
    public bool CanUnlockLevel => unlockLevelDelegate is not null;

    private static ClientManager Client => ClientManager.Required;

    public bool IsBruzzerUnlocked() => Client.PlayerUnlockedCharacters.ContainsKey(associatedBruzzerIdentity);

    public bool IsCurrentSkinUnlocked() =>
        Client.PlayerUnlockedCharacters.TryGetValue(associatedBruzzerIdentity, out var owned)
        && owned.skins.Contains(currentSkinShownID);

    public bool IsBruzzerSelected() => Client.SelectedCharacterID == associatedBruzzerIdentity;

    public bool IsCurrentSkinSelected() => IsBruzzerSelected() && Client.SelectedSkinID == currentSkinShownID;
}

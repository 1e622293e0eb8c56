namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>
/// The set-up screen of one character: the figure on the auxiliary showcase, the information window, the module
/// carousel, the skin and equip buttons, and, for a skin the player lacks, the way to get it.
/// </summary>
/// <remarks>Every module reads <see cref="Character"/> and <see cref="Skin"/>; other screens set them through
/// <see cref="SquadController.CurrentCharacter"/> before they send <see cref="GO_TO_BRUZZER_SETUP"/>.</remarks>
public sealed partial class BruzzerSetup : Component
{
    public const string GO_TO_BRUZZER_SETUP = "GoToBruzzerSetup";
    public const string BOXES_SECTION = "BOXES";
    public const string EQUIP_TERM = "ui/squad/setup/equip";
    public const string EQUIPPED_TERM = "ui/squad/setup/equipped";

    public delegate void CharacterEquiped(CharacterIdentity character, int skin);

    public delegate void CharacterChanged(CharacterIdentity character, int skin);

    static BruzzerSetup() =>
        FrameLoop.Resetting += () =>
        {
            (Character, Skin, JumpToModule) = (default, CharacterGlobals.BASE_SKIN, BruzzerSetupModule.ModuleType.none);
            (OnCharacterEquiped, OnCharacterChanged) = (null, null);
        };

    public required BruzzerSetupInfoWindow infoWindow;
    public required BruzzerSetupModulesWindow modulesWindow;
    public required CharacterSelectionMyPlayerView characterView;

    /// <summary>Holds the showcase's picture; it shows once the figure is there.</summary>
    public required ISceneNode characterViewContainer;

    /// <summary>Its side margins narrow on a tablet-shaped window.</summary>
    public required UIRect contentRect;
    public required Button previousSkinButton;
    public required Button nextSkinButton;

    /// <summary>The module carousel's arrows; a module with a panel of its own open hides them.</summary>
    public required Button arrowLeft;
    public required Button arrowRight;

    public required ISceneNode characterLockedUI;
    public required ISceneNode discountObject;
    public required ISceneNode priceArea;

    /// <summary>"Unlock it" over the one way to get the skin when the shop does not sell it.</summary>
    public required ISceneNode unlockIt;
    public required Sprite coinIcon;
    public required Sprite gemIcon;
    public required Label lockedPriceText;
    public required Label discountText;
    public required UIRect priceContainer;
    public required Image currencyIcon;
    public required Image discountIcon;
    public required Image buyButtonBackground;
    public required Sprite buyButtonFreeSprite;
    public required Sprite buyButtonDefaultSprite;

    public required Button selectCharacterButton;

    /// <summary>Says "Equip", or "Equipped" while the character and skin shown are the ones in use.</summary>
    public required Label selectCharacterText;
    public required Button buyButton;
    public required Button getInBruzzboxButton;
    public required Button goToBattlePassButton;
    public required Button goToRoadmapButton;

    /// <summary>The labels that take the level of the pass and of the track as "LVL".</summary>
    public required Label goToBattlePassText;
    public required Label goToRoadmapText;

    private bool initialized;
    private readonly List<int> availableSkins = [];
    private int currentSkinIndex;

    public static CharacterIdentity Character { get; set; }

    public static int Skin { get; set; }

    /// <summary>A module to open on the next showing, then back to none.</summary>
    public static BruzzerSetupModule.ModuleType JumpToModule { get; set; } = BruzzerSetupModule.ModuleType.none;

    public static event CharacterEquiped? OnCharacterEquiped;

    public static event CharacterChanged? OnCharacterChanged;

    public ISceneNode arrowLeftButton => arrowLeft;

    public ISceneNode arrowRightButton => arrowRight;

    /// <summary>The positions in the character's skin list that the arrows step through.</summary>
    public IReadOnlyList<int> AvailableSkins => availableSkins;

    private static ClientManager Client => ClientManager.Required;

    private static bool Owns(CharacterIdentity character, int skin) =>
        Client.PlayerUnlockedCharacters.TryGetValue(character, out var owned) && owned.skins.Contains(skin);

    /// <summary>A special skin shows only to whoever owns it.</summary>
    internal static bool IsSkinAvailable(CharacterIdentity character, SkinData skin) =>
        !skin.special || Client.HasCharacterOrSkin($"{skin.skinID}_{(int)character}");
}

/*
 * Builds a list of skin elements for the character on show and keeps track of which one is
 * current. UpdateModule recreates the list and centres it after a short delay, while ChangeSkin
 * steps through it, tells BruzzerSetup and scrolls smoothly. Choices made elsewhere come in
 * through the static OnCharacterChanged event, so that the next step starts from the right entry.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>The skins module: every skin of the character that the player may see, in a list that scrolls to the one shown.</summary>
public sealed class BruzzerSetupSkinsModule : BruzzerSetupModule
{
    public const float CENTER_DELAY = 0.1f;
    public const float SCROLL_SECONDS = 0.2f;

    /// <summary>How far below the list's top the shown entry stands.</summary>
    public const float TOP_MARGIN = 120;

    public required ISceneNode listContainer;
    public required ITemplate<BruzzerSetupSkinListElement> skinElement;
    public required UIRect scrollViewport;
    public required UIRect scrollContent;

    /// <summary>
    /// Holds the elements in the order they stand in the container; currentSkinIndex is a position
    /// in this list, not a skin number.
    /// </summary>
    private readonly List<BruzzerSetupSkinListElement> skins = [];
    private int currentSkinIndex;
    private CharacterIdentity currentCharacter;

    public IReadOnlyList<BruzzerSetupSkinListElement> Skins => skins;

    public int CurrentSkinIndex => currentSkinIndex;

    public override void UpdateModule()
    {
        CreateSkinElements(BruzzerSetup.Character);
        lastUsedCharacter = BruzzerSetup.Character;
    }

    public void CreateSkinElements(CharacterIdentity character)
    {
        currentCharacter = character;
        // The references are dropped together with the scene children, so the list does not keep
        // destroyed elements.
        skins.Clear();
        listContainer.SceneObject.DestroyChildren();
        if (ClientManager.Required.Characters.TryGetValue(character, out var data))
        {
            foreach (var skin in data.skins.Where(skin => BruzzerSetup.IsSkinAvailable(character, skin)))
            {
                var element = skinElement.Instantiate(listContainer);
                element.SetupSkinElement(character, skin.skinID, bruzzerSetup);
                // Read before the element is added, so the count equals the index it is about to
                // get.
                if (character == BruzzerSetup.Character && skin.skinID == BruzzerSetup.Skin)
                    currentSkinIndex = skins.Count;
                skins.Add(element);
            }
        }
        if (SceneObject.IsActiveInScene)
            StartRoutine(Center());
    }

    public void ChangeSkin(int direction)
    {
        // With one skin there is nothing to step to, and with none the remainder below would have
        // a divisor of zero.
        if (skins.Count <= 1)
            return;
        skins[currentSkinIndex].SetSelected(false);
        // Stepping past the end wraps round: with 4 skins, index 3 plus 1 gives 4, which becomes
        // 0.
        currentSkinIndex = GeneralUtils.Mod(currentSkinIndex + direction, skins.Count);
        skins[currentSkinIndex].SetSelected(true);
        bruzzerSetup?.UpdateCurrentCharacter(BruzzerSetup.Character, skins[currentSkinIndex].Skin, fullUpdate: false);
        CenterOnSkin(currentSkinIndex, snap: false);
    }

    public void CenterOnSkin(int index, bool snap)
    {
        if (index < 0 || index >= skins.Count)
            return;
        // Buttons are blocked for as long as the scroll lasts, so that a tap does not start
        // another move halfway.
        ButtonBlocker.Instance?.BlockForTime(SCROLL_SECONDS);
        // The content moves against the entry's own offset: an entry at Y -300 gives -120 + 300 =
        // 180, which brings it to -120, the margin below the top.
        var target = -TOP_MARGIN - skins[index].rect.AnchoredPosition.Y;
        if (snap)
            scrollContent.AnchoredPosition = scrollContent.AnchoredPosition with { Y = target };
        else
            Tween
                .Value(
                    this,
                    scrollContent.AnchoredPosition.Y,
                    target,
                    SCROLL_SECONDS,
                    y => scrollContent.AnchoredPosition = scrollContent.AnchoredPosition with { Y = y }
                )
                .Eased(Eases.Linear);
    }

    protected override void OnStart() => BruzzerSetup.OnCharacterChanged += OnCharacterChanged;

    protected override void OnDestroy() => BruzzerSetup.OnCharacterChanged -= OnCharacterChanged;

    private void OnCharacterChanged(CharacterIdentity character, int skin)
    {
        // A skin that is not in the list gives -1 and leaves the current index alone.
        var index = skins.FindIndex(each => each.Character == character && each.Skin == skin);
        if (index >= 0)
            currentSkinIndex = index;
    }

    /// <summary>
    /// The index is read after the wait, so a skin chosen in the meantime is the one centred.
    /// </summary>
    private IEnumerator<Wait> Center()
    {
        yield return Wait.Seconds(CENTER_DELAY);
        CenterOnSkin(currentSkinIndex, snap: true);
    }
}

/*
 * Lets the player preview an avatar and a background colour, and sends the pair to the back end
 * when saved. Tiles and colour buttons write the current choice, and RefreshUI redraws the
 * preview, the borders and the save state from it. After creation the saved pair changes only when
 * a save succeeds, so the current pair can be compared with it or put back to it. OnCreate must
 * build the tiles and colours before OnEnable uses them. The previewed avatar and its data are
 * static, shared with the tiles, and must name the same avatar when the hint is chosen.
 */
namespace Tumbleroo.UI.MainMenu.UserProfile;

/// <summary>
/// The avatar editor: every avatar the player may see, owned ones in colour, a grid of background colours, a preview
/// of the pending choice and its save; for a locked avatar, the way to get it.
/// </summary>
public sealed partial class EditAvatarController : Component
{
    public const string SAVE_FAILED_CONTENT = "ui/error/avatar_not_saved/content";
    public const string SAVE_FAILED_BUTTON = "ui/global/ok";

    /// <summary>The avatar being previewed, which the tiles write when clicked.</summary>
    public static string currentAvatar = "";

    /// <summary>The last clicked tile's avatar, whose requirement decides the hint.</summary>
    public static AvatarData currentAvatarData;

    public required Image avatar;
    public required Image avatarBackground;
    public required Image avatarBackgroundShadow;
    public required Image avatarBackgroundOutline;
    public required ISceneNode lockIcon;
    public required UIRect colorSelectionGrid;
    public required UIRect colorSelectionBorder;
    public required ITemplate<Button> colorButtonTemplate;
    public required UIRect avatarSelectionGrid;
    public required ScrollView avatarSelectionScroll;
    public required UIRect avatarSelectionBorder;
    public required ITemplate<AvatarGalleryElement> tileTemplate;
    public required ISceneNode saveSelectionButton;
    public required ISceneNode disabledSaveSelectionButton;
    public required UnlockHint hint;

    private readonly Dictionary<string, AvatarGalleryElement> avatarSelectionElements = [];
    /// <summary>
    /// The codes in display order, which the arrows walk; each has its tile in the dictionary.
    /// </summary>
    private readonly List<string> avatarSelectionElementKeyList = [];
    private Button[] colorSelectionElements = [];
    private int currentColorIndex;
    private int savedColorIndex;
    private string savedAvatar = "";
    private int colorCount;
    private string saveRequestAvatarColorHex = "";
    private string saveRequestAvatarFile = "";
    /// <summary>
    /// Set by the hint's beforeLevelJump, it makes the next showing keep the pending choice.
    /// </summary>
    private bool keepSettings;
    private bool saving;

    /// <summary>
    /// Static values outlive the component, so a reset of the frame loop has to clear them.
    /// </summary>
    static EditAvatarController() => FrameLoop.Resetting += () => (currentAvatar, currentAvatarData) = ("", default);

    public IReadOnlyList<string> Gallery => avatarSelectionElementKeyList;

    public IReadOnlyList<Button> ColorButtons => colorSelectionElements;

    public string SavedAvatar => savedAvatar;

    public int SavedColorIndex => savedColorIndex;

    public int CurrentColorIndex => currentColorIndex;

    public AvatarGalleryElement? Tile(string code) => avatarSelectionElements.GetValueOrDefault(code);

    public void SelectNewAvatar(string code)
    {
        currentAvatar = code;
        RefreshUI();
    }

    public void SelectNewColor(int colorIndex)
    {
        currentColorIndex = colorIndex;
        RefreshUI();
    }

    /// <summary>The arrows wrap round the gallery, and click the tile as a touch would.</summary>
    public void ChangeAvatar(int direction)
    {
        var count = avatarSelectionElementKeyList.Count;
        if (count == 0)
            return;
        // A code not in the list gives -1, so stepping forward lands on 0. With five tiles,
        // forward from 4 gives Mod(5, 5), the first tile again.
        var index = avatarSelectionElementKeyList.IndexOf(currentAvatar);
        var target = avatarSelectionElementKeyList[GeneralUtils.Mod(index + direction, count)];
        // Clicking runs the tile's SelectAvatar, which also updates currentAvatarData; calling
        // SelectNewAvatar alone would leave the hint reading the previous avatar's requirement.
        avatarSelectionElements[target].Button.Click();
    }

    public void SaveSelection()
    {
        // One save at a time, and only for an owned avatar; with an empty palette index 0 is not
        // below the count of 0, so nothing is sent.
        if (saving || Tile(currentAvatar) is not { IsAvailable: true } tile || currentColorIndex >= colorCount)
            return;
        saving = true;
        // The saved mark moves ahead of the answer; RestoreSavedBorder takes it back if the save
        // fails.
        avatarSelectionBorder.SceneObject.SetParent(tile.ButtonTransform);
        saveRequestAvatarColorHex = GeneralUtils.GetHexFromColor(ColorOf(currentColorIndex));
        saveRequestAvatarFile = tile.AvatarCode;
        // Copied for the callback, because the current colour may be another by the time the
        // answer comes.
        var (sentAvatar, sentColor) = (saveRequestAvatarFile, currentColorIndex);
        ButtonBlocker.Instance?.LockWithKey(this);
        UpdateButtonsState();
        APIClientManager.Required.SaveProfileChanges(
            null,
            null,
            saveRequestAvatarFile,
            saveRequestAvatarColorHex,
            null,
            response => ChangeProfileRequestResponse(response, sentAvatar, sentColor)
        );
    }

    public void JumpToShopBoxesSection() => hint.JumpToShopBoxesSection();

    public void GoToShopProduct() => hint.GoToShopProduct();

    public void GoToBattlePassLevel() => hint.GoToBattlePassLevel();

    public void GoToRoadmap() => hint.GoToRoadmap();

    protected override void OnCreate()
    {
        ClientManager.Required.OnAvatarUnlocked += AvatarUnlockedCallback;
        hint.beforeLevelJump = () => keepSettings = true;
        StartAvatarGallery();
        StartColorSelection();
    }

    /// <summary>The menu makes its views as it starts, hidden; nothing is drawn for the editor until it is shown.</summary>
    private bool IsOnScreen => this.Get<Panel>() is not { IsShown: false };

    protected override void OnEnable()
    {
        // Leaving before keepSettings is cleared keeps the flag for the showing it was meant for.
        if (!IsOnScreen)
            return;
        if (!keepSettings)
            (currentAvatar, currentColorIndex) = (savedAvatar, savedColorIndex);
        // The static data may still belong to a tile clicked earlier, so it is matched to the
        // avatar about to be previewed.
        if (Tile(currentAvatar) is { } tile)
            currentAvatarData = tile.Data;
        RefreshUI();
        StartRoutine(CenterScrollView());
        keepSettings = false;
    }

    protected override void OnDestroy()
    {
        ClientManager.Instance?.OnAvatarUnlocked -= AvatarUnlockedCallback;
        foreach (var button in colorSelectionElements)
            button.RemoveAllListeners();
        foreach (var tile in avatarSelectionElements.Values)
            tile.Button.RemoveAllListeners();
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        // A save may still be waiting for its answer, and its input lock must not outlive the
        // editor.
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    private Color ColorOf(int index) => colorSelectionElements[index].Require<Image>().Color;

    private void StartColorSelection()
    {
        var player = ClientManager.Required;
        var colours = player.AvailablAvatarColors;
        colorCount = colours.Length;
        colorSelectionElements = new Button[colorCount];
        for (var i = 0; i < colorCount; i++)
        {
            // The loop variable is shared by the lambdas; without this copy each button would
            // select colorCount, one past the end.
            var index = i;
            var button = colorButtonTemplate.Build().Under(colorSelectionGrid).Named($"Colour{i}");
            button.Require<Image>().Color = GeneralUtils.GetColorFromHex(colours[i]);
            button.AddListener(() => SelectNewColor(index));
            colorSelectionElements[i] = button;
            // The hex strings must match exactly; with no match both indices keep their 0, the
            // first colour.
            if (colours[i] == player.AvatarColorHex)
                currentColorIndex = savedColorIndex = i;
        }
    }

    private void RefreshUI()
    {
        var tile = Tile(currentAvatar);
        lockIcon.SceneObject.Active = tile is not { IsAvailable: true };
        avatar.Grey = tile is { IsAvailable: true } ? 0 : 1;
        if (tile is not null && RemoteAssetsManager.Instance is { } assets)
        {
            assets.ReleaseDynamicSprites(this);
            assets.AssignDynamicSpriteToImage(this, tile.AvatarCode, avatar);
        }
        if (currentColorIndex < colorCount)
        {
            var color = ColorOf(currentColorIndex);
            avatarBackground.Color = avatarBackgroundShadow.Color = avatarBackgroundOutline.Color = color;
            colorSelectionBorder.SceneObject.SetParent(colorSelectionElements[currentColorIndex]);
        }
        // This border marks the saved avatar, so previewing another leaves it where it is.
        if (tile is not null && currentAvatar == savedAvatar)
            avatarSelectionBorder.SceneObject.SetParent(tile.ButtonTransform);
        UpdateButtonsState();
    }

    private IEnumerator<Wait> CenterScrollView()
    {
        yield return Wait.NextFrame;
        if (Tile(currentAvatar) is not { } tile)
            yield break;
        avatarSelectionScroll.CenterOn(tile);
    }

    /// <summary>What was sent is what is kept, and only once the back end has taken it.</summary>
    private void ChangeProfileRequestResponse(APIRequest.Response response, string sentAvatar, int sentColor)
    {
        saving = false;
        ButtonBlocker.Instance?.UnlockWithKey(this);
        if (!response.Succeeded)
        {
            if (!IsDestroyed)
                RestoreSavedBorder();
            GlobalUIManager.Instance?.ShowErrorGenericPopup(SAVE_FAILED_CONTENT, SAVE_FAILED_BUTTON, null);
            return;
        }
        var player = ClientManager.Required;
        // The request fields still hold what was sent, since the saving flag blocked a second save
        // until this answer.
        player.AvatarColorHex = saveRequestAvatarColorHex;
        player.AvatarFile = saveRequestAvatarFile;
        (savedAvatar, savedColorIndex) = (sentAvatar, sentColor);
        if (!IsDestroyed)
            UpdateButtonsState();
    }

    /// <summary>
    /// Undoes the early move of the border in SaveSelection; the save is then offered again, as the
    /// saved pair never changed.
    /// </summary>
    private void RestoreSavedBorder()
    {
        if (Tile(savedAvatar) is { } saved)
            avatarSelectionBorder.SceneObject.SetParent(saved.ButtonTransform);
        UpdateButtonsState();
    }
}

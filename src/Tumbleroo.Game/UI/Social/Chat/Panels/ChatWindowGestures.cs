/*
 * Offers the unlocked gestures through the paging of ChatWindowCollection. The first OnEnable
 * builds the pages and later ones extend them. Taps on a page arrive through the grids' static
 * event and are counted under a prefixed key, while taps on the most-used row are sent by
 * SendFromRow. The lobby gets the bare code in both cases.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>The chat's gesture section: every gesture the player owns, whatever the character.</summary>
public sealed class ChatWindowGestures : ChatWindowCollection<GestureData, ChatWindowGestureGrid>
{
    public const string GESTURE_PLAYER_PREF_PREFIX = ChatWindowUseCounts.GESTURE_PLAYER_PREF_PREFIX;

    static ChatWindowGestures() => FrameLoop.Resetting += () => OnUsedGestureSelected = null;

    public required Image[] mostUsedGestureImages;
    public required ISceneNode gestureBlocker;

    /// <summary>Says so when the player owns no gesture.</summary>
    public required ISceneNode noGesturesText;

    private bool built;

    public delegate void GestureSelected(int code);

    /// <summary>Raised on a send from the most-used row.</summary>
    public static event GestureSelected? OnUsedGestureSelected;

    /// <summary>
    /// The prefix keeps gesture counts apart from emote counts, which are saved under the bare
    /// emote code: code 12 gives "MU_Gesture_12".
    /// </summary>
    public static string SavedKeyOf(int code) =>
        GESTURE_PLAYER_PREF_PREFIX + code.ToString(CultureInfo.InvariantCulture);

    protected override IReadOnlyList<Image> MostUsedImages => mostUsedGestureImages;

    protected override ISceneNode Blocker => gestureBlocker;

    public void BuildCollection()
    {
        Build();
        noGesturesText.SceneObject.Active = items.Count == 0;
    }

    public void UpdateCollection()
    {
        // Fills the last page before making another: with 8 gestures held and 3 gained, page one
        // takes 1 and a new page 2. Nothing is removed here, so the text never has to come back.
        Update();
        if (items.Count > 0)
            noGesturesText.SceneObject.Active = false;
    }

    public void BuildMostUsedEmotes() => BuildMostUsed();

    public void UseMostUsedEmote(int gestureIndex) => UseMostUsed(gestureIndex);

    public void OnGestureSelected(int code) => CountPageSend(SavedKeyOf(code));

    protected override string CodeOf(GestureData item) => item.code.ToString(CultureInfo.InvariantCulture);

    protected override string SavedKeyOf(GestureData item) => SavedKeyOf(item.code);

    /// <summary>
    /// With none unlocked this is an empty list, not null, so a build still goes on to clear the
    /// most-used row.
    /// </summary>
    protected override List<GestureData>? FindItems() =>
        [.. ClientManager.Required.Gestures.Values.Where(gesture => gesture.unlocked)];

    protected override void LoadPicture(Image image, GestureData item) =>
        RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, item.thumbnaiShape, image);

    protected override void SendFromRow(GestureData item)
    {
        // Separate from the grids' event, which would count the send a second time.
        OnUsedGestureSelected?.Invoke(item.code);
        LobbyManager.Instance?.PlayerSendGesture(CodeOf(item), ChatWindowCannedMessage.MENU_CONTEXT);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ChatWindowGestureGrid.OnGestureSelected += OnGestureSelected;
    }

    /// <summary>Each showing takes the gestures gained meanwhile.</summary>
    protected override void OnEnable()
    {
        if (built)
            UpdateCollection();
        else
            BuildCollection();
        // Set last: if the build throws, the next showing builds again.
        built = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ChatWindowGestureGrid.OnGestureSelected -= OnGestureSelected;
    }
}

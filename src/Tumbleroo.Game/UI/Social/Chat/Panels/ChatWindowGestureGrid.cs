/*
 * Fills a page's buttons with gesture pictures and names, and plays the one tapped. The codes,
 * pictures and names run in parallel: the number of codes is the next free button, and a button's
 * number finds its code again. UseGesture raises the static event, through which the gesture
 * section counts the send and blocks itself, then tells the lobby and saves the count. From
 * creation to destruction the page also listens for language changes.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>A page of nine gestures, each with its name; a tap plays one, at most once per block time from any page.</summary>
public sealed class ChatWindowGestureGrid : Widget, IChatWindowGrid<GestureData>
{
    static ChatWindowGestureGrid() =>
        FrameLoop.Resetting += () => (OnGestureSelected, lastGestureUseTime) = (null, float.NegativeInfinity);

    public required Image[] gestureImages;
    /// <summary>
    /// One per picture, in the same order: filling and hiding index both arrays with one number, so
    /// fewer names than pictures would throw.
    /// </summary>
    public required TextScroller[] gestureNames;
    public readonly List<int> gestureCodes = [];

    public static float lastGestureUseTime = float.NegativeInfinity;

    public delegate void GestureSelected(int code);

    public static event GestureSelected? OnGestureSelected;

    public int Filled => gestureCodes.Count;

    /// <summary>The gesture's name in the current language, or in English when it has none in it.</summary>
    public static string NameOf(GestureData gesture) =>
        gesture.descriptions.TryGetValue(Localizer.Language.CultureName, out var own) ? own.title
        : gesture.descriptions.TryGetValue(Language.English.CultureName, out var english) ? english.title
        : "";

    public void BuildGrid(IReadOnlyList<GestureData> gestures)
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        // Has to come before AddToGrid, which takes the count as the first free button.
        gestureCodes.Clear();
        // Hides all the buttons, so that a shorter list leaves no old picture or name behind.
        for (var i = 0; i < gestureImages.Length; i++)
            (gestureImages[i].SceneObject.Active, gestureNames[i].SceneObject.Active) = (false, false);
        AddToGrid(gestures);
    }

    public void AddGesturesToGrid(IReadOnlyList<GestureData> gestures) => AddToGrid(gestures);

    public void AddToGrid(IReadOnlyList<GestureData> gestures)
    {
        foreach (var gesture in gestures)
        {
            if (gestureCodes.Count >= gestureImages.Length)
                break;
            var (image, name) = (gestureImages[gestureCodes.Count], gestureNames[gestureCodes.Count]);
            RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, gesture.thumbnaiShape, image);
            (image.SceneObject.Active, name.SceneObject.Active) = (true, true);
            name.Setup(NameOf(gesture));
            gestureCodes.Add(gesture.code);
        }
    }

    public void UseGesture(int gestureIndex)
    {
        var now = Clock.RealTime;
        if (gestureIndex >= gestureCodes.Count || now - lastGestureUseTime < ChatWindow.blockTime)
            return;
        // Set before the event and the lobby call, so a tap that arrives during either is already
        // held back.
        lastGestureUseTime = now;
        var code = gestureCodes[gestureIndex];
        OnGestureSelected?.Invoke(code);
        LobbyManager.Instance?.PlayerSendGesture(
            code.ToString(CultureInfo.InvariantCulture),
            ChatWindowCannedMessage.MENU_CONTEXT
        );
        // The section counts under this same key in memory, so the row agrees with the saved
        // counts after a rebuild.
        ChatWindowUseCounts.Count(ChatWindowGestures.SavedKeyOf(code));
    }

    /// <summary>The names follow a change of language, as the canned messages do, rather than wait for a new window.</summary>
    public void OnLanguageUpdated(string culture)
    {
        // NameOf takes the language from Localizer, which must therefore have changed before this
        // event is raised.
        var gestures = ClientManager.Instance?.Gestures;
        for (var i = 0; i < gestureCodes.Count && i < gestureNames.Length; i++)
        {
            // Without a client, or for a code it no longer knows, the button keeps its old name.
            if (gestures?.TryGetValue(gestureCodes[i], out var gesture) == true)
                gestureNames[i].Setup(NameOf(gesture));
        }
    }

    protected override void OnCreate() => SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;

    protected override void OnDestroy()
    {
        SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }
}

namespace Tumbleroo.UI.MainMenu;

/// <summary>
/// Turns the section that a tapped notification names into a jump to one of the menu's screens. The name waits until
/// the menu opens; a menu already showing is loaded anew, so that its entry tutorials decide first.
/// </summary>
public sealed class MainMenuShortcutsController : Component
{
    public const string SHORTCUT_EVENTS = "events";
    public const string SHORTCUT_ROADMAP = "league_roadmap";
    public const string SHORTCUT_FRIENDS = "friends";
    public const string SHORTCUT_PROFILE = "player profile";
    public const string SHORTCUT_SHOP = "shop";
    public const string SHORTCUT_BRUZZERS = "bruzzers";
    public const string SHORTCUT_RANKING = "ranking";

    public const string GO_TO_EVENTS_EVENT_NAME = "GoToEvents";
    public const string GO_TO_ROADMAP_EVENT_NAME = "GoToRoadmap";
    public const string GO_TO_FRIENDS_EVENT_NAME = "GoToSocial";
    public const string GO_TO_PROFILE_EVENT_NAME = "GoToProfile";
    public const string GO_TO_SHOP_EVENT_NAME = "GoToShop";
    public const string GO_TO_BRUZZERS_EVENT_NAME = "GoToSquad";
    public const string GO_TO_RANKING_EVENT_NAME = "GoToRanking";

    /// <summary>Names are compared exactly, case and spaces included.</summary>
    public static readonly IReadOnlyDictionary<string, string> NavigationByShortcut = new Dictionary<string, string>
    {
        [SHORTCUT_EVENTS] = GO_TO_EVENTS_EVENT_NAME,
        [SHORTCUT_ROADMAP] = GO_TO_ROADMAP_EVENT_NAME,
        [SHORTCUT_FRIENDS] = GO_TO_FRIENDS_EVENT_NAME,
        [SHORTCUT_PROFILE] = GO_TO_PROFILE_EVENT_NAME,
        [SHORTCUT_SHOP] = GO_TO_SHOP_EVENT_NAME,
        [SHORTCUT_BRUZZERS] = GO_TO_BRUZZERS_EVENT_NAME,
        [SHORTCUT_RANKING] = GO_TO_RANKING_EVENT_NAME,
    };

    public float delayToCheckShortcut = 0.5f;
    public float delayToExecuteShortcut = 0.1f;

    static MainMenuShortcutsController() => FrameLoop.Resetting += () => (instance, currentShortcut) = (null, null);

    /// <summary>The component of the latest menu scene; a destroyed one reads as none.</summary>
    public static MainMenuShortcutsController? instance { get; private set; }

    /// <summary>Kept across scenes until it is used or cleared.</summary>
    public static string? currentShortcut { get; private set; }

    /// <summary>From a tapped notification. Dropped during a match, or while the menu is busy leaving the app or searching.</summary>
    public static void UseShortcut(string shortcutName)
    {
        var inMenu = SceneLoader.Current.Name == StartupScenes.MAIN_MENU;
        if (
            ClientManager.Instance is { IsPlaying: true }
            || (inMenu && (MainMenuController.Instance is null || !MainMenuController.GoToLoadScreenWhenDisconnected))
        )
            return;
        currentShortcut = shortcutName;
        if (inMenu && instance.Exists())
            instance.StartRoutine(instance.ReloadMenu());
    }

    public void UseShortcutIfNeeded()
    {
        if (currentShortcut is not null)
            StartRoutine(RunShortcut());
    }

    public void ClearShortcutIfAny() => currentShortcut = null;

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> ReloadMenu()
    {
        yield return Wait.Seconds(delayToCheckShortcut);
        ButtonBlocker.Instance?.Block();
        if (LoadingScreen.Instance is not { } cover)
        {
            SceneLoader.Load(StartupScenes.MAIN_MENU);
            yield break;
        }
        cover.SetShow(
            show: true,
            transitionEndedCallback: _ =>
            {
                SceneLoader.Load(StartupScenes.MAIN_MENU);
                cover.SetShow(show: false);
            }
        );
    }

    private IEnumerator<Wait> RunShortcut()
    {
        ButtonBlocker.Instance?.Block();
        yield return Wait.Seconds(delayToExecuteShortcut);
        Log.Info("EXECUTING SHORTCUT AFTER DELAY");
        if (currentShortcut is { } name && NavigationByShortcut.TryGetValue(name, out var navigation))
            UIEvents.Send(navigation);
        currentShortcut = null;
        ButtonBlocker.Instance?.Unblock();
    }
}

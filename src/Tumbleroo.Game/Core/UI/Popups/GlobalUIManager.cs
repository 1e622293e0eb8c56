/*
 * Gives each priority one slot for the popup on screen and one queue for those waiting.
 * `ShowPopup` and `ShowGenericPopup` create a popup and pass it to `ShowOrQueue`, which shows it
 * or lines it up. The end of a shown popup reaches `OnPopupClosed`, which empties the slot and
 * lets the next one in. A scene change clears slots and queues alike.
 */
using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.Core;

/// <summary>Shows popups one at a time for each priority, and owns the spinner and what Back does on a bare screen.</summary>
public sealed partial class GlobalUIManager : Singleton<GlobalUIManager>
{
    public const Priority ERROR_POPUP_PRIORITY = Priority.HIGH_PRIORITY;
    public const Priority TWO_OPTIONS_POPUP_PRIORITY = Priority.HIGH_PRIORITY;
    public const string GENERIC_POPUP = "DynamicGenericPopup";
    public const string PATH_TO_BUTTON_COLOR_SET_COLLECTION = "GameData/ButtonColorSetCollection";

    /// <summary>
    /// Highest first, the order in which waiting popups are let in.
    /// </summary>
    private static readonly Priority[] descending = [.. Enum.GetValues<Priority>().OrderDescending()];

    /// <summary>
    /// Each priority has an entry from the start, here and in the queues, so indexing by priority
    /// needs no check.
    /// </summary>
    private readonly Dictionary<Priority, Popup?> shownPopupsByPriority = descending.ToDictionary(
        priority => priority,
        Popup? (_) => null
    );
    private readonly Dictionary<Priority, Queue<Popup>> queuedPopupsByPriority = descending.ToDictionary(
        priority => priority,
        _ => new Queue<Popup>()
    );

    /// <summary>
    /// The order carries meaning: priorities are compared by value and stepped through with `++`,
    /// so they must rise without gaps.
    /// </summary>
    public enum Priority
    {
        LOW_PRIORITY,
        MEDIUM_PRIORITY,
        HIGH_PRIORITY,
    }

    public int ShownPopupCount =>
        shownPopupsByPriority.Values.Count(popup => popup is { IsDestroyed: false, State: not PanelState.Hidden });

    /// <returns>A fresh popup, shown or waiting its turn; none for an unknown name.</returns>
    public Popup? ShowPopup(string popupName, Priority priority)
    {
        Log.Info($"Show popup: {popupName}");
        return Popups.Create(popupName) is { } popup ? ShowOrQueue(popup, priority) : null;
    }

    public Popup? ShowGenericPopup(PopupConfig config, Priority priority)
    {
        Log.Info(config.content.GetText());
        if (Popups.Create(GENERIC_POPUP) is not { } popup)
            return null;
        // Setup comes before showing, because it sets the sound that the popup opens with and the
        // handler for its end.
        popup.Require<DynamicGenericPopup>().Setup(config);
        if (config.doErrorShake)
            popup.Lifted(SortingOrders.ERROR_POPUPS);
        return ShowOrQueue(popup, priority);
    }

    /// <param name="callback">Runs once the popup has gone, whatever closed it.</param>
    public Popup? ShowErrorGenericPopup(string contentTerm, string buttonTerm, Action? callback) =>
        ShowErrorGenericPopup(null, contentTerm, buttonTerm, callback);

    /// <inheritdoc cref="ShowErrorGenericPopup(string, string, Action)"/>
    public Popup? ShowErrorGenericPopup(string? titleTerm, string contentTerm, string buttonTerm, Action? callback) =>
        ShowGenericPopup(
            new PopupConfig
            {
                title = titleTerm is null ? null : new PopupText(titleTerm),
                content = new PopupText(contentTerm),
                button1 = new PopupButton(new PopupText(buttonTerm)),
                onDismissed = callback,
                doErrorShake = true,
                openSFX = PopupSFX.ERROR,
            },
            ERROR_POPUP_PRIORITY
        );

    /// <summary>Those that are still waiting are destroyed unseen.</summary>
    public void HideAllLowerPriorityPopups(Priority priority)
    {
        Log.Info($"Hiding lower priority popups: {priority}");
        for (var lower = Priority.LOW_PRIORITY; lower < priority; lower++)
        {
            // The queue is emptied before the shown popup is hidden; otherwise its closing would
            // bring in the next one of the same priority.
            while (queuedPopupsByPriority[lower].TryDequeue(out var waiting))
                waiting.SceneObject.Destroy();
            shownPopupsByPriority[lower].OrNull()?.Hide();
        }
    }

    protected override void OnCreate()
    {
        // Only the instance that is kept subscribes, so a duplicate does not answer Back as well.
        if (!TryBecomeKeptInstance())
            return;
        SceneLoader.Changing += ForgetPopups;
        SceneLoader.Loaded += ForgetSpinner;
        BackButton.Pressed += OnBackButtonPressed;
    }

    protected override void OnDestroy()
    {
        SceneLoader.Changing -= ForgetPopups;
        SceneLoader.Loaded -= ForgetSpinner;
        BackButton.Pressed -= OnBackButtonPressed;
    }

    private Popup ShowOrQueue(Popup popup, Priority priority)
    {
        popup.HideFinished += () => OnPopupClosed(priority);
        // Covers a popup that goes without finishing a hide. The check matters for one that was
        // still waiting or has already closed: it must not empty a slot that another popup holds.
        popup.Discarded += () =>
        {
            if (shownPopupsByPriority[priority] == popup)
                OnPopupClosed(priority);
        };
        // Only an equal or higher priority makes a popup wait. With a medium one on screen, a low
        // one queues while a high one shows at once.
        if (descending.Any(other => other >= priority && shownPopupsByPriority[other].Exists()))
            queuedPopupsByPriority[priority].Enqueue(popup);
        else
            Show(popup, priority);
        return popup;
    }

    private void Show(Popup popup, Priority priority)
    {
        shownPopupsByPriority[priority] = popup;
        popup.Show();
    }

    /// <summary>
    /// Lets in at most one waiting popup, from the highest priority that has one, which need not be
    /// the priority just closed.
    /// </summary>
    private void OnPopupClosed(Priority priority)
    {
        Log.Info($"Closed popup with priority: {priority}");
        shownPopupsByPriority[priority] = null;
        foreach (var next in descending)
        {
            if (TryShowNext(next))
                return;
        }
    }

    private bool TryShowNext(Priority priority)
    {
        while (queuedPopupsByPriority[priority].TryDequeue(out var popup))
        {
            // A popup can be destroyed while it waits. Such entries are dropped until a living one
            // turns up, so they do not use up the turn.
            if (!popup.Exists())
            {
                Log.Info("New popup is null. Removing");
                continue;
            }
            Log.Info($"New popup is not null: {popup}");
            Log.Info($"Showing popup: {popup.Name}");
            Show(popup, priority);
            return true;
        }
        return false;
    }

    // Done before the old scene goes, so that the end of a shown popup lets no waiting one in.
    private void ForgetPopups(string nextScene)
    {
        foreach (var priority in descending)
        {
            // With the slot empty, the `Discarded` handler of the old popup finds no match and
            // does nothing.
            shownPopupsByPriority[priority] = null;
            queuedPopupsByPriority[priority].Clear();
        }
    }
}

namespace Tumbleroo.Engine.UI;

/// <summary>
/// Changes the views on screen when named events are sent, from wherever it is, and remembers the way back.
/// A destination is the set of views that are shown together.
/// </summary>
public sealed class Navigator : Singleton<Navigator>
{
    /// <summary>The event that returns to the destination before this one.</summary>
    public const string BACK = "Back";

    private readonly Dictionary<string, View[]> routes = [];
    private readonly List<View[]> history = [];

    /// <summary>Shown at the start. The history never goes back past it.</summary>
    public required View[] Home { get; init; }

    public IReadOnlyList<View> Current => history is [.., var last] ? last : [];

    public IReadOnlyCollection<string> RouteNames => routes.Keys;

    /// <summary>Has an event lead to these views.</summary>
    public Navigator Route(string eventName, params View[] views)
    {
        routes[eventName] = views;
        return this;
    }

    /// <summary>Going to a destination that is in the history forgets all that came after it.</summary>
    public void GoTo(params View[] views) => GoTo(views, instantly: false);

    /// <returns>False at home, where there is nowhere to go back to.</returns>
    public bool GoBack()
    {
        if (history is not [.., var previous, _])
            return false;
        GoTo(previous);
        return true;
    }

    internal static bool TakeBack()
    {
        if (Instance is not { IsLive: true } navigator || View.AnyAnimating)
            return false;
        if (navigator.Current.FirstOrDefault(view => view.EscapeButton is not null)?.EscapeButton is not { } button)
            return navigator.GoBack();
        if (button.IsUsable)
            button.Click();
        return true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => UIEvents.Sent += Follow;

    protected override void OnStart()
    {
        if (history.Count == 0)
            GoTo(Home, instantly: true);
    }

    protected override void OnDisable() => UIEvents.Sent -= Follow;

    private void Follow(string eventName)
    {
        if (routes.TryGetValue(eventName, out var views))
            GoTo(views);
        else if (eventName == BACK)
            GoBack();
    }

    private void GoTo(View[] views, bool instantly)
    {
        var leaving = Current.Concat(routes.Values.SelectMany(route => route)).Except(views).ToList();
        if (history.Count == 0)
            history.Add(Home);
        if (history.FindIndex(visited => visited.SequenceEqual(views)) is >= 0 and var index)
            history.RemoveRange(index, history.Count - index);
        history.Add(views);

        // A view's hooks and listeners may navigate in their turn, and the later wish holds.
        foreach (var view in leaving.Where(view => !Current.Contains(view)))
            view.Hide(instantly);
        foreach (var view in views.Where(view => Current.Contains(view)))
            view.Show(instantly);
    }
}

namespace Tumbleroo.Engine.UI;

/// <summary>The popups by name, and those on screen. They live on a canvas of their own in the current scene.</summary>
public static class Popups
{
    /// <summary>The order of their canvas. Views belong below it; a popup can lift itself higher.</summary>
    public const int SORTING_ORDER = 1000;

    private static readonly Dictionary<string, ITemplate<ISceneNode>> templates = [];
    private static Canvas? canvas;

    static Popups() => FrameLoop.Resetting += OnScreen.Clear;

    public static IReadOnlyCollection<string> Names => templates.Keys;

    /// <summary>Those that are showing, visible or hiding, in the order shown.</summary>
    public static IReadOnlyList<Popup> Visible => OnScreen;

    public static Popup? LastShown => OnScreen is [.., var last] ? last : null;

    public static bool AnyVisible => OnScreen.Count > 0;

    public static bool AnyAnimating => OnScreen.Exists(popup => popup.IsAnimating);

    internal static List<Popup> OnScreen { get; } = [];

    /// <param name="template">Builds a tree with a <see cref="Popup"/> on its root, and may return any node of it.</param>
    public static void Register(string name, ITemplate<ISceneNode> template) => templates[name] = template;

    public static bool Has(string name) => templates.ContainsKey(name);

    /// <summary>A fresh instance that has woken and is not shown yet; for an unknown name, none.</summary>
    public static Popup? Create(string name)
    {
        if (!templates.TryGetValue(name, out var template))
        {
            Log.Missing("popup", name);
            return null;
        }

        var popup = template.Build().SceneObject.Root.Named(name).Require<Popup>();
        if (canvas?.SceneObject.Scene != SceneLoader.Current || !canvas.Exists())
            canvas = SceneLoader.Current.Add(new Canvas { SortingOrder = SORTING_ORDER }.Named("Popups"));
        return popup.Under(canvas);
    }

    /// <returns>Whether a popup stood in Back's way, even one that did not give way to it.</returns>
    internal static bool TakeBack()
    {
        var front = OnScreen
            .Where(popup => popup.IsModal || popup.HidesOnBack)
            .OrderBy(popup => popup.GetEnabled<UILayer>()?.SortingOrder ?? SORTING_ORDER)
            .LastOrDefault();
        if (front?.BackAction is { } back)
            Guard.Run(back);
        else if (front is { HidesOnBack: true })
            front.Hide();
        return front is not null;
    }
}

namespace Tumbleroo.Engine.Scenes;

/// <summary>The catalog of scenes, the one that is running, and the change from one to the next.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Action<Scene>> builders = [];
    private static SceneLoad? pending;

    /// <summary>The old scene is about to be destroyed; the argument is its successor's name.</summary>
    public static event Action<string>? Changing;

    /// <summary>The new scene is current and has been created and enabled, but not yet started.</summary>
    public static event Action<Scene>? Loaded;

    public static Scene Current { get; private set; } = new("", isAwake: true);

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Kept { get; private set; } = new("Kept", isAwake: true);

    public static IReadOnlyCollection<string> Names => builders.Keys;

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the current scene at the start of the next frame. A later request overtakes an earlier one.</summary>
    public static void Load(string name) => pending = new SceneLoad(name, isImmediate: true);

    /// <summary>Builds the scene on the next frame, and lets it in on a later one once that is allowed.</summary>
    public static SceneLoad LoadInBackground(string name, bool allowActivation = true) =>
        pending = new SceneLoad(name, isImmediate: false) { AllowActivation = allowActivation };

    /// <summary>The first match in the current scene, or else among the kept objects.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        foreach (var root in Roots(includeInactive))
            root.GetAllInChildren(includeInactive, results);
        return results;
    }

    /// <summary>The first active object with the tag.</summary>
    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllTagged(string tag) =>
        ActiveObjects().Where(candidate => candidate.Tag == tag);

    public static IEnumerable<SceneObject> ActiveObjects() =>
        Roots(includeInactive: false)
            .SelectMany(root => root.SelfAndDescendants())
            .Where(candidate => candidate.IsActiveInScene);

    internal static void Advance()
    {
        if (pending is not { } load)
            return;

        if (load.Built is null)
        {
            load.Built = TryBuild(load.SceneName);
            if (load.Built is null)
                pending = null;
            if (load.Built is null || !load.IsImmediate)
                return;
        }

        if (load.AllowActivation)
            Activate(load, load.Built);
    }

    internal static void Reset()
    {
        Current.Unload();
        Kept.Unload();
        Current = new Scene("", isAwake: true);
        Kept = new Scene(Kept.Name, isAwake: true);
        pending = null;
        builders.Clear();
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Current.RootList.Concat(Kept.RootList).Where(root => includeInactive || root.Active);

    private static Scene? TryBuild(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            Log.Missing("scene", name);
            return null;
        }

        try
        {
            var scene = new Scene(name);
            build(scene);
            return scene;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private static void Activate(SceneLoad load, Scene scene)
    {
        pending = null;
        Guard.Run(Changing, scene.Name);
        Current.Unload();
        Current = scene;
        scene.Wake();
        load.IsDone = true;
        Guard.Run(Loaded, scene);
    }
}

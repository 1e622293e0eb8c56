namespace Tumbleroo.Engine.Scenes;

/// <summary>A named set of trees that wake together and are destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isAwake = false)
    {
        Name = name;
        IsAwake = isAwake;
    }

    public string Name { get; }

    public ChildList Roots => new(RootList);

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsAwake { get; private set; }

    /// <summary>Adds the whole tree that the node is part of. In a running scene it wakes inside the call.</summary>
    public T Add<T>(T node)
        where T : ISceneNode
    {
        node.SceneObject.Root.MoveTo(null, this, keepWorldPose: false);
        return node;
    }

    /// <summary>Creates and enables every component, in the order of the trees.</summary>
    internal void Wake()
    {
        IsAwake = true;
        List<Component> woken = [];
        foreach (var root in RootList)
            root.FollowScene(woken);
        foreach (var component in woken)
            component.SyncWithObject();
    }

    internal void Unload()
    {
        // Everything is disabled before anything is destroyed, and what a hook adds meanwhile never wakes.
        IsAwake = false;
        List<Component> live = [];
        foreach (var root in RootList)
            root.FollowScene(live);
        foreach (var component in live)
            component.SyncWithObject();
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}

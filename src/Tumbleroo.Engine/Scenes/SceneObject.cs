namespace Tumbleroo.Engine.Scenes;

/// <summary>
/// A node of a scene: a transform, components and ordered children. A new object is outside every scene and inert,
/// so a tree can be built and wired in any order; it wakes when it joins a scene.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private readonly List<Component> components = [];
    private bool active = true;
    private bool destroying;

    public SceneObject(string name, params ReadOnlySpan<ISceneNode> children)
        : this(name, new Transform(), children) { }

    /// <summary>Makes an object with a special kind of transform, such as an interface rectangle.</summary>
    public SceneObject(string name, Transform transform, params ReadOnlySpan<ISceneNode> children)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        foreach (var child in children)
            child.SceneObject.SetParent(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>0 to 31. Cameras and physics queries select objects by <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in components)
                (component as Collider)?.OnLayerChanged();
        }
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. It also takes its children with it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, and active along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    SceneObject ISceneNode.SceneObject => this;

    /// <summary>Attaches a component. On an object that is awake, the component wakes inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.SyncWithObject();
        return component;
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;

        // The whole tree is disabled before any of it is destroyed, so a disable hook finds its references intact.
        RefreshActivity();
        DestroyTree();
        Detach();
    }

    private void DestroyTree()
    {
        destroying = true;
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyTree();
        }
        IsDestroyed = true;
    }

    /// <summary>Settles every flag in the tree first, so that a hook never sees it half switched.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        using var changed = ScratchList<Component>.Rent();
        MarkActivity(changed.Items);
        foreach (var component in changed.Items)
            component.SyncWithObject();
    }

    private bool ShouldBeActive() => active && !destroying && (Parent?.IsActiveInScene ?? rootOf is { IsAwake: true });

    private void MarkActivity(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        IsActiveInScene = !IsActiveInScene;
        Transform.OnActivityChanged();
        changed.AddRange(components);
        foreach (var component in components)
            component.OnActivityMarked();
        if (!IsActiveInScene)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.MarkActivity(changed);
    }
}

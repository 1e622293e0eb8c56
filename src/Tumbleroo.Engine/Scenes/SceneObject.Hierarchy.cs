namespace Tumbleroo.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Scene? rootOf;

    public SceneObject? Parent { get; private set; }

    public ChildList Children => new(children);

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Null while the tree is still being built.</summary>
    public Scene? Scene => Root.rootOf;

    /// <summary>The place among the parent's children. An index past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Transform.NotifyChildrenChanged();
        }
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or with null a root of the scene it is in.
    /// A tree that is put under a live object wakes inside the call.
    /// </summary>
    public void SetParent(ISceneNode? parent, bool keepWorldPose = false)
    {
        var newParent = parent?.SceneObject;
        if (newParent == Parent || destroying)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under its own descendant {newParent}.");

        MoveTo(newParent, newParent is null ? Scene : null, keepWorldPose);
        if (newParent is { destroying: true })
            Destroy();
    }

    /// <summary>Makes this a root that outlives every scene load.</summary>
    public void KeepAcrossScenes() => MoveTo(null, SceneLoader.Kept, keepWorldPose: true);

    /// <summary>True for <paramref name="ancestor"/> itself and for everything under it.</summary>
    public bool IsWithin(SceneObject ancestor)
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            if (current == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>Follows a path of child names such as "Body/Head".</summary>
    public SceneObject? Find(string path)
    {
        // Without splitting the path or a closure per name: some look up every frame.
        var current = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(range);
            var found = default(SceneObject);
            foreach (var child in current.children)
            {
                if (name.SequenceEqual(child.Name))
                {
                    found = child;
                    break;
                }
            }
            if (found is null)
                return null;
            current = found;
        }
        return current;
    }

    /// <summary>This object and all under it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (destroying)
            return;

        var (position, rotation, scale) = keepWorldPose
            ? (Transform.Position, Transform.Rotation, Transform.WorldScale)
            : default;

        Detach();
        Parent = parent;
        rootOf = scene;
        parent?.children.Add(this);
        scene?.RootList.Add(this);
        Transform.NotifyParentChanged();
        parent?.Transform.NotifyChildrenChanged();

        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    internal void FollowScene(List<Component> woken) => MarkActivity(woken);

    private void Detach()
    {
        var formerParent = Parent;
        formerParent?.children.Remove(this);
        rootOf?.RootList.Remove(this);
        Parent = null;
        rootOf = null;
        formerParent?.Transform.NotifyChildrenChanged();
    }
}

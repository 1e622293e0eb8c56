namespace Tumbleroo.Engine.Physics;

/// <summary>A volume that <see cref="PhysicsWorld"/> finds while it is enabled and its object is active.</summary>
public abstract class Collider : Component
{
    private readonly Action markStale;
    private Shape shape;
    private bool inWorld;
    private bool stale;

    private protected Collider() => markStale = MarkStale;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger is found by overlaps, but stops neither casts nor motors.</summary>
    public bool IsTrigger { get; set; }

    public int Layer => SceneObject.Layer;

    public string? Tag => SceneObject.Tag;

    public Bounds Bounds => Shape.Bounds;

    /// <summary>The place in the order of first waking, which is the order of every query's results.</summary>
    internal long Order { get; set; }

    internal CellRange? FiledIn { get; set; }

    internal ref readonly Shape Shape
    {
        get
        {
            if (!inWorld)
                shape = BuildShape();
            else if (stale)
                PhysicsWorld.CatchUp();
            return ref shape;
        }
    }

    private protected Vector3 WorldCenter => Transform.ToWorldPoint(Center);

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <returns>False if the collider has left the world since it went stale.</returns>
    internal bool Refresh()
    {
        stale = false;
        if (inWorld)
            shape = BuildShape();
        return inWorld;
    }

    /// <summary>The broad phase files a collider under its layer, so one that changes layer is filed again.</summary>
    internal void OnLayerChanged()
    {
        if (!inWorld)
            return;
        PhysicsWorld.Remove(this);
        MarkStale();
    }

    // Joining before any create hook has run lets those hooks cast rays at the scene that wakes with them.
    internal override void OnActivityMarked() => SetInWorld(Enabled && SceneObject.IsActiveInScene);

    protected sealed override void OnCreate() => SetInWorld(Enabled);

    protected sealed override void OnEnable() => SetInWorld(true);

    protected sealed override void OnDisable() => SetInWorld(false);

    private protected abstract Shape BuildShape();

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private void SetInWorld(bool value)
    {
        if (inWorld == value)
            return;
        inWorld = value;
        if (value)
        {
            Transform.Moved += markStale;
            MarkStale();
            PhysicsWorld.Admit(this);
        }
        else
        {
            Transform.Moved -= markStale;
            PhysicsWorld.Remove(this);
        }
    }

    private void MarkStale()
    {
        if (stale || !inWorld)
            return;
        stale = true;
        PhysicsWorld.NoteStale(this);
    }
}

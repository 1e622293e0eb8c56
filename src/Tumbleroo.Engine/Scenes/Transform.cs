namespace Tumbleroo.Engine.Scenes;

/// <summary>An object's pose. x is right, y up and z forward; world values are worked out when they are read.</summary>
public partial class Transform : ISceneNode
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool stale = true;

    /// <summary>
    /// The world pose has changed, by this transform or an ancestor. It is raised once and not again until a world
    /// value has been read, so a handler should only take a note.
    /// </summary>
    public event Action? Moved;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent => SceneObject.Parent?.Transform;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales up the tree. It is exact unless an unevenly scaled ancestor is turned.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    /// <summary>Degrees, each from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return Vectors.DivideOrZero(Quaternion.Conjugate(localRotation).Rotate(inParent - LocalPosition), localScale);
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the transform's own axes by Euler angles in degrees.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(degrees));

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Parent is { } parent ? Vectors.DivideOrZero(scale, parent.WorldScale) : scale;
    }

    internal void NotifyParentChanged()
    {
        Invalidate();
        OnParentChanged();
    }

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    /// <summary>The object woke or fell asleep. No hook has run yet, and its children have not followed yet.</summary>
    internal virtual void OnActivityChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went or changed places.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Marks the world pose of this transform and of all under it as out of date.</summary>
    protected void Invalidate()
    {
        // Whatever is under a stale transform is stale already.
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in SceneObject.Children)
            child.Transform.Invalidate();
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    private void Refresh()
    {
        if (!stale)
            return;

        worldMatrix = Compose(LocalPosition, localRotation, localScale);
        worldRotation = localRotation;
        isDrawnSmoothly = Smoothing is not null;
        if (Parent is { } parent)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            isDrawnSmoothly |= parent.isDrawnSmoothly;
        }
        stale = false;
    }
}

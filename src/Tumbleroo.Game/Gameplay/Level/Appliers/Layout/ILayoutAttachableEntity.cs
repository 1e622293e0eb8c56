namespace Tumbleroo.Gameplay.Level;

/// <summary>A projectile that sticks where it lands.</summary>
public interface ILayoutAttachableEntity
{
    bool IsAttached { get; set; }

    /// <summary>Null on plain ground.</summary>
    AttachmentSurface? AttachedTo { get; set; }

    Vector3 AttachedVelocity { get; set; }

    /// <summary>The surface has begun to move differently.</summary>
    void AttachmentVelocityUpdated(Vector3 newVelocity);

    void OnAttached();

    /// <param name="tick">When it was let go, which a switch heard late puts before the tick being run.</param>
    void OnDisattached(int tick);
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>A surface that knows what is stuck to it, so that it can carry those things or shed them.</summary>
public sealed class AttachmentSurface : AttachmentReactor
{
    public List<ILayoutAttachableEntity> AttachedEntities { get; } = [];

    public void AddAttachmentSurface() =>
        GameController.Instance?.LayoutDependentEntitiesManager.AttachmentReceivers.Add(this);

    public void RemoveAttachmentSurface() =>
        GameController.Instance?.LayoutDependentEntitiesManager.AttachmentReceivers.Remove(this);

    /// <param name="tick">When the surface went, which may be before the tick being run.</param>
    public void DisattachAttachedEntities(int tick)
    {
        while (AttachedEntities.Count > 0)
        {
            // One that has since stuck to another surface would otherwise never leave this list.
            var entity = AttachedEntities[0];
            if (entity.AttachedTo == this)
                entity.Disattach(tick);
            else
                AttachedEntities.RemoveAt(0);
        }
    }
}

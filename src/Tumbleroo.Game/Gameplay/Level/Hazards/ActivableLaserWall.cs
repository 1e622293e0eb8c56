/*
 * Keeps the wall's collider, its looks and the path simulators in step. Each tick run sets the
 * collider from CurrentlyActivated, while activation and deactivation change the visible object
 * and lamps and report the change through LayoutModified. OnEnable registers the wall as a layout
 * modifier and its surface for attachments, and OnDisable undoes both.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A wall of light. Projectiles stick to it while it stands, and fall when it goes.</summary>
public sealed class ActivableLaserWall : LaserEntity, ILayoutPathSimulatorsModifier
{
    private AttachmentSurface attachmentSurface = null!;

    /// <summary>Whether it stands: its collider follows the state at each tick run, replays included.</summary>
    public bool SearchedState
    {
        get => collider.Enabled;
        set => collider.Enabled = value;
    }

    public bool SearchedStateAt(int tick) => CheckActivatedAtTick(tick);

    public override void SetLaserState(bool activated)
    {
        laserObject.Active = activated;
        ChangeActivatedMaterial(activated);
    }

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        SetLaserState(true);
        this.LayoutModified(StateChangedAt);
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        // Off before the calls below, so that whatever they read through SearchedState already
        // finds the wall gone.
        collider.Enabled = false;
        SetLaserState(false);
        this.LayoutModified(StateChangedAt);
        attachmentSurface.DisattachAttachedEntities(StateChangedAt);
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        // PerformActivation above leaves the collider alone, so this is the line that raises it,
        // in a replay as well.
        collider.Enabled = CurrentlyActivated;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        attachmentSurface = this.Require<AttachmentSurface>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.AddLayoutPathSimulatorsModifier();
        attachmentSurface.AddAttachmentSurface();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.RemoveLayoutPathSimulatorsModifier();
        attachmentSurface.RemoveAttachmentSurface();
    }
}

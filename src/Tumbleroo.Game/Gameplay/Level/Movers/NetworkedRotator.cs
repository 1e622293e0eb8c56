/*
 * Carries a child round in a full turn per period while keeping chosen descendants facing the way
 * they did. UpdateTimeDependentEntity sets the angle from the match tick, and OnFrame sets it
 * again from extrapolated time when that is wanted. Both go through UpdateRotation, which needs
 * the two arrays that OnEnable fills at equal length.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Turns its first child in the plane of the race, by the match clock.</summary>
public sealed class NetworkedRotator : Component, ITimeDependentEntity
{
    public float period = 1;
    public float initialRotationOffset;

    private RotatorChildrenRotationKeeper[] rotationKeepers = [];
    /// <summary>
    /// Scratch space for UpdateRotation: entry i belongs to keeper i, and is overwritten on each
    /// call.
    /// </summary>
    private Quaternion[] previousRotationKeeperRotations = [];
    private TickExtrapolation extrapolation;

    public int OrderPriority => 0;

    public void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        extrapolation.Stepped(isFirstExecution);
        UpdateRotation(Cycle.TimeAt(TickManager.FramesToTime(tick), period, initialRotationOffset));
    }

    public void UpdateRotation(float value)
    {
        for (var i = 0; i < rotationKeepers.Length; i++)
            previousRotationKeeperRotations[i] = rotationKeepers[i].Transform.Rotation;
        // A fraction of 0.25 gives 90 degrees about Z. The keepers' rotations must be read before
        // this line, since turning the child turns what hangs under it.
        SceneObject.Children[0].Transform.Rotation = Rotations.Euler(0, 0, 360 * Cycle.Fraction(value, period));
        // Normalizing stops rounding errors from building up, as each rotation is read back and
        // written again on the next update.
        for (var i = 0; i < rotationKeepers.Length; i++)
            rotationKeepers[i].Transform.Rotation = Quaternion.Normalize(previousRotationKeeperRotations[i]);
    }

    public void UpdateRotationInEditor() => UpdateRotation(initialRotationOffset);

    protected override void OnEnable()
    {
        this.AddTimeDependentElementToGameController();
        rotationKeepers = [.. this.GetAllInChildren<RotatorChildrenRotationKeeper>()];
        previousRotationKeeperRotations = new Quaternion[rotationKeepers.Length];
    }

    protected override void OnDisable() => this.RemoveTimeDependentElementFromGameController();

    protected override void OnFrame()
    {
        if (TickExtrapolation.IsWanted)
            UpdateRotation(Cycle.TimeAt(extrapolation.Time, period, initialRotationOffset));
    }
}

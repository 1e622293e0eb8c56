/*
 * Poses the arms from time alone, so that a replayed tick gives the same angle again. Each tick
 * reports to the extrapolation and sets the rotation from server time; OnFrame then turns the arms
 * by the extrapolated time when that is wanted.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Turns about the vertical, so that its arms sweep through the plane of the race.</summary>
public sealed class SpinningTrap : LevelEntityBehaviour, ITimeDependentEntity
{
    public required Transform spinBase;
    public required float period;
    public bool clockwise;
    public float initialOffset;

    private TickExtrapolation extrapolation;

    public int OrderPriority => 0;

    public void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        extrapolation.Stepped(isFirstExecution);
        UpdateRotation(Cycle.TimeAt(TickManager.FramesToTime(tick), period, initialOffset));
    }

    /// <summary>
    /// Takes seconds: at 3 with a period of 4 the arms stand at 270 degrees, or at -270 when not
    /// clockwise.
    /// </summary>
    public void UpdateRotation(float value) =>
        spinBase.Rotation = Rotations.Euler(0, (clockwise ? 360 : -360) * Cycle.Fraction(value, period), 0);

    protected override void OnStart()
    {
        this.AddTimeDependentElementToGameController();
        UpdateRotation(initialOffset + Clock.Time);
    }

    protected override void OnFrame()
    {
        if (TickExtrapolation.IsWanted)
            UpdateRotation(Cycle.TimeAt(extrapolation.Time, period, initialOffset));
    }
}

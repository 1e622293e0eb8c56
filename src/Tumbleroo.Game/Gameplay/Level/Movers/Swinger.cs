namespace Tumbleroo.Gameplay.Level;

/// <summary>A pendulum that keeps time with the match: a swing to hang from, or a hazard.</summary>
public sealed class Swinger : LevelEntityBehaviour, ITimeDependentEntity
{
    public required SwingingBar swingingBar;

    /// <summary>The pivot, with all that swings under it.</summary>
    public required Transform swingBase;

    /// <summary>The share of <see cref="maxAngle"/> over one period, from 0 to 1.</summary>
    public required Curve swingAnimationCurve;
    public required float maxAngle;
    public required float period;
    public float initialAnimationOffset;

    /// <summary>The way that racers on the bar run.</summary>
    public bool directionIsRight;

    private TickExtrapolation extrapolation;

    public int OrderPriority => 0;
    public Transform SwingBase => swingBase;
    public SwingingBar SwingingBar => swingingBar;

    public void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        extrapolation.Stepped(isFirstExecution);
        UpdateRotation(Cycle.TimeAt(TickManager.FramesToTime(tick), period, initialAnimationOffset));
    }

    public void UpdateRotation(float value) =>
        swingBase.Rotation = Rotations.Euler(
            0,
            0,
            maxAngle * swingAnimationCurve.Evaluate(Cycle.Fraction(value, period))
        );

    public void UpdateRotationInEditor() => UpdateRotation(initialAnimationOffset);

    protected override void OnStart()
    {
        this.AddTimeDependentElementToGameController();
        UpdateRotation(initialAnimationOffset + TickManager.FramesToTime(MatchNetwork.ServerFrame));
    }

    /// <summary>Racers are drawn a tick behind the simulation. So is the swing, or it would leave their hands.</summary>
    protected override void OnFrame()
    {
        if (TickExtrapolation.IsWanted)
            UpdateRotation(Cycle.TimeAt(extrapolation.Time - Clock.FIXED_STEP, period, initialAnimationOffset));
    }
}

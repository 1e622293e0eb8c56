/*
 * Recomputes its beat from the tick number, so no counter has to be kept, and leaves the switching
 * on and off to the base class.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Switches its entities on a beat of the match clock, from the start of the countdown.</summary>
public sealed class PeriodicActivator : EntityActivator
{
    public required float activationPeriodTime;
    public float activationOffsetTime;

    private int framesToActivate;
    private int offsetFramesToActivate;

    public override int OrderPriority => -2;

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        // The offset brings the beat forward: with a period of 100 frames and an offset of 30, it
        // falls on ticks 70, 170 and 270. A period of zero frames never fires, which also keeps
        // the remainder from dividing by zero.
        if (
            GameController.Instance is { CountdownStartedCounting: true }
            && framesToActivate > 0
            && (tick + offsetFramesToActivate) % framesToActivate == 0
        )
            ActivateActivator(tick);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        framesToActivate = TickManager.TimeToFrames(activationPeriodTime);
        offsetFramesToActivate = TickManager.TimeToFrames(activationOffsetTime);
    }
}

namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// Ends its interaction, and so the slow-down, on the first tick in which the racer does not touch the cloud. A replay
/// that leaves the cloud sooner moves the end to its own tick, unless the host dated it.
/// </summary>
public sealed class ToxicSmokeStatus(Interaction applyingInteraction, int startTick)
    : CharacterStatusBuff(CharacterStatusBuffType.TOXIC_SMOKE, applyingInteraction, startTick)
{
    public bool InsideToxicSmokeThisFrame { get; set; } = true;

    public override void UpdateStatusBeforeDetection() => InsideToxicSmokeThisFrame = false;

    protected override void StatusUpdated(float deltaTime)
    {
        if (
            !InsideToxicSmokeThisFrame
            && TickManager.CurrentServerTick != StartTick
            && !ApplyingInteraction.IsTerminationTold
        )
            ApplyingInteraction.Terminate(TickManager.CurrentServerTick);
    }
}

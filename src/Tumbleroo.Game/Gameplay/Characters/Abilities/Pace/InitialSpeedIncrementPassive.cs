namespace Tumbleroo.Gameplay.Characters;

/// <summary>A flying start that fades over the first seconds of the race.</summary>
public sealed class InitialSpeedIncrementPassive(ControlledRunnerPlayer player)
    : PacePassive(player, Sheet.initialSpeedMultiplier.speedMultiplier)
{
    public override void OnAbilityAdded()
    {
        var sheet = Sheet.initialSpeedMultiplier;
        Character.OnBeforeCharacterUpdate += _ =>
            Pace.RawValue = Scalar.Lerp(
                sheet.speedMultiplier,
                1,
                Scalar.InverseLerp(0, sheet.fadeTime, TickManager.TimeSinceStarted)
            );
    }
}

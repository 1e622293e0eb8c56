namespace Tumbleroo.Gameplay.Characters;

/// <summary>Faster either on the ground or in the air.</summary>
public abstract class GroundingPacePassive(ControlledRunnerPlayer player, bool whileGrounded, float speedMultiplier)
    : PacePassive(player, speedMultiplier)
{
    private readonly float speedMultiplier = speedMultiplier;

    public override void OnAbilityAdded() =>
        Character.OnGroundedStateChangedSoft += grounded => Pace.RawValue = MultiplierWhen(grounded);

    /// <summary>The host's velocity already holds the multiplier, so the momentum must not follow this change.</summary>
    public override void OnRewind() => Pace.SetRawValueNoCallback(MultiplierWhen(Character.IsGrounded));

    private float MultiplierWhen(bool grounded) => grounded == whileGrounded ? speedMultiplier : 1;
}

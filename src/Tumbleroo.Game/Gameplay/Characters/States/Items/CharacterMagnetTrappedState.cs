/*
 * Works out the whole pull in UpdateVelocity from the time since the cause's tick and the values
 * held in the effect. The racer is first slowed to rest, then pulled in a way that depends on the
 * level, and the same method leaves the state when the pull is over.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Brought to a stop by a magnet, and then pulled: flung towards its user at level 1, set down beside them at level 2.</summary>
public sealed class CharacterMagnetTrappedState(
    CharacterCoreController character,
    CharacterStateToken? stateToken,
    Interaction? cause
)
    : InteractionState<CharacterMagnetTrappedStateToken>(
        character,
        stateToken,
        cause,
        StateHolds.NO_ITEMS | StateHolds.INVULNERABLE
    )
{
    private const float AT_TARGET_SQUARED = 0.1f;

    private StateMagnetTrappedEffect Magnet => (StateMagnetTrappedEffect)Cause.Effect;

    public override void OnStateEnter(CharacterStateTitle previousState)
    {
        Motor.ForceUnground();
        EndSlowDown();
    }

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        var magnet = Magnet;
        var pulledFor = Elapsed - magnet.TimeToStop;
        if (pulledFor < 0)
        {
            currentVelocity = Vectors.LerpClamped(
                magnet.VelocityWhenTrapped,
                Vector3.Zero,
                Elapsed / magnet.TimeToStop
            );
            return;
        }

        var isOver = pulledFor >= magnet.TimeToPull;
        // At level 1 the speed grows evenly up to the full pull and is kept on leaving. Testing
        // isOver first also avoids dividing by a TimeToPull of zero.
        if (magnet.Level == 1)
            currentVelocity = magnet.VelocityToPull * (isOver ? 1 : pulledFor / magnet.TimeToPull);
        else
        {
            var toTarget = magnet.TargetPosition - Position;
            // Within about 0.32 units counts as arrived.
            isOver |= toTarget.LengthSquared() < AT_TARGET_SQUARED;
            currentVelocity = isOver ? Vector3.Zero : toTarget.Normalized() * magnet.PullSpeed;
        }
        if (isOver)
            Leave();
    }
}

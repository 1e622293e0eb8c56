/*
 * Gives lift states a shared step that rewrites the X and Y of a velocity and leaves its Z alone.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Lifted by a column of air or water, and drawn to its middle.</summary>
public abstract class UpdraughtState<TToken, TDevice>(
    CharacterCoreController character,
    CharacterStateToken? stateToken,
    Interaction? cause,
    Func<TDevice, bool> leadsRight
) : RidingDeviceState<TToken, TDevice>(character, stateToken, cause, leadsRight, StateHolds.NO_ITEMS)
    where TToken : CharacterStateToken, new()
    where TDevice : LevelEntityBehaviour
{
    private const float CENTRING = 5;

    /// <param name="acceleration">Gained each tick.</param>
    protected void Lift(ref Vector3 velocity, float acceleration, float topSpeed, float pull)
    {
        if (character.IsGrounded)
            Motor.ForceUnground();
        var weight = character.GravityMultiplier;
        // X speed is proportional to the distance from the middle: with pull 1, a racer 0.4 to the
        // left gets 2.
        velocity.X = pull * CENTRING * (device.Transform.Position.X - Position.X);
        // Weight divides both gain and cap, so weight 2 halves both.
        velocity.Y = MathF.Min(velocity.Y + acceleration / weight, topSpeed * character.GlobalSpeedMultiplier / weight);
    }
}

/*
 * Adds a fixed velocity to the racer's total while the status is in force, and takes it out
 * afterwards.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class AdditionalVelocityStatus(Interaction applyingInteraction, int startTick, Vector3 additionalVelocity)
    : CharacterStatusBuff(CharacterStatusBuffType.ADDITIONAL_VELOCITY_STATUS, applyingInteraction, startTick)
{
    private readonly FixedCharacterAccumulableValue<Vector3> accumulableAdditionalVelocity = new(additionalVelocity);

    /// <summary>
    /// Changes the number inside the value object and keeps the object, so SetInForce later removes
    /// the same one that it added.
    /// </summary>
    public void Reload(Vector3 additionalVelocity) => accumulableAdditionalVelocity.RawValue = additionalVelocity;

    protected override void SetInForce(bool inForce) =>
        Contribute(Character.Accumulators.AdditionalVelocity, accumulableAdditionalVelocity, inForce);
}

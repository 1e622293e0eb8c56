/*
 * Runs one tick of the racer around the motor's step. SetInputs comes first and clears the zone
 * flags, which detection in BeforeUpdate sets again on contact. Statuses and multipliers then
 * advance before the state acts, and AfterUpdate settles progress, saved velocities and grounded
 * events.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed partial class CharacterCoreController
{
    private bool groundedStateBeforeUpdated;
    private bool lastCalculatedGroundedState = true;

    /// <summary>Once a tick, before the motor's step.</summary>
    public void SetInputs(PlayerCharacterInputs inputs)
    {
        AnySlowingZoneThisFrame = AnyAdditionalVelocityThisFrame = false;
        State.SetInputs(inputs);
    }

    public void VisualUpdate() => State.VisualUpdate();

    void IMotorController.BeforeUpdate(float deltaTime)
    {
        ReportGroundedState();
        StatusBuffsManager.UpdateBeforeDetection();
        Detect();
        StatusBuffsManager.Update(deltaTime);
        Accumulators.Update(deltaTime);
        // Must follow the accumulators' update, since it rescales momentum by the ratio of this
        // tick's smooth value to the previous one.
        FollowSmoothGlobalSpeed();

        // Taken after detection, so the comparison in AfterUpdate leaves out changes made before
        // this point.
        groundedStateBeforeUpdated = IsGrounded;
        State.BeforeCharacterUpdate(deltaTime);
        OnBeforeCharacterUpdate?.Invoke(deltaTime);
    }

    void IMotorController.OnGroundHit(in MotorHit hit) => State.OnGroundHit(hit);

    void IMotorController.UpdateRotation(ref Quaternion rotation, float deltaTime) =>
        State.UpdateRotation(ref rotation, deltaTime);

    void IMotorController.UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        OnBeforeCharacterVelocity?.Invoke();
        State.UpdateVelocity(ref velocity, deltaTime);
    }

    void IMotorController.OnMovementHit(in MotorHit hit) => State.OnMovementHit(hit);

    void IMotorController.AfterUpdate(float deltaTime)
    {
        State.AfterCharacterUpdate(deltaTime);
        Player.PathManager.UpdateCharacterProgress();
        // Runs after the state's own update, so a velocity saved this tick is pending again even
        // if that update dropped it.
        ImposeVelocitySavedForThisTick();
        Player.AnimatorController?.Speed = GlobalSpeedMultiplier;

        if (IsGrounded != groundedStateBeforeUpdated)
            OnGroundedStateChanged?.Invoke(IsGrounded);
        ReportGroundedState();
    }

    private void ReportGroundedState()
    {
        if (IsGrounded == lastCalculatedGroundedState)
            return;
        lastCalculatedGroundedState = IsGrounded;
        OnGroundedStateChangedSoft?.Invoke(IsGrounded);
    }
}

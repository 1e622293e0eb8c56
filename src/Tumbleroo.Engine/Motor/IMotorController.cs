namespace Tumbleroo.Engine.Motor;

/// <summary>
/// Decides how a <see cref="CharacterMotor"/> moves. A step makes these calls in the order declared, and whatever any
/// of them sets on the motor holds.
/// </summary>
public interface IMotorController
{
    void BeforeUpdate(float deltaTime) { }

    /// <summary>Asked of each solid near the motor. It must only answer.</summary>
    bool CollidesWith(Collider collider) => true;

    /// <summary>The motor began the step inside this solid, and has been pushed out.</summary>
    void OnOverlap(Collider collider) { }

    void OnGroundHit(in MotorHit hit) { }

    /// <summary><see cref="CharacterMotor.GroundingStatus"/> is now this step's.</summary>
    void AfterGrounding(float deltaTime) { }

    void UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    void UpdateVelocity(ref Vector3 velocity, float deltaTime);

    /// <summary>Once for each surface that the move ran into, after the move.</summary>
    void OnMovementHit(in MotorHit hit) { }

    void AfterUpdate(float deltaTime) { }
}

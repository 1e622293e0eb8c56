/*
 * Sets the same upward velocity each tick while turning the racer to the camera, and relies on the
 * inherited BeforeCharacterUpdate to end the state.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Electrocuted, and drifting slowly upwards.</summary>
public sealed class CharacterShockedState : HelplessState<CharacterShockedStateToken>
{
    private const float LIFT_OFF_TIME = 0.2f;

    public CharacterShockedState(CharacterCoreController character, CharacterStateToken? stateToken, Interaction? cause)
        : base(character, stateToken, cause)
    {
        Strike(static (animator, on) => animator.SetShocked(on));
        // Set once here, as no later step of this state updates it.
        animator?.SetGrounded(false);
    }

    /// <summary>
    /// Holds off the ground at first, so that the slow rise can begin.
    /// </summary>
    public override void OnStateEnter(CharacterStateTitle previousState) => Motor.ForceUnground(LIFT_OFF_TIME);

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        currentRotation = TurnedTowards(FacingTheCamera, deltaTime);

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime) =>
        currentVelocity = Vector3.Up * Settings.shockedVerticalSpeed;
}

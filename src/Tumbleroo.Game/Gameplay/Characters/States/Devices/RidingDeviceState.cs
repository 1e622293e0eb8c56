namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// A device has picked the racer up. That gives it its double jump back, and the device cannot catch it again at once
/// when it lets go.
/// </summary>
public abstract class RidingDeviceState<TToken, TDevice> : InteractionState<TToken>
    where TToken : CharacterStateToken, new()
    where TDevice : LevelEntityBehaviour
{
    private const float DIAGONAL = 0.70710677f;

    protected readonly TDevice device;

    protected RidingDeviceState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? stateEnterInteraction,
        Func<TDevice, bool> leadsRight,
        StateHolds holds = StateHolds.NOTHING
    )
        : base(character, stateToken, stateEnterInteraction, holds)
    {
        device = Device<TDevice>();
        stateData.doubleJumpConsumed = false;
        character.RunningRight = leadsRight(device);
        reactor.StopIgnoringDetectables();
    }

    /// <summary>For how long the device cannot catch the racer again.</summary>
    protected virtual float IgnoreTime => 0.2f;

    /// <summary>A leap forwards at 45 degrees, whatever the velocity was.</summary>
    protected Vector3 LeapVelocity =>
        new Vector3(DIAGONAL * Heading, DIAGONAL, 0)
        * (Settings.JumpSpeed * Settings.wallJumpSpeedMultiplier * character.GlobalSpeedMultiplier);

    public override void OnStateEnter(CharacterStateTitle previousState)
    {
        model.Rotation = Quaternion.Identity;
        Motor.ForceUnground();
    }

    public override void SetInputs(PlayerCharacterInputs inputs) => stateData.jumpRequested |= inputs.JumpDown;

    /// <summary>Some of these states draw the racer away from its body.</summary>
    public override void OnStateExitSoft(CharacterStateTitle title)
    {
        base.OnStateExitSoft(title);
        player.RenderTransform.LocalPosition = Vector3.Zero;
        player.RenderTransform.LocalRotation = Quaternion.Identity;
    }

    public override void OnStateExit(CharacterStateTitle title) =>
        reactor.IgnoreEntityForTime(IgnoreTime, Cause.Entity);

    /// <summary>Facing the way it runs, and tilted with a rope or a swing that leans by some degrees.</summary>
    protected Quaternion Leaning(float degrees) => Rotations.Euler(-degrees * Heading, 90 * Heading, 0);
}

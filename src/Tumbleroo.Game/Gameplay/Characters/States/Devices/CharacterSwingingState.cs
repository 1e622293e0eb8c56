namespace Tumbleroo.Gameplay.Characters;

/// <summary>Hanging from a bar that swings by itself, until the racer leaps off.</summary>
public sealed class CharacterSwingingState : RidingDeviceState<CharacterSwingingStateToken, Swinger>
{
    /// <summary>The share of the way to the bar that is covered in each of the first ticks.</summary>
    private const float PULL = 0.2f;

    public CharacterSwingingState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, static swinger => swinger.directionIsRight) =>
        Strike(static (animator, on) => animator.SetSwinging(on));

    private Quaternion HangingRotation => Leaning(device.swingBase.EulerAngles.Z);

    public override void OnStateExitSoft(CharacterStateTitle title)
    {
        base.OnStateExitSoft(title);
        model.Rotation = Quaternion.Identity;
    }

    /// <summary>Only on letting go: a correction that takes the racer off the bar leaves it turned as the result has it.</summary>
    public override void OnStateExit(CharacterStateTitle title)
    {
        Motor.SetRotation(character.Transform.Rotation * Rotations.Euler(1, 0, 0));
        base.OnStateExit(title);
    }

    public override void SetInputs(PlayerCharacterInputs inputs)
    {
        base.SetInputs(inputs);
        State.wantsToJump |= inputs.JumpDown;
    }

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        currentVelocity = Vector3.Zero;
        if (!State.wantsToJump || ElapsedTicks < Settings.framesToBeAbleToJumpWhenSwinging)
            return;
        AfterCharacterUpdate(deltaTime);
        currentVelocity = LeapVelocity;
        Leave();
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        var share = ElapsedTicks < TickManager.TimeToFrames(Settings.swingingLerpTime) ? PULL : 1;
        var rotation = Rotations.Lerp(character.Transform.Rotation, HangingRotation, share);
        Motor.SetPositionAndRotation(Vector3.Lerp(Position, HangingPoint(rotation), share), rotation);
    }

    public override void VisualUpdate() =>
        player.RenderTransform.SetPose(HangingPoint(HangingRotation), HangingRotation);

    private Vector3 HangingPoint(Quaternion rotation) =>
        device.swingingBar.Transform.Position
        + rotation.Rotate(new Vector3(0, -Settings.swingerVerticalDistance, -Settings.swingerHorizontalDistance));
}

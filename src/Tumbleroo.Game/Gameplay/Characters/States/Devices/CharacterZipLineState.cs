namespace Tumbleroo.Gameplay.Characters;

/// <summary>Sliding under a cable until it ends or the racer leaps off.</summary>
public sealed class CharacterZipLineState : RidingDeviceState<CharacterZipLineStateToken, ZipLine>
{
    public CharacterZipLineState(CharacterCoreController character, CharacterStateToken? stateToken, Interaction? cause)
        : base(character, stateToken, cause, static zipLine => zipLine.cable.direction.X > 0) =>
        Strike(static (animator, on) => animator.SetZipLine(on));

    /// <summary>Cleared each tick, and set again by detection while the racer touches the cable.</summary>
    public bool DetectedZipLineThisFrame { get; set; } = true;

    /// <summary>A leap goes up through the cable, and must have come down clear of it.</summary>
    protected override float IgnoreTime => 0.9f;

    public override void SetInputs(PlayerCharacterInputs inputs)
    {
        base.SetInputs(inputs);
        DetectedZipLineThisFrame = false;
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        if (ElapsedTicks != 0)
            return;
        var grip = VectorUtilities.NearestPointOnLine(
            device.cable.Transform.Position,
            device.cable.direction,
            Position
        );
        Motor.SetPosition(grip + Vector3.Down * Settings.zipLineDistance);
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) => currentRotation = Face();

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (stateData.jumpRequested && ElapsedTicks >= Settings.framesToBeAbleToJumpWhenUsingZipLine)
        {
            Leave();
            currentVelocity = LeapVelocity;
        }
        else
            currentVelocity =
                device.cable.direction
                * (device.cable.slideSpeed * Settings.objectClimbingSpeed * character.GlobalSpeedMultiplier);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        if (!DetectedZipLineThisFrame)
            Leave();
    }
}

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Pushed up for as long as the racer touches the jet, and then thrown to one side.</summary>
public sealed class CharacterPushedByGeyserState : UpdraughtState<CharacterPushedByGeyserStateToken, VolcanoWaterGeyser>
{
    private readonly StateGeyserEffect effect;

    public CharacterPushedByGeyserState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, static geyser => geyser.directionIsRight)
    {
        effect = (StateGeyserEffect)Cause.Effect;
        animator?.SetGrounded(false);
    }

    /// <summary>Cleared each tick, and set again by detection while the racer touches the jet.</summary>
    public bool DetectedGeyserThisFrame { get; set; } = true;

    public override void SetInputs(PlayerCharacterInputs inputs) => DetectedGeyserThisFrame = false;

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        Lift(ref currentVelocity, effect.VAcceleration, effect.Speed, effect.AdjustVelocity);
        if (!DetectedGeyserThisFrame)
            currentVelocity.X = effect.HSpeedOnFinished * (device.directionIsRight ? 1 : -1);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        if (!DetectedGeyserThisFrame)
            Leave();
    }
}

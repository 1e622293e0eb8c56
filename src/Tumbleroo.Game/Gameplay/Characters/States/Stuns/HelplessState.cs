/*
 * Fixes the end tick as the state is built and checks it in BeforeCharacterUpdate. The cause's
 * effect must be a StateStunEffect, or the cast in the constructor throws. A subclass that
 * overrides BeforeCharacterUpdate must call the base or end the state itself.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>After a hit: no input, no items and no second hit until it is over, and then a moment of blinking safety.</summary>
public abstract class HelplessState<TToken> : InteractionState<TToken>
    where TToken : CharacterStateToken, new()
{
    private readonly int stunEndFrame;

    protected HelplessState(CharacterCoreController character, CharacterStateToken? stateToken, Interaction? cause)
        : base(character, stateToken, cause, StateHolds.NO_ITEMS | StateHolds.INVULNERABLE)
    {
        var hit = (StateStunEffect)Cause.Effect;
        stunEndFrame = Cause.Tick + TickManager.TimeToFrames(character.StunTime * hit.DurationMultiplier);
        model.StopInvulnerable();
    }

    /// <summary>
    /// The end tick itself still counts: 30 frames from tick 100 are over at tick 131.
    /// </summary>
    protected bool IsOver => stunEndFrame < TickManager.CurrentServerTick;

    public override void OnStateEnter(CharacterStateTitle previousState) => EndSlowDown();

    public override void OnStateExit(CharacterStateTitle title)
    {
        character.LastStunExitFrame = TickManager.CurrentServerTick;
        model.ShowInvulnerable(Settings.invulnerableTime);
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        if (IsOver)
            Leave();
    }
}

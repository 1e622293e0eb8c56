namespace Tumbleroo.Gameplay.Characters;

/// <summary>Held inside a jelly block. It lasts exactly as long as its interaction, whoever ends that.</summary>
public sealed class CharacterTrappedByJellyState : HelplessState<CharacterTrappedByJellyStateToken>
{
    private readonly Transform? block;

    public CharacterTrappedByJellyState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause)
    {
        block = Cause.Source?.Transform;
        Cause.OnInteractionTerminated += OnTrappedInteractionTerminated;
        if (!Cause.IsVolatile)
            Strike(static (animator, on) => animator.SetStunnedByJelly(on));
    }

    private bool BlockIsGone =>
        Cause.Entity is ItemInstance { TerminationTick: not 0 and var end } && end <= TickManager.CurrentServerTick;

    public override void OnStateExitSoft(CharacterStateTitle title)
    {
        // First, or ending the interaction would start a second change of state inside this one.
        Cause.OnInteractionTerminated -= OnTrappedInteractionTerminated;
        base.OnStateExitSoft(title);
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        if (IsOver || BlockIsGone)
            Cause.Terminate(TickManager.CurrentServerTick);
        if (block.Exists())
            Motor.SetPosition(block.Position + Vector3.Down);
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) => currentRotation = Face();

    // A prediction that is taken back is no escape: the reset that follows replaces the state.
    private void OnTrappedInteractionTerminated()
    {
        if (Cause.TerminationTick != Interaction.WITHDRAWN_TICK)
            Leave();
    }
}

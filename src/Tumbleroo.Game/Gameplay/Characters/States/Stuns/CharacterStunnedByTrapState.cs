namespace Tumbleroo.Gameplay.Characters;

/// <summary>Held in a clamp trap. A client that does not have the trap holds the racer where it is.</summary>
public sealed class CharacterStunnedByTrapState : HelplessState<CharacterStunnedByTrapStateToken>
{
    private readonly Transform? trap;

    public CharacterStunnedByTrapState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause)
    {
        trap = Cause.Source?.Transform;
        Strike(static (animator, on) => animator.SetStunnedByTrap(on));
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        if (trap.Exists())
            Motor.SetPosition(trap.Position);
        base.BeforeCharacterUpdate(deltaTime);
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        if (trap.Exists())
            currentRotation = trap.Rotation * Face(right: true);
    }
}

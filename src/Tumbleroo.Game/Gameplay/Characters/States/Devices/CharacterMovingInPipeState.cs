/*
 * Carries a racer through a pipe by setting its position each tick instead of its velocity.
 * State.currentNode is the progress: below zero the racer is drawn to the sucker, then it heads
 * for the node of that index, and past the last node it leaves. AfterCharacterUpdate moves and
 * counts, while UpdateRotation reads the same index to face the way ahead. OnStateExit hands over
 * the direction and a small upward push.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Sucked into a pipe, carried from node to node and thrown out at its far end.</summary>
public sealed class CharacterMovingInPipeState : InteractionState<CharacterMovingInPipeStateToken>
{
    private const StateHolds HOLDS =
        StateHolds.NO_ITEMS
        | StateHolds.INVULNERABLE
        | StateHolds.UNTARGETABLE
        | StateHolds.THROUGH_WALLS
        | StateHolds.STEADY_CAMERA;

    // Squared distances within which a point counts as reached.
    private const float AT_ENTRANCE = 1e-10f;
    /// <summary>
    /// Being squared, this is a distance of about 0.22.
    /// </summary>
    private const float AT_NODE = 0.05f;

    private const float TURN = 0.3f;
    private const float POP_SPEED = 2;
    private const float POP_TIME = 0.05f;

    private readonly PipeLike pipe;
    private readonly Transform[] pipeNodes;

    public CharacterMovingInPipeState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, HOLDS)
    {
        pipe = Device<PipeLike>();
        pipeNodes = pipe.GetNodes();
        // Gives the double jump back for use after the pipe.
        stateData.doubleJumpConsumed = false;
        Strike(static (animator, on) => animator.SetMovingInPipe(on));
    }

    public override void OnStateEnter(CharacterStateTitle previousState)
    {
        Motor.ForceUnground();
        character.RunningRight = pipe.directionIsRight;
        // A hook lets go as its user goes in, once: one that the host saw go is taken away by the host.
        if (!character.StateManager.IsCorrecting)
            player.OnEnteredPipelike?.Invoke();
    }

    public override void OnStateExit(CharacterStateTitle title)
    {
        // Both are set because CharacterDefaultState copies the path direction into RunningRight
        // on the ground, which would undo a change to RunningRight alone.
        character.CurrentPathDirectionRight = character.RunningRight = pipe.directionIsRight;
        character.SetVelocity(Vector3.Up * POP_SPEED);
        Motor.ForceUnground(POP_TIME);
        animator?.SetGrounded(false);
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        var node = State.currentNode;
        // Node 0 has no node before it to give a direction, and past the last there is none to
        // head for, so the rotation is kept.
        if (node == 0 || node >= pipeNodes.Length)
            return;
        var ahead = node < 0 ? Vector3.Back : pipeNodes[node].Position - pipeNodes[node - 1].Position;
        currentRotation = Rotations.Lerp(character.Transform.Rotation, Rotations.Look(ahead), TURN);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        var node = State.currentNode;
        var step = pipe.MovingSpeed * deltaTime;
        // The way to the sucker is taken at half speed. The length test comes before the array is
        // read, so an index past the end counts as arrived.
        var hasArrived =
            node < 0
                ? Approach(pipe.pipeSucker.Transform.Position, step / 2) < AT_ENTRANCE
                : node >= pipeNodes.Length || Approach(pipeNodes[node].Position, step) < AT_NODE;
        // The index rises only on arrival, by one node a tick at most. With 4 nodes, reaching node
        // 3 makes it 4 and ends the ride.
        if (hasArrived && ++State.currentNode >= pipeNodes.Length)
            Leave();
    }

    /// <returns>The squared distance that is left.</returns>
    private float Approach(Vector3 target, float step)
    {
        Motor.SetPosition(Vectors.MoveTowards(Motor.Position, target, step));
        return Vector3.DistanceSquared(Motor.Position, target);
    }
}

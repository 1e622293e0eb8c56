/*
 * Carries the racer's place along a pipe, as a node index, next to the base's interaction. Write
 * and Read mirror each other, and Copy takes the index only from a token of this kind.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterMovingInPipeStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    private const int NODE_BITS = 5;

    /// <summary>-1 before the first node.</summary>
    public int currentNode = -1;

    public CharacterMovingInPipeStateToken()
        : this(null) { }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        // Shifted by one so that the start value needs no sign: -1 travels as 0 and node 3 as 4,
        // and Read takes the one off again.
        packet.WriteInt(currentNode + 1, NODE_BITS);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        currentNode = packet.ReadInt(NODE_BITS) - 1;
    }

    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        if (other is CharacterMovingInPipeStateToken same)
            currentNode = same.currentNode;
    }

    public override string ToString() => $"- currentNode: {currentNode}";
}

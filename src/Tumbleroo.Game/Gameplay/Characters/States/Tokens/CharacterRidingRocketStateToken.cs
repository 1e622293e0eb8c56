/*
 * Carries two node indices of a rocket ride, the current and the previous one, next to the base's
 * interaction. Both travel, so a reader gets the previous node as it was sent instead of having to
 * work it out from the current one.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterRidingRocketStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    /// <summary>
    /// One width for both indices, in Write and Read alike; seven bits tell 128 nodes apart.
    /// </summary>
    private const int NODE_BITS = 7;

    public int currentRocketNodeIndex;
    public int previousRocketNodeIndex;

    public CharacterRidingRocketStateToken()
        : this(null) { }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        // Current before previous: the two have the same width, so swapping them on one side only
        // would go unnoticed and exchange the nodes.
        packet.WriteInt(currentRocketNodeIndex, NODE_BITS);
        packet.WriteInt(previousRocketNodeIndex, NODE_BITS);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        currentRocketNodeIndex = packet.ReadInt(NODE_BITS);
        previousRocketNodeIndex = packet.ReadInt(NODE_BITS);
    }

    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        if (other is CharacterRidingRocketStateToken same)
        {
            currentRocketNodeIndex = same.currentRocketNodeIndex;
            previousRocketNodeIndex = same.previousRocketNodeIndex;
        }
    }

    public override string ToString() =>
        $"- currentRocketNode: {currentRocketNodeIndex}\n- previousRocketNode: {previousRocketNodeIndex}";
}

/*
 * Carries how far a push by a fan has come: a flag for the height and a frame count for the
 * distance. Both follow the base's interaction in the packet, flag first, and Read must keep that
 * order. Copy takes them over from a received token.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterPushedByFanStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    /// <summary>
    /// Eight bits tell 256 counts apart; Write and Read must agree on the width.
    /// </summary>
    private const int TICK_BITS = 8;

    public bool maxHeightReached;
    public int maxDistanceReachedFrames;

    public CharacterPushedByFanStateToken()
        : this(null) { }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteBool(maxHeightReached);
        packet.WriteInt(maxDistanceReachedFrames, TICK_BITS);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        maxHeightReached = packet.ReadBool();
        maxDistanceReachedFrames = packet.ReadInt(TICK_BITS);
    }

    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        // With another kind of token only the base's interaction is taken; the mismatch is logged
        // and both values stay as they were.
        if (other is CharacterPushedByFanStateToken same)
        {
            maxHeightReached = same.maxHeightReached;
            maxDistanceReachedFrames = same.maxDistanceReachedFrames;
        }
        else
            LogMismatch(other);
    }

    public override string ToString() =>
        $"- maxHeightReached: {maxHeightReached}\n- maxDistanceReachedTimer: {maxDistanceReachedFrames}";
}

namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterTeleportingStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    /// <summary>Where the rise began: a replay from the middle of the rise lifts the racer from there.</summary>
    public Vector3 stateEnterPosition;

    public CharacterTeleportingStateToken()
        : this(null) { }

    /// <summary>x and y only: a token that is read has z 0.</summary>
    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WritePosition(stateEnterPosition);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        stateEnterPosition = packet.ReadPosition();
    }

    /// <summary>
    /// A client keeps the place that its own run began the rise at where the host's reads as that place would, depth and
    /// all, and otherwise takes the host's in the plane and keeps its own depth, which the host does not send.
    /// </summary>
    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        if (other is not CharacterTeleportingStateToken same)
            return;
        if (PacketValues.AsReadPosition(stateEnterPosition) != same.stateEnterPosition)
            stateEnterPosition = same.stateEnterPosition with { Z = stateEnterPosition.Z };
    }
}

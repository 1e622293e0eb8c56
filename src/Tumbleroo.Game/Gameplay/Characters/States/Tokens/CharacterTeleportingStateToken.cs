namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterTeleportingStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    private const float FURTHEST = 320;
    private const float PRECISION = 0.001f;

    public Vector3 stateEnterPosition;

    public CharacterTeleportingStateToken()
        : this(null) { }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WritePlanarVector(stateEnterPosition, FURTHEST, PRECISION);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        stateEnterPosition = packet.ReadPlanarVector(FURTHEST, PRECISION);
    }

    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        if (other is CharacterTeleportingStateToken same)
            stateEnterPosition = same.stateEnterPosition;
    }
}

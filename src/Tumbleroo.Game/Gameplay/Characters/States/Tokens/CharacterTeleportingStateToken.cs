namespace Tumbleroo.Gameplay.Characters;

public sealed class CharacterTeleportingStateToken(Interaction? fromInteraction) : CharacterStateToken(fromInteraction)
{
    /// <summary>Where the rise began, in depth too: a replay from the middle of the rise lifts the racer from there.</summary>
    public Vector3 stateEnterPosition;

    public CharacterTeleportingStateToken()
        : this(null) { }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        Compressions.PredictedPosition.Write(packet, stateEnterPosition);
    }

    public override void Read(Packet packet)
    {
        base.Read(packet);
        stateEnterPosition = Compressions.PredictedPosition.Read(packet);
    }

    public override void Copy(CharacterStateToken other)
    {
        base.Copy(other);
        if (other is CharacterTeleportingStateToken same)
            stateEnterPosition = same.stateEnterPosition;
    }
}

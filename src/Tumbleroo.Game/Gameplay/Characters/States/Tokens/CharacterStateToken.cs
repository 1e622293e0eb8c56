namespace Tumbleroo.Gameplay.Characters;

/// <summary>What a state remembers from tick to tick. The host sends it with every command result.</summary>
public abstract class CharacterStateToken(Interaction? fromInteraction) : IToken
{
    private const int INTERACTION_ID_BITS = 12;

    public Interaction? FromInteraction { get; set; } = fromInteraction;

    /// <summary>The whole interaction travels until the client reports that it has it; then its id is enough.</summary>
    public virtual void Write(Packet packet)
    {
        if (!packet.WriteBool(FromInteraction is not null))
            return;

        var interaction = FromInteraction!;
        var interactions = (interaction.Player as ControlledRunnerPlayer)?.Character.InteractionsManager;
        if (packet.WriteBool(interaction.MatchID != interactions?.LastClientReceivedStateInteractionID))
            interaction.Write(packet);
        else
            packet.WriteInt(interaction.MatchID, INTERACTION_ID_BITS);
    }

    public virtual void Read(Packet packet)
    {
        if (!packet.ReadBool())
            return;

        var id = packet.ReadBool() ? ReadRecord(packet) : packet.ReadInt(INTERACTION_ID_BITS);
        FromInteraction = MatchInteractionsManager.Required.TryGetConfirmedInteractionById(id, out var confirmed)
            ? confirmed
            : null;
    }

    /// <summary>Takes the host's values. A state never loses its interaction to a token that could not name one.</summary>
    public virtual void Copy(CharacterStateToken other)
    {
        var isSettled = FromInteraction is { IsVolatile: false } held && held.MatchID == other.FromInteraction?.MatchID;
        if (!isSettled)
            FromInteraction = other.FromInteraction ?? FromInteraction;
    }

    protected static void LogMismatch(CharacterStateToken other) => Log.Info($"??? {other.GetType().Name}");

    private static int ReadRecord(Packet packet)
    {
        var interaction = new Interaction();
        interaction.Read(packet);
        return interaction.MatchID;
    }
}

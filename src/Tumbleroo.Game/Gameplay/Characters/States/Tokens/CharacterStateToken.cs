namespace Tumbleroo.Gameplay.Characters;

/// <summary>What a state remembers from tick to tick. The host sends it with every command result.</summary>
public abstract class CharacterStateToken(Interaction? fromInteraction) : IToken
{
    private const int INTERACTION_ID_BITS = 12;

    // What a read token names, which it finds when it acts: the record may register the interaction first.
    private (int Id, Interaction? Record)? named;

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
        named = null;
        if (!packet.ReadBool())
            return;

        if (packet.ReadBool())
        {
            var record = new Interaction();
            record.Read(packet);
            named = (record.MatchID, record);
        }
        else
            named = (packet.ReadInt(INTERACTION_ID_BITS), null);
    }

    public void Act()
    {
        if (named is not var (id, record))
            return;
        record?.Act();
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
}

namespace Tumbleroo.Gameplay.Items;

/// <summary>
/// A racer met something at a tick, and an effect applies to it from then on. It is the unit in which the match's
/// consequences are predicted, confirmed, sent, rolled back and recorded.
/// </summary>
public sealed partial class Interaction : IToken, IMatchIdOwner
{
    /// <summary>The id of an interaction that only owns a status and is never registered or sent.</summary>
    public const int OWNER_ID = -1;

    /// <summary>The termination tick of a prediction that its client took back.</summary>
    public const int WITHDRAWN_TICK = -1;

    /// <summary>To be filled by <see cref="Read"/>.</summary>
    public Interaction() { }

    public Interaction(int interactionID, RunnerPlayer player, Entity? entity, int tick, InteractionEffect? effect)
    {
        MatchID = interactionID;
        Player = player;
        Entity = entity;
        Tick = tick;
        Effect = effect ?? InteractionEffect.None;
        IsVolatile = MatchNetwork.IsClient;
    }

    /// <summary>Raised by every <see cref="Terminate"/>, also one that repeats the tick.</summary>
    public event Action? OnInteractionTerminated;

    public int MatchID { get; set; }

    public RunnerPlayer Player { get; private set; } = null!;

    /// <summary>What the racer met. None if no object caused it, or while a client still waits for the item.</summary>
    public Entity? Entity { get; private set; }

    public int Tick { get; private set; }

    /// <summary>0 until it has ended.</summary>
    public int TerminationTick { get; private set; }

    /// <summary>The host dated the end, so no replay of the client's may date it again.</summary>
    public bool IsTerminationTold { get; private set; }

    public InteractionEffect Effect { get; private set; } = InteractionEffect.None;

    /// <summary>A client's prediction, which the host's own interaction will replace.</summary>
    public bool IsVolatile { get; }

    /// <summary>The racer's body. Only a peer that simulates the racer may ask.</summary>
    public CharacterCoreController Character => ((ControlledRunnerPlayer)Player).Character;

    /// <summary>Who used the item that the racer met, if it was one.</summary>
    public RunnerPlayer? ItemUser => (Entity as ItemInstance)?.User;

    /// <summary>The scene object that stands for the entity, unless this peer does not have it (any more).</summary>
    public Component? Source =>
        Entity is null
            ? null
            : NetworkReferencesManager.Instance?.GetEntityReferencerByEntity(Entity)?.MainComponent.OrNull();

    /// <summary>The owner of a status that no contact caused: a stat, a handicap, a passive ability.</summary>
    public static Interaction OwnedBy(RunnerPlayer player) => new(OWNER_ID, player, null, 0, null);

    /// <summary>The termination tick itself still counts.</summary>
    public bool IsActiveAt(int tick) => Tick <= tick && (TerminationTick == 0 || TerminationTick >= tick);

    /// <summary>
    /// Ends it at the tick, or moves the end there. On a client the host's date stands once it has come: the client's
    /// own reckoning, a state that it leaves or a status that runs out, then ends what it caused without moving it.
    /// </summary>
    /// <param name="told">The host's word of the end, on a client.</param>
    public void Terminate(int tick, bool told = false)
    {
        if (IsTerminationTold && !told && !MatchNetwork.IsHost)
            tick = TerminationTick;
        IsTerminationTold |= told;
        if (tick != TerminationTick)
        {
            TerminationTick = tick;
            if (MatchNetwork.IsHost && MatchID != OWNER_ID)
                AnnounceTermination();
            Effect.Terminate(this);
        }
        OnInteractionTerminated?.Invoke();
    }

    private void AnnounceTermination()
    {
        var terminated = EV_PlayerInteractionTerminated.Create(GlobalTargets.Everyone);
        terminated.InteractionID = MatchID;
        terminated.Tick = TickManager.ServerTickToMatchTick(TerminationTick);
        terminated.Send();
    }
}

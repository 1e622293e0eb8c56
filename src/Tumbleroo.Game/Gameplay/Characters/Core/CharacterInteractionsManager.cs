namespace Tumbleroo.Gameplay.Characters;

/// <summary>Decides which effects take hold of one racer, and keeps its interactions for as long as a replay can meet them.</summary>
public sealed class CharacterInteractionsManager(ControlledRunnerPlayer player)
{
    /// <summary>As a tick: the one that is being simulated.</summary>
    public const int NOW = -1;

    private const int INTERACTIONS_BUFFER_SIZE = 5;

    private readonly List<EffectPreprocessingFunction> effectPreprocessors = [];
    private readonly List<Interaction> thisFrameInteractions = [];
    private readonly Interaction[] interactionsBuffer = new Interaction[INTERACTIONS_BUFFER_SIZE];

    /// <summary>May adjust an effect before it applies, or veto it by answering false.</summary>
    public delegate bool EffectPreprocessingFunction(Entity? entity, InteractionEffect effect);

    public event Action<Interaction>? OnInteractedWithEntity;

    public event Action<Interaction>? OnInteractionTerminated;

    public List<Interaction> ActiveInteractions { get; } = [];

    /// <summary>On the host, those that the next command result must tell the racer's client of.</summary>
    public IReadOnlyList<Interaction> ThisFrameInteractions => thisFrameInteractions;

    /// <summary>On the host, the confirmed interaction behind the state that the client last reported, or 0.</summary>
    public int LastClientReceivedStateInteractionID { get; set; }

    public void AddEffectPreprocessor(EffectPreprocessingFunction preprocessor) =>
        effectPreprocessors.Add(preprocessor);

    /// <returns>Null if the racer's state, the effect or a preprocessor refuses. A refusal leaves no trace.</returns>
    public Interaction? TryToInteract(Entity? entity, InteractionEffect effect, int tick = NOW)
    {
        var state = player.Character.StateManager.CurrentCharacterStateTitle;
        if (
            !CharacterSettings.Instance.ShouldApplyInteractionEffectOnState(state, effect, out var applier)
            || !applier.ShouldApply(player, entity)
        )
            return null;
        foreach (var preprocess in effectPreprocessors)
        {
            if (!preprocess(entity, effect))
                return null;
        }
        return InteractWithEntity(entity, effect, applier, tick == NOW ? player.Simulator.LastCommandTick : tick);
    }

    /// <summary>Records an interaction that the host has confirmed.</summary>
    public void AddServerInteraction(Interaction interaction)
    {
        ActiveInteractions.Add(interaction);
        OnInteractedWithEntity?.Invoke(interaction);
    }

    public Interaction? GetActiveInteractionWithEffectType(
        InteractionEffectType type,
        bool onlyNonVolatile = false,
        int tick = NOW
    )
    {
        foreach (var interaction in ActiveInteractions)
        {
            if (Matches(interaction, type, onlyNonVolatile, tick))
                return interaction;
        }
        return null;
    }

    /// <param name="interactions">A buffer that the next call overwrites. Only the returned number are valid.</param>
    public int GetActiveInteractionsWithEffectType(
        InteractionEffectType type,
        out Interaction[] interactions,
        bool onlyNonVolatile = false,
        int tick = NOW
    )
    {
        interactions = interactionsBuffer;
        var count = 0;
        foreach (var interaction in ActiveInteractions)
        {
            if (count < INTERACTIONS_BUFFER_SIZE && Matches(interaction, type, onlyNonVolatile, tick))
                interactions[count++] = interaction;
        }
        return count;
    }

    public void RemoveObsoleteActiveInteractions()
    {
        thisFrameInteractions.Clear();
        for (var i = ActiveInteractions.Count - 1; i >= 0; i--)
        {
            var end = ActiveInteractions[i].TerminationTick;
            if (end != 0 && end < player.Simulator.LastResetTick)
                ActiveInteractions.RemoveAt(i);
        }
    }

    private static bool Matches(Interaction interaction, InteractionEffectType type, bool onlyNonVolatile, int tick) =>
        interaction.Effect.Type == type
        && interaction.IsActiveAt(tick == NOW ? TickManager.CurrentServerTick : tick)
        && !(onlyNonVolatile && interaction.IsVolatile);

    private Interaction InteractWithEntity(Entity? entity, InteractionEffect effect, IEffectApplier applier, int tick)
    {
        var interaction = MatchInteractionsManager.Required.GenerateInteraction(player, entity, tick, effect);
        interaction.OnInteractionTerminated += () => OnInteractionTerminated?.Invoke(interaction);
        OnInteractedWithEntity?.Invoke(interaction);
        applier.Apply(interaction);

        ActiveInteractions.Add(interaction);
        if (MatchNetwork.IsHost)
            thisFrameInteractions.Add(interaction);
        return interaction;
    }
}

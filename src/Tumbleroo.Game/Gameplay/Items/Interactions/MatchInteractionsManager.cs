using System.Diagnostics.CodeAnalysis;

namespace Tumbleroo.Gameplay.Items;

/// <summary>Numbers and registers the match's interactions. On a client it also settles its predictions with the host's.</summary>
public sealed partial class MatchInteractionsManager : MatchIdGenerator<Interaction>
{
    private readonly Dictionary<int, Action<Interaction>> interactionAddedCallbacksForId = [];
    private readonly HashSet<int> appliedIds = [];

    /// <summary>Before the effect applies, so that a handler can still change it.</summary>
    public event Action<Interaction>? OnNewInteraction;

    public static MatchInteractionsManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static MatchInteractionsManager Required =>
        Instance ?? throw new InvalidOperationException($"The scene holds no {nameof(MatchInteractionsManager)}.");

    /// <summary>Confirmed and broadcast on the host, a prediction on a client. The caller applies the effect.</summary>
    public Interaction GenerateInteraction(RunnerPlayer player, Entity? entity, int tick, InteractionEffect effect)
    {
        var interaction = new Interaction(GenerateId(), player, entity, tick, effect);
        if (interaction.IsVolatile)
            AddPrediction(interaction);
        else
        {
            AddInteraction(interaction);
            var announcement = EV_PlayerInteraction.Create(GlobalTargets.AllClients);
            announcement.Interaction = interaction;
            announcement.Send();
        }

        effect.ProcessAfterAddedToInteraction(interaction);
        OnNewInteraction?.Invoke(interaction);
        return interaction;
    }

    public void AddInteraction(Interaction interaction) => ElementInstanceCreated(interaction);

    /// <summary>The same interaction arrives by event, by command result and by state token. The first copy is kept.</summary>
    public void AddRemoteInteraction(Interaction interaction)
    {
        if (ContainsElementWithId(interaction.MatchID))
            return;

        lastIdAssigned = Math.Max(lastIdAssigned, interaction.MatchID);
        MakeWayFor(interaction);
        AddInteraction(interaction);
        if (interactionAddedCallbacksForId.Remove(interaction.MatchID, out var waiting))
            waiting(interaction);
    }

    /// <summary>
    /// On a client, applies an interaction that the host reported, once. Whichever copy is given, the registered one
    /// is applied: that is the one which the host's termination will reach.
    /// </summary>
    public void ApplyConfirmed(Interaction received)
    {
        if (!TryGetConfirmedInteractionById(received.MatchID, out var interaction) || !appliedIds.Add(received.MatchID))
            return;

        OnNewInteraction?.Invoke(interaction);
        if (interaction.Player is ControlledRunnerPlayer own)
        {
            interaction.Effect.RemoteApplyLocalClient(interaction);
            own.Character.InteractionsManager.AddServerInteraction(interaction);
        }
        else
            interaction.Effect.RemoteApplyNonLocalClient(interaction);
    }

    public bool TryGetConfirmedInteractionById(int id, [MaybeNullWhen(false)] out Interaction interaction) =>
        base.TryGetElementById(id, out interaction);

    public override bool TryGetElementById(int id, [MaybeNullWhen(false)] out Interaction element)
    {
        element = FindPrediction(id);
        return element is not null || base.TryGetElementById(id, out element);
    }

    /// <summary>Runs the callback when the confirmed interaction with that id arrives.</summary>
    public void AddRemoteInteractionAddedCallbackForId(int id, Action<Interaction> callback) =>
        interactionAddedCallbacksForId[id] = interactionAddedCallbacksForId.GetValueOrDefault(id) + callback;

    protected override void OnCreate() => Instance = this;
}

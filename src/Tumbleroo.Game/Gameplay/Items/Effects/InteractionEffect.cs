using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>
/// What an interaction does to its racer. A kind says how it takes hold and how it looks; this class knows on which
/// peer each of the two happens. An effect lasts as long as its interaction, which its statuses or its state end.
/// </summary>
public abstract partial class InteractionEffect(InteractionEffectType type) : IEffectApplier
{
    /// <summary>The effect of an interaction that only owns a status.</summary>
    public static InteractionEffect None { get; } = new NoEffect();

    public InteractionEffectType Type => type;

    /// <summary>Scales the effect for this racer. Passive abilities and race position change it before it applies.</summary>
    public float EffectMultiplier
    {
        get => effectMultiplier;
        set => (effectMultiplier, multiplierIsRead) = (value, false);
    }

    /// <summary>
    /// The multiplier as a peer reads it off the wire, a step or two below a value on the grid, which is what a client
    /// times the effect by: the host times its own by it too, so that both end it on the same tick. One that was read
    /// is that already, and packing it again could drop it a further step.
    /// </summary>
    public float SharedMultiplier => multiplierIsRead ? effectMultiplier : AsRead(effectMultiplier);

    private float effectMultiplier = 1;
    private bool multiplierIsRead;

    protected static CharacterSettings CharacterSettings => CharacterSettings.Instance;

    protected static ItemSettings ItemSettings => ItemSettings.Instance;

    /// <summary>All of this kind on one racer switch the same look, which then stays until the last has ended.</summary>
    protected virtual bool SharesItsLook => false;

    public virtual bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) => true;

    /// <summary>On the peer that created the interaction, before anybody hears of it.</summary>
    public virtual void ProcessAfterAddedToInteraction(Interaction interaction) { }

    /// <summary>Nothing is shown until the host's word comes back, unless this peer is the host of its own match.</summary>
    public void Apply(Interaction interaction)
    {
        TakeHold(interaction);
        if (GlobalResources.IsSinglePlayer)
            Present(interaction);
    }

    public void RemoteApplyLocalClient(Interaction interaction)
    {
        Confirm(interaction);
        Present(interaction);
    }

    public void RemoteApplyNonLocalClient(Interaction interaction)
    {
        Mirror(interaction);
        Present(interaction);
    }

    public void Terminate(Interaction interaction)
    {
        if (GlobalResources.IsWorkingAsClient && !(SharesItsLook && FX(interaction).Causes.AnyRunning(Type)))
            Hide(interaction);
    }

    /// <summary>Takes over the values that changed in the effect of which this is a copy.</summary>
    public virtual void UpdateEffect(InteractionEffect other) { }

    public void ApplyEffectMultiplier(float multiplier) => EffectMultiplier = multiplier;

    /// <summary>Every interaction owns its effect, so whatever hands one out hands out a copy.</summary>
    public InteractionEffect ShallowCopy() => (InteractionEffect)MemberwiseClone();

    public virtual JObject ToJSON() => new() { [EFFECT_TYPE] = (int)Type };

    protected static JObject PlanarJson(Vector3 vector) => new() { [AXIS_X] = vector.X, [AXIS_Y] = vector.Y };

    protected static PlayerCharacterFXManager FX(Interaction interaction) => interaction.Player.Components.FXManager;

    protected static void PlaySound(Interaction interaction, string name) =>
        interaction.Player.Components.OneShotSFXManager.PlaySFX(name);

    protected static int TickAfter(Interaction interaction, float seconds) =>
        interaction.Tick + TickManager.TimeToFrames(seconds);

    /// <summary>Gives the racer a status that lasts until the interaction ends.</summary>
    protected static T Give<T>(T status)
        where T : CharacterStatusBuff
    {
        status.Character.StatusBuffsManager.AddStatus(status);
        return status;
    }

    /// <summary>Gives the racer a status that ends the interaction some time after the interaction's tick.</summary>
    protected static void GiveFor(float seconds, CharacterStatusBuff status)
    {
        status.TerminateAt(TickAfter(status.ApplyingInteraction, seconds));
        Give(status);
    }

    /// <summary>The part that is simulated, on the peer that created the interaction.</summary>
    protected abstract void TakeHold(Interaction interaction);

    /// <summary>What the racer's own client simulates when the host's interaction replaces its prediction.</summary>
    protected virtual void Confirm(Interaction interaction) => TakeHold(interaction);

    /// <summary>What a client does, besides showing it, for a racer that it does not simulate.</summary>
    protected virtual void Mirror(Interaction interaction) { }

    protected virtual void Show(Interaction interaction) { }

    protected virtual void Hide(Interaction interaction) { }

    /// <summary>For kinds that do not stack: the racer's running one ends where the new one starts.</summary>
    protected void EndPrevious(Interaction interaction) =>
        interaction.Character.InteractionsManager.GetActiveInteractionWithEffectType(Type)?.Terminate(interaction.Tick);

    private void Present(Interaction interaction)
    {
        if (SharesItsLook)
            FX(interaction).Causes.Add(interaction);
        Show(interaction);
    }

    private sealed class NoEffect() : InteractionEffect(InteractionEffectType.NONE)
    {
        protected override void TakeHold(Interaction interaction) { }
    }
}

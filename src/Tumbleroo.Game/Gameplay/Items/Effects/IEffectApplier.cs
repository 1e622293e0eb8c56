namespace Tumbleroo.Gameplay.Items;

/// <summary>Takes an effect for a racer: the effect itself, or what the racer's state puts in its place.</summary>
public interface IEffectApplier
{
    /// <summary>Asked before any interaction exists. It may note that the racer is still touching something.</summary>
    bool ShouldApply(ControlledRunnerPlayer player, Entity? entity);

    /// <summary>On the peer that created the interaction: the host, or a client that predicts its own racer.</summary>
    void Apply(Interaction interaction);

    /// <summary>On a client, when the host confirms an interaction of the client's own racer.</summary>
    void RemoteApplyLocalClient(Interaction interaction);

    /// <summary>On a client, when the host reports an interaction of another racer, which is only a proxy here.</summary>
    void RemoteApplyNonLocalClient(Interaction interaction);

    /// <summary>Wherever the interaction ends, a withdrawn prediction included.</summary>
    void Terminate(Interaction interaction);
}

/*
 * Shares the tallying between the hit counters, which differ in their JSON key and their Counts
 * test. Consider handles each interaction, and a subclass can attach it to another event by
 * overriding both EnableCounter and DisableCounter.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>Counts the hits of one kind among the racer's own interactions.</summary>
public abstract class HitCounter(ControlledRunnerPlayer player, string key) : PlayerRegistryCounter(player)
{
    private int hitCount;

    public override void ToJSON(JObject json) => json[key] = hitCount;

    public override void EnableCounter() => player.Character.InteractionsManager.OnInteractedWithEntity += Consider;

    public override void DisableCounter() => player.Character.InteractionsManager.OnInteractedWithEntity -= Consider;

    protected abstract bool Counts(Interaction hit);

    protected void Consider(Interaction interaction)
    {
        // Effects that the settings do not class as hits never reach Counts.
        if (GeneralSettings.Instance.InteractionEffectIsHit(interaction.Effect.Type) && Counts(interaction))
            hitCount++;
    }
}

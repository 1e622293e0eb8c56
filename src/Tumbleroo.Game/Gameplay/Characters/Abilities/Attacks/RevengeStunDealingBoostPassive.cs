/*
 * Remembers the tick of the latest confirmed hit by another racer, and checks its age whenever the
 * racer's own item stuns someone.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>For a while after another racer's item has hit it, the racer's own items stun for longer.</summary>
public sealed class RevengeStunDealingBoostPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    private int? lastHitTick;

    public override void OnAbilityAdded()
    {
        OnEachHitTaken(interaction =>
        {
            // Hits without a user, and those by the racer's own items, give no cause for revenge.
            if (interaction.ItemUser is { } user && user != Player)
                lastHitTick = TickManager.CurrentServerTick;
        });
        OnEachHitDealt((hit, _) => Avenge(hit, Sheet.revengeStunDealingBoost));
    }

    private void Avenge(StateStunEffect hit, AbilitySettings.RevengeStunDealingBoost sheet)
    {
        // Nothing happens before the first such hit; an age of exactly revengeTime still counts.
        if (
            lastHitTick is not { } since
            || TickManager.FramesToTime(TickManager.CurrentServerTick - since) > sheet.revengeTime
        )
            return;
        hit.EffectMultiplier *= sheet.stunTimeMultiplier;
        ShowPassiveAbilityTriggeredFX();
    }
}

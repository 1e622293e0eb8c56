/*
 * Gives the racer a timed ShieldStatus that starts with Level hits, and drives the shield's looks,
 * which belong to the character and outlive this effect.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>A shield that takes as many hits as its level.</summary>
public sealed class ShieldEffect(int shieldLevel) : LevelledEffect(InteractionEffectType.SHIELD, shieldLevel)
{
    private bool shieldFXDeactivated;

    public float Duration => Of(ItemSettings.shield.duration);

    protected override void TakeHold(Interaction interaction)
    {
        // The running shield ends first, so hits left on it are not added to the new one.
        ShieldStatus.Of(interaction.Character)?.TerminateInstantaneously(interaction.Tick);
        GiveFor(Duration, new ShieldStatus(interaction, interaction.Tick, Level));
    }

    protected override void Show(Interaction interaction)
    {
        var shield = FX(interaction).ActivableShieldFX;
        shield.SetLevel(Level);
        shield.currentDuration = Duration;
        shield.Activate();
    }

    protected override void Hide(Interaction interaction)
    {
        // A second call stops here, so it cannot switch off a shield shown since.
        if (shieldFXDeactivated)
            return;
        shieldFXDeactivated = true;
        FX(interaction).ActivableShieldFX.Deactivate();
    }
}

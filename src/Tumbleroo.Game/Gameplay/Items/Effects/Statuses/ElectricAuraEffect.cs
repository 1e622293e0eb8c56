namespace Tumbleroo.Gameplay.Items;

/// <summary>An aura that electrocutes the racers who come close.</summary>
public sealed class ElectricAuraEffect(int level) : LevelledEffect(InteractionEffectType.ELECTRIC_AURA, level)
{
    private bool auraFXDeactivated;

    public float Duration => Of(ItemSettings.electricAura.electricAuraDuration);

    public int StunPower => Of(ItemSettings.electricAura.electricAuraPower);

    public float DistanceToStun => Of(ItemSettings.electricAura.electricAuraDistanceToStun);

    protected override void TakeHold(Interaction interaction)
    {
        EndPrevious(interaction);
        var shock = new StateElectrocutedEffect(StunPower, isElectrocutedByPlayer: true);
        GiveFor(Duration, new ApplyingEffectOnCollisionStatus(interaction, interaction.Tick, shock, DistanceToStun));
    }

    /// <summary>Only the host decides whom the aura touches.</summary>
    protected override void Confirm(Interaction interaction) => EndPrevious(interaction);

    protected override void Show(Interaction interaction)
    {
        FX(interaction).SetElectricAura(true, Level);
        PlaySound(interaction, Level == 1 ? "ElectricAuraOn_1" : "ElectricAuraOn_2");
    }

    /// <summary>The looks are counted, so an interaction that ends twice must not put out its successor's.</summary>
    protected override void Hide(Interaction interaction)
    {
        if (auraFXDeactivated)
            return;
        auraFXDeactivated = true;
        FX(interaction).SetElectricAura(false, 1);
    }
}

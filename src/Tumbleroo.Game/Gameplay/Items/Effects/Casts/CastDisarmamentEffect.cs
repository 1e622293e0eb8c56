namespace Tumbleroo.Gameplay.Items;

public sealed class CastDisarmamentEffect() : InteractionEffect(InteractionEffectType.CAST_DISARMAMENT)
{
    protected override void TakeHold(Interaction interaction)
    {
        Casting.GiveToOthers(interaction, new DisarmamentEffect());
        // It leaves its caster no status whose end would end it, and with it the item.
        interaction.Terminate(interaction.Tick);
    }

    protected override void Confirm(Interaction interaction) { }

    protected override void Show(Interaction interaction)
    {
        FX(interaction).ShowDisarmamentCastFX();
        ClientGameController.Instance?.globalSFXManager.PlaySFX("DisarmamentWave");
    }
}

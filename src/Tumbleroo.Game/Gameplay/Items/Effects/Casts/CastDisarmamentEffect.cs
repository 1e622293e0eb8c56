namespace Tumbleroo.Gameplay.Items;

public sealed class CastDisarmamentEffect() : InteractionEffect(InteractionEffectType.CAST_DISARMAMENT)
{
    protected override void TakeHold(Interaction interaction) =>
        Casting.GiveToOthers(interaction, new DisarmamentEffect());

    protected override void Confirm(Interaction interaction) { }

    protected override void Show(Interaction interaction)
    {
        FX(interaction).ShowDisarmamentCastFX();
        ClientGameController.Instance?.globalSFXManager.PlaySFX("DisarmamentWave");
    }
}

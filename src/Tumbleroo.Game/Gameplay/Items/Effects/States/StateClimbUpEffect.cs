namespace Tumbleroo.Gameplay.Items;

public sealed class StateClimbUpEffect() : ClimbingEffect(InteractionEffectType.STATE_CLIMB_UP)
{
    private bool wasHeardLettingGo;

    protected override void Show(Interaction interaction)
    {
        if (interaction.Source is ClimbableObject climbable)
            SoundsOf(interaction).PlaySFXFor(interaction.Tick, climbable.GrabSFX);
    }

    protected override void Hide(Interaction interaction)
    {
        // A prediction that is taken back was never heard grabbing, and a correction may move the end. The animation
        // lets go too, as the prediction does, and this comes with the host's word: the sound goes by the tick.
        if (!wasHeardLettingGo && interaction is { IsVolatile: false, Source: ClimbableObject climbable })
        {
            wasHeardLettingGo = true;
            SoundsOf(interaction).PlaySFXFor(interaction.TerminationTick, climbable.ReleaseSFX);
        }
        base.Hide(interaction);
    }

    private static SFXManager SoundsOf(Interaction interaction) => interaction.Player.Components.OneShotSFXManager;
}

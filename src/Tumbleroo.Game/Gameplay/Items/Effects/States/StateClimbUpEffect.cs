namespace Tumbleroo.Gameplay.Items;

public sealed class StateClimbUpEffect() : ClimbingEffect(InteractionEffectType.STATE_CLIMB_UP)
{
    private bool wasHeardLettingGo;

    protected override void Show(Interaction interaction)
    {
        if (interaction.Source is ClimbableObject climbable)
            PlaySound(interaction, climbable.GrabSFX);
    }

    protected override void Hide(Interaction interaction)
    {
        // A prediction that is taken back was never heard grabbing, and a correction may move the end.
        if (!wasHeardLettingGo && interaction is { IsVolatile: false, Source: ClimbableObject climbable })
        {
            wasHeardLettingGo = true;
            PlaySound(interaction, climbable.ReleaseSFX);
        }
        base.Hide(interaction);
    }
}

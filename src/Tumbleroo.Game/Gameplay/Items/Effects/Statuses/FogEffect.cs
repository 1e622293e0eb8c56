namespace Tumbleroo.Gameplay.Items;

/// <summary>Inside another racer's fog. A person sees less by the level's status; this is what blinds a bot.</summary>
public sealed class FogEffect(int level) : LevelledEffect(InteractionEffectType.FOG, level)
{
    public float Duration => Of(ItemSettings.fog.duration);

    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) => !IsUser(player, entity);

    protected override void TakeHold(Interaction interaction) =>
        GiveFor(Duration, new FogStatus(interaction, interaction.Tick));

    protected override void Confirm(Interaction interaction) { }
}

namespace Tumbleroo.Gameplay.Items;

/// <summary>A conveyor belt. The racer's controller ends it on the first tick without contact.</summary>
public sealed class AddAdditionalVelocityEffect(Vector3 additionalVelocity)
    : InteractionEffect(InteractionEffectType.ADD_ADDITIONAL_VELOCITY)
{
    private AdditionalVelocityStatus? status;

    public Vector3 AdditionalVelocity { get; set; } = additionalVelocity;

    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity)
    {
        player.Character.AnyAdditionalVelocityThisFrame = true;
        return player.Character.InteractionsManager.GetActiveInteractionWithEffectType(Type) is null;
    }

    public override void UpdateEffect(InteractionEffect other)
    {
        AdditionalVelocity = ((AddAdditionalVelocityEffect)other).AdditionalVelocity;
        status?.Reload(AdditionalVelocity);
    }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteVelocity(AdditionalVelocity);
    }

    public override JObject ToJSON() => [];

    protected override void TakeHold(Interaction interaction) =>
        status = Give(new AdditionalVelocityStatus(interaction, interaction.Tick, AdditionalVelocity));

    /// <summary>The host's effect replaces the predicted one, and must follow the belt as that did when it reverses.</summary>
    protected override void Confirm(Interaction interaction)
    {
        interaction.Source?.Get<CollisionEffectApplier>()?.Adopt(this);
        TakeHold(interaction);
    }
}

namespace Tumbleroo.Gameplay.Items;

/// <summary>Takes the racer's item or locks its slot, for a time that depends on its race position.</summary>
public sealed class DisarmamentEffect() : InteractionEffect(InteractionEffectType.DISARM_PLAYER)
{
    public static float Duration => ItemSettings.disarmament.disarmamentTime;

    public bool RemovesItem { get; } = ItemSettings.disarmament.removesItem;

    public bool CannotPickBoxes { get; } = ItemSettings.disarmament.cannotPickBoxes;

    public bool CannotUseItems { get; } = ItemSettings.disarmament.cannotUseItems;

    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity)
    {
        var statuses = player.Character.StatusBuffsManager;
        return !(CannotPickBoxes && statuses.FindRunning<CannotPickItemBoxesStatus>() is not null)
            && !(CannotUseItems && statuses.FindRunning<CannotUseItemsStatus>() is not null);
    }

    protected override void TakeHold(Interaction interaction)
    {
        Confirm(interaction);
        if (RemovesItem)
            interaction.Character.Player.ItemManager.LoseItem();
    }

    /// <summary>A client keeps its item until the host's slot reports it lost.</summary>
    protected override void Confirm(Interaction interaction)
    {
        if (CannotUseItems)
            Give(new CannotUseItemsStatus(interaction, interaction.Tick));
        if (CannotPickBoxes)
        {
            // The status comes into force only after the racer's next detection, which could still pick a box.
            if (Give(new CannotPickItemBoxesStatus(interaction, interaction.Tick)).IsActive)
                interaction.Character.Player.ItemManager.CannotPickItemBoxes = true;
        }
        Give(
            ExecuteCallbackOnPositionDependentTimeStatus.Ending(
                interaction,
                Duration,
                ItemSettings.disarmament.durationFunction
            )
        );
    }

    protected override void Show(Interaction interaction) => FX(interaction).SetDisarmed(true);

    protected override void Hide(Interaction interaction) => FX(interaction).SetDisarmed(false);
}

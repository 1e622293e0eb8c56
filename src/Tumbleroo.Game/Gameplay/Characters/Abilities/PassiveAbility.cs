namespace Tumbleroo.Gameplay.Characters;

/// <summary>Hooks into its racer once, and then changes its speed, what it suffers or what it deals, for the whole match.</summary>
public abstract class PassiveAbility(ControlledRunnerPlayer player)
{
    private const float TRIGGERED_FX_COOLDOWN = 2;

    private float lastAbilityTriggeredFXShownTime = float.NegativeInfinity;

    protected static AbilitySettings Sheet => AbilitySettings.Instance;

    protected ControlledRunnerPlayer Player => player;

    protected CharacterCoreController Character => player.Character;

    public abstract void OnAbilityAdded();

    /// <summary>The racer was put back to a state that the host confirmed.</summary>
    public virtual void OnRewind() { }

    protected void ShowPassiveAbilityTriggeredFX()
    {
        if (Clock.Time - lastAbilityTriggeredFXShownTime <= TRIGGERED_FX_COOLDOWN)
            return;
        lastAbilityTriggeredFXShownTime = Clock.Time;
        player.Components.FXManager.ShowAbilityTriggered();
    }

    protected void Boost(float seconds) =>
        Character.InteractionsManager.TryToInteract(null, new SpeedBoostEffect(Character.RunningRight, seconds));

    /// <summary>Sees every effect before it applies to the racer, and lets it through.</summary>
    protected void BeforeEachEffect(Action<Entity?, InteractionEffect> adjust) =>
        Character.InteractionsManager.AddEffectPreprocessor(
            (entity, effect) =>
            {
                adjust(entity, effect);
                return true;
            }
        );

    /// <summary>Sees every hit that an item of this racer lands on another, before it applies.</summary>
    protected void OnEachHitDealt(Action<StateStunEffect, ItemInstance> react) =>
        MatchInteractionsManager.Required.OnNewInteraction += interaction =>
        {
            if (
                interaction is { Effect: StateStunEffect hit, Entity: ItemInstance item }
                && item.User == player
                && interaction.Player != player
            )
                react(hit, item);
        };

    /// <summary>Predictions do not count: what follows from these hits is never taken back.</summary>
    protected void OnEachHitTaken(Action<Interaction> react) =>
        Character.InteractionsManager.OnInteractedWithEntity += interaction =>
        {
            if (interaction is { Effect: StateStunEffect, IsVolatile: false })
                react(interaction);
        };
}

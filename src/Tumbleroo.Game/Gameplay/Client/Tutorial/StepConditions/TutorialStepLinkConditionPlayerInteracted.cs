/*
 * Listens to one racer's interactions and is met by the first that passes both the entity and the
 * effect filter. StartListening subscribes Consider, which asks Accepts, and StopListening undoes
 * it. The racer is looked up only when listening starts, so it must exist by then as a
 * ControlledRunnerPlayer, or nothing is heard.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepConditions;

/// <summary>Met when one racer meets an entity of a kind with an effect of a kind, either of which may be any.</summary>
public sealed class TutorialStepLinkConditionPlayerInteracted : TutorialStepLinkCondition
{
    public int playerID;
    public bool interactsWithAnyEntityType;
    public EntityType interactsWithEntityType;
    public LevelEntityType interactsWithLevelEntityType;
    public ItemEntityType interactsWithItemEntityType;
    public bool interactsWithAnyInteractionEffect;
    public InteractionEffectType interactsWithInteractionEffect;

    /// <summary>
    /// Kept so that StopListening unsubscribes from the same manager that StartListening found.
    /// </summary>
    private CharacterInteractionsManager? interactions;

    public bool InteractsWithLevelEntity => interactsWithEntityType == EntityType.LEVEL_ENTITY;

    public override void StartListening()
    {
        interactions = (GameController.Instance?.FindPlayer(playerID) as ControlledRunnerPlayer)
            ?.Character
            .InteractionsManager;
        interactions?.OnInteractedWithEntity += Consider;
    }

    public override void StopListening()
    {
        interactions?.OnInteractedWithEntity -= Consider;
        interactions = null;
    }

    public bool Accepts(Interaction interaction) => EntityFits(interaction.Entity) && EffectFits(interaction.Effect);

    private void Consider(Interaction interaction)
    {
        if (Accepts(interaction))
            ConditionMet();
    }

    /// <summary>
    /// If any entity type will do, even a null entity fits. Otherwise the general kind must match
    /// and then the subtype: a LevelEntity is checked by its level type, an ItemInstance by its
    /// item type, and another entity passes on its kind alone.
    /// </summary>
    private bool EntityFits(Entity? entity) =>
        interactsWithAnyEntityType
        || (
            entity is not null
            && entity.EntityType == interactsWithEntityType
            && entity switch
            {
                LevelEntity level => level.LevelEntityType == interactsWithLevelEntityType,
                ItemInstance item => item.ItemInstanceType == interactsWithItemEntityType,
                _ => true,
            }
        );

    private bool EffectFits(InteractionEffect effect) =>
        interactsWithAnyInteractionEffect || effect.Type == interactsWithInteractionEffect;
}

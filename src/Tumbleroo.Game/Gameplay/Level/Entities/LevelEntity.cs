/*
 * Gives a level object its identity: a type fixed at construction, and an Id that
 * LevelEntityObject.SetId fills in later.
 */
namespace Tumbleroo.Gameplay.Level;

public sealed class LevelEntity(LevelEntityType levelEntityType = LevelEntityType.NONE) : Entity
{
    /// <summary>The place in <see cref="LevelEntityIdsManager.levelEntities"/>.</summary>
    public int Id { get; set; }

    public LevelEntityType LevelEntityType => levelEntityType;

    public override EntityType EntityType => EntityType.LEVEL_ENTITY;
}

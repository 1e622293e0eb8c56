namespace Tumbleroo.Gameplay.Level;

/// <summary>The identity of one object of the level. The course builder gives it both its ids.</summary>
public sealed class LevelEntityObject(LevelEntityType type = LevelEntityType.NONE)
    : Component,
        IEntityReferencer,
        INetworkReferenciableElement
{
    public LevelEntity LevelEntity { get; } = new(type);

    /// <summary>The behaviour on the same object, which enters itself here when it is created.</summary>
    public LevelEntityBehaviour LevelEntityBehaviour { get; set; } = null!;

    public uint NetworkReferenciableId { get; set; }

    public Component MainComponent => LevelEntityBehaviour;

    public Entity ReferencedEntity => LevelEntity;

    public int Id => LevelEntity.Id;

    public LevelEntityType EntityType => LevelEntity.LevelEntityType;

    public void SetId(int id) => LevelEntity.Id = id;
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>Whatever a racer can meet and receive an effect from: a part of the level, or an item in play.</summary>
public abstract class Entity
{
    /// <summary>What the entity is made of. Null until a tag is first added or removed; a tag may occur twice.</summary>
    public List<EntityTag>? entityTags;

    public abstract EntityType EntityType { get; }

    public void AddTag(EntityTag entityTag) => (entityTags ??= []).Add(entityTag);

    public void RemoveTag(EntityTag entityTag) => (entityTags ??= []).Remove(entityTag);

    public bool HasTag(EntityTag entityTag) => entityTags?.Contains(entityTag) ?? false;
}

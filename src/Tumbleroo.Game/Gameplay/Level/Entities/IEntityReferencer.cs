namespace Tumbleroo.Gameplay.Level;

/// <summary>The link between an entity and the scene object that stands for it.</summary>
public interface IEntityReferencer
{
    Component MainComponent { get; }

    Entity ReferencedEntity { get; }
}

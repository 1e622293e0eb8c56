namespace Tumbleroo.Engine.Scenes;

/// <summary>An object or one of its components. Either can stand for the object when a tree is built or searched.</summary>
public interface ISceneNode
{
    SceneObject SceneObject { get; }

    bool IsDestroyed { get; }
}

namespace Tumbleroo.Engine.Scenes;

/// <summary>A template seen through any base of what it builds, for tables that hold templates of several kinds.</summary>
public interface ITemplate<out T>
    where T : ISceneNode
{
    /// <summary>Builds a tree that is in no scene yet.</summary>
    T Build();
}

namespace Tumbleroo.Engine.Scenes;

/// <summary>A function that builds a tree and returns the node by which callers know it.</summary>
public sealed class Template<T>(Func<T> build) : ITemplate<T>
    where T : ISceneNode
{
    public T Build() => build();
}

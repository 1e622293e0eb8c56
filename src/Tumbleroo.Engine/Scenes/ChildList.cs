using System.Collections;

namespace Tumbleroo.Engine.Scenes;

/// <summary>A read-only view of an object's children that a <c>foreach</c> walks without allocating.</summary>
public readonly struct ChildList(List<SceneObject> children) : IReadOnlyList<SceneObject>
{
    public int Count => children.Count;

    public SceneObject this[int index] => children[index];

    public List<SceneObject>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

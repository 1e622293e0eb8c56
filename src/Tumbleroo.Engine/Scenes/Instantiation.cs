namespace Tumbleroo.Engine.Scenes;

/// <summary>Building a template into the running scene. The tree's create and enable hooks run inside the call.</summary>
public static class Instantiation
{
    /// <summary>Keeps the template's own local pose. Without a parent the tree becomes a root of the current scene.</summary>
    public static T Instantiate<T>(this ITemplate<T> template, ISceneNode? parent = null)
        where T : ISceneNode => Place(template.Build(), parent);

    /// <summary>The world pose is in place before anything wakes.</summary>
    public static T Instantiate<T>(
        this ITemplate<T> template,
        Vector3 position,
        Quaternion rotation,
        ISceneNode? parent = null
    )
        where T : ISceneNode
    {
        var node = template.Build();
        var root = node.SceneObject.Root.Transform;
        var space = parent?.SceneObject.Transform;
        root.LocalPosition = space?.ToLocalPoint(position) ?? position;
        root.LocalRotation = space is null ? rotation : Quaternion.Conjugate(space.Rotation) * rotation;
        return Place(node, parent);
    }

    private static T Place<T>(T node, ISceneNode? parent)
        where T : ISceneNode
    {
        if (parent is null)
            return SceneLoader.Current.Add(node);
        node.SceneObject.Root.SetParent(parent);
        return node;
    }
}

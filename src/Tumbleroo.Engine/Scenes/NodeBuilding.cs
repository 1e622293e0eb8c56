namespace Tumbleroo.Engine.Scenes;

/// <summary>The words in which trees are written. Each returns its subject, except <see cref="With"/>.</summary>
public static class NodeBuilding
{
    /// <summary>Attaches a component to the node's object, and carries on with the component.</summary>
    public static T With<T>(this ISceneNode node, T component)
        where T : Component => node.SceneObject.Add(component);

    /// <summary>Attaches a component to the node's object, and carries on with the node.</summary>
    public static T Also<T>(this T node, Component component)
        where T : ISceneNode
    {
        node.SceneObject.Add(component);
        return node;
    }

    public static T Holding<T>(this T node, params ReadOnlySpan<ISceneNode> children)
        where T : ISceneNode
    {
        foreach (var child in children)
            child.SceneObject.SetParent(node);
        return node;
    }

    public static T Under<T>(this T node, ISceneNode parent)
        where T : ISceneNode
    {
        node.SceneObject.SetParent(parent);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : ISceneNode
    {
        node.SceneObject.Name = name;
        return node;
    }

    public static T Tagged<T>(this T node, string tag)
        where T : ISceneNode
    {
        node.SceneObject.Tag = tag;
        return node;
    }

    public static T OnLayer<T>(this T node, int layer, bool withDescendants = false)
        where T : ISceneNode
    {
        node.SceneObject.Layer = layer;
        if (withDescendants)
        {
            foreach (var child in node.SceneObject.Children)
                child.OnLayer(layer, withDescendants);
        }
        return node;
    }

    public static T Inactive<T>(this T node)
        where T : ISceneNode
    {
        node.SceneObject.Active = false;
        return node;
    }

    /// <summary>Sets the local position.</summary>
    public static T At<T>(this T node, Vector3 position)
        where T : ISceneNode
    {
        node.SceneObject.Transform.LocalPosition = position;
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z = 0)
        where T : ISceneNode => node.At(new Vector3(x, y, z));

    /// <summary>Sets the local rotation from Euler angles in degrees.</summary>
    public static T Turned<T>(this T node, float x = 0, float y = 0, float z = 0)
        where T : ISceneNode
    {
        node.SceneObject.Transform.LocalRotation = Rotations.Euler(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float x, float y, float z)
        where T : ISceneNode
    {
        node.SceneObject.Transform.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float scale)
        where T : ISceneNode => node.Scaled(scale, scale, scale);
}

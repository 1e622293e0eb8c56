using System.Diagnostics.CodeAnalysis;

namespace Tumbleroo.Engine.Scenes;

/// <summary>Finding components by class or interface. Every search starts at the node's own object.</summary>
public static class NodeSearch
{
    /// <summary>False for null and for whatever has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneNode? node) => node is { IsDestroyed: false };

    /// <summary>The node, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? node)
        where T : class, ISceneNode => node.Exists() ? node : null;

    public static T? Get<T>(this ISceneNode node)
        where T : class
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>For a component that the object's template always has.</summary>
    public static T Require<T>(this ISceneNode node)
        where T : class =>
        node.Get<T>() ?? throw new InvalidOperationException($"{node.SceneObject} has no {typeof(T).Name}.");

    public static T? GetInParents<T>(this ISceneNode node)
        where T : class => node.Get<T>() ?? node.SceneObject.Parent?.GetInParents<T>();

    /// <param name="includeInactive">Whether to look under children that are switched off.</param>
    public static T? GetInChildren<T>(this ISceneNode node, bool includeInactive = false)
        where T : class
    {
        if (node.Get<T>() is { } own)
            return own;
        foreach (var child in node.SceneObject.Children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Appends the object's own matches to <paramref name="results"/>, or to a new list.</summary>
    public static List<T> GetAll<T>(this ISceneNode node, List<T>? results = null)
        where T : class
    {
        results ??= [];
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].IsDestroyed)
                results.Add(match);
        }
        return results;
    }

    public static List<T> GetAllInChildren<T>(
        this ISceneNode node,
        bool includeInactive = false,
        List<T>? results = null
    )
        where T : class
    {
        results = node.GetAll(results);
        foreach (var child in node.SceneObject.Children)
        {
            if (includeInactive || child.Active)
                child.GetAllInChildren(includeInactive, results);
        }
        return results;
    }
}

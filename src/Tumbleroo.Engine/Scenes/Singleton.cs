namespace Tumbleroo.Engine.Scenes;

/// <summary>A component that others reach through its class. It decides in its own create hook how it takes the place.</summary>
public abstract class Singleton<TSelf> : Component
    where TSelf : Singleton<TSelf>
{
    /// <summary>Null before one has taken the place, and again once that one is destroyed.</summary>
    public static TSelf? Instance
    {
        get => field.OrNull();
        protected set;
    }

    /// <summary>For callers that only run in scenes which hold one.</summary>
    public static TSelf Required =>
        Instance ?? throw new InvalidOperationException($"The scene holds no {typeof(TSelf).Name}.");

    /// <summary>Takes the place unless another holds it.</summary>
    protected bool TryBecomeInstance() => (Instance ??= (TSelf)this) == this;

    /// <summary>The first one stays for the life of the process; a later one destroys its own object.</summary>
    protected bool TryBecomeKeptInstance()
    {
        var isFirst = TryBecomeInstance();
        if (isFirst)
            SceneObject.KeepAcrossScenes();
        else
        {
            Enabled = false;
            SceneObject.Destroy();
        }
        return isFirst;
    }
}

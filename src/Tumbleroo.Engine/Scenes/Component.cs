using System.Diagnostics.CodeAnalysis;

namespace Tumbleroo.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Scenes.SceneObject"/>. Construction has no effects: a component wakes
/// when its object is first active in a scene.
/// </summary>
[DynamicallyAccessedMembers(ComponentTraits.READ_MEMBERS)]
public abstract partial class Component : ISceneNode
{
    private SceneObject? sceneObject;
    private bool enabled = true;

    /// <summary>The component's object. One that was never attached gets an object of its own.</summary>
    public SceneObject SceneObject
    {
        get
        {
            if (sceneObject is null)
                CreateOwnObject().Add(this);
            return sceneObject!;
        }
    }

    public Transform Transform => SceneObject.Transform;

    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component is still created and destroyed, but gets no other hook.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (sceneObject is not null)
                SyncWithObject();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {sceneObject?.ToString() ?? "nothing"}";

    /// <summary>The object made for a component that is used as a node without being attached first.</summary>
    protected virtual SceneObject CreateOwnObject() => new(GetType().Name);

    /// <summary>Once, when the object is first active in a scene. The whole tree is wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame on which the component is live.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, routine, tween and animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }
}

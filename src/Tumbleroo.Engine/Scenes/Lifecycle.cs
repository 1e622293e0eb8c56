namespace Tumbleroo.Engine.Scenes;

/// <summary>Who is due a hook, and what is to be destroyed at the end of the frame.</summary>
internal static class Lifecycle
{
    private static readonly Queue<ISceneNode> doomed = [];
    private static readonly Queue<Action> beforeStart = [];

    public static HookList Starts { get; } = new(Hooks.Start);

    public static HookList FixedSteps { get; } = new(Hooks.FixedStep);

    public static HookList Frames { get; } = new(Hooks.Frame);

    public static HookList LateFrames { get; } = new(Hooks.LateFrame);

    public static void Enlist(Component component, Hooks hooks)
    {
        if ((hooks & Hooks.Start) != 0)
            Starts.Add(component);
        if ((hooks & Hooks.FixedStep) != 0)
            FixedSteps.Add(component);
        if ((hooks & Hooks.Frame) != 0)
            Frames.Add(component);
        if ((hooks & Hooks.LateFrame) != 0)
            LateFrames.Add(component);
    }

    /// <summary>Calls once the tree that is waking has been created and enabled, before any of it starts.</summary>
    public static void BeforeNextStart(Action action) => beforeStart.Enqueue(action);

    public static void RunDueBeforeStart()
    {
        while (beforeStart.TryDequeue(out var action))
            Guard.Run(action);
    }

    public static void Doom(ISceneNode node) => doomed.Enqueue(node);

    public static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
        {
            if (node is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (node is Component component)
            {
                component.DestroyNow();
                if (component.IsAttached)
                    component.SceneObject.Forget(component);
            }
        }
    }
}

namespace Tumbleroo.Engine.Scenes;

/// <summary>The live components that override one hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component> components = [];

    public void Add(Component component)
    {
        if ((component.ListedIn & hook) != 0)
            return;
        component.ListedIn |= hook;
        components.Add(component);
    }

    /// <summary>Those added during the pass are visited too, unless they still wait for their start.</summary>
    public void Run()
    {
        if (hook == Hooks.Start)
            Lifecycle.RunDueBeforeStart();

        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            var isPaused = (component.Paused & hook) != 0;
            if (hook == Hooks.Start || !component.IsLive || isPaused)
                component.ListedIn &= ~hook;
            else
            {
                // Most passes drop nothing, and a store into the list costs a type check for each component.
                if (kept != i)
                    components[kept] = component;
                kept++;
            }

            if (hook == Hooks.Start)
                component.Start();
            else if (component.IsRunning && !isPaused)
                component.RunHook(hook);
        }
        components.RemoveRange(kept, components.Count - kept);
    }
}

namespace Tumbleroo.Engine.Scenes;

public abstract partial class Component
{
    private Hooks hooks;
    private bool created;
    private bool started;
    private bool destroying;

    private enum Call
    {
        Create,
        Enable,
        Start,
        Disable,
        Destroy,
    }

    /// <summary>The loop's lists that hold this component. They drop it when they next find it asleep.</summary>
    internal Hooks ListedIn { get; set; }

    /// <summary>The hooks that the loop leaves out, and whose lists drop the component when they next find it.</summary>
    internal Hooks Paused { get; private set; }

    internal bool IsAttached => sceneObject is not null;

    /// <summary>Live, and past its start hook if it has one.</summary>
    internal bool IsRunning => IsLive && (started || (hooks & Hooks.Start) == 0);

    /// <summary>
    /// Leaves the late-frame hook out until <see cref="ResumeLateFrames"/>, for a component that has nothing to do in
    /// it for a while: hundreds of those would each be visited every frame.
    /// </summary>
    private protected void PauseLateFrames() => Paused |= Hooks.LateFrame;

    private protected void ResumeLateFrames()
    {
        if ((Paused & Hooks.LateFrame) == 0)
            return;
        Paused &= ~Hooks.LateFrame;
        if (IsLive && (hooks & Hooks.LateFrame) != 0)
            Lifecycle.LateFrames.Add(this);
    }

    internal void AttachTo(SceneObject target)
    {
        if (sceneObject is not null)
            throw new InvalidOperationException($"{this} cannot also be attached to {target}.");
        sceneObject = target;
    }

    /// <summary>The object has become active or inactive, and no hook in its tree has run for that yet.</summary>
    internal virtual void OnActivityMarked() { }

    /// <summary>Runs whichever of create, enable and disable is due. Any of them may change what is due next.</summary>
    internal void SyncWithObject()
    {
        if (destroying)
            return;

        if (!created && SceneObject.IsActiveInScene)
        {
            created = true;
            var traits = ComponentTraits.Of(this);
            hooks = traits.Hooks;
            traits.CheckWiring(this);
            Make(Call.Create);
        }

        SetLive(created && enabled && !destroying && SceneObject.IsActiveInScene);
    }

    internal void Start()
    {
        Lifecycle.RunDueBeforeStart();
        if (started || !IsLive)
            return;
        started = true;
        Make(Call.Start);
    }

    internal void RunHook(Hooks hook)
    {
        try
        {
            if (hook == Hooks.Frame)
                OnFrame();
            else if (hook == Hooks.FixedStep)
                OnFixedStep();
            else
                OnLateFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        SetLive(false);
        if (created)
            Make(Call.Destroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;
        IsLive = live;
        if (live)
            Lifecycle.Enlist(this, started ? hooks & ~Hooks.Start : hooks);
        Make(live ? Call.Enable : Call.Disable);
    }

    private void Make(Call call)
    {
        try
        {
            switch (call)
            {
                case Call.Create:
                    OnCreate();
                    break;
                case Call.Enable:
                    OnEnable();
                    break;
                case Call.Start:
                    OnStart();
                    break;
                case Call.Disable:
                    OnDisable();
                    break;
                case Call.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

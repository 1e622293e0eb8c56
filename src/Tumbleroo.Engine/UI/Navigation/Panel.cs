namespace Tumbleroo.Engine.UI;

/// <summary>
/// What views and popups share. Hidden means deactivated: a panel's tree is created and enabled as it joins a scene,
/// and unless it is shown by then, it is deactivated without any event before any of it starts.
/// </summary>
public abstract class Panel(PanelTransition transition) : Widget
{
    private Tween? motion;
    private float presence;

    /// <summary>Raised once its tree is active. Listeners of all four events run in the order added.</summary>
    public event Action? ShowStarted;

    public event Action? ShowFinished;

    public event Action? HideStarted;

    /// <summary>Raised while its tree is still active.</summary>
    public event Action? HideFinished;

    public PanelTransition Transition { get; set; } = transition;

    /// <summary>The part that its transition moves.</summary>
    public ISceneNode? Body { get; set; }

    public AudioClip? ShowSound { get; set; }

    public AudioClip? HideSound { get; set; }

    public string Name => SceneObject.Name;

    public PanelState State { get; private set; }

    /// <summary>Showing or visible.</summary>
    public bool IsShown => State is PanelState.Showing or PanelState.Visible;

    public bool IsAnimating => State is PanelState.Showing or PanelState.Hiding;

    /// <summary>It has begun to show at least once.</summary>
    public bool WasShown { get; private set; }

    /// <summary>Whether it can be shown again once it has been hidden.</summary>
    protected virtual bool IsReusable => true;

    public void Show() => Show(instantly: false);

    public void Hide() => Hide(instantly: false);

    public void Show(bool instantly)
    {
        // Finishing the hide first means that every showing is an enabling of the tree.
        if (State == PanelState.Hiding && IsReusable)
            motion?.Complete();
        if (State != PanelState.Hidden || IsDestroyed || (WasShown && !IsReusable))
            return;

        (State, WasShown) = (PanelState.Showing, true);
        OnShowing();
        Pose(0);
        SceneObject.Active = true;
        if (State != PanelState.Showing)
            return;

        if (!instantly)
            SoundBank.Play(ShowSound);
        Guard.Run(ShowStarted);
        if (State == PanelState.Showing)
            Animate(1, instantly ? 0 : Transition.ShowSeconds, FinishShowing);
    }

    public void Hide(bool instantly)
    {
        if (IsDestroyed)
            return;
        if (State == PanelState.Hidden && !WasShown)
            OnHidden();
        if (State == PanelState.Hiding && instantly)
            motion?.Complete();
        if (!IsShown)
            return;

        State = PanelState.Hiding;
        motion?.Kill();
        if (!instantly)
            SoundBank.Play(HideSound);
        Animate(0, instantly ? 0 : Transition.HideSeconds, FinishHiding, HideStarted);
    }

    protected abstract void OnShowing();

    /// <summary>It has finished hiding, or was told to hide before it ever showed.</summary>
    protected abstract void OnHidden();

    protected override SceneObject CreateOwnObject() => base.CreateOwnObject().Stretched();

    protected override void OnCreate()
    {
        if (State != PanelState.Hidden)
            return;
        Pose(0);
        Lifecycle.BeforeNextStart(DeactivateIfHidden);
    }

    protected override void OnDestroy()
    {
        motion?.Kill();
        State = PanelState.Hidden;
    }

    private void Animate(float to, float seconds, Action finish, Action? started = null)
    {
        // It has no owner, so that killing the tweens of the panel's object does not leave it half shown.
        var tween = motion = Tween
            .Value(null, presence, to, seconds, Pose)
            .Eased(Eases.Linear)
            .InRealTime()
            .OnComplete(finish);
        Guard.Run(started);
        if (seconds <= 0)
            tween.Complete();
    }

    private void Pose(float value)
    {
        presence = value;
        Transition.Pose(this, value);
    }

    private void FinishShowing()
    {
        State = PanelState.Visible;
        Guard.Run(ShowFinished);
    }

    private void FinishHiding()
    {
        State = PanelState.Hidden;
        OnHidden();
        Guard.Run(HideFinished);
        DeactivateIfHidden();
    }

    private void DeactivateIfHidden()
    {
        if (State == PanelState.Hidden)
            SceneObject.Active = false;
    }
}

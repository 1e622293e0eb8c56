namespace Tumbleroo.Core;

/// <summary>
/// Keeps touches and Back from the interface while something is in progress. Its operations may be called from any
/// thread, and take effect in order when the main thread's queue is next drained.
/// </summary>
public sealed class ButtonBlocker : Singleton<ButtonBlocker>
{
    private const float BRIEF_BLOCK_SECONDS = 0.2f;

    private readonly HashSet<object> activeLockingObjects = new(ReferenceEqualityComparer.Instance);
    private Image? image;
    private Routine? timedBlock;
    private bool isPrimaryBlocked;
    private bool isBeingIndefinitelyBlocked;
    private float currentBlockDuration;
    private float currentBlockStartTime;

    public bool IsBlocked => isPrimaryBlocked || activeLockingObjects.Count > 0;

    public void Block() => Change(() => SetPlainBlock(true));

    /// <summary>Lifts the plain and the timed block. Keyed locks stay.</summary>
    public void Unblock() => Change(() => SetPlainBlock(false));

    /// <summary>It never shortens a block that is in force.</summary>
    public void BlockForTime(float seconds) => Change(() => BeginTimedBlock(seconds));

    public void LockWithKey(object key) => Change(() => activeLockingObjects.Add(key));

    public void UnlockWithKey(object key) => Change(() => activeLockingObjects.Remove(key));

    protected override void OnCreate()
    {
        Instance = this;
        image = this.Get<Image>();
        UIEvents.Sent += OnMessage;
        SceneLoader.Changing += ReleaseOldScene;
        Refresh();
    }

    protected override void OnDestroy()
    {
        UIEvents.Sent -= OnMessage;
        SceneLoader.Changing -= ReleaseOldScene;
        if (IsBlocked)
            BackButton.Unblocked = true;
    }

    private void OnMessage(string message)
    {
        switch (message)
        {
            case "BlockButtons":
                BlockForTime(BRIEF_BLOCK_SECONDS);
                break;
            case "BlockButtonsIndef":
                Block();
                break;
            case "UnblockButtons":
                Unblock();
                break;
        }
    }

    // A screen that blocks on its way out of a scene is no longer there to lift the block.
    private void ReleaseOldScene(string nextScene) =>
        Change(() =>
        {
            SetPlainBlock(false);
            activeLockingObjects.RemoveWhere(key => key is not ISceneNode { IsDestroyed: false });
        });

    private void Change(Action change) =>
        MainThreadQueue.Required.QForMainThread(() =>
        {
            if (IsDestroyed)
                return;
            change();
            Refresh();
        });

    private void SetPlainBlock(bool isOn)
    {
        timedBlock?.Stop();
        (isBeingIndefinitelyBlocked, isPrimaryBlocked) = (isOn, isOn);
    }

    private void BeginTimedBlock(float seconds)
    {
        var remaining = timedBlock is { IsRunning: true }
            ? currentBlockDuration - (Clock.Time - currentBlockStartTime)
            : 0;
        if (isBeingIndefinitelyBlocked || seconds < remaining)
            return;
        timedBlock?.Stop();
        (currentBlockStartTime, currentBlockDuration, isPrimaryBlocked) = (Clock.Time, seconds, true);
        timedBlock = StartRoutine(LiftAfter(seconds));
    }

    private IEnumerator<Wait> LiftAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isPrimaryBlocked = false;
        Refresh();
    }

    private void Refresh()
    {
        if (image is not null && image.Enabled != IsBlocked)
            (image.Enabled, BackButton.Unblocked) = (IsBlocked, !IsBlocked);
    }
}

namespace Tumbleroo.Gameplay.Match;

/// <summary>The owner of one set of statuses: a character's, or the level's.</summary>
public abstract class StatusManager<T>
    where T : StatusBuff
{
    /// <summary>Before the status joins the list, so that a handler can still change it.</summary>
    public event Action<T>? AddingStatus;

    /// <summary>Made by the subclass's constructor, which knows when a status may be forgotten.</summary>
    public ActiveStatusManager<T> ActiveStatusManager { get; protected init; } = null!;

    /// <summary>A status that is already over is dropped without a trace.</summary>
    public void AddStatus(T status)
    {
        if (TickManager.CurrentServerTick >= status.TerminationTick)
            return;
        AddingStatus?.Invoke(status);
        ActiveStatusManager.AddStatus(status);
    }

    public void Update(float deltaTime) => ActiveStatusManager.Update(deltaTime);

    public void UpdateBeforeDetection() => ActiveStatusManager.UpdateBeforeDetection();
}

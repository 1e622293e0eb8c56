namespace Tumbleroo.Gameplay.Server;

/// <summary>A counter that looks at something every frame and keeps a sample every second.</summary>
public abstract class SamplingCounter(ControlledRunnerPlayer player, IUpdateSubscribable updateSubscribable)
    : PlayerRegistryCounter(player)
{
    /// <summary>Five minutes of samples.</summary>
    protected const int CAPACITY = 300;

    private const float UPDATE_TIME = 1;

    private float lastUpdateTime;

    public override void EnableCounter() => updateSubscribable.OnUpdate += Update;

    public override void DisableCounter() => updateSubscribable.OnUpdate -= Update;

    protected abstract void Update();

    protected bool IsSampleDue()
    {
        if (Clock.Time - lastUpdateTime < UPDATE_TIME)
            return false;
        lastUpdateTime = Clock.Time;
        return true;
    }
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>Spikes that rise and fall once for each activation, however long that lasts.</summary>
public sealed class SpikesTrap : PosedActivableEntity
{
    public required Transform spikes;

    /// <summary>Over one rise and fall, from 0 to 1.</summary>
    public required Curve heightByTime;
    public required float timeAnimating;

    private AudioSource audioSource = null!;

    /// <summary>How far into its rise and fall the trap was at the last new tick.</summary>
    private float lastValueSFXPlayed;
    private int lastActivationTick = RecentTicks.NONE;

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        lastActivationTick = TickManager.CurrentServerTick;
    }

    public override void UpdateToTime(float time, bool isTrueUpdate)
    {
        if (!CountdownHasBegun || lastActivationTick == RecentTicks.NONE)
            return;

        var elapsed = time - TickManager.FramesToTime(lastActivationTick);
        var isAnimating = elapsed < timeAnimating;
        spikes.LocalPosition = Vector3.Up * (isAnimating ? heightByTime.Evaluate(elapsed / timeAnimating) : 0);
        if (!isTrueUpdate || !TickManager.CurrentTickIsFirstExecution)
            return;
        if (isAnimating && lastValueSFXPlayed >= timeAnimating)
            audioSource.Play();
        lastValueSFXPlayed = elapsed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioSource = this.Require<AudioSource>();
        spikes.LocalPosition = Vector3.Zero;
    }
}

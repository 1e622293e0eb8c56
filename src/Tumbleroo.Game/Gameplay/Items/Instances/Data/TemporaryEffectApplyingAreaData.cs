namespace Tumbleroo.Gameplay.Items;

/// <summary>An area that gives effects for a while. The durations are seconds from its start.</summary>
public abstract class TemporaryEffectApplyingAreaData(Vector3 startPosition) : ItemObjectInstanceData(startPosition)
{
    public abstract float ColliderDuration { get; }
    public abstract float Duration { get; }

    /// <summary>Whether its particles and sound must be stopped, after <see cref="FXsDuration"/>.</summary>
    public abstract bool DeactivateFXOnTime { get; }

    public abstract float FXsDuration { get; }
}

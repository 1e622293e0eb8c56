namespace Tumbleroo.Gameplay.Characters;

/// <summary>Passes what a racer's detectors find to its controller, except a device that it has only just let go of.</summary>
public sealed class CharacterReactor : Component
{
    // Any sooner, and a racer who leaps off a rope or a zip line is still touching it.
    private const float SHORTEST_IGNORE_TIME = 0.4f;

    public required CharacterDetector[] detectors;

    // Each change with the tick that made it, so that a reset can put back the one in force at its tick.
    private readonly List<IgnoreRecord> records = [];
    private IgnoreRecord current;

    public CharacterCoreController Character { get; set; } = null!;

    public void InitDetectors()
    {
        foreach (var detector in detectors)
            detector.Init();
    }

    public void DoCheck()
    {
        foreach (var detector in detectors)
            detector.DoCheck();
    }

    public void OnDetectedWall(CharacterDetector.DetectorType detectorType) => Character.OnWallDetected(detectorType);

    public void OnDetected(CharacterDetector.DetectorType detectorType, DetectableElement detectedElement)
    {
        if (detectedElement is CollisionEffectApplier applier)
        {
            if (applier.EntityReferencer is not { } referencer)
            {
                Log.Error($"***** NULL COLLISION!!!!! ******: {applier.SceneObject.Name}");
                return;
            }
            if (IsIgnoring(referencer.ReferencedEntity))
                return;
        }
        Character.OnElementDetected(detectorType, detectedElement);
    }

    /// <summary>Replaces any earlier call.</summary>
    public void IgnoreEntityForTime(float time, Entity? entity) =>
        Record(
            new IgnoreRecord(
                TickManager.CurrentServerTick,
                entity,
                TickManager.TimeToFrames(MathF.Max(time, SHORTEST_IGNORE_TIME))
            )
        );

    public void StopIgnoringDetectables() => Record(new IgnoreRecord(TickManager.CurrentServerTick, null, 0));

    /// <summary>
    /// Takes back what the ticks after a reset changed: the replay sets it again where it meets the same causes, and
    /// must meet the device that the first run was still ignoring at this tick.
    /// </summary>
    public void RestoreTo(int resetFrame)
    {
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (records[i].Frame > resetFrame)
                records.RemoveAt(i);
        }
        current = records.Count > 0 ? records[^1] : default;
    }

    /// <summary>Forgets the changes before this tick, but for the one still in force then.</summary>
    public void RemoveObsoleteRecords(int currentResetFrame)
    {
        var inForce = records.Count - 1;
        while (inForce >= 0 && records[inForce].Frame >= currentResetFrame)
            inForce--;
        if (inForce > 0)
            records.RemoveRange(0, inForce);
    }

    internal bool IsIgnoring(Entity? entity)
    {
        var elapsed = TickManager.CurrentServerTick - current.Frame;
        return entity is not null && entity == current.Entity && elapsed >= 0 && elapsed < current.Frames;
    }

    private void Record(IgnoreRecord record)
    {
        current = record;
        records.Add(record);
    }

    private readonly record struct IgnoreRecord(int Frame, Entity? Entity, int Frames);
}

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Passes what a racer's detectors find to its controller, except a device that it has only just let go of.</summary>
public sealed class CharacterReactor : Component
{
    // Any sooner, and a racer who leaps off a rope or a zip line is still touching it.
    private const float SHORTEST_IGNORE_TIME = 0.4f;

    public required CharacterDetector[] detectors;

    private Entity? entityToIgnore;
    private int frameToStartIgnoringEntity;
    private int framesToIgnore;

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
    public void IgnoreEntityForTime(float time, Entity? entity)
    {
        entityToIgnore = entity;
        frameToStartIgnoringEntity = TickManager.CurrentServerTick;
        framesToIgnore = TickManager.TimeToFrames(MathF.Max(time, SHORTEST_IGNORE_TIME));
    }

    public void StopIgnoringDetectables() => entityToIgnore = null;

    private bool IsIgnoring(Entity? entity)
    {
        var elapsed = TickManager.CurrentServerTick - frameToStartIgnoringEntity;
        return entity is not null && entity == entityToIgnore && elapsed >= 0 && elapsed < framesToIgnore;
    }
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>A piece that spans a number of tiles of the level's horizontal, however it is tilted.</summary>
public class HorizontalScalableLevelEntity : ActivableEntity
{
    private const float MIN_COSINE = 0.01f;

    /// <summary>In tiles; negative when it reaches to the left of its origin.</summary>
    public float length = 2;

    /// <summary>In tiles along its own axis.</summary>
    public float LengthWithRotation { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        LengthWithRotation = length / MathF.Max(MathF.Cos(Transform.EulerAngles.Z * Scalar.DEG_TO_RAD), MIN_COSINE);
    }
}

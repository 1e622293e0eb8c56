namespace Tumbleroo.Gameplay.Items;

/// <summary>Stretches a block of half-size 1 along a direction and thins it across, however the block is turned.</summary>
public sealed class JellyDeformationManager : Component
{
    private const float SIN45 = 0.70710677f;

    /// <summary>The model's parent. It sits on the block's leading face, which so stays put.</summary>
    public required Transform pivot;
    public required Transform model;
    public required float bloopTime;
    public required float bloopScale;
    public float timeShaking = 2;

    private Tween? bloopTween;
    private Tween? shakeTween;

    public Quaternion ModelRotation { get; set; } = Quaternion.Identity;

    public Vector3 DeformationDirection
    {
        get;
        set
        {
            field = value;
            UpdateJelly();
        }
    } = Vector3.Down;

    public float DeformationScale
    {
        get;
        set
        {
            field = value;
            UpdateJelly();
        }
    } = 1;

    public void MakeJellyShake() =>
        shakeTween = Tween
            .Value(this, DeformationScale, 1, timeShaking, scale => DeformationScale = scale)
            .Eased(Eases.OutElastic(2));

    /// <summary>Ends a shake that has begun, and holds the block at a scale.</summary>
    public void StopShaking(float scale)
    {
        shakeTween?.Kill();
        DeformationScale = scale;
    }

    public void Bloop()
    {
        if (bloopTween is not { IsRunning: true })
            bloopTween = Tween
                .Value(this, 1, 1 + bloopScale, bloopTime, scale => model.LocalScale = new(scale))
                .Eased(Eases.Punch(10, 1));
    }

    private void UpdateJelly()
    {
        var (x, y) = (DeformationDirection.X, DeformationDirection.Y);
        pivot.LocalPosition =
            MathF.Abs(x) > MathF.Abs(y) ? new(Scalar.Sign(x), y / SIN45, 0) : new(x / SIN45, Scalar.Sign(y), 0);
        pivot.LocalRotation = Rotations.AngleAxis(MathF.Atan2(y, x) * Scalar.RAD_TO_DEG, Vector3.Forward);
        pivot.LocalScale = new(DeformationScale, 1 / DeformationScale, 1);
        var back = Quaternion.Inverse(pivot.LocalRotation);
        model.LocalPosition = back.Rotate(-pivot.LocalPosition);
        model.LocalRotation = back * ModelRotation;
    }
}

namespace Tumbleroo.Engine.Timing;

public static class Eases
{
    private const float OVERSHOOT = 1.70158f;

    public static readonly Ease Linear = t => t;
    public static readonly Ease InQuad = t => t * t;
    public static readonly Ease OutQuad = Reversed(InQuad);
    public static readonly Ease InOutQuad = Mirrored(InQuad);
    public static readonly Ease InCubic = t => t * t * t;
    public static readonly Ease OutCubic = Reversed(InCubic);
    public static readonly Ease InOutCubic = Mirrored(InCubic);
    public static readonly Ease InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Ease OutSine = Reversed(InSine);
    public static readonly Ease InOutSine = Mirrored(InSine);
    public static readonly Ease InBack = t => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT);
    public static readonly Ease OutBack = Reversed(InBack);
    public static readonly Ease OutBounce = Bounce;

    /// <param name="amplitude">1 or more: how far the first swing overshoots.</param>
    /// <param name="period">The length of one swing as a share of the tween.</param>
    public static Ease OutElastic(float amplitude = 1, float period = 0.3f)
    {
        amplitude = MathF.Max(1, amplitude);
        period = period > 0 ? period : 0.3f;
        var phase = MathF.Asin(1 / amplitude);
        return t => t >= 1 ? 1 : 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - phase);
    }

    public static Ease InElastic(float amplitude = 1, float period = 0.3f) => Reversed(OutElastic(amplitude, period));

    /// <summary>Swings out to 1 and dies away to 0.</summary>
    /// <param name="swings">How many times it crosses to a side.</param>
    /// <param name="elasticity">From 0 to 1: how far it swings to the far side.</param>
    public static Ease Punch(int swings, float elasticity) =>
        t =>
        {
            var peak = 0.5f / swings;
            var wave = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1, (1 - t) / (1 - peak));
            return wave < 0 ? wave * elasticity : wave;
        };

    private static Ease Reversed(Ease ease) => t => 1 - ease(1 - t);

    private static Ease Mirrored(Ease easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (x - middle) * (x - middle);
    }
}

namespace Tumbleroo.Content.Kit;

/// <summary>What makes a reward look like one.</summary>
public static class Shine
{
    private static readonly Curve twinkle = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));

    public static Image Glow(Color color, float size) =>
        new Image { Sprite = Sprites.Get("ui_glow"), Color = color }
            .Named("Glow")
            .Sized(size);

    /// <summary>Slowly turning beams, to stand behind something.</summary>
    public static Image Rays(Color color, float size) =>
        new Image { Sprite = Sprites.Get("ui_rays"), Color = color }
            .Named("Rays")
            .Sized(size)
            .Also(new Idling { Spin = -18 });

    /// <summary>Sparkles all over its rectangle.</summary>
    public static UIGlitter Glitter(float period = 0.25f) =>
        new()
        {
            glitterPrefab = new Template<Image>(() => Sparkle(44)),
            glitterCreationPeriod = period,
            glitterScaleCurve = twinkle,
            particleLifetime = 0.9f,
            minParticleSize = 26,
            maxParticleSize = 48,
        };

    /// <summary>Stars that fly out from its middle each time it is played.</summary>
    public static UIParticleBurst Burst(int count = 14, string sprite = Icons.STAR) =>
        new()
        {
            particlePrefab = new Template<Image>(() => Icons.Of(sprite, 48).Inactive()),
            numParticlesToCreate = count,
            particleScaleCurve = twinkle,
            particleSpeedOverLifetime = Curve.Linear((0, 1), (1, 0.1f)),
            particleAlphaOverLifetime = Curve.Linear((0.7f, 1), (1, 0)),
            particleLifetime = 0.8f,
            minParticleSpeed = 5,
            maxParticleSpeed = 10,
        };

    /// <summary>A sparkle that runs round the edge of what it is put under.</summary>
    public static RectircleRotatingParticle Orbit()
    {
        var sparkle = Sparkle(56);
        return new RectircleRotatingParticle
        {
            particle = sparkle,
            roundRadiusPercent = 0.05f,
            margin = 4,
        }
            .Floating()
            .Stretched()
            .Holding(sparkle);
    }

    private static Image Sparkle(float size) => Icons.Of("ui_sparkle", size);
}

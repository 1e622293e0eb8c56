/*
 * Builds a fixed pool of sparkles and reuses them in a cycle, with no spawning later on. `OnFrame`
 * derives each sparkle's phase from the clock and its index, scales it by the curve, and has
 * `Scatter` move it whenever its phase starts over.
 */
namespace Tumbleroo.Core;

/// <summary>Sparkles that twinkle one after another at random places of its rectangle.</summary>
public sealed class UIGlitter : Widget
{
    public required ITemplate<ISceneNode> glitterPrefab;

    /// <summary>Seconds between the starts of two sparkles.</summary>
    public required float glitterCreationPeriod;
    public required Curve glitterScaleCurve;
    public required float particleLifetime;
    public required float minParticleSize;
    public required float maxParticleSize;

    private UIRect[] glitterPool = [];
    private float[] lastFrameParticleValues = [];
    private float totalPeriod;

    protected override void OnCreate()
    {
        // A lifetime of 1 second and a period of 0.3 give 4 sparkles and a cycle of 1.2 seconds.
        // Each then rests at phase 1 for the last 0.2 seconds.
        var glitterPoolSize = Scalar.CeilToInt(particleLifetime / glitterCreationPeriod);
        glitterPool =
        [
            .. Enumerable.Range(0, glitterPoolSize).Select(_ => glitterPrefab.Instantiate(this).AsRect().Scaled(0)),
        ];
        // Starting at 1 makes the first lower phase count as a restart, so sparkles get a place
        // and size before they grow.
        lastFrameParticleValues = [.. glitterPool.Select(_ => 1f)];
        totalPeriod = glitterCreationPeriod * glitterPoolSize;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < glitterPool.Length; i++)
        {
            var phase = Scalar.Clamp01((Clock.Time + glitterCreationPeriod * i) % totalPeriod / particleLifetime);
            if (lastFrameParticleValues[i] > phase)
                Scatter(glitterPool[i]);
            lastFrameParticleValues[i] = phase;
            glitterPool[i].LocalScale = new Vector3(glitterScaleCurve.Evaluate(phase));
        }
    }

    private void Scatter(UIRect sparkle)
    {
        sparkle.LocalPosition = UIRect.Rect.PointAt(new Vector2(Rng.Cosmetic.Value(), Rng.Cosmetic.Value())).WithZ(0);
        sparkle.SizeDelta = new Vector2(Rng.Cosmetic.Range(minParticleSize, maxParticleSize));
    }
}

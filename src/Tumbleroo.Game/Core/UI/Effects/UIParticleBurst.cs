/*
 * Creates its images once and throws the same ones again at each burst. `Play` resets the clock
 * and gives each image a place and a velocity; `OnFrame` then moves, scales and fades all of them
 * by three curves over the shared time since that reset.
 */
namespace Tumbleroo.Core;

/// <summary>Small images thrown out from the middle of its rectangle. Speeds and gravity are per frame.</summary>
public sealed class UIParticleBurst : Widget
{
    /// <summary>Built inactive, it stays unseen until the first burst.</summary>
    public required ITemplate<Image> particlePrefab;

    /// <summary>Its own object, unless another is given.</summary>
    public ISceneNode? particlesParent;
    public float initialDistanceToBorder;
    public required int numParticlesToCreate;
    public required Curve particleScaleCurve;
    public required Curve particleSpeedOverLifetime;
    public required Curve particleAlphaOverLifetime;
    public required float particleLifetime;
    public required float minParticleSpeed;
    public required float maxParticleSpeed;
    public float particleGravity;

    /// <summary>Spreads the directions evenly from <see cref="angleOffset"/> instead of at random.</summary>
    public bool regularVelocityAngles;
    public float angleOffset;

    private Image[] particles = [];
    /// <summary>
    /// Runs parallel to `particles`: an index means the same image in both.
    /// </summary>
    private Vector2[] lastFrameParticleVelocities = [];
    private float timeSinceLastActivated;

    public void Play()
    {
        timeSinceLastActivated = 0;
        var rect = UIRect.Rect;
        for (var i = 0; i < particles.Length; i++)
        {
            // With 8 particles the regular step is 45 degrees. With none the loop body is not
            // entered, so nothing is divided by zero.
            var angle = regularVelocityAngles ? angleOffset + 360 / particles.Length * i : Rng.Cosmetic.Range(0, 360);
            var (sin, cos) = MathF.SinCos(angle * Scalar.DEG_TO_RAD);
            // An angle of 0 points up and 90 points left, so angles grow anticlockwise.
            var direction = new Vector2(-sin, cos);
            lastFrameParticleVelocities[i] = direction * Rng.Cosmetic.Range(minParticleSpeed, maxParticleSpeed);
            particles[i].SceneObject.Active = true;
            particles[i].At((rect.Center + direction * (initialDistanceToBorder * rect.Max - rect.Min)).WithZ(0));
        }
    }

    protected override void OnCreate()
    {
        particles =
        [
            .. Enumerable
                .Range(0, numParticlesToCreate)
                .Select(_ => particlePrefab.Instantiate(particlesParent ?? this)),
        ];
        lastFrameParticleVelocities = new Vector2[particles.Length];
    }

    protected override void OnFrame()
    {
        timeSinceLastActivated += Clock.Delta;
        var phase = Scalar.InverseLerp(0, particleLifetime, timeSinceLastActivated);
        var speed = particleSpeedOverLifetime.Evaluate(phase);
        var scale = particleScaleCurve.Evaluate(phase);
        var alpha = particleAlphaOverLifetime.Evaluate(phase);
        for (var i = 0; i < particles.Length; i++)
        {
            // Gravity builds up in the stored velocity, while the speed curve scales only this
            // frame's step. A curve value of 0 therefore halts an image without clearing the fall
            // it has gathered.
            lastFrameParticleVelocities[i].Y -= particleGravity;
            // Velocities are added once a frame without `Clock.Delta`, so the distance covered
            // depends on the frame rate; the curves follow seconds.
            particles[i].Transform.LocalPosition += (lastFrameParticleVelocities[i] * speed).WithZ(0);
            particles[i].Scaled(scale).Alpha = alpha;
        }
    }
}

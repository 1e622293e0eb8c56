namespace Tumbleroo.Engine.Graphics;

public sealed partial class ParticleSystem
{
    private static readonly Curve popAndShrink = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0));

    public bool PlaysOnEnable { get; set; }

    public bool Loops { get; set; }

    /// <summary>The seconds for which one run emits.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Starts as if it had been running for a while, as weather should.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Destroys its object once it has played and the last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    public bool UsesRealTime { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 300;

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>Whether particles move with the emitter, or stay where it left them.</summary>
    public bool FollowsEmitter { get; set; }

    public Spread Lifetime { get; set; } = 0.6f;

    public float LifetimeScale { get; set; } = 1;

    public Spread Speed { get; set; } = 2;

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles lose speed: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles wander from their way, as leaves and butterflies do.</summary>
    public float Flutter { get; set; }

    /// <summary>Walls that particles bounce off from inside, in the space in which they move.</summary>
    public Bounds? Cage { get; set; }

    public Spread Size { get; set; } = 0.3f;

    /// <summary>Scales the size over a life from 0 to 1. Null keeps it.</summary>
    public Curve? SizeOverLife { get; set; } = popAndShrink;

    /// <summary>In degrees.</summary>
    public Spread Rotation { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Draws a particle longer by the way it flies in this many seconds, as sparks and rain are.</summary>
    public float Stretch { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle takes one, multiplied by <see cref="StartColor"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Evenly spaced over a life; they multiply the particle's colour.</summary>
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>From 0 to 1: how far particles add light instead of covering what is behind them.</summary>
    public float Glow { get; set; }

    public Sprite Sprite { get; set; } = StockSprites.Dot;

    /// <summary>When there are any, they take the place of <see cref="Sprite"/>.</summary>
    public Sprite[] Frames { get; set; } = [];

    /// <summary>At 0 each particle keeps one frame, picked at random.</summary>
    public float FramesPerSecond { get; set; }

    public Material Material { get; set; } = Material.Transparent;

    /// <summary>Makes each particle a tumbling, toon-shaded copy of this.</summary>
    public Mesh? Mesh { get; set; }
}

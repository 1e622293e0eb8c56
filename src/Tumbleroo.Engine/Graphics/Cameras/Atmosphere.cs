namespace Tumbleroo.Engine.Graphics;

/// <summary>A scene's light, sky and haze. The one enabled last is in force; without any it is a clear noon.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> live = [];
    private static Atmosphere noon = new();

    static Atmosphere() => SceneLoader.Changing += _ => noon = new Atmosphere();

    public static Atmosphere Current => live is [.., var last] ? last : noon;

    /// <summary>From a surface towards the sun.</summary>
    public Vector3 ToSun { get; set; } = new(0.45f, 0.75f, -0.55f);

    /// <summary>Added to the ambient light in the brightest band. Together they should come to about white.</summary>
    public Color SunColor { get; set; } = new(0.32f, 0.33f, 0.18f);

    /// <summary>Whether the ambient light is the three colours, by the way a surface faces, or <see cref="Ambient"/> alone.</summary>
    public bool AmbientIsGradient { get; set; } = true;

    public Color Ambient { get; set; } = new(0.72f, 0.70f, 0.84f);

    public Color AmbientSky { get; set; } = new(0.76f, 0.74f, 0.86f);

    public Color AmbientEquator { get; set; } = new(0.72f, 0.69f, 0.83f);

    public Color AmbientGround { get; set; } = new(0.64f, 0.58f, 0.76f);

    public Color SkyTop { get; set; } = Color.Hex(0x2E9BF5);

    public Color SkyMiddle { get; set; } = Color.Hex(0x8AD6FF);

    public Color SkyBottom { get; set; } = Color.Hex(0xE6F8FF);

    public Color HazeColor { get; set; } = Color.Hex(0xB4E4FF);

    /// <summary>The world z at which things begin to pale. Going by z keeps the track clear however far the camera pulls back.</summary>
    public float HazeStart { get; set; } = 4;

    public float HazeEnd { get; set; } = 70;

    /// <summary>How much of the haze's colour things have taken on at <see cref="HazeEnd"/>.</summary>
    public float HazeStrength { get; set; } = 0.8f;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}

namespace Tumbleroo.Content.Kit;

/// <summary>Keeps something gently moving, in real time. It takes over only the parts of the pose that it moves.</summary>
public sealed class Idling : Widget
{
    private float elapsed;
    private float lifted;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to each side.</summary>
    public float Sway { get; init; }

    /// <summary>Units up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Tiles a second, for a tiled image.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The seconds of one sway, bob or pulse.</summary>
    public float Period { get; init; } = 1.6f;

    /// <summary>The share of a period by which it lags.</summary>
    public float Lag { get; init; }

    protected override void OnFrame()
    {
        elapsed += Clock.RealDelta;
        var wave = float.SinPi(2 * (elapsed / Period - Lag));
        if (Spin != 0 || Sway != 0)
            this.Turned(z: Spin * elapsed % 360 + Sway * wave);
        if (Pulse != 0)
            this.Scaled(1 + Pulse * wave);
        if (Drift != Vector2.Zero)
            this.Require<Image>().TileOffset = Drift * elapsed;
        UIRect.AnchoredPosition += Vector2.Up * (Bob * wave - lifted);
        lifted = Bob * wave;
    }
}

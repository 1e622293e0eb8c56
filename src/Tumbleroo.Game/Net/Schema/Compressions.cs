/*
 * Sets the range and step of each kind of float: the shift moves the lowest value to zero, the
 * scale turns it into a whole number that must fit the bits, and the last argument, the scale's
 * inverse, leads back. Widening a range may therefore need more bits.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>How the floats of events, states and commands travel.</summary>
internal static class Compressions
{
    // Not 1000: the wire is defined by the float nearest to 1 / 0.001f.
    private const float THOUSAND = 999.9999f;

    /// <summary>
    /// At most 20 * 100 = 2000, which fits the 2047 of 11 bits.
    /// </summary>
    public static readonly FloatCompression UpToTwentySeconds = Hundredths(11, 0).Within(0, 20);
    public static readonly FloatCompression UpToTenMinutes = Hundredths(16, 0).Within(0, 600);
    public static readonly FloatCompression RunSpeed = Tenths(4, 0);
    public static readonly FloatCompression AnimSpeed = Tenths(5, 0).Within(0, 3);
    public static readonly FloatCompression RaceProgress = new FloatCompression(10, 0, THOUSAND, 0.001f).Within(0, 1);
    public static readonly FloatCompression LavaHeight = Hundredths(17, 650).Within(-650, 650);
    /// <summary>
    /// Steps of two degrees: 180 becomes (180 + 180) * 0.5 = 180, within the 255 of 8 bits.
    /// </summary>
    public static readonly FloatCompression Angle = new FloatCompression(8, 180, 0.5f, 2).Within(-180, 180);
    public static readonly RotationCompression Rotation = new(Hundredths(8, 1));

    public static readonly VectorCompression ShownPosition = Planar(Hundredths(16, 320), Depth);
    public static readonly VectorCompression Position = Planar(FinePosition, Depth.Within(-16, 16));
    /// <summary>
    /// Velocity in depth is not sent; x and y reach (40 + 40) * 200 = 16000, below the 16383 of 14
    /// bits.
    /// </summary>
    public static readonly VectorCompression Velocity = Planar(
        new FloatCompression(14, 40, 200, 0.005f).Within(-40, 40),
        FloatCompression.Unsent
    );

    public static readonly VectorCompression ItemPosition = Planar(FinePosition, FloatCompression.Raw);
    public static readonly VectorCompression CoarseVelocity = Planar(
        Tenths(10, 51).Within(-51, 51),
        FloatCompression.Unsent
    );

    public static readonly VectorCompression RespawnPoint = Planar(RespawnAxis, Hundredths(8, 1).Within(-1, 1));
    /// <summary>
    /// Depth keeps only -1, 0 and 1, as 0, 1 and 2.
    /// </summary>
    public static readonly VectorCompression RequestedRespawnPoint = Planar(
        RespawnAxis,
        new FloatCompression(2, 1, 1, 1).Within(-1, 1)
    );

    /// <summary>
    /// A property, not a static field: the fields above read it while the class initialises, before
    /// a field declared here would be set.
    /// </summary>
    private static FloatCompression Depth => new(9, 16, 14.28571f, 0.07f);

    private static FloatCompression FinePosition => new FloatCompression(20, 320, THOUSAND, 0.001f).Within(-320, 320);

    private static FloatCompression RespawnAxis => Hundredths(18, 1024).Within(-1024, 1024);

    private static FloatCompression Tenths(int bits, float shift) => new(bits, shift, 10, 0.1f);

    private static FloatCompression Hundredths(int bits, float shift) => new(bits, shift, 100, 0.01f);

    private static VectorCompression Planar(FloatCompression xy, FloatCompression z) => new(xy, xy, z);
}

namespace Tumbleroo.Engine.Platform;

/// <summary>The device's rotation sensor. A desktop has none; a shell that finds one says so and feeds its readings.</summary>
public static class Gyroscope
{
    static Gyroscope() =>
        FrameLoop.Resetting += () => (IsSupported, Enabled, RotationRate) = (false, false, Vector3.Zero);

    public static bool IsSupported { get; set; }

    /// <summary>Readings come only while it is on.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Radians a second about each axis of the device.</summary>
    public static Vector3 RotationRate { get; set; }
}

namespace Tumbleroo.Engine.Maths;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y. A y of 90 faces +x.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DEG_TO_RAD, x * Scalar.DEG_TO_RAD, z * Scalar.DEG_TO_RAD);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DEG_TO_RAD);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Facing straight up or down, yaw and roll turn about one axis: all of it is counted as yaw.
        var (yaw, roll) =
            level < 1e-4f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    /// <summary>Faces <paramref name="forward"/> with its top as near <paramref name="up"/> as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
    }

    public static Quaternion FromTo(Vector3 from, Vector3 to) =>
        AngleAxis(Vectors.Angle(from, to), Vectors.AxisBetween(from, to));

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RAD_TO_DEG;
    }

    /// <summary>Normalised, the shorter way round, and never beyond either end.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees)
    {
        var angle = Angle(current, target);
        return angle <= maxDegrees ? target : Quaternion.Slerp(current, target, maxDegrees / angle);
    }

    private static float Wrapped(float radians)
    {
        var degrees = radians * Scalar.RAD_TO_DEG;

        // Rounding noise just below zero must not read as 360.
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(0, degrees);
    }
}

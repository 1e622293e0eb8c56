namespace Tumbleroo.Engine.Maths;

/// <summary>What <see cref="Vector2"/> and <see cref="Vector3"/> lack. Angles are in degrees.</summary>
public static class Vectors
{
    private const float NO_DIRECTION = 1e-5f;

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > NO_DIRECTION ? vector / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 vector) => vector.WithZ(0).Normalized().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float radians)
    {
        var (sine, cosine) = MathF.SinCos(radians);
        return new Vector2(vector.X * cosine - vector.Y * sine, vector.X * sine + vector.Y * cosine);
    }

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    /// <summary>Stays between <paramref name="from"/> and <paramref name="to"/>, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
    public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : current + (target - current) / distance * maxStep;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        MoveTowards(current.WithZ(0), target.WithZ(0), maxStep).XY();

    public static Vector3 Project(Vector3 vector, Vector3 onto)
    {
        var lengthSquared = onto.LengthSquared();
        return lengthSquared < NO_DIRECTION * NO_DIRECTION
            ? Vector3.Zero
            : onto * (Vector3.Dot(vector, onto) / lengthSquared);
    }

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

    /// <summary>From 0 to 180; 0 if either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var (sine, cosine) = (Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));
        return sine == 0 && cosine == 0 ? 0 : MathF.Atan2(sine, cosine) * Scalar.RAD_TO_DEG;
    }

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>Positive when <paramref name="to"/> lies anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        SignedAngle(from.WithZ(0), to.WithZ(0), Vector3.Forward);

    /// <summary>Turns by at most <paramref name="maxRadians"/>, keeping the length.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians)
    {
        var turn = MathF.Min(Angle(current, target), maxRadians * Scalar.RAD_TO_DEG);
        return turn == 0 ? current : Rotations.AngleAxis(turn, AxisBetween(current, target)).Rotate(current);
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        smoothTime = MathF.Max(1e-4f, smoothTime);
        var stiffness = 2 / smoothTime;
        var offset = (current - target).ClampLength(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * deltaTime;
        var decay = MathF.Exp(-stiffness * deltaTime);

        velocity = (velocity - stiffness * drift) * decay;
        var next = current - offset + (offset + drift) * decay;
        if (Vector3.Dot(target - current, next - target) <= 0)
            return next;

        velocity = Vector3.Zero;
        return target;
    }

    /// <summary>The axis of the shorter turn. Opposite vectors turn in the plane of the race if they lie in it.</summary>
    internal static Vector3 AxisBetween(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = ProjectOnPlane(Vector3.Forward, from).Normalized();
        return axis == Vector3.Zero ? Vector3.Up : axis;
    }

    internal static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}

namespace Tumbleroo.Engine.Graphics;

/// <summary>What a camera sees at one moment.</summary>
public readonly struct CameraView
{
    private readonly float near;
    private readonly float far;
    private readonly float pixelHeight;

    // The picture's size in world units is flatSize + spread * depth; one of the two is zero.
    private readonly Vector2 flatSize;
    private readonly Vector2 spread;

    internal CameraView(Camera camera)
    {
        var pose = camera.Transform.DrawnMatrix;
        Position = pose.Translation;
        Right = pose.X.AsVector3().Normalized();
        Up = pose.Y.AsVector3().Normalized();
        Forward = pose.Z.AsVector3().Normalized();
        (near, far, pixelHeight) = (camera.Near, camera.Far, camera.PixelHeight);

        var shape = new Vector2(2 * camera.Aspect, 2);
        if (camera.IsOrthographic)
            flatSize = shape * camera.OrthographicSize;
        else
            spread = shape * MathF.Tan(camera.FieldOfView * Scalar.DEG_TO_RAD / 2);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>World to clip space, for row vectors, with depth from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var projection =
                spread == Vector2.Zero
                    ? Matrix4x4.CreateOrthographicLeftHanded(flatSize.X, flatSize.Y, near, far)
                    : Matrix4x4.CreatePerspectiveLeftHanded(spread.X * near, spread.Y * near, near, far);
            var widenDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };
            return Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection * widenDepth;
        }
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The width and height of the picture, in world units, at a depth.</summary>
    public Vector2 SizeAt(float depth) => flatSize + spread * depth;

    public float PixelsPerUnit(Vector3 point) => pixelHeight / SizeAt(MathF.Max(near, DepthOf(point))).Y;

    /// <summary>False only when the box is certainly out of the picture.</summary>
    public bool Sees(in Bounds bounds)
    {
        var (center, extents) = (bounds.Center - Position, bounds.Extents);
        bool Reaches(Vector3 inward, float margin) =>
            Vector3.Dot(center, inward) + Vector3.Dot(extents, Vector3.Abs(inward)) + margin >= 0;

        var (sideways, upwards) = (Forward * (spread.X / 2), Forward * (spread.Y / 2));
        return Reaches(sideways + Right, flatSize.X / 2)
            && Reaches(sideways - Right, flatSize.X / 2)
            && Reaches(upwards + Up, flatSize.Y / 2)
            && Reaches(upwards - Up, flatSize.Y / 2)
            && Reaches(Forward, -near)
            && Reaches(-Forward, far);
    }
}

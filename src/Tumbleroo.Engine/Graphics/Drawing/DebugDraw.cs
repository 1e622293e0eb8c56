/*
 * Queues debug shapes and lines in shared static lists, which DrawList reads through Submit for
 * each camera in a scene. Adding and submitting both go through BeginFrame, which empties the
 * lists on the first call of a new frame and tells whether anything is drawn. Submit leaves the
 * lists filled, so a second camera in the same frame gets the same shapes.
 */
namespace Tumbleroo.Engine.Graphics;

/// <summary>Shapes that last for the frame in which they are asked for, on layer 0 and over everything else.</summary>
public static class DebugDraw
{
    private const float LINE_PIXELS = 2;

    private static readonly Lazy<Mesh> cube = new(() => new MeshBuilder().Box(Vector3.One, Color.White).Build());
    private static readonly Lazy<Mesh> sphere = new(() => new MeshBuilder().Sphere(1, Color.White).Build());
    /// <summary>
    /// Its blend puts even a solid colour among the blended items, where the sort order counts.
    /// </summary>
    private static readonly Material material = new()
    {
        Blend = Blend.Transparent,
        IgnoresDepth = true,
        IsHazy = false,
    };
    private static readonly List<(Mesh Mesh, Matrix4x4 Matrix, Material Material, Color Color)> shapes = [];
    private static readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private static int frame;

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (BeginFrame())
            lines.Add((from, to, color));
    }

    public static void Polyline(ReadOnlySpan<Vector3> points, Color color)
    {
        for (var i = 1; i < points.Length; i++)
            Line(points[i - 1], points[i], color);
    }

    public static void Cube(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null) =>
        Shape(cube, center, size, rotation ?? Quaternion.Identity, color);

    public static void Sphere(Vector3 center, float radius, Color color) =>
        Shape(sphere, center, new Vector3(radius), Quaternion.Identity, color);

    /// <summary>A mesh of the caller's in a material of its own, which says whether it shows through the world.</summary>
    public static void Mesh(Mesh mesh, in Matrix4x4 matrix, Material look)
    {
        // The sort order that Submit gives has no effect on an opaque look, which goes among the
        // solids.
        if (BeginFrame())
            shapes.Add((mesh, matrix, look, Color.White));
    }

    internal static void Submit(DrawList list, LayerMask mask)
    {
        // BeginFrame must run here too, or old shapes would stay when nothing new is asked for.
        if (!BeginFrame() || !mask.Contains(0))
            return;
        foreach (var (mesh, matrix, look, color) in shapes)
            list.AddMesh(mesh, matrix, new MeshLook(look, color, SortOrder: int.MaxValue - 1));
        foreach (var (from, to, color) in lines)
        {
            // Turns pixels into world units at the point's own depth: at 100 pixels per unit, the
            // width is 0.02.
            RibbonPoint End(Vector3 point) => new(point, LINE_PIXELS / list.View.PixelsPerUnit(point), color);
            list.AddRibbon([End(from), End(to)], Material.OnTop, int.MaxValue);
        }
    }

    private static void Shape(Lazy<Mesh> mesh, Vector3 center, Vector3 scale, Quaternion rotation, Color color)
    {
        // Comes before the lazy mesh is read, so that none is built when nothing is drawn.
        if (!BeginFrame())
            return;
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        shapes.Add((mesh.Value, matrix with { Translation = center }, material, color));
    }

    /// <summary>Forgets the shapes of earlier frames. False when nothing is drawn.</summary>
    private static bool BeginFrame()
    {
        if (frame != Clock.FrameCount)
        {
            frame = Clock.FrameCount;
            shapes.Clear();
            lines.Clear();
        }
        return Display.IsDrawing;
    }
}

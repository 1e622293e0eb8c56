/*
 * Checks the shapes that the mesh builder makes by comparing their enclosed volume with the exact
 * one, and then the rules of building: how far a placement reaches, who owns the finished lists
 * and which indices are refused.
 */
namespace Tumbleroo.Engine.Tests.Graphics;

public class MeshBuilderTests
{
    private const float BALL = 4 * MathF.PI / 3;

    private static readonly Color white = Color.White;
    /// <summary>
    /// An L of area 2 * 2 - 1 = 3, so an extrusion by 2 has volume 6. It runs clockwise and has an
    /// inward corner at (1, 1), which a simple fan of triangles from any corner could get wrong.
    /// </summary>
    private static readonly Vector2[] clockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Each shape with its exact volume. The rounded box of side 3 and radius 1 is a core of 1, six
    /// slabs of 1, twelve quarter cylinders making 3 pi, and eight corners making one ball. The
    /// mirrored pair is two unit balls at scale 2, so 2 * 8 balls.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> solids = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3), white), 6),
        ["rounded box"] = (b => b.RoundedBox(new(3), 1, white), 1 + 6 + 3 * MathF.PI + BALL),
        ["ellipsoid"] = (b => b.Ellipsoid(new(1, 2, 3), white), 6 * BALL),
        ["dome"] = (b => b.Dome(1, white), BALL / 2),
        ["capsule"] = (b => b.Capsule(1, 4, white), BALL + 2 * MathF.PI),
        ["cylinder"] = (b => b.Cylinder(1, 2, white), 2 * MathF.PI),
        ["bevelled cylinder"] = (b => b.Cylinder(1, 2, white, bevel: 0.05f), 2 * MathF.PI),
        ["cone"] = (b => b.Cone(1, 3, white), MathF.PI),
        ["torus"] = (b => b.Torus(2, 0.5f, white), MathF.PI * MathF.PI),
        ["downward tube"] = (b => b.Tube([Vector3.Up, Vector3.Zero, Vector3.Down], 1, white), BALL + 2 * MathF.PI),
        ["concave extrusion"] = (b => b.Extrude(clockwiseL, 2, white), 6),
        ["bevelled extrusion"] = (b => b.Extrude(clockwiseL, 2, white, bevel: 0.05f), 6),
        ["mirrored pair"] = (
            b => b.Scaled(2).Mirrored(side => side.At(3, 0).Turned(z: 30).Sphere(1, white)),
            16 * BALL
        ),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // Measured from far away, the signed volume is right only for a closed surface with every triangle facing out.
    [Theory]
    [MemberData(nameof(Solids))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var mesh = new MeshBuilder().Detail(64).At(9, 7, 8).Group(solids[name].Add).Build();

        var volume = 0.0;
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The signed volume of the tetrahedron from the origin to this triangle. Faces turned
            // away from the origin add and those turned towards it subtract, which leaves what the
            // surface encloses.
            volume += Vector3.Dot(a.Position, face) / 6;
            Assert.True(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > 0);
        }
        // Flat facets cut inside a curved surface and bevels take off edges, so the lower bound is
        // looser than the upper.
        Assert.InRange(volume / solids[name].Volume, 0.98, 1.005);
    }

    [Fact]
    public void APlacementAppliesToOneShapeOrGroupOnly()
    {
        var mesh = new MeshBuilder()
            .At(10, 0)
            .Scaled(2)
            .Group(group => group.At(0, 3).Box(Vector3.One, white))
            .Box(Vector3.One, white)
            .Build();

        // The grouped box reaches x = 10 + 2 * 0.5 = 11, y = 2 * 3.5 = 7 and z = 1 or -1. The last
        // box stays at the origin at its own size, giving the -0.5 in x and y.
        Assert.Equal(new Bounds(new(-0.5f, -0.5f, -1), new(11, 7, 1)), mesh.Bounds);
    }

    // Builders hand their lists on: a mesh must own what it was given, and a spent builder must not take more shapes.
    [Fact]
    public void AMeshKeepsItsShapeWhileLaterBuildersReuseTheLists()
    {
        var builder = new MeshBuilder().Sphere(1, white);
        var sphere = builder.Build();
        var (vertices, indices) = (sphere.Vertices.ToArray(), sphere.Indices.ToArray());

        // One builder inside another, as a shape that is built from a finished part may be.
        var outer = new MeshBuilder().Box(Vector3.One, white);
        outer.Add(new MeshBuilder().At(5, 0).Torus(2, 0.5f, Color.Black).Build()).Build();

        Assert.Equal(vertices, sphere.Vertices.ToArray());
        Assert.Equal(indices, sphere.Indices.ToArray());
        Assert.Throws<InvalidOperationException>(() => builder.Box(Vector3.One, white));
    }

    /// <summary>
    /// Three points allow indices 0 to 2, so 3 is the first that must be refused.
    /// </summary>
    [Fact]
    public void AMeshRefusesIndicesThatWouldReadPastItsVertices() =>
        Assert.Throws<ArgumentException>(() => Mesh.FromPoints([Vector3.Zero, Vector3.Up, Vector3.Right], [0, 1, 3]));
}

namespace Tumbleroo.Gameplay.Items;

internal static class CableMesh
{
    /// <summary>An open tube round the z axis, one unit long and centred on the origin.</summary>
    public static Mesh Build(int sides, float radius)
    {
        var points = new Vector3[2 * sides];
        List<int> indices = [];
        for (var i = 0; i < sides; i++)
        {
            var rim = GeneralUtils.DirectionFloatToVector(i * 360f / sides) * radius;
            (points[i], points[sides + i]) = (rim with { Z = -0.5f }, rim with { Z = 0.5f });
            var next = (i + 1) % sides;
            indices.AddRange(i, sides + i, next, next, sides + i, sides + next);
        }
        return Mesh.FromPoints(points, [.. indices]);
    }
}

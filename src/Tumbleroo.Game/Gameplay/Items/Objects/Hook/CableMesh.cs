namespace Tumbleroo.Gameplay.Items;

internal static class CableMesh
{
    /// <summary>
    /// An open tube round the z axis, one unit long and centred on the origin. The sides step by whole degrees, so a
    /// count that does not divide 360 leaves the last side a little wider.
    /// </summary>
    public static Mesh Build(int sides, float radius)
    {
        var points = new Vector3[2 * sides];
        List<int> indices = [];
        for (var i = 0; i < sides; i++)
        {
            var rim = GeneralUtils.DirectionFloatToVector(i * (360 / sides)) * radius;
            (points[i], points[sides + i]) = (rim with { Z = -0.5f }, rim with { Z = 0.5f });
            var next = (i + 1) % sides;
            indices.AddRange(i, sides + i, next, next, sides + i, sides + next);
        }
        return Mesh.FromPoints(points, [.. indices]);
    }
}

namespace Tumbleroo.Content.Levels;

/// <summary>Notes what the ground is made of, and refuses a terrain that the world's style cannot draw.</summary>
internal static class CourseGround
{
    private static readonly Template<LayoutNode> node = new(() => new());

    /// <returns>The builder, which removes itself as the level wakes. The nodes stay.</returns>
    public static LayoutBuilder Mark(Course course, CourseLayout layout)
    {
        var builder = new LayoutBuilder
        {
            worldStyle = course.Style.World,
            worldCatalog = WorldTerrains.CatalogOf(course.Style),
            nodePrefab = node,
        };
        foreach (var solid in layout.Solids)
        {
            if (solid.Terrain != TerrainType.NULL && !builder.WorldProperties.tileSets.ContainsKey(solid.Terrain))
                throw course.Fault($"{builder.worldStyle} has no ground of {solid.Terrain}");

            var point = builder.nodePrefab.Build();
            (point.terrainType, point.generatesLedge) = (solid.Terrain, !solid.IsGrounded);
            point.normal = Rotations.Euler(0, 0, solid.Slope).Rotate(Vector3.Up);
            point.At(solid.TopMiddle.WithZ(0)).Under(course.Groups.groundParent);
        }
        return builder;
    }
}

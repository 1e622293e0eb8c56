namespace Tumbleroo.Content.Levels;

/// <summary>The volcano from within, for a course that climbs out of it.</summary>
public sealed class CraterStyle : VolcanoStyle
{
    protected override IEnumerable<ISceneNode> Landscape(CourseLayout layout, Random random) =>
        new CraterWalls(layout, random).Build();
}

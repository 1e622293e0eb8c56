/*
 * Builds the backdrop as rows at growing depth, with roofs set relative to the average height of
 * the course's own. Build hands Row a callback for each row; the callback draws one item from x =
 * 0, or a drifting one round it, and returns how much of the row that item takes up, gaps
 * included. The rows share one Random and are finished before Build returns, so their order
 * decides which numbers each one gets. House, Tower and Silhouette reach down to Foot, while
 * clouds and balloons hang free.
 */
using static Tumbleroo.Content.Levels.CityColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>The city behind the track: the next street, the towers downtown, their far shadows, and the sky.</summary>
internal static class CitySkyline
{
    /// <summary>The camera takes in more of what is far, so each row reaches this much lower for every unit of its depth.</summary>
    private const float SINK = 0.55f;

    private static readonly Color[] houseColors =
    [
        .. new uint[] { 0xF2917A, 0xFFD98F, 0x8FD6C8, 0xC3A9F2, 0xFFB3C1, 0x9CC3F5 }.Select(Color.Hex),
    ];
    private static readonly Color[] towerColors =
    [
        .. new uint[] { 0x5B8DEF, 0x8A7BE8, 0x4FC0D9, 0xF7E3C0, 0xF0A08C }.Select(Color.Hex),
    ];

    public static IEnumerable<ISceneNode> Build(CourseLayout layout, Random random)
    {
        // Walls and floating solids are left out, as they would distort the street level.
        // DefaultIfEmpty makes the average 0 for a course without any such roof, where Average
        // would otherwise throw.
        var roofs = layout
            .Solids.Where(solid => solid.IsGrounded && !solid.IsWall)
            .Select(solid => solid.Top)
            .DefaultIfEmpty()
            .Average();
        var houses = 0;
        // Deeper rows get a lower foot: 12.1 under the area at depth 22, 25.3 at 46 and 46.75 at
        // 85. Pass the same depth as to Row, or the buildings may end in view.
        float Foot(float z) => layout.Area.Y - SINK * z;

        return
        [
            .. Row(layout, 22, mesh => House(mesh, Foot(22), roofs + random.Between(-5, 3.5f), houses++, random)),
            .. Row(layout, 46, mesh => Tower(mesh, Foot(46), roofs + random.Between(-1, 15), random)),
            .. Row(layout, 85, mesh => Silhouette(mesh, Foot(85), roofs + random.Between(-2, 14), random)),
            .. Row(layout, 62, mesh => Drifter(mesh, roofs + random.Between(11, 30), random)),
            .. Row(layout, 100, mesh => Drifter(mesh, roofs + random.Between(16, 36), random, scale: 2.6f)),
        ];
    }

    /// <summary>
    /// Fills x from 0 to its width. The group's origin is the middle of the roof line, so storeys
    /// count downwards from 0 and roof props stand at y = 0.
    /// </summary>
    private static float House(MeshBuilder mesh, float foot, float top, int number, Random random)
    {
        var (width, color) = (random.Between(7, 11), random.Pick(houseColors));
        mesh.At(width / 2, top, random.Between(-1.5f, 2.5f))
            .Group(house =>
            {
                Block(house, width, top - foot, 6, color);
                house.At(0, -0.1f).Box(new(width + 0.5f, 0.5f, 6.5f), color.Lighter(0.6f));
                foreach (var x in Spread(0.4f - width / 2, width / 2 - 0.4f, 2))
                {
                    // Always eight rows, from -1.9 to -20.1, whatever the height of the house. The
                    // frame and pane sit 0.02 and 0.05 in front of the wall at -3.
                    for (var y = -1.9f; y > -22; y -= 2.6f)
                        house
                            .At(x, y, -3.02f)
                            .Quad(1.25f, 1.65f, color.Lighter(0.55f))
                            .At(x, y, -3.05f)
                            .Quad(0.95f, 1.35f, Color.Lerp(color, Steel, 0.62f));
                }
                Roof(house, width, number, random);
            });
        return width + random.Between(0, 1.6f);
    }

    /// <summary>
    /// House numbers 0 to 4 give cases 0, 2, 4, 1 and 3, then the cycle repeats. A new case needs a
    /// new modulus, and one that shares no factor with the 2, or some roofs would never come up.
    /// </summary>
    private static void Roof(MeshBuilder mesh, float width, int number, Random random)
    {
        // In turn and not by chance, so that no two neighbours are alike.
        switch (number * 2 % 5)
        {
            case 0:
                mesh.At(width / 5, 0, -1).Group(RoofProps.WaterTower).At(-width / 4, 0, -2).Group(RoofProps.Cooler);
                break;
            case 1:
                mesh.At(0, 0, -2).Group(board => RoofProps.Billboard(board, random.Pick([Pink, Violet, Teal])));
                break;
            case 2:
                // The gable is drawn as a triangle and extruded to 6.2, a little deeper than the
                // house's 6, with 0.3 of overhang at either side.
                mesh.Extrude(
                    [new(-width / 2 - 0.3f, 0.1f), new(width / 2 + 0.3f, 0.1f), new(0, 3)],
                    6.2f,
                    Brick.Lighter(0.15f),
                    0.15f
                );
                mesh.At(0, 1.2f, -3.1f)
                    .Turned(x: 90)
                    .Cylinder(0.6f, 0.2f, Cream)
                    .At(width / 4, 0.9f)
                    .Group(RoofProps.Chimney);
                break;
            case 3:
                mesh.At(-width / 4, 0, -1.5f)
                    .Group(RoofProps.Tree)
                    .At(width / 5, 0, -2)
                    .Scaled(1.25f)
                    .Group(RoofProps.Tree);
                break;
            default:
                mesh.At(-width / 4, 0, -1.5f)
                    .Group(random.Pick(RoofProps.Clutter))
                    .At(width / 4, 0, -2)
                    .Group(random.Pick(RoofProps.Clutter));
                break;
        }
    }

    private static float Tower(MeshBuilder mesh, float foot, float top, Random random)
    {
        // The same kind picks the window pattern and the crown, so it is drawn once and handed on.
        var (width, color, kind) = (random.Between(7, 11), random.Pick(towerColors), random.Next(4));
        // Pale walls cannot be lightened enough for windows to show, so a red above 0.9 switches
        // to a light Steel. 0xF7E3C0 is such a wall: 0xF7 / 255 is 0.97.
        var glass = color.R > 0.9f ? Steel.Lighter(0.3f) : color.Lighter(0.6f);
        mesh.At(width / 2, top, random.Between(-4, 4))
            .Group(tower =>
            {
                Block(tower, width, top - foot, 7, color);
                tower.Box(new(width + 0.6f, 0.6f, 7.6f), color.Lighter(0.4f));
                for (var y = -2f; y > -34; y -= 2.2f)
                {
                    // Kind 0 gets one band of glass per storey, 1.4 narrower than the tower; the
                    // others get separate windows in columns.
                    foreach (var x in kind == 0 ? [0] : Spread(0.5f - width / 2, width / 2 - 0.5f, 1.7f))
                        tower.At(x, y, -3.55f).Quad(kind == 0 ? width - 1.4f : 0.95f, 1.15f, glass);
                }
                Crown(tower, width, color, kind);
            });
        // The wide gaps let the silhouettes show between the towers.
        return width + random.Between(2, 12);
    }

    private static void Crown(MeshBuilder mesh, float width, Color color, int kind)
    {
        // Kind 1 is a dome with a spire and kind 2 two shrinking blocks with a spire. The last
        // branch serves kinds 0 and 3, with an aerial and a water tower.
        if (kind == 1)
            mesh.Dome(width * 0.36f, Pink).At(0, width * 0.34f).Cone(0.25f, 2.5f, Cream);
        else if (kind == 2)
            mesh.At(0, 1.2f)
                .Box(new(width * 0.65f, 2.4f, 5), color)
                .At(0, 3.2f)
                .Box(new(width * 0.35f, 1.8f, 3), color)
                .At(0, 4)
                .Cone(0.5f, 4.5f, Cream);
        else
            mesh.At(width / 5, 0).Scaled(1.2f).Group(kind == 0 ? RoofProps.Aerial : RoofProps.WaterTower);
    }

    private static float Silhouette(MeshBuilder mesh, float foot, float top, Random random)
    {
        var (width, color) = (random.Between(6, 12), Color.Lerp(Steel, Violet, random.NextSingle()).Darker(0.2f));
        // Flat quads are enough at this distance. The origin is the middle of the height and not
        // the roof: for a top of 20 and a foot of -40 it is at -10, and half is 30.
        mesh.At(width / 2, (top + foot) / 2, random.Between(-3, 3))
            .Group(tower =>
            {
                var half = (top - foot) / 2;
                tower
                    .Quad(width, 2 * half, color)
                    .At(0, half + 1.2f)
                    .Quad(width * random.Between(0.3f, 0.7f), 2.4f, color);
                if (random.Next(3) == 0)
                    tower.At(0, half + 4).Quad(0.5f, 7, color);
            });
        // Less than the width, so neighbours overlap and no slit of sky opens: a tower 10 wide
        // takes up 9.5. The random z above keeps the overlapping quads from sharing a plane.
        return width * 0.95f;
    }

    /// <summary>A cloud, or now and then a balloon.</summary>
    private static float Drifter(MeshBuilder mesh, float y, Random random, float scale = 1.3f)
    {
        // The far row passes a scale of 2.6 and so never gets balloons. In the nearer row one in
        // four is a balloon, brought 32 units forward to float before the towers.
        if (scale < 2 && random.Next(4) == 0)
            mesh.At(0, y - 3, -32).Group(balloon => Balloon(balloon, random.Pick([Pink, Brick, Violet])));
        else
            mesh.At(0, y)
                .Scaled(scale * random.Between(0.8f, 1.25f))
                .Group(cloud =>
                    Cloud(cloud, Paint.Gradient(Color.Hex(0xDDEEFF), Color.White) with { Glow = 1 }, random)
                );
        // Larger clouds need more room, so the spacing grows with the scale: 15.6 to 28.6 at 1.3,
        // and twice that at 2.6.
        return scale * random.Between(12, 22);
    }

    /// <summary>
    /// The cream ellipsoid is narrow in x but just larger than the sphere in y and z, so it comes
    /// through as a stripe down the middle.
    /// </summary>
    private static void Balloon(MeshBuilder mesh, Color color) =>
        mesh.Detail(16)
            .Sphere(1.9f, color)
            .Ellipsoid(new(0.9f, 1.93f, 1.98f), Cream)
            .At(0, -2.6f)
            .Cone(0.4f, 1.3f, color, 1.38f)
            .Mirrored(side => side.Bar(new(0.35f, -2.6f, 0), new(0.35f, -3.3f, 0), 0.05f, Ink))
            .At(0, -3.5f)
            .RoundedBox(new(0.9f, 0.6f, 0.9f), 0.12f, Wood);

    /// <summary>Hangs from the origin.</summary>
    private static void Block(MeshBuilder mesh, float width, float height, float depth, Color color) =>
        mesh.At(0, -height / 2).Box(new(width, height, depth), Paint.Gradient(Color.Lerp(color, Steel, 0.7f), color));
}

/*
 * Adds scenery, backdrop, sound, start and finish lines and confetti to a course whose colliders
 * and groups already exist. Dress first reserves the places that must stay free, then lets the
 * course's style fill the rest, drawing on one random sequence seeded from the course's name. The
 * results go under the course's group parents, except the confetti, which hangs under the spawn
 * point and is therefore placed at goal minus spawn.
 */
namespace Tumbleroo.Content.Levels;

/// <summary>Has a world's style give a course all that is only for the eye and the ear.</summary>
internal static class CourseDresser
{
    private const float ROOM_FOR_LINE = 6;
    private const float ROOM_FOR_PROP = 3.5f;

    public static void Dress(Course course, CourseLayout layout, SceneObject spawnPoint, Vector2 goal)
    {
        var (style, groups) = (course.Style, course.Groups);

        var spawn = spawnPoint.Transform.Position;
        // Reserving comes before any call to the style, which receives this layout and could not
        // otherwise know which places are taken.
        layout.Reserve(spawn.XY(), ROOM_FOR_LINE);
        layout.Reserve(goal, ROOM_FOR_LINE);
        foreach (
            var group in (SceneObject[])
                [groups.interactablesParent, groups.propsParent, groups.itemBoxesParent, groups.arrowsParent]
        )
        {
            foreach (var placed in group.Children)
                layout.Reserve(placed.Transform.Position.XY(), ROOM_FOR_PROP);
        }

        // A level looks the same every time, and leaves the match's own random numbers alone.
        var random = new Random(course.Name.Sum(letter => letter));
        // Solids with the NULL terrain get no look. The others share one random sequence with the
        // backdrop, so their order, and how many numbers each draws, affects everything dressed
        // later.
        foreach (var solid in layout.Solids.Where(solid => solid.Terrain != TerrainType.NULL))
            Scenery.Still(mesh => style.Dress(mesh, solid, layout, random)).Under(groups.layoutParent);
        foreach (var arrow in groups.arrowsParent.Children)
        {
            var top = arrow.Transform.Position + Vector3.Forward * 0.15f;
            // Keeps the top's x and z and takes only the height from the floor: an arrow at height
            // 6 over a floor at 2 gets a post from 2 to 6.
            var foot = top with { Y = layout.FloorBelow(top.XY()) };
            Scenery.Still(post => post.Bar(foot, top, 0.16f, Scenery.Cream)).Under(groups.wallPropsParent);
        }
        foreach (var piece in style.Backdrop(layout, random))
            piece.Under(groups.backgrounParent);
        groups.backgrounParent.Add(style.BuildAtmosphere());
        if (style.Ambience is { } ambience)
            groups.ambientSoundsParent.Add(
                new AudioSource
                {
                    Clip = SoundBank.Get(ambience),
                    Loop = true,
                    PlayOnEnable = true,
                }
            );

        Scenery.Still(style.Line).At(spawn).Under(groups.propsParent);
        // A course that loops gets just the one line at its spawn.
        if (!course.Loops)
            Scenery.Still(style.Line).At(goal.WithZ(0)).Under(groups.propsParent);

        // The match sets off whatever hangs under the spawn point when the player finishes.
        foreach (var side in (int[])[-1, 1])
            Scenery
                .Confetti()
                .At(goal.WithZ(0) - spawn + new Vector3(3 * side, 0, 2))
                .Turned(z: 12 * side)
                .Under(spawnPoint);
    }
}

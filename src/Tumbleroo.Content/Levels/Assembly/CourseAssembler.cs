/*
 * Turns a written course into the tree of objects that a match runs on. Assemble first checks the
 * route and the space, then fills the course's groups with colliders, gathers them under one node,
 * numbers the networked elements and, only where there is a display, adds the scenery. The steps
 * share the group parents, so what a later step hangs under them still lands in the finished
 * level. A course that breaks a rule ends in an exception from course.Fault.
 */
using Tumbleroo.Content.Props;

namespace Tumbleroo.Content.Levels;

/// <summary>Makes the objects of a level out of a written course, and refuses one that could not be raced.</summary>
public static class CourseAssembler
{
    // What a position can be on the wire.
    private const int MAX_COORDINATE = 320;

    public static SceneObject Assemble(Course course)
    {
        // The route is checked before the rest because spawn and goal are plain values from here
        // on, no longer nullable.
        var (spawn, goal) = CheckRoute(course);
        var layout = new CourseLayout(course.Solids);
        CheckSpace(course, layout, spawn);

        var groups = course.Groups;
        CourseColliders.Build(layout, groups);
        var builder = CourseGround.Mark(course, layout);
        var paths = new CoursePaths(course, layout);
        var (racePath, rocketPath) = (paths.BuildRacePath(), paths.BuildRocketPath());
        var spawnPoint = new SceneObject("SpawnPoint").Tagged(GameController.SPAWN_POINT_TAG).At(spawn.WithZ(0));
        // Numbering searches the tree below this node, so the groups must be gathered before
        // Register runs.
        var level = Gather(groups);
        var registries = Register(course, level, racePath, rocketPath);

        // Dressing comes after Register, so scenery takes no ids and a peer that draws nothing
        // still numbers the level like the others.
        if (Display.IsDrawing)
        {
            CourseDresser.Dress(course, layout, spawnPoint, goal);
            ItemTemplates.MakeMeshes();
        }

        // The registries wake first, so that whatever wakes after them can use them.
        return new SceneObject(course.Name, registries, spawnPoint, racePath, rocketPath, level, builder);
    }

    private static (Vector2 Spawn, Vector2 Goal) CheckRoute(Course course)
    {
        if (course.SpawnPoint is not { } spawn)
            throw course.Fault("it has no spawn point");
        // Both paths need at least two points, besides a goal to end at.
        if (course.Goal is not { } goal || course.Gates.Count < 2 || course.Flight.Count < 2)
            throw course.Fault("it has no race path and no rocket path, for it neither closes its loop nor finishes");
        return (spawn, goal);
    }

    private static void CheckSpace(Course course, CourseLayout layout, Vector2 spawn)
    {
        // Takes the larger distance from the origin on each axis. An area from (-40, -10) to (330,
        // 50) gives (330, 50), and 330 is over the limit of 320.
        var reach = Vector2.Max(Vector2.Abs(layout.Area.Min), Vector2.Abs(layout.Area.Max));
        if (MathF.Max(reach.X, reach.Y) > MAX_COORDINATE)
            throw course.Fault($"it reaches further from the origin than the limit of {MAX_COORDINATE}");
        if (layout.FindHole() is { } x)
            throw course.Fault(FormattableString.Invariant($"racers can fall out of it at x = {x:0.#}"));
        // Allows a hundredth for rounding: a spawn 0.005 above its floor passes, one 0.1 above is
        // refused.
        if (spawn.Y - layout.FloorBelow(spawn) > 0.01f)
            throw course.Fault("its spawn point is not on a floor");
    }

    /// <summary>
    /// The order of these parents is part of the numbering, since ids follow the order of the tree.
    /// Reordering them changes the ids, so all peers must run the same order.
    /// </summary>
    private static SceneObject Gather(SceneElementClassifier groups) =>
        groups
            .Named("Elements")
            .Holding(
                groups.layoutCollidersParent,
                groups.playerOrientatorsParent,
                groups.interactablesParent,
                groups.breakablesParent,
                groups.itemBoxesParent,
                groups.itemBoxRandomRespawnPointsParent,
                groups.botHelpersParent,
                groups.layoutParent,
                groups.groundParent,
                groups.wallPropsParent,
                groups.propsParent,
                groups.arrowsParent,
                groups.backgrounParent,
                groups.ambientSoundsParent
            )
            .SceneObject;

    /// <summary>Every id is a place in a list, and the lists are in the order of the trees, which all peers share.</summary>
    private static SceneObject Register(Course course, SceneObject level, Path racePath, Path rocketPath)
    {
        // Each list is numbered from 0 on its own, so an id means something only together with its
        // list.
        var references = new NetworkReferencesManager
        {
            referenciableLevelEntityObjects = Number<LevelEntityObject>(level),
            racePathNodes = Number<RacePathNode>(racePath),
            rocketPathNodes = Number<RocketPathNode>(rocketPath),
            itemBoxes = Number<ItemBox>(level),
        };
        var entities = references.referenciableLevelEntityObjects;
        // Entities carry their place twice, as the network id from Number and as the id set here;
        // both come from the same list and so agree.
        foreach (var (id, entity) in entities.Index())
            entity.SetId(id);

        // Counted from the course's groups, because the points are not in any of the numbered
        // lists. With 40 placed boxes and 30 points, the box limit must allow 70.
        var respawnPoints = course.Groups.itemBoxRandomRespawnPointsParent.Children.Count;
        Limit(entities.Count, NetworkReferencesManager.MAX_LEVEL_ENTITIES, "level entities");
        Limit(references.racePathNodes.Count, NetworkReferencesManager.MAX_RACE_PATH_NODES, "race path nodes");
        Limit(references.rocketPathNodes.Count, NetworkReferencesManager.MAX_ROCKET_PATH_NODES, "rocket path nodes");
        Limit(respawnPoints, ItemBoxRandomRespawnPointsManager.MAX_POINTS, "box respawn points");

        // At the highest density every respawn point has a box of its own.
        Limit(references.itemBoxes.Count + respawnPoints, NetworkReferencesManager.MAX_ITEM_BOXES, "item boxes");
        if (respawnPoints > 0)
            references.Also(new ItemBoxRandomRespawnPointsManager { boxTemplate = Boxes.Random });
        return references.Also(new LevelEntityIdsManager { levelEntities = entities }).Named("Registries").SceneObject;

        void Limit(int count, int limit, string what)
        {
            // A count equal to the limit still passes.
            if (count > limit)
                throw course.Fault($"it has {count} {what}, and the limit is {limit}");
        }
    }

    private static List<T> Number<T>(ISceneNode root)
        where T : class, INetworkReferenciableElement
    {
        // Inactive elements are included, so an id does not depend on what happens to be switched
        // off at the time.
        var elements = root.GetAllInChildren<T>(includeInactive: true);
        foreach (var (id, element) in elements.Index())
            element.NetworkReferenciableId = (uint)id;
        return elements;
    }
}

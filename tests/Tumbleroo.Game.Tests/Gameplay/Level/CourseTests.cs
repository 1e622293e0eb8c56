/*
 * Tests that a course described in the builder's words is either assembled into a usable level or
 * refused with a message that names the fault. Small courses made here cover the limits, the
 * shortest lap and the lookup of objects by id. The levels of the catalog are then assembled to
 * check that each can be dressed and that together they use every kind of level entity. Content is
 * registered before any level definition is assembled.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Props;

namespace Tumbleroo.Game.Tests.Gameplay.Level;

public sealed class CourseTests : SceneTest
{
    /// <summary>
    /// Each key is both the name of a test case and text that the exception must contain, so
    /// rewording a message means changing its key. Counts go just past a limit where they can: 33
    /// random boxes against 32. The mixed case keeps each sort within its own limit, 40 placed and
    /// 25 random, yet totals 65 against 64.
    /// </summary>
    private static readonly Dictionary<string, Action<Course>> faulty = new()
    {
        ["no spawn point"] = course => course.Run(20),
        ["no race path"] = course => course.Start().Run(20),
        ["limit of 320"] = course => course.Start().Run(330).Finish(),
        ["race path nodes, and the limit is 64"] = course =>
            Repeat(course.Start(-300), 32, c => c.Run(8).Shaft(6)).Run(4).Finish(),
        ["rocket path nodes, and the limit is 128"] = course => Repeat(course.Start(), 130, c => c.Run(1)).Finish(),
        ["level entities, and the limit is 1024"] = course =>
            Repeat(course.Start(), 1025, c => c.Place(Entity(), default)).Run(9).Finish(),
        ["item boxes, and the limit is 64"] = course => course.Start().Run(20).ItemBoxes(count: 65).Finish(),
        ["box respawn points, and the limit is 32"] = course =>
            Repeat(course.Start(), 33, c => c.RandomBox()).Run(20).Finish(),
        ["65 item boxes"] = course =>
            Repeat(course.Start().Run(20).ItemBoxes(count: 40), 25, c => c.RandomBox()).Finish(),
        ["fall out of it at x = 10"] = course => course.Start().Run(10).Leap(4).Run(10).Finish(),
        ["rocket path goes through a solid"] = course => course.Start().Block(5, 0, 2, 6).Run(20).Finish(),
        ["the loop does not close"] = course => course.Start().Run(20).CloseLoop(),
        ["CITY has no ground of EGYPT_SAND"] = course => course.Start().On(TerrainType.EGYPT_SAND).Run(20).Finish(),
        ["listed for laps"] = course => course.Start().Run(20).Finish(),
    };

    public static TheoryData<string> Faults => [.. faulty.Keys];

    /// <summary>
    /// Taken from the catalog, so a level added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Levels => [.. LevelCatalog.All.Select(level => level.SceneName)];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_level_is_refused_by_name(string fault)
    {
        GameContent.Register();
        // The course for this fault is sound in itself; what makes it fail is being offered for
        // the lap modes.
        GameMode[] modes = fault == "listed for laps" ? LevelCatalog.LapModes : [GameMode.LAVA_RACE];
        var level = new LevelDefinition(new CityStyle(), 7, modes, faulty[fault]);

        // Assembling happens inside the assertion because the fault surfaces there, not when the
        // definition is made. Throws accepts exactly this exception type, not a subclass.
        var message = Assert.Throws<CourseException>(level.Assemble).Message;
        Assert.Contains("Level_1_7", message);
        Assert.Contains(fault, message);
    }

    /// <summary>A lap can be no shorter than this, so a pipe must count for nothing and a fork for its shorter way.</summary>
    [Fact]
    public void The_shortest_lap_goes_through_pipes_for_nothing_and_takes_the_shorter_way_of_a_fork()
    {
        // Measures the builder's course directly, without assembling a level or spawning anything.
        static float Lap(Action<Course> lay)
        {
            var course = new Course("Test", new CityStyle());
            lay(course);
            return course.ShortestLap();
        }

        var straight = Lap(course => course.Start().Run(40).Gap(4).Run(120).Finish());
        var piped = Lap(course => course.Start().Run(40).WarpTo(new Vector2(200, 0), Heading.Right).Run(40).Finish());
        var forked = Lap(course =>
            course
                .Start()
                .Run(10)
                .Fork(main => main.Run(100), side => side.Run(5).WarpTo(new Vector2(100, 0), Heading.Right).Run(5))
                .Run(10)
                .Finish()
        );

        // The straight lap is 40 + 4 + 120, so a gap counts at its full length.
        Assert.Equal(164, straight, 0.01f);
        // The pipe takes 1.5 off the run before it and 1 off the run after it, and the jump to x =
        // 200 adds nothing.
        Assert.Equal(38.5f + 39, piped, 0.01f);
        // The side way costs 5 - 1.5 = 3.5 up to the pipe, then 9 from x = 101 to the join at 110,
        // with 10 before and after the fork. The upper bound lies 1 below the main way's 120, so
        // taking the main way fails.
        Assert.InRange(forked, 10 + 3.5f + 9 + 10, 10 + 100 + 10 - 1);
    }

    [Fact]
    public void Ids_lead_back_to_their_objects_and_to_nothing_else()
    {
        // The inactive entity is included because it must get an id and be found like the others.
        LevelEntityObject[] entities = [Entity(), Entity().Inactive(), Entity()];
        var course = new Course("Test", new CityStyle()).Start();
        foreach (var entity in entities)
            course.Place(entity, course.Run(10).Ahead(0));
        Spawn(CourseAssembler.Assemble(course.Finish()));
        var references = NetworkReferencesManager.Required;

        foreach (var entity in entities)
        {
            Assert.Same(entity, references.GetReferenciableLevelEntityObjectByID((int)entity.NetworkReferenciableId));
            Assert.Same(entity, references.GetEntityReferencerByEntity(entity.LevelEntity));
            Assert.Same(entity, LevelEntityIdsManager.Required.GetLevelEntityObject(entity.LevelEntity));
        }
        Assert.All(
            references.racePathNodes,
            node => Assert.Same(node, references.GetRacePathNodeByID((int)node.NetworkReferenciableId))
        );
        // The misses probe just outside the valid ids: -1, one past the last rocket node, and 3
        // where three entities exist.
        Assert.Null(references.GetReferenciableLevelEntityObjectByID(-1));
        Assert.Null(references.GetRocketPathNodeByID(references.rocketPathNodes.Count));
        Assert.Null(references.GetEntityReferencerByEntity(new LevelEntity { Id = entities.Length }));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_can_be_dressed(string sceneName)
    {
        GameContent.Register();
        // This flag is static, so it is reset even when assembly throws; otherwise later tests
        // would run with drawing on.
        Display.IsDrawing = true;
        try
        {
            Assert.NotNull(LevelCatalog.Find(sceneName)!.Assemble().GetInChildren<Atmosphere>());
        }
        finally
        {
            Display.IsDrawing = false;
        }
    }

    [Fact]
    public void Every_kind_of_level_entity_stands_in_some_level()
    {
        GameContent.Register();
        // The list is stored because it is read twice, and each enumeration would assemble the
        // whole catalog again.
        var placed = LevelCatalog
            .All.SelectMany(level => level.Assemble().GetAllInChildren<LevelEntityBehaviour>())
            .ToList();
        // Reflection finds the sealed behaviours, so a new one, like a new entity type below,
        // fails this test until some level places it.
        var behaviours = typeof(LevelEntityBehaviour)
            .Assembly.GetTypes()
            .Where(type => type.IsSealed && type.IsSubclassOf(typeof(LevelEntityBehaviour)));

        Assert.Empty(behaviours.Except(placed.Select(entity => entity.GetType())));
        Assert.Empty(
            Enum.GetValues<LevelEntityType>()
                .Except(placed.Select(entity => entity.Require<LevelEntityObject>().EntityType))
        );
    }

    /// <summary>
    /// Makes a new object on each call, so that repeated placing counts as separate entities.
    /// </summary>
    private static LevelEntityObject Entity() => new LevelEntityObject().Also(new GeneralLevelEntity());

    /// <summary>
    /// Relies on the words changing the course in place, since whatever they return is dropped.
    /// </summary>
    private static Course Repeat(Course course, int times, Action<Course> words)
    {
        for (var i = 0; i < times; i++)
            words(course);
        return course;
    }
}

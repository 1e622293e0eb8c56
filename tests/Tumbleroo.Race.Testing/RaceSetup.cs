using Tumbleroo.Content.Levels;

namespace Tumbleroo.Testing;

/// <summary>What a <see cref="TestRace"/> is to be. As it stands: four bots in a lap race on the first level.</summary>
public sealed record RaceSetup
{
    public GameMode Mode { get; init; } = GameMode.BRUZZ_RACE;

    /// <summary>The first that suits the mode, unless given.</summary>
    public LevelDefinition? Level { get; init; }

    /// <summary>By player id. Seat 0 is the local player, whom the camera follows.</summary>
    public IReadOnlyList<RacerSetup> Racers { get; init; } = RacerSetup.Bots(4);

    /// <summary>The mode's own number, unless given.</summary>
    public int? Laps { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Races as a multiplayer host does, with no local player and nothing presented.</summary>
    public bool HostsOnly { get; init; }

    /// <summary>Runs last before the level loads, to change settings or to add objects that the run needs.</summary>
    public Action<GameSettings>? Prepare { get; init; }

    /// <summary>One lap of a course laid for the test, such as <c>course => course.Start().Run(80).Finish()</c>.</summary>
    /// <param name="racers">One scripted racer, unless given.</param>
    public static RaceSetup On(Action<Course> lay, params RacerSetup[] racers) =>
        new()
        {
            Level = new LevelDefinition(LevelCatalog.All[0].Style, 0, [], lay) { SceneName = "TestCourse" },
            Racers = racers.Length > 0 ? racers : [RacerSetup.Scripted],
            Laps = 1,
        };
}

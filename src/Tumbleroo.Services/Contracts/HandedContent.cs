namespace Tumbleroo.Services;

/// <summary>What the game's content defines, handed in as plain data so that the services hold no copy of it.</summary>
public sealed partial class HandedContent
{
    /// <summary>The build that the content belongs to. Clients of another are turned away.</summary>
    public required string Version { get; init; }

    /// <summary>Complete, for the standard race.</summary>
    public required JObject GameSettings { get; init; }

    /// <summary>By the name of a game mode, what it lays over <see cref="GameSettings"/>.</summary>
    public required IReadOnlyDictionary<string, JObject> ModeSettings { get; init; }

    /// <summary>By the name of a game mode, the numbers of the levels that suit it, by world.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyDictionary<int, int[]>> ModeLevels { get; init; }

    public required IReadOnlyDictionary<int, string> WorldNames { get; init; }

    /// <summary>
    /// By world and level number, the least distance that a lap covers, counted on the longer axis between its
    /// gates, as the racers' speed limit holds on each axis.
    /// </summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<int, float>> ShortestLaps { get; init; } =
        new Dictionary<int, IReadOnlyDictionary<int, float>>();

    /// <summary>Writes what the content server offers into a folder. Called once, on any thread.</summary>
    public required Action<string> Publish { get; init; }

    /// <summary>The sprite of that name as a PNG, or null. Called on any thread.</summary>
    public required Func<string, byte[]?> Picture { get; init; }
}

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

    /// <summary>What the content server offers, by path.</summary>
    public required IReadOnlyDictionary<string, Lazy<byte[]>> Files { get; init; }
}

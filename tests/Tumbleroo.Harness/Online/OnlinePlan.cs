using System.IO;
using Tumbleroo.Content.Levels;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Online;

internal sealed record OnlinePlan
{
    public required int Clients { get; init; }

    public required int Racers { get; init; }

    /// <summary>The last so many of the clients.</summary>
    public required int Leavers { get; init; }

    public required GameMode Mode { get; init; }

    public required int? Laps { get; init; }

    public required IReadOnlyList<LevelDefinition> Levels { get; init; }

    public required LinkConditions Link { get; init; }

    public required DirectoryInfo? Logs { get; init; }

    /// <summary>Junk datagrams sent at the server during the race.</summary>
    public int Flood { get; init; }

    public int Stayers => Clients - Leavers;
}

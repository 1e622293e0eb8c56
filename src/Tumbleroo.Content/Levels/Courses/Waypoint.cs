namespace Tumbleroo.Content.Levels;

/// <summary>A place on the race path or the rocket path, before it becomes a node.</summary>
internal sealed class Waypoint(Vector2 position)
{
    public Vector2 Position { get; set; } = position;

    /// <summary>Racers get from here to the next one in no distance, by pipe or teleporter.</summary>
    public bool IsBoundary { get; set; }

    /// <summary>The size of a gate that is not the usual one from floor to ceiling.</summary>
    public Vector2? Size { get; init; }

    /// <summary>A side route that leaves here, and the waypoint at which it comes back.</summary>
    public (List<Waypoint> Route, Waypoint Rejoin)? Branch { get; set; }

    public Action<RocketPathNode>? SetUp { get; init; }
}

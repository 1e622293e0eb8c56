namespace Tumbleroo.Content.Levels;

// How far the route is at the least, for what may be believed of a lap.
public sealed partial class Course
{
    /// <summary>
    /// The least that a racer must cover for a lap, or for the race where it does not loop. Between gates it counts
    /// the longer axis, as a racer's speed is held to a limit on each; a pipe or teleporter counts for nothing, and a
    /// fork for its shorter way.
    /// </summary>
    public float ShortestLap()
    {
        var lap = Shortest(gates, 0, gates.Count - 1, skipsFirstBranch: false);
        return Loops && gates.Count > 1 ? lap + Step(gates[^1], gates[0]) : lap;
    }

    private static float Shortest(List<Waypoint> route, int from, int to, bool skipsFirstBranch)
    {
        var total = 0f;
        for (var i = from; i < to; )
        {
            var rejoin = route[i].Branch is { } branch ? route.IndexOf(branch.Rejoin, i + 1) : -1;
            if ((i > from || !skipsFirstBranch) && rejoin > i && rejoin <= to)
            {
                var (side, end) = route[i].Branch!.Value;
                var detour =
                    side.Count == 0
                        ? Step(route[i], end)
                        : Step(route[i], side[0]) + Shortest(side, 0, side.Count - 1, false) + Step(side[^1], end);
                total += MathF.Min(Shortest(route, i, rejoin, skipsFirstBranch: true), detour);
                i = rejoin;
                continue;
            }
            total += Step(route[i], route[i + 1]);
            i++;
        }
        return total;
    }

    private static float Step(Waypoint from, Waypoint to) =>
        from.IsBoundary
            ? 0
            : MathF.Max(MathF.Abs(to.Position.X - from.Position.X), MathF.Abs(to.Position.Y - from.Position.Y));
}

namespace Tumbleroo.Content.Levels;

// The words for where the race goes, and the waypoints from which both paths are made.
public sealed partial class Course
{
    /// <summary>How far a rocket rider's feet are above the floor.</summary>
    private const float FLIGHT_HEIGHT = 1.1f;
    private const float LONGEST_FLIGHT = 10;
    private const float GATE_SPACING = 14;

    /// <summary>The level floor before the line, at the beginning of which stands the last gate.</summary>
    private const float HOME_STRETCH = 10;

    private List<Waypoint> gates = [];
    private List<Waypoint> flight = [];

    internal IReadOnlyList<Waypoint> Gates => gates;

    internal IReadOnlyList<Waypoint> Flight => flight;

    internal Vector2? SpawnPoint { get; private set; }

    /// <summary>Where the race ends: the spawn point again if it is run in laps.</summary>
    internal Vector2? Goal { get; private set; }

    internal bool Loops { get; private set; }

    /// <summary>The start line, and the first word of every course. Racers leave it running right.</summary>
    public Course Start(float x = 0, float y = 0)
    {
        if (gates.Count > 0 || flight.Count > 0)
            throw FaultAtPen("the start line is not the beginning of the route");
        (Pen, Heading) = (new Vector2(x, y), Heading.Right);
        SpawnPoint = Pen;
        AddGate(Pen);
        return FlyThrough(Ahead(0, FLIGHT_HEIGHT).XY());
    }

    /// <summary>Runs on to the start line, which makes the course one for laps.</summary>
    public Course CloseLoop()
    {
        var line = SpawnPoint ?? throw Fault("it has no spawn point");
        if (Heading != Heading.Right || MathF.Abs(Pen.Y - line.Y) > 0.01f || line.X - Pen.X < HOME_STRETCH)
            throw FaultAtPen(
                $"the loop does not close: the last {HOME_STRETCH} units must run right to the line, but begin"
            );

        AddSolid(Pen, line, Footing, Heading);
        Pass(line.X - Pen.X - HOME_STRETCH, 0, hasGates: false);
        AddGate(Pen);
        (Pen, Goal, Loops) = (line, line, true);
        return this;
    }

    /// <summary>The goal of a course that is run once, with floor to run out on. It closes the start too, if that is still open.</summary>
    public Course Finish(float runOut = 14)
    {
        Goal = Pen;
        AddGate(Pen);
        FlyThrough(Ahead(2, FLIGHT_HEIGHT).XY());
        flight[^1].IsBoundary = true;
        if (SpawnPoint is { } line && solids is [var first, ..] && !solids.Exists(solid => solid.Spans(line.X - 1)))
        {
            var footing = first.IsGrounded ? Footing.Bedrock : Footing.DownTo(MathF.Min(first.Bottom, line.Y - 1));
            Aside(
                line - Vector2.Right * HOME_STRETCH,
                Heading.Right,
                back => back.On(first.Terrain, footing).Backstop().Run(HOME_STRETCH)
            );
        }
        return Aside(Pen, Heading, end => end.Run(runOut).DeadEnd());
    }

    /// <summary>
    /// Two ways on from here. The pen follows <paramref name="main"/>, as rockets do, and <paramref name="side"/>
    /// must bring its racers back before that ends. The better a bot is, the likelier it takes the side's first jump.
    /// </summary>
    public Course Fork(Action<Course> main, Action<Course> side)
    {
        var (gate, flightPoint) = (AddGate(Pen), AddFlightPoint(Ahead(0, FLIGHT_HEIGHT).XY()));
        List<Waypoint> sideGates = [];
        List<Waypoint> sideFlight = [];
        nextJumpIsAChoice = true;
        Detour(sideGates, sideFlight, side);
        nextJumpIsAChoice = false;

        main(this);
        gate.Branch = (sideGates, AddGate(Pen));
        flightPoint.Branch = (sideFlight, AddFlightPoint(Ahead(0, FLIGHT_HEIGHT).XY()));
        return this;
    }

    /// <summary>Takes the route on without drawing, over a floor that is there already or along a zip line.</summary>
    public Course Pass(float length, float rise = 0) => Pass(length, rise, hasGates: true);

    /// <summary>Takes the route straight to a point, in any direction, as a rope or a geyser does.</summary>
    public Course MoveTo(Vector2 point, Heading heading)
    {
        AddGate(Pen);
        (Pen, Heading) = (point, heading);
        AddGate(Pen);
        return FlyThrough(Ahead(0, FLIGHT_HEIGHT).XY());
    }

    /// <summary>Like <see cref="MoveTo"/>, for a pipe or teleporter: it counts for no distance and ends a rocket ride.</summary>
    public Course WarpTo(Vector2 point, Heading heading)
    {
        AddGate(Ahead(-1.5f).XY()).IsBoundary = true;

        // A ride ends short of the way in, so that the rider runs into it.
        if (flight is [_, .., { Branch: null, SetUp: null }])
            flight.RemoveAt(flight.Count - 1);
        AddFlightPoint(Ahead(-3, FLIGHT_HEIGHT).XY()).IsBoundary = true;
        (Pen, Heading) = (point, heading);
        AddGate(Ahead(1).XY());
        return FlyThrough(Ahead(1, FLIGHT_HEIGHT).XY());
    }

    /// <summary>Bends the rocket path, to take it round something that the other words know nothing of.</summary>
    /// <param name="setUp">Can link the node to a device, or forbid getting off there.</param>
    public Course FlyThrough(Vector2 point, Action<RocketPathNode>? setUp = null)
    {
        if (setUp is null)
            AddFlightPoint(point);
        else
            flight.Add(new Waypoint(point) { SetUp = setUp });
        return this;
    }

    private Course Pass(float length, float rise, bool hasGates)
    {
        var (from, to) = (Pen, Ahead(length, rise).XY());
        var parts = Scalar.CeilToInt(length / LONGEST_FLIGHT);
        for (var i = 1; i <= parts; i++)
        {
            var middle = Vector2.Lerp(from, to, (i - 0.5f) / parts);
            if (hasGates && (gates.Count == 0 || Vector2.Distance(gates[^1].Position, middle) >= GATE_SPACING))
                AddGate(middle);
            AddFlightPoint(Vector2.Lerp(from, to, (float)i / parts) + Vector2.Up * FLIGHT_HEIGHT);
        }
        Pen = to;
        return this;
    }

    /// <summary>Has rockets gain the height before they reach the pen.</summary>
    private void LiftFlight(float height)
    {
        var lifted = Ahead(-1.5f, height + FLIGHT_HEIGHT).XY();
        if (flight is [_, .., { Branch: null, SetUp: null } last] && MathF.Abs(last.Position.X - Pen.X) < 0.01f)
            last.Position = lifted;
        else
            AddFlightPoint(lifted with { X = Pen.X });
    }

    private Waypoint AddGate(Vector2 position, Vector2? size = null) => Add(gates, new(position) { Size = size });

    private Waypoint AddFlightPoint(Vector2 position) => Add(flight, new(position));

    private static Waypoint Add(List<Waypoint> route, Waypoint waypoint)
    {
        if (route is not [.., var last] || Vector2.Distance(last.Position, waypoint.Position) > 0.01f)
            route.Add(waypoint);
        return route[^1];
    }

    private Course Detour(List<Waypoint> ownGates, List<Waypoint> ownFlight, Action<Course> draw)
    {
        var before = (Pen, Heading, Terrain, Footing, gates, flight);
        (gates, flight) = (ownGates, ownFlight);
        draw(this);
        (Pen, Heading, Terrain, Footing, gates, flight) = before;
        return this;
    }
}

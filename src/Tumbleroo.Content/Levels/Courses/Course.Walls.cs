using static Tumbleroo.Gameplay.Level.BotHelperJump;

namespace Tumbleroo.Content.Levels;

// The words for climbing, turning round and shutting the course in.
public sealed partial class Course
{
    /// <summary>Between the faces. A wall jump crosses this at the top of its arc.</summary>
    public const float SHAFT_WIDTH = 4;

    /// <summary>The height of the way in under a shaft's near wall.</summary>
    public const float SHAFT_DOOR = 3.3f;

    public const float WALL_WIDTH = 2.5f;

    /// <summary>
    /// A <see cref="TurnDown"/> at least this wide cannot be sprung back up. Across it, a wall jump off the far wall and
    /// the air jump that it gives back end lower than they began, and a jump off the floor above reaches the far wall
    /// no higher than that floor: who jumps at the far wall falls on down.
    /// </summary>
    public const float STAIRWELL_WIDTH = 14;

    private const float RISER_WIDTH = 0.8f;

    // Gentle enough that a racer pressed against the hood's underside feels no wall ahead, and high enough at its
    // outer end that no double jump from the floor reaches it.
    private const float HOOD_SLOPE = 18;
    private const float HOOD_TOP = 7;
    private const float HOOD_THICKNESS = 0.5f;

    /// <summary>
    /// Two walls to jump between. The near one hangs over the last <see cref="WALL_WIDTH"/> of the floor before it, and
    /// a hood rises from its door over the way in. The pen ends past the top of the wall over which racers leave.
    /// </summary>
    /// <param name="turn">Racers leave over the near wall, and run back above the way they came.</param>
    /// <param name="overhang">How much higher the other wall is.</param>
    public Course Shaft(float height, bool turn = false, float overhang = 6)
    {
        if (height <= SHAFT_DOOR)
            throw FaultAtPen($"a shaft is no higher than its door ({SHAFT_DOOR})");

        var (near, far) = turn ? (height, height + overhang) : (height + overhang, height);
        var exit = turn ? Backwards : Heading;
        var lip = turn ? 0 : SHAFT_WIDTH;
        AddSolid(Pen, Ahead(SHAFT_WIDTH).XY(), Footing, Heading);
        AddWall(-WALL_WIDTH, WALL_WIDTH, near, Footing.DownTo(Pen.Y + SHAFT_DOOR), exit);
        AddWall(SHAFT_WIDTH, WALL_WIDTH, far, FootingOfWalls, exit);
        AddHood(near);

        BotJump(1.2f, SHAFT_WIDTH, 0.5f, 1.5f, BotHelperJumpType.ONLY_FLOOR_JUMP);
        BotJump(0, SHAFT_WIDTH, 3, height + 0.5f);

        AddGate(Ahead(SHAFT_WIDTH / 2, 2).XY(), new Vector2(SHAFT_WIDTH - 1, 3));
        AddGate(Ahead(SHAFT_WIDTH / 2, height + 1).XY(), new Vector2(SHAFT_WIDTH - 1, 3));
        FlyThrough(Ahead(SHAFT_WIDTH / 2 + 0.5f, FLIGHT_HEIGHT).XY());
        FlyThrough(Ahead(SHAFT_WIDTH / 2, height / 2).XY());
        FlyThrough(Ahead(SHAFT_WIDTH / 2, height + 2.5f).XY());
        Signpost(Ahead(SHAFT_WIDTH / 2, 4.5f), Vector2.Up);
        Signpost(Ahead(SHAFT_WIDTH / 2, height + 2), Vector2.Right * (int)exit);

        (Pen, Heading) = (Ahead(lip, height).XY(), exit);
        Pen = Ahead(WALL_WIDTH).XY();
        return this;
    }

    /// <summary>
    /// The floor ends short of a wall, and racers fall to run back underneath it. The pen ends at the foot of that wall.
    /// </summary>
    public Course TurnDown(float height, float width = 6, float overhang = 8)
    {
        AddGate(Pen);
        FlyThrough(Ahead(width / 2, 0).XY());
        Signpost(Ahead(width / 2, 1.5f), -Vector2.Up);

        (Pen, Heading) = (Ahead(width, -height).XY(), Backwards);
        Backstop(height + overhang);
        AddGate(Ahead(width / 2, 2).XY(), new Vector2(width, 4));
        FlyThrough(Ahead(width / 2, FLIGHT_HEIGHT + 1).XY());
        Signpost(Ahead(width / 2, 3), Vector2.Right * Sign);
        return this;
    }

    /// <summary>A wall just behind the pen, where a floor begins.</summary>
    public Course Backstop(float height = 10)
    {
        AddWall(-WALL_WIDTH, WALL_WIDTH, height, FootingOfWalls, Heading);
        return this;
    }

    /// <summary>A wall just ahead of the pen, where a floor ends.</summary>
    public Course DeadEnd(float height = 10)
    {
        AddWall(0, WALL_WIDTH, height, FootingOfWalls, Backwards);
        return this;
    }

    /// <summary>A free block, placed by its lower corner nearest the pen: a ceiling, a pillar, a stepping stone.</summary>
    public Course Block(float ahead, float up, float length, float height, Heading? heading = null)
    {
        var (from, to) = (Ahead(ahead, up + height).XY(), Ahead(ahead + length, up + height).XY());
        AddSolid(from, to, Footing.DownTo(Pen.Y + up), heading ?? Heading, isWall: height > length);
        return this;
    }

    /// <summary>
    /// A roof over the way into a shaft, rising gently from its door to beyond a double jump. Who jumps just short of
    /// the door glides along its underside and drops through; a sheer face there would spring them back the way they
    /// came, and a steady tapper could meet it on every try. Who lands on top runs down it, away from the wall.
    /// </summary>
    private void AddHood(float wall)
    {
        // A shaft that turns runs back above the way in, so the hood rises no higher than the near wall.
        var top = MathF.Min(HOOD_TOP, wall - HOOD_THICKNESS);
        var rise = top - SHAFT_DOOR;
        var length = rise / MathF.Tan(HOOD_SLOPE * Scalar.DEG_TO_RAD);
        var (from, to) = (-WALL_WIDTH - length, -WALL_WIDTH + HOOD_THICKNESS);
        var drop = (to + WALL_WIDTH) * rise / length;
        AddSolid(
            Ahead(from, top + HOOD_THICKNESS).XY(),
            Ahead(to, SHAFT_DOOR - drop + HOOD_THICKNESS).XY(),
            Footing.Deck(HOOD_THICKNESS),
            Backwards,
            isWall: true
        );
    }

    private Footing FootingOfWalls => Footing == Footing.Bedrock ? Footing : Footing.DownTo(Footing.BottomUnder(Pen.Y));

    private void AddWall(float ahead, float width, float height, Footing footing, Heading heading) =>
        AddSolid(Ahead(ahead, height).XY(), Ahead(ahead + width, height).XY(), footing, heading, isWall: true);
}

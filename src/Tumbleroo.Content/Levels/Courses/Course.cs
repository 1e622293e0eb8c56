namespace Tumbleroo.Content.Levels;

/// <summary>
/// A level, written in the order in which it is run. A pen starts at the start line and every word draws on from
/// where the last one left it, so lengths are along the heading and heights are relative. The words also note
/// the paths and the bots' jumps. Devices add words of their own as extension methods, made of
/// <see cref="Ahead"/>, <see cref="Place"/> and <see cref="BotJump"/>.
/// </summary>
/// <example>
/// <code>
/// course.Start().Run(20).Gap(5).Run(10).Ramp(8, 3).Run(6)
///     .Shaft(12, turn: true).On(Footing.Deck()).RunTo(-10)
///     .TurnDown(15).On(Footing.Bedrock).CloseLoop();
/// </code>
/// </example>
public sealed partial class Course
{
    // What a racer manages with a margin, whatever the stats.
    public const float SINGLE_JUMP_HEIGHT = 2;
    public const float DOUBLE_JUMP_HEIGHT = 3.8f;
    public const float SINGLE_JUMP_LENGTH = 5;
    public const float DOUBLE_JUMP_LENGTH = 9;
    public const float STEEPEST_SLOPE = 40;

    private readonly List<Solid> solids = [];

    public Course(string name, WorldStyle style)
    {
        (Name, Style) = (name, style);
        Terrain = style.DefaultTerrain;
    }

    public string Name { get; }

    public WorldStyle Style { get; }

    /// <summary>The point of the floor that the course has reached.</summary>
    public Vector2 Pen { get; private set; }

    public Heading Heading { get; private set; } = Heading.Right;

    /// <summary>1 while the course runs right and -1 while it runs left.</summary>
    public int Sign => (int)Heading;

    public TerrainType Terrain { get; private set; }

    public Footing Footing { get; private set; }

    internal IReadOnlyList<Solid> Solids => solids;

    private Heading Backwards => (Heading)(-Sign);

    /// <summary>A point in the plane of the race, measured from the pen along the heading.</summary>
    public Vector3 Ahead(float distance, float up = 0) => new(Pen.X + Sign * distance, Pen.Y + up, 0);

    /// <summary>What is drawn from here on is made of this.</summary>
    public Course On(TerrainType terrain, Footing? footing = null)
    {
        (Terrain, Footing) = (terrain, footing ?? Footing);
        return this;
    }

    public Course On(Footing footing) => On(Terrain, footing);

    /// <summary>Draws something off the route, such as a floor to catch those who fall, and puts the pen back.</summary>
    public Course Aside(Vector2 from, Heading heading, Action<Course> draw) =>
        Detour(
            [],
            [],
            side =>
            {
                (Pen, Heading) = (from, heading);
                draw(side);
            }
        );

    /// <summary>Hands the pen's place to the level, for a later word that must refer to it.</summary>
    public Course Mark(out Vector2 here)
    {
        here = Pen;
        return this;
    }

    public CourseException Fault(string fault) => new(Name, fault);

    private CourseException FaultAtPen(string fault) =>
        Fault(FormattableString.Invariant($"{fault} at ({Pen.X:0.#}, {Pen.Y:0.#})"));

    private Solid AddSolid(Vector2 from, Vector2 to, Footing footing, Heading heading, bool isWall = false)
    {
        var (left, right) = from.X < to.X ? (from, to) : (to, from);
        var solid = new Solid(left, right, footing.BottomUnder(left.Y), footing.BottomUnder(right.Y), Terrain, heading)
        {
            IsWall = isWall,
            IsGrounded = footing == Footing.Bedrock,
        };
        if (solid.Width <= 0 || solid.BottomLeft >= left.Y || solid.BottomRight >= right.Y)
            throw FaultAtPen("a solid has no size");
        solids.Add(solid);
        return solid;
    }
}

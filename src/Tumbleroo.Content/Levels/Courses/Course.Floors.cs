using static Tumbleroo.Gameplay.Level.BotHelperJump;

namespace Tumbleroo.Content.Levels;

// The words for running and jumping along.
public sealed partial class Course
{
    public Course Run(float length) => Ramp(length, 0);

    /// <summary>A slope that covers <paramref name="length"/> of x. Running down one is faster than the flat.</summary>
    public Course Ramp(float length, float rise)
    {
        if (length <= 0)
            throw FaultAtPen("a floor runs backwards");
        if (MathF.Abs(AddSolid(Pen, Ahead(length, rise).XY(), Footing, Heading).Slope) > STEEPEST_SLOPE)
            throw FaultAtPen($"a ramp is steeper than {STEEPEST_SLOPE} degrees");
        return Pass(length, rise);
    }

    public Course RunTo(float x) => RampTo(x, Pen.Y);

    public Course RampTo(float x, float y) => Ramp((x - Pen.X) * Sign, y - Pen.Y);

    /// <summary>A wall to jump onto. Above <see cref="SINGLE_JUMP_HEIGHT"/> it needs a double jump and a run-up.</summary>
    public Course Step(float height)
    {
        if (height > DOUBLE_JUMP_HEIGHT)
            throw FaultAtPen($"a step is higher than a double jump ({DOUBLE_JUMP_HEIGHT})");
        HintStep(height);
        return Rise(height);
    }

    /// <summary>Goes straight up with no word to the bots, where a device does the lifting.</summary>
    public Course Rise(float height)
    {
        CloseSlot(0, height);
        LiftFlight(height);
        Pen += Vector2.Up * height;
        return this;
    }

    public Course Drop(float height)
    {
        Pen -= Vector2.Up * height;
        CloseSlot(-RISER_WIDTH, height);
        return this;
    }

    /// <summary>A block that stands on the floor, to be jumped onto or over.</summary>
    public Course Hurdle(float length, float height, TerrainType terrain)
    {
        AddSolid(Pen, Ahead(length).XY(), Footing, Heading);
        var (ground, footing) = (Terrain, Footing);
        return On(terrain, Footing.DownTo(Pen.Y)).Step(height).Run(length).Drop(height).On(ground, footing);
    }

    /// <summary>A pit to jump across. Whoever falls in runs up its floor and gets out with a single jump.</summary>
    /// <param name="rise">How much higher the far side is.</param>
    /// <param name="depth">How far the near end of its floor is below the lower side.</param>
    public Course Gap(float width, float rise = 0, float depth = 3.5f) => Pit(width, rise, depth).Leap(width, rise);

    /// <summary>The hole of a <see cref="Gap"/> alone, for a device to span. The pen stays at its near edge.</summary>
    public Course Pit(float width, float rise = 0, float depth = 3.5f)
    {
        var farFloor = MathF.Min(rise - SINGLE_JUMP_HEIGHT, -0.5f);
        var nearFloor = Math.Clamp(MathF.Min(0, rise) - depth, farFloor - 0.6f * width, farFloor);
        if (rise - farFloor > SINGLE_JUMP_HEIGHT + 0.3f)
            throw FaultAtPen("the far side of a gap is too high to jump out onto");

        return Aside(Pen, Heading, pit => pit.Drop(-nearFloor).Ramp(width, farFloor - nearFloor).Step(rise - farFloor));
    }

    /// <summary>A jump with no floor of its own: who misses it lands on whatever else is below.</summary>
    public Course Leap(float width, float rise = 0)
    {
        // The first hint ends at the edge; the second is where a first jump is past its top.
        BotJump(-1.3f, 0.2f, 0.5f, 1.5f, BotHelperJumpType.NO_WALL_JUMP);
        if (width + 1.2f * rise > SINGLE_JUMP_LENGTH + 0.2f)
        {
            var second = Math.Clamp(width - 4.5f, 2, 4.5f);
            BotJump(second, second + 2, 1, 5, BotHelperJumpType.NO_WALL_JUMP);
        }

        if (rise > 0)
            LiftFlight(rise);
        return Pass(width, rise, hasGates: false);
    }

    private void HintStep(float height)
    {
        if (height <= SINGLE_JUMP_HEIGHT + 0.3f)
        {
            BotJump(-3.2f, 0, -1, 1.5f, BotHelperJumpType.ONLY_FLOOR_JUMP);
            return;
        }

        BotJump(-6, 0, 0.5f, 1.5f, BotHelperJumpType.ONLY_FLOOR_JUMP);
        BotJump(-4.5f, -0.5f, 3.6f, 4.2f, BotHelperJumpType.NO_WALL_JUMP);

        // Against the wall there is no double jump, so a bot springs back for a new run-up.
        BotJump(-1, 0, 2, height - 0.5f, BotHelperJumpType.ONLY_WALL_JUMP);
    }

    /// <summary>A deck does not reach down to a floor that is a step lower, so a riser goes under its end.</summary>
    private void CloseSlot(float offset, float step)
    {
        var height = Footing.BottomUnder(Pen.Y + step) - Pen.Y;
        if (height < 0.05f)
            return;

        var foot = Footing.DownTo(Footing.BottomUnder(Pen.Y));
        AddSolid(Ahead(offset, height).XY(), Ahead(offset + RISER_WIDTH, height).XY(), foot, Heading, isWall: true);
    }
}

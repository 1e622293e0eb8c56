using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.DeviceRigging;
using static Tumbleroo.Gameplay.Characters.CharacterDetector;
using static Tumbleroo.Gameplay.Level.BotHelperJump;

namespace Tumbleroo.Content.Props;

/// <summary>The words for things to hold on to. Each lays the wall or the pit that it gets racers past.</summary>
public static class ClimbingWords
{
    /// <summary>A climber stops this far under the top of what it climbs.</summary>
    private const float HEADROOM = 1.5f;

    /// <summary>A racer hangs at the ledge's own height, and gets up by a little less than this.</summary>
    private const float LEDGE_DROP = 1.1f;
    private const float HIGHEST_LEDGE = 6;
    private const float SWING_LENGTH = 5;

    /// <summary>Out of a runner's reach, and well within a jumper's.</summary>
    private const float OVERHEAD = 3.6f;

    // A tap on a pole leaps off it half a second after the grab, some 5.5 units lower. From a grab any higher than
    // this above the floor, that leap lands back on the floor, and a steady tapper goes round again.
    private const float POLE_TOP = 3;

    internal static Curve Sway { get; } = Curve.Smooth((0, -1), (0.5f, 1), (1, -1));

    extension(Course course)
    {
        /// <summary>A wall too high to jump onto, whose lip can be caught: with one jump up to 4.4, with two up to 6.</summary>
        public Course Ledge(float height = 4.2f)
        {
            if (height > HIGHEST_LEDGE)
                throw course.Fault($"a ledge is higher than {HIGHEST_LEDGE}");
            var ledge = new Ledge()
                .Giving(Zone(0.5f, 0.6f, bottom: LEDGE_DROP - 0.6f), DetectorType.FRONT, new StateHangingLedgeEffect())
                .Holding(ClimbingModels.Lip().At(0, LEDGE_DROP).Facing(course.Sign))
                .AsEntity(LevelEntityType.LEDGE);
            course.Place(ledge, course.Ahead(0, height - LEDGE_DROP));

            var takesTwoJumps = height > 4.4f;
            course.BotJump(takesTwoJumps ? -7 : -4, 0, type: BotHelperJumpType.ONLY_FLOOR_JUMP);
            if (takesTwoJumps)
                course.BotJump(-5, -1, 3.7f, 4.2f, BotHelperJumpType.NO_WALL_JUMP);
            course.BotJump(-1, 0, 2, height - 1.8f, BotHelperJumpType.ONLY_WALL_JUMP);
            return course.Rise(height);
        }

        /// <summary>A wall with a ladder at its foot. Racers climb by themselves, and tap to get off at the top.</summary>
        public Course Ladder(float height, EntityActivator? by = null)
        {
            var tiles = Scalar.CeilToInt(height + HEADROOM);
            var ladder = new ClimbableBar
            {
                height = tiles,
                isLadder = true,
                backwardsRotation = true,
                offsetToGrab = 0,
                directionIsRight = course.RunsRight,
                grabSFX = "GrabLadder",
                releaseSFX = "ReleaseRope",
            }
                .Giving(Zone(0.6f, tiles - 1), DetectorType.FULL, new StateClimbUpEffect())
                .Holding(ClimbingModels.Ladder(tiles + 0.6f, course.Palette))
                .AsEntity(LevelEntityType.CLIMBABLE_OBJECT);
            return course.Install(ladder, course.Ahead(-1.1f), by).HintLetGo(-1, height).Rise(height);
        }

        /// <summary>A wall with a rope before it, which needs 3 units of floor.</summary>
        public Course Rope(float height, EntityActivator? by = null)
        {
            const float CLEARANCE = 0.8f;
            const float FROM_WALL = 2;
            var tiles = Scalar.CeilToInt(height + HEADROOM);
            var rope = new ClimbableRope
            {
                height = tiles,
                grabPushForce = 420,
                offsetToGrab = 0.4f,
                directionIsRight = course.RunsRight,
                grabSFX = "GrabRope",
                releaseSFX = "ReleaseRope",
            }.Giving(Zone(2.4f, tiles - 1, 0.7f * course.Sign, -tiles), DetectorType.FULL, new StateClimbUpEffect());
            rope.Also(new RigidModel { Outline = Outline.Ink });
            for (var i = 0; i <= tiles; i++)
            {
                var piece = i < tiles ? ClimbingModels.RopeLink(course.Palette, i) : ClimbingModels.RopeEnd();
                piece.Also(new RopeNode { maxDistanceToTargetPosition = 0.5f }).At(0, -i).Under(rope);
            }

            var top = tiles + CLEARANCE;
            course.Place(
                ClimbingModels.Gallows(top - height, FROM_WALL + 0.7f, course.Palette).Facing(course.Sign),
                course.Ahead(0.7f, height)
            );
            course.Install(rope.AsEntity(LevelEntityType.CLIMBABLE_OBJECT), course.Ahead(-FROM_WALL, top), by);
            return course.HintLetGo(-FROM_WALL, height).Rise(height);
        }

        /// <summary>The floor ends, and racers spin down a pole. The next word lays the floor at its foot.</summary>
        /// <param name="turn">They run back underneath, as after <see cref="Course.TurnDown"/>.</param>
        public Course SlidePole(float height, bool turn = false)
        {
            var tiles = Scalar.CeilToInt(height + POLE_TOP);
            var pole = new ClimbableBar
            {
                height = tiles,
                isSlidable = true,
                directionIsRight = course.RunsRight != turn,
                grabSFX = "GrabLadder",
                releaseSFX = "ReleaseRope",
            }
                .Giving(
                    Zone(0.5f, tiles - height + 2, bottom: height - 2),
                    DetectorType.FULL,
                    new StateSlideDownEffect()
                )
                .Holding(ClimbingModels.Pole(tiles, course.Palette))
                .AsEntity(LevelEntityType.SLIDING_DOWNWARDS_BAR);
            course.Place(pole, course.Ahead(2.4f, -height));
            return turn ? course.TurnDown(height) : course.Drop(height);
        }

        /// <summary>A pit with a bar over it, to jump up to and climb along.</summary>
        public Course MonkeyBar(float width = 12)
        {
            var tiles = Scalar.CeilToInt(width);
            var bar = new ClimbableBar
            {
                height = tiles,
                isHorizontal = true,
                offsetToGrab = 0.5f,
                directionIsRight = course.RunsRight,
                grabSFX = "GrabLadder",
                releaseSFX = "ReleaseRope",
            };

            // Its own y runs to the right and its z up. It cannot be caught near the end, where racers are shaken off.
            var reach = new BoxCollider { Size = new(DeviceMeasures.DEPTH, tiles - 3, 0.4f) };
            reach.Center = Vector3.Up * (tiles / 2f - 1.5f * course.Sign);
            bar.Giving(reach, DetectorType.FULL, new StateClimbUpEffect()).AsEntity(LevelEntityType.CLIMBABLE_OBJECT);
            bar.Transform.Rotation = Rotations.Look(Vector3.Up, Vector3.Right);
            var end = new GeneralLevelEntity()
                .Giving(Zone(0.4f, 0.6f), DetectorType.FULL, new SetVelocityEffect(new Vector3(9 * course.Sign, -2, 0)))
                .AsEntity(LevelEntityType.NONE);

            course
                .Place(bar, course.Ahead(course.RunsRight ? 0 : tiles, OVERHEAD))
                .Place(end, course.Ahead(tiles, OVERHEAD - 0.3f));
            course.Place(ClimbingModels.OverheadBar(tiles, OVERHEAD, course.Palette), course.Ahead(tiles / 2f));
            return course.Span(width);
        }

        /// <summary>A pit up to 13 wide with a swing over it. A jump catches the bar, and a tap lets go.</summary>
        /// <param name="overMire">Fills the pit with whole tiles of sand or stream, for those who miss to wade through.</param>
        public Course Swing(float width = 12, float offset = 0, bool overMire = false)
        {
            // As far out as a jump is still high.
            const float PIVOT = 4.6f;
            var pivotHeight = SWING_LENGTH + OVERHEAD - 0.4f;
            var bar = new SwingingBar()
                .Giving(Zone(1.8f, 2, bottom: -1.2f), DetectorType.FULL, new StateSwingingEffect())
                .At(0, -SWING_LENGTH);
            var arm = Toy.Model(ClimbingModels.Trapeze(SWING_LENGTH, course.Palette), bar).At(0, pivotHeight);
            bar.swinger = new Swinger
            {
                swingingBar = bar,
                swingBase = arm.Transform,
                swingAnimationCurve = Sway,
                maxAngle = 42,
                period = 2.2f,
                initialAnimationOffset = offset,
                directionIsRight = course.RunsRight,
            };
            var frame = Toy.Fixed(mesh => mesh.Trestle(pivotHeight, PIVOT + 0.6f, width - PIVOT + 0.6f, course.Palette))
                .Facing(course.Sign);
            course.Place(bar.swinger.Holding(arm, frame).AsEntity(LevelEntityType.SWINGER), course.Ahead(PIVOT));
            course.BotJump(PIVOT + 3, width, 1, 7, BotHelperJumpType.NO_DEFAULT_STATE);
            return overMire ? course.SpanMire(width) : course.Span(width);
        }

        /// <summary>A pit with a cable over it, which is faster than running. It needs 2 units of floor at each end.</summary>
        public Course ZipLine(float length, float drop = 3, EntityActivator? by = null)
        {
            var (start, end) = (ZipLineEnd(course), ZipLineEnd(course));
            (start.otherZipLine, end.otherZipLine) = (end, start);
            course.Install(start, course.Ahead(-1), by).Place(end, course.Ahead(length + 1, -drop));
            return course.Span(length, -drop);
        }

        /// <summary>Lays a pit, and has bots jump at its edge for whatever hangs over it.</summary>
        private Course Span(float width, float rise = 0)
        {
            course.BotJump(-1.3f, 0.2f, type: BotHelperJumpType.ONLY_FLOOR_JUMP);
            return course.Pit(width, rise).Pass(width, rise);
        }

        private Course SpanMire(float width)
        {
            const float DEPTH = Course.SINGLE_JUMP_HEIGHT;
            if (width % DeviceMeasures.TILE != 0)
                throw course.Fault($"a mire is not a whole number of tiles of {DeviceMeasures.TILE}");
            course.BotJump(-1.3f, 0.2f, type: BotHelperJumpType.ONLY_FLOOR_JUMP);
            return course
                .Aside(
                    course.Pen,
                    course.Heading,
                    pit => pit.Drop(DEPTH).Sand((int)width / DeviceMeasures.TILE).Step(DEPTH)
                )
                .Pass(width);
        }
    }

    private static ZipLine ZipLineEnd(Course course)
    {
        // The trigger is thick enough to reach the head of a racer who hangs under it.
        var cable = new ZipLineCable
        {
            cableThickness = 0.09f,
            colliderThickness = 0.9f,
            slideSpeed = 2.3f,
        }
            .Also(new MeshRenderer { Tint = Toy.Gold, Outline = Outline.Ink })
            .Giving(new BoxCollider(), DetectorType.FULL, new StateZipLineEffect());
        var tie = new SceneObject("Tie").At(0, OVERHEAD);
        return new ZipLine
        {
            slideRight = course.RunsRight,
            cable = cable,
            lineStartPosition = tie.Transform,
        }
            .Holding(cable, tie, ClimbingModels.Mast(OVERHEAD, course.Palette))
            .AsEntity(LevelEntityType.ZIP_LINE);
    }
}

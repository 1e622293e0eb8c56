using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.DeviceRigging;
using static Tumbleroo.Gameplay.Characters.CharacterDetector;

namespace Tumbleroo.Content.Props;

/// <summary>
/// The words that take racers to another place, where the pen goes on. Each needs 4 units of floor before it, and
/// lays <see cref="ALCOVE"/> more and a wall behind both its ends.
/// </summary>
public static class WarpWords
{
    public const float ALCOVE = 5.5f;

    /// <summary>Nobody jumps over a trigger this high.</summary>
    private const float REACH = 8;
    private const float ELBOW = 3.5f;

    /// <summary>A route's node number has five bits on the wire.</summary>
    private const int MAX_PIPE_NODES = 30;

    extension(Course course)
    {
        /// <param name="via">The corners of the pipe's axis. Without any it finds a way of right angles.</param>
        public Course Pipe(Vector2 to, Heading heading, bool doors = true, Vector2[]? via = null, Footing? far = null)
        {
            var axis = PipeAxis(course, to, (int)heading, via);
            if (axis.Length > MAX_PIPE_NODES)
                throw course.Fault($"a pipe has more than {MAX_PIPE_NODES} corners");

            // The route is that of a racer's feet.
            var route = axis.Select(point => new PipeNode().At(point + Vector3.Down).SceneObject).ToArray();
            var corners = new SceneObject("Nodes", route[1..^1]);
            var (mouth, exit, right) = (route[0], route[^1], heading == Heading.Right);
            PipeLike pipe = doors
                ? new DoorPipe
                {
                    pipeSucker = mouth,
                    pipeThrower = exit,
                    nodesParent = corners.Transform,
                    directionIsRight = right,
                }
                : new SuckingPipe
                {
                    pipeSucker = mouth,
                    pipeThrower = exit,
                    nodesParent = corners.Transform,
                    directionIsRight = right,
                };
            pipe.Giving(Mouth(course), DetectorType.FULL, new StateMovingThroughPipeEffect())
                .Holding(mouth, corners, exit, PipeModels.Tube(axis, course.Palette))
                .AsEntity(LevelEntityType.PIPE);

            if (doors)
            {
                var (entrance, way) = (PipeModels.Door(axis[0], -course.Sign), PipeModels.Door(axis[^1], (int)heading));
                (entrance.isEntrance, entrance.otherDoor) = (true, way);
                entrance.LinkTransitionDoors();
                pipe.Holding(entrance, way);
            }
            return course.Place(pipe, course.Ahead(0)).Warp(to, heading, far);
        }

        /// <param name="far">The footing at the other end, if it is not the same.</param>
        public Course Teleporter(Vector2 to, Heading heading, Footing? far = null)
        {
            var target = TransportModels
                .Portal(Scenery.Gold, course.Palette)
                .Also(Toy.Voice("TeleportIn"))
                .At((to - course.Pen).WithZ(0));
            var (flash, farFlash) = (TransportModels.PortalFlash(), TransportModels.PortalFlash());
            var portal = TransportModels.Portal(Toy.Mint, course.Palette);
            var teleporter = new Teleporter
            {
                teleporterActivated = portal.GetInChildren<ParticleSystem>(),
                target = target.Transform,
                setRunningRight = true,
                runningRight = heading == Heading.Right,
                teleportFlash = flash,
                teleportTargetFlash = farFlash,
            }
                .Also(Toy.Voice("TeleportOut"))
                .Giving(Mouth(course), DetectorType.FULL, new EntityActivationEffect(), new StateTeleportingEffect())
                .Holding(portal, target, flash, farFlash)
                .AsEntity(LevelEntityType.TELEPORTER);
            return course.Place(teleporter, course.Ahead(0)).Warp(to, heading, far);
        }

        private Course Warp(Vector2 to, Heading heading, Footing? far) =>
            course
                .Aside(course.Pen, course.Heading, behind => behind.Run(ALCOVE).DeadEnd(6))
                .On(far ?? course.Footing)
                .Aside(to - Vector2.Right * (int)heading * ALCOVE, heading, behind => behind.Backstop(6).Run(ALCOVE))
                .WarpTo(to, heading);
    }

    /// <summary>
    /// The mouth takes the whole alcove behind it, so that a racer knocked past while stunned is taken once on its feet,
    /// not left against the dead end.
    /// </summary>
    private static BoxCollider Mouth(Course course) => Zone(0.6f + ALCOVE, REACH, course.Sign * ALCOVE / 2);

    /// <summary>From the mouth to the exit, measured from the pen.</summary>
    private static Vector3[] PipeAxis(Course course, Vector2 to, int exitSign, Vector2[]? via)
    {
        var mouth = Vector2.Up * PipeModels.RADIUS;
        var exit = to - course.Pen + mouth;
        var (first, last) = (mouth + Vector2.Right * course.Sign * ELBOW, exit - Vector2.Right * exitSign * ELBOW);
        var top = MathF.Max(first.Y, last.Y) + REACH;
        Vector2[] corners =
            via is not null ? [first, .. via.Select(point => point - course.Pen), last]
            : (last.X - first.X) * exitSign >= 0 ? [first, first with { Y = exit.Y }, last]
            : [first, first with { Y = top }, last with { Y = top }, last];
        return [.. corners.Prepend(mouth).Append(exit).Distinct().Select(point => point.WithZ(0))];
    }
}

/*
 * Adds the words for traps that keep moving by themselves to a course. Each assembles a moving
 * node with its harmful collider beneath it, so that the collider follows the motion, then places
 * it and lays floor long enough for its whole sweep. Still parts such as posts and trestles are
 * kept out of the moving node. Mace makes the spiked ball that Pendulum and Windmill share.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.DeviceRigging;

namespace Tumbleroo.Content.Props;

/// <summary>The words for traps that never rest. Each lays its own floor. An offset is in seconds.</summary>
public static class MovingTrapWords
{
    extension(Course course)
    {
        /// <summary>Runs to and fro in a slot of so many tiles of 4 units. An activator stops it for a while.</summary>
        public Course Saw(int tiles = 3, float offset = 0, EntityActivator? by = null)
        {
            // Three tiles of 4 make a slot of 12.
            var length = tiles * DeviceMeasures.TILE;
            var blade = TrapModels.SawBlade();
            var spray = DeviceParticles
                .Sparks(50, EmitterShape.Cone(20), Toy.Gold, Toy.Orange)
                .Playing()
                .At(0.9f, 0)
                .Turned(z: -50);
            // The saw is given this plain node, not the spray, so the spray's own offset and tilt
            // stay as set beneath it.
            var sparks = new SceneObject("Sparks", spray);
            var carriage = Harm(Ball(1.05f)).Also(Toy.Hum("SawLoop")).Holding(Toy.Model(blade), sparks);
            // Both points are the same, so they give only the height above the floor. The run
            // itself is described on the saw below.
            var mover = new NetworkedPingPongMover
            {
                movementType = NetworkedPingPongMover.MovementType.SIN,
                pointOne = Vector3.Up * 0.15f,
                pointTwo = Vector3.Up * 0.15f,
            }.Holding(carriage);
            // This length is tiles + 1, so 4 by default; it is not the 12 units of the slot.
            var saw = new FloorSaw
            {
                sawModels = blade.Transform,
                sparks = sparks.Transform,
                sawsRotationSpeed = 600,
                length = tiles + 1,
                speed = 2.4f,
                initialOffset = offset,
            };

            // The slot is built from its left end. A course that runs right has that end at the
            // pen; one that runs left reaches it only after the full length.
            var left = course.Ahead(course.RunsRight ? 0 : length);
            // The mover is installed first and then moved under the saw at zero. The saw is itself
            // placed at the left end, so a mover that kept its position would be shifted twice.
            // Without an activator no beat is made up, and the saw simply runs.
            course.Install(mover.AsEntity(LevelEntityType.MOVING_PINGPONG_WALL_TRAP), left, by);
            mover.At(Vector3.Zero).Under(saw);
            // The bed is 1 shorter than the slot and centred in it. The update comes last, once
            // the saw has its fields, mover and bed.
            saw.Holding(TrapModels.Bed(length - 1, course.Palette).At(length / 2f, 0))
                .AsEntity(LevelEntityType.NONE)
                .UpdateSawInEditor();
            return course.Place(saw, left).Run(length);
        }

        /// <summary>Two arms that sweep the lanes at knee height, from a post behind them.</summary>
        public Course Spinner(float period = 3.2f, float offset = 0)
        {
            const float REACH = 3.3f;
            const float ROOM = 8;
            // One box, 7.4 wide, covers both arms and turns with them. From the middle of 8 units
            // of floor it reaches 3.7 each way, so the sweep stays within the trap's own floor.
            var arms = TrapModels
                .SpinnerArms(REACH)
                .Hurting(new BoxCollider { Size = new(2 * REACH + 0.8f, 0.7f, 0.5f) })
                .At(0, 0.7f);
            var post = Toy.Fixed(mesh => mesh.Cone(0.9f, 0.4f, course.Palette.Dark, 0.7f).Post(1.3f, course.Palette));
            // The turn follows the heading, so racers meet the arms in the same way on courses of
            // either direction.
            var trap = new SpinningTrap
            {
                spinBase = arms.Transform,
                period = period,
                initialOffset = offset,
                clockwise = course.RunsRight,
            }
                .Holding(Toy.Model(arms), post)
                .AsEntity(LevelEntityType.UP_AXIS_ROTATING_RADIAL_BARS_TRAP);
            return course.Place(trap, course.Ahead(ROOM / 2) with { Z = Toy.BEHIND }).Run(ROOM);
        }

        /// <summary>A spiked ball on a chain 6 long, which throws its victims on.</summary>
        public Course Pendulum(float period = 2.6f, float offset = 0)
        {
            // The pivot is at 7.1, so the ball's centre passes 1.1 above the floor. At 55 degrees
            // it is 6 * sin 55, about 4.9, to the side, just within half of ROOM.
            const float LENGTH = 6;
            const float ROOM = 10;
            // With hands back the component it adds, so the variable is the swinging bar and not
            // the mace.
            var ball = Mace(LevelEntityType.MOVING_PINGPONG_WALL_TRAP).At(0, -LENGTH).With(new SwingingBar());
            var arm = Toy.Model(TrapModels.Chain(LENGTH - 0.6f), ball).At(0, LENGTH + 1.1f);
            // Bar and swinger refer to each other, so the bar is made first and gets its swinger
            // afterwards.
            ball.swinger = new Swinger
            {
                swingingBar = ball,
                swingBase = arm.Transform,
                swingAnimationCurve = ClimbingWords.Sway,
                maxAngle = 55,
                period = period,
                initialAnimationOffset = offset,
            };
            var frame = Toy.Fixed(mesh => mesh.Trestle(LENGTH + 1.1f, 2.6f, 2.6f, course.Palette));
            return course
                .Place(ball.swinger.Holding(arm, frame).AsEntity(LevelEntityType.NONE), course.Ahead(ROOM / 2))
                .Run(ROOM);
        }

        /// <summary>Two spiked balls on a wheel 9 high, which come along the floor against the racers.</summary>
        public Course Windmill(float period = 4, float offset = 0)
        {
            // The hub is at 3.4 + 1.1 = 4.5, so a ball's centre is 1.1 above the floor at its
            // lowest and 7.9 at its highest.
            const float RADIUS = 3.4f;
            const float ROOM = 10;
            // The rod starts at one end and is 2 * RADIUS long, which puts its middle on the hub.
            var wheel = Toy.Model(Toy.Part(mesh => mesh.At(0, -RADIUS).Banded(0.17f, 2 * RADIUS, Toy.Red, Toy.Cream)));
            foreach (var end in (float[])[-RADIUS, RADIUS])
                Mace(LevelEntityType.FORWARD_AXIS_ROTATING_FORWARD_BARS_TRAP)
                    .Also(new RotatorChildrenRotationKeeper())
                    .At(0, end)
                    .Under(wheel);

            // It turns anticlockwise, so for a course that runs right it is seen in a mirror.
            var rotator = new NetworkedRotator { period = period, initialRotationOffset = offset }
                .Holding(wheel)
                .Facing(-course.Sign);
            // The trestle is placed apart from the rotator, so that it neither turns nor is
            // mirrored.
            course.Place(
                Toy.Fixed(mesh => mesh.Trestle(RADIUS + 1.1f, 1.8f, 1.8f, course.Palette)),
                course.Ahead(ROOM / 2)
            );
            return course.Place(rotator, course.Ahead(ROOM / 2, RADIUS + 1.1f)).Run(ROOM);
        }

        /// <summary>A spiked ball that lies in the way.</summary>
        public Course Urchin()
        {
            // The ball is sunk into the floor: its centre is at 0.62 and its radius 0.85. The
            // collider, at 0.7, is smaller than what is seen, so a near miss stays a miss.
            var urchin = new StunningLevelEntity { power = 1 }
                .Also(new AttachablesDestroyer())
                .Hurting(Ball(0.7f))
                .Holding(Toy.Fixed(mesh => mesh.SpikedBall(0.85f)))
                .AsEntity(LevelEntityType.STATIC_WALL_TRAP);
            return course
                .HintDodge(1)
                .Place(urchin, course.Ahead(FloorTrapWords.ROOM / 2, 0.62f))
                .Run(FloorTrapWords.ROOM);
        }
    }

    /// <summary>
    /// Its origin is the centre of the ball, so callers set only where that centre goes. The
    /// collider of 0.8 is smaller than the ball of 1, and the throw comes from the launch speeds,
    /// not from the effect's default push.
    /// </summary>
    private static StandardStunPushTrap Mace(LevelEntityType type) =>
        new StandardStunPushTrap { hitLaunchHSpeed = 5, hitLaunchVSpeed = 9 }
            .Also(Toy.Part(mesh => mesh.SpikedBall(1)))
            .Hurting(Ball(0.8f), new StateStunPushEffect(1, default))
            .AsEntity(type);
}

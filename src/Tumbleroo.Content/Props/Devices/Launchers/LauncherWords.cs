/*
 * Adds whole stretches of hazard to a Course. Each word builds a trap from the models, sets its
 * timing, ties it to the given activator or to a beat, and lays floor through Ramp, Trench or Run.
 * Distances run from 0 at the near end of the stretch to its length at the far end, and the sign
 * of the course or its RunsRight flag turns things to face the racers. Several delays have to
 * agree with clips in DragonModels or with a projectile's flight time, so change them together.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Settings;
using static Tumbleroo.Content.Props.DevicePlacing;
using static Tumbleroo.Content.Props.DeviceRigging;

namespace Tumbleroo.Content.Props;

/// <summary>
/// The words for stretches along which something comes at the racers from the far end. Each lays its own floor.
/// Without a <c>by</c> it keeps a beat of its own.
/// </summary>
public static class LauncherWords
{
    extension(Course course)
    {
        /// <summary>Barrels, logs or boulders drop from a hopper 9 high, roll down, and fall through a hatch.</summary>
        public Course Barrels(
            float length = 26,
            float rise = 3,
            Barrel.Size size = Barrel.Size.SMALL,
            EntityActivator? by = null
        )
        {
            // Sets how fast the barrels roll and also, through the travel time, how many the
            // launcher may have.
            const float SPEED = 7;
            var (palette, radius) = (course.Palette, LevelEntitiesSheet.BarrelScale(course.Style.World, size));
            // Height on the slope at a given distance. With the defaults, halfway along at 13 it
            // is 3 * 13 / 26 = 1.5, plus the extra height asked for.
            Vector3 OnFloor(float ahead, float up = 0) => course.Ahead(ahead, rise * ahead / length + up);

            // Nodes mark the barrel's centre, so those on the slope sit a radius above it. The
            // free-fall nodes come just before the two drops, out of the hopper and down the
            // hatch, and the last one is deep enough to take the whole barrel under the floor. The
            // landing must lie farther along than the hatch, so length has to be more than 8.6
            // plus the radius.
            var path = new SceneObject(
                "BarrelPath",
                new BarrelPathNode { isFreeFall = true },
                new BarrelPathNode().At(OnFloor(length - 7, radius)),
                new BarrelPathNode { isFreeFall = true }.At(OnFloor(1.6f + radius, radius)),
                new BarrelPathNode().At(OnFloor(0.6f + radius, -radius - 0.3f))
            );
            // The launcher's own origin is installed 2 above the hopper, so its model is lowered
            // by the same 2. Change both together, or the hopper leaves its legs.
            var hopper = BarrelModels.Hopper(radius, palette).At(0, -2);
            // Tilts the lid to lie flush with the slope, about 6.6 degrees for a rise of 3 over
            // 26. The sign leans it the other way on a course that runs left.
            var hatch = BarrelModels
                .Hatch(radius, palette)
                .Turned(z: MathF.Atan2(rise, length) * Scalar.RAD_TO_DEG * course.Sign);
            // The limit on barrels grows with the time one needs to roll the length: 26 / 7 is cut
            // to 3, which gives 5. The hopper opens towards its own +x, so on a course that runs
            // right it is turned round to send the barrels back at the racers.
            var launcher = new BarrelLauncher
            {
                isActivable = true,
                defaultActivated = false,
                barrelTemplate = new Template<Barrel>(() => BarrelModels.Barrel(palette)),
                barrelPath = path.Transform,
                barrelSpeed = SPEED,
                maxAngleSpeedMultiplier = 0.5f,
                fallSpeed = new(new CurveKey(0, 0), new CurveKey(1, 1, 2)),
                timeToMoveBarrelToPreparationPosition = 0.35f,
                timeToFinallyLaunchBarrel = 0.6f,
                size = size,
                maxNumBarrels = 2 + (int)(length / SPEED),
                launcherAnimator = hopper,
                finishLauncherAnimator = hatch,
                playPreparationSFX = true,
            }
                .Also(Toy.Voice("BarrelReady"))
                .Holding(hopper)
                .Turned(y: course.RunsRight ? 180 : 0)
                .AsEntity(LevelEntityType.ROLLING_BALL_LAUNCHER);

            var hopperHeight = 5.2f + radius;
            // The path goes at zero because its nodes already hold positions on the course; any
            // other place would shift them twice.
            course.Place(path, Vector3.Zero).Place(hatch, OnFloor(1 + radius));
            course.Place(BarrelModels.Legs(hopperHeight, palette), OnFloor(length - 2.5f));
            return course
                .Install(launcher, OnFloor(length - 2.5f, hopperHeight + 2), by ?? Beat.Every(2.2f, 0.5f))
                .Ramp(length, rise);
        }

        /// <summary>A road sunk 2 deep between two tunnels. It needs 5 units of level floor before it and after it.</summary>
        public Course Cars(float length = 26, EntityActivator? by = null) =>
            course.Trench(
                length,
                road =>
                {
                    const float SPEED = 8;
                    // A tunnel's mouth looks left as modelled, which suits the right end. The left
                    // one is flipped so that both open onto the road.
                    var (left, right) = (
                        CarModels.Tunnel(road.Palette).At(-length / 2, 0).Facing(-1),
                        CarModels.Tunnel(road.Palette).At(length / 2, 0)
                    );
                    // Cars drive against the racers' direction. Their number grows with the time
                    // it takes to cross: 26 / 8 is cut to 3, which gives 6.
                    var traffic = new CarRoadWithTunnels
                    {
                        defaultActivated = false,
                        carTemplates = CarModels.Cars,
                        leftTunnel = left.Transform,
                        rightTunnel = right.Transform,
                        carSpeed = SPEED,
                        startPositionOffset = 2.2f,
                        carsGoToTheRight = !road.RunsRight,
                        shouldRotateTowardsDirection = false,
                        numCarsToGenerate = 3 + (int)(length / SPEED),
                        extraCarAppearAndDisappearTime = 0.5f,
                        maxCarVolume = 1,
                    }
                        .Holding(left, right, CarModels.Road(length))
                        .AsEntity(LevelEntityType.PERIODIC_ROAD_FOLLOWING_TRAP);
                    // Placed at the middle of the trench, because the road and the tunnels are
                    // laid out around their own centre.
                    road.Install(traffic, road.Ahead(length / 2), by ?? Beat.Every(2.4f, 0.5f));
                }
            );

        /// <summary>A corridor sunk 2 deep, with a carved head in its far wall that spits spears.</summary>
        public Course Spears(float length = 18, EntityActivator? by = null) =>
            course.Trench(
                length,
                corridor =>
                {
                    const float SPEED = 14;
                    // Seconds a spear needs to cross the corridor, about 1.29 for the default
                    // length. The jump hint and the beat are both reckoned from it, so a longer
                    // corridor gets later jumps and a slower rhythm.
                    var flight = length / SPEED;
                    var spear = ThrowerModels
                        .Spear()
                        .Also(Toy.Voice("SpearThrow"))
                        .Hurting(Zone(1.6f, 0.3f, 0.4f, -0.15f));
                    // Comes after Hurting, which gives the spear its collider. It starts switched
                    // off, so a spear waiting in the head harms nobody.
                    spear.Require<Collider>().Enabled = false;
                    var hint = JumpHint();
                    var trap = new ActivableSpearThrowingTrap
                    {
                        projectile = spear.SceneObject,
                        projectileSpeed = SPEED,
                        botJumpBox = hint,
                        botJumpBoxActivationDelay = WARNING_TIME + 0.3f * flight,
                        botJumpBoxActivationDuration = WARNING_TIME + 0.5f * flight,
                        botJumpBoxHeight = 1,
                        botJumpBoxDepth = DeviceMeasures.DEPTH,
                    }
                        .Holding(spear, hint, ThrowerModels.Idol(corridor.Palette))
                        .Turned(y: corridor.RunsRight ? 0 : 180)
                        .AsEntity(LevelEntityType.ACTIVABLE_PROJECTILE_LAUNCHING_TRAP, EntityTag.SPEAR);
                    corridor.Arm(
                        trap,
                        corridor.Ahead(length - 0.1f, 0.9f),
                        by ?? Beat.Every(flight + 1.2f, flight + 0.5f),
                        3.2f
                    );
                }
            );

        /// <summary>A dragon sits behind the far end. It stoops, bites, and spits a fireball along the floor.</summary>
        public Course Dragon(float length = 24, EntityActivator? by = null)
        {
            // The head stands at length - 5, so a fireball's flight ends 2 units after the start
            // of the stretch. Length must be more than 7 to leave any flight at all.
            var range = length - 7;
            var (bite, fireball) = (
                Harm(Ball(1.1f), new StateStunEffect(2)).Inactive(),
                ThrowerModels.Fireball().Hurting(Ball(0.55f)).Inactive()
            );
            var (roar, burst) = (Toy.Voice("DragonRoar"), DeviceParticles.Puffs(Toy.Red, Toy.Orange, Toy.Gold));
            // A unit box pushed half the range forward and stretched over it, so it covers the
            // fireball's way from the head to the end of its flight.
            var hint = JumpHint().At(0, 0, range / 2).Scaled(DeviceMeasures.DEPTH, 1, range);
            // The trap works along its own +z, which the last turn points back at the racers. The
            // model was built looking left, so it is turned by the opposite angle first and then
            // faced along the course. The collider delays follow the bite clip, in which the neck
            // is down from 0.31 to 0.73 seconds.
            var head = new DragonHead
            {
                audioSource = roar,
                stunningCollider = bite,
                projectile = fireball.SceneObject,
                projectileExplosion = burst,
                projectileSpeed = 11,
                maxProjectileDistance = range,
                timeToThrowProjectile = 0.45f,
                projectileStartOffset = new(1.2f, -0.1f),
                delayToActivateCollider = 0.3f,
                delayToDeactivateCollider = 0.75f,
                botJumpBox = hint,
                botJumpBoxActivationDelay = WARNING_TIME + 0.8f,
                botJumpBoxActivationDuration = WARNING_TIME + 1.1f,
                botJumpBoxHeight = 1,
                botJumpBoxDepth = DeviceMeasures.DEPTH,
            }
                .Holding(
                    DragonModels.Dragon().Turned(y: 90 * course.Sign).Facing(course.Sign),
                    bite,
                    fireball,
                    burst,
                    roar,
                    hint
                )
                .Turned(y: -90 * course.Sign)
                .AsEntity(LevelEntityType.ACTIVABLE_PROJECTILE_LAUNCHING_TRAP);
            // The 11 repeats projectileSpeed, so change both together. For the default length the
            // flight takes 17 / 11 = 1.55 seconds, and the beat comes to 3.05, which outlasts both
            // the flight and the 1.4 second bite.
            return course
                .Arm(head, course.Ahead(length - 5, 1), by ?? Beat.Every(range / 11 + 1.5f, range / 11 + 0.6f), 2)
                .Run(length);
        }

        /// <summary>The dragon's other end, which rears up behind the track and slaps it twice.</summary>
        public Course DragonTail(EntityActivator? by = null)
        {
            var slap = Harm(Zone(1.5f, 1.3f)).Inactive();
            // The delays come from the constants that shape the clip, so the harm is on just while
            // the tail lies on the track: 0.25 to 0.55 and 0.95 to 1.25 seconds.
            var tail = new DragonTail
            {
                stunningCollider = slap,
                delayToActivateCollider = DragonModels.FIRST_SLAP,
                delayToActivateCollider2 = DragonModels.SECOND_SLAP,
                delayToDeactivateColliderOnceActivated = DragonModels.SLAP_TIME,
                tailMoveSound = SoundBank.Get("DragonTailHit"),
                tailRestSound = SoundBank.Get("DragonTailRest"),
            }
                .Also(Toy.Voice("DragonTailHit"))
                .Holding(
                    slap,
                    DragonModels.Tail(),
                    Toy.Fixed(mesh => mesh.At(0, 0.02f).Striped(new(2, 0.1f, Toy.ACROSS)))
                )
                .AsEntity(LevelEntityType.RETRACTABLE_PERIODIC_WALL_TRAP);
            // The beat of 3 seconds leaves the 1.8 second slap clip time to finish before the next
            // one starts.
            return course
                .HintDodge(1)
                .Arm(tail, course.Ahead(FloorTrapWords.ROOM / 2), by ?? Beat.Every(3))
                .Run(FloorTrapWords.ROOM);
        }
    }

    /// <summary>A unit box, which its trap stretches over the way of what it throws.</summary>
    private static SceneObject JumpHint() =>
        new BotHelperJump { jumpType = BotHelperJump.BotHelperJumpType.ONLY_FLOOR_JUMP, probabilityToJump = 2 }
            .Also(new BoxCollider { Size = Vector3.One, IsTrigger = true })
            .OnLayer(Layers.BOT_HELPER)
            .Inactive()
            .SceneObject;
}

using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.DeviceRigging;
using static Tumbleroo.Gameplay.Characters.CharacterDetector;

namespace Tumbleroo.Content.Props;

/// <summary>The words for floors that do something. Each lays its own floor, and leaves the pen at its end.</summary>
public static class SurfaceWords
{
    private const float BELT_SPEED = 5;

    // A racer's gravity on the way up and on the way down, and its speed in the air.
    private const float RISING_GRAVITY = 32;
    private const float FALLING_GRAVITY = 48;
    private const float AIR_SPEED = 10;

    private const float PAD_LENGTH = 3;

    /// <summary>The height above its feet from which a racer's front feels a wall.</summary>
    private const float FRONT_FEELS_ABOVE_FEET = 0.9f;

    extension(Course course)
    {
        public Course Booster(float length = 4, float rise = 0, float seconds = 1.3f)
        {
            var slope = new Vector2(length, rise * course.Sign);
            var booster = new SpeedBooster()
                .Giving(
                    Zone(slope.Length() - 1, 0.4f),
                    DetectorType.FEET,
                    new SpeedBoostEffect(course.RunsRight, seconds)
                )
                .Holding(SurfaceModels.Booster(slope.Length()).Turned(y: course.RunsRight ? 0 : 180))
                .Turned(z: Vectors.SignedAngle(Vector2.Right, slope))
                .AsEntity(LevelEntityType.SPEED_BOOSTER);
            return course.Place(booster, course.Ahead(length / 2, rise / 2)).Ramp(length, rise);
        }

        /// <summary>Tiles of 4 units that slow those who do not hop across. In the jungle it is a stream.</summary>
        public Course Sand(int tiles = 2)
        {
            var length = tiles * DeviceMeasures.TILE;
            var isRiver = course.Style.World == World.JUNGLE;
            var effect = new SlowDownEffect(
                isRiver ? SlowDownEffect.SlowDownType.RIVER : SlowDownEffect.SlowDownType.SAND
            );
            var zone = new SlowingZone { length = tiles }
                .Giving(Zone(length - 0.6f, 0.4f), DetectorType.FEET, effect)
                .Holding(SurfaceModels.Mire(length, isRiver))
                .AsEntity(LevelEntityType.SLOWING_ZONE);
            course.HintDodge(1.2f);
            return course.Place(zone, course.Ahead(length / 2f)).Run(length);
        }

        /// <summary>Tiles of 4 units that carry racers on, or back. An activator reverses it for a while.</summary>
        public Course Belt(int tiles = 3, bool against = false, EntityActivator? by = null)
        {
            var (length, sign) = (tiles * DeviceMeasures.TILE, course.Sign);
            var tread = SurfaceModels.Tread(length, course.Palette);
            var body = new SceneObject("Body", tread, SurfaceModels.BeltFrame(length, course.Palette));
            var push = new AddAdditionalVelocityEffect(Vector3.Right * sign * (against ? -BELT_SPEED : BELT_SPEED));
            var belt = new ConveyorBelt
            {
                length = tiles * sign,
                speed = BELT_SPEED,
                defaultActivated = !against,
                objectToRotateWhenDirectionChanged = tread.Transform,
            }
                .Also(new AttachmentSurface())
                .Giving(Zone(length, 0.4f, sign * length / 2f), DetectorType.FEET, push)
                .Holding(body.Also(Toy.Hum("BeltLoop")).At(sign * length / 2f, 0).Turned(y: course.RunsRight ? 0 : 180))
                .AsEntity(LevelEntityType.CONVEYOR_BELT);
            belt.SetDirection(against);
            return course.Install(belt, course.Ahead(0), by).Run(length);
        }

        /// <summary>
        /// A pad at the foot of a wall, which throws racers onto it. Who meets the wall short of its top, having jumped
        /// over the pad or tapped on the way up, is carried up the wall: one that could be sprung back from would send
        /// a steady tapper back over the pad, to come at it the same way again and again.
        /// </summary>
        public Course Springboard(float height)
        {
            var model = SurfaceModels.Springboard(course.Palette);
            course.Pad(new(1.5f, MathF.Sqrt(2 * RISING_GRAVITY * (height + 1.6f))), model);

            // Given on every tick of contact, so that no tap against the wall makes a jump off it. It lets go where a
            // racer's front clears the top, and carries it as high over the top as the pad's throw does.
            var lift = course
                .Thrower(Vector2.Up * MathF.Sqrt(2 * RISING_GRAVITY * (1.6f + FRONT_FEELS_ABOVE_FEET)), model)
                .Giving(
                    Zone(0.6f, height),
                    DetectorType.FRONT,
                    new SetVelocityEffect(Vector3.Zero),
                    new EntityActivationEffect()
                )
                .AsEntity(LevelEntityType.SPRINGBOARD);
            return course.Place(lift, course.Ahead(-0.2f)).Rise(height);
        }

        /// <summary>A pad at the edge of a pit, which throws racers across it.</summary>
        public Course Catapult(float width, float rise = 0)
        {
            var apex = MathF.Max(rise, 0) + 3;
            while (
                AIR_SPEED * (FallTime(apex, RISING_GRAVITY) + FallTime(apex - rise, FALLING_GRAVITY))
                < width + PAD_LENGTH + 2
            )
                apex += 0.25f;
            return course
                .Pad(new(AIR_SPEED, MathF.Sqrt(2 * RISING_GRAVITY * apex)), SurfaceModels.Springboard(course.Palette))
                .Pit(width, rise)
                .Pass(width, rise);
        }

        /// <summary>A button to step on. Give <paramref name="button"/> as the <c>by</c> of the devices it switches.</summary>
        public Course FloorButton(out EntityActivator button, float seconds = 1.5f)
        {
            var (cap, stars, click) = (
                SurfaceModels.ButtonCap(),
                DeviceParticles.Stars(Toy.Gold).At(0, 0.6f),
                Toy.Voice("FloorButton")
            );
            button = new FloorButton
            {
                activables = [],
                timeToDeactivate = seconds,
                button = cap.Transform,
                deactivatedButtonHeight = 0,
                activatedButtonHeight = -0.3f,
                buttonMoveSpeed = 2.5f,
                activatedParticleSystem = stars,
                activatedAudioSource = click,
            }
                .Giving(Zone(1.8f, 0.5f), DetectorType.FEET, new EntityActivationEffect())
                .Holding(Toy.Model(cap), SurfaceModels.ButtonBase(course.Palette), stars, click)
                .AsEntity(LevelEntityType.ACTIVATOR_FLOOR_BUTTON);
            return course.Place(button, course.Ahead(PAD_LENGTH / 2)).Run(PAD_LENGTH);
        }

        /// <summary>Planks on ropes with nothing under them, which wobble as racers cross.</summary>
        public Course Bridge(float length = 12)
        {
            var (terrain, footing) = (course.Terrain, course.Footing);
            course.Place(SurfaceModels.Bridge(length, course.Palette), course.Ahead(length / 2));
            return course.On(TerrainType.NULL, Footing.Deck(0.4f)).Run(length).On(terrain, footing);
        }

        private Course Pad(Vector2 launch, Animator model)
        {
            // The throw before the burst: a racer refused the throw, as one that a trap holds on the pad, is given
            // nothing after it, and would otherwise set the pad off on every tick that it stands there.
            var pad = course
                .Thrower(launch, model)
                .Giving(
                    Zone(PAD_LENGTH - 0.8f, 0.3f),
                    DetectorType.FEET,
                    new SetVelocityEffect(Vector3.Zero),
                    new EntityActivationEffect()
                )
                .Holding(model)
                .AsEntity(LevelEntityType.SPRINGBOARD);
            return course.Place(pad, course.Ahead(PAD_LENGTH / 2)).Run(PAD_LENGTH);
        }

        /// <summary>What throws racers, with its own burst and sound, and the board that springs when it does.</summary>
        private Springboard Thrower(Vector2 launch, Animator model)
        {
            var stars = DeviceParticles.Stars(Toy.Gold).At(0, 0.8f);
            var thrower = new Springboard
            {
                jumpAngle = Vectors.SignedAngle(Vector2.Up, launch) * course.Sign,
                jumpPower = launch.Length(),
                directionIsRight = course.RunsRight,
                activationFX = stars,
            }
                .Also(Toy.Voice("Springboard"))
                .Holding(stars);
            thrower.Sprung += () => model.SetTrigger("Spring");
            return thrower;
        }
    }

    private static float FallTime(float height, float gravity) => MathF.Sqrt(2 * height / gravity);
}

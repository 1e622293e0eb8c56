/*
 * Adds the words for one-spot traps to a course. Each builds a trap entity from models, particles,
 * sounds and colliders, then hands it with an activator to SetTrap, or to Arm or Install directly
 * when it needs its own height, hint or wiring. Positions come from course.Ahead, which is
 * measured from the pen, so a trap is placed before Run lays the floor. Parts that a trap switches
 * are passed twice: once as a field, so that the trap can drive them, and once to Holding or
 * Hurting, so that they belong to it.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.DeviceParticles;
using static Tumbleroo.Content.Props.DeviceRigging;

namespace Tumbleroo.Content.Props;

/// <summary>
/// The words for traps that strike at one spot. Each lays <see cref="ROOM"/> units of floor and stands in the middle.
/// Without a <c>by</c>, which is a <see cref="Beat"/> or a floor button, it keeps a beat of its own.
/// </summary>
public static class FloorTrapWords
{
    /// <summary>
    /// Traps stand at half of this, 2 units ahead, and the dodge hints sit 1 unit before them.
    /// Urchin uses the same measure.
    /// </summary>
    public const float ROOM = 4;

    /// <summary>
    /// How high the tips of the cage's bars hang at rest, since the cage has its origin there.
    /// </summary>
    private const float JAIL_HEIGHT = 5.4f;

    extension(Course course)
    {
        public Course Spikes(EntityActivator? by = null)
        {
            // At rest the tips show and the trigger is under the floor.
            var spikes = TrapModels.Spikes().Hurting(Zone(2.2f, 1.1f, bottom: -1.15f));
            // The trigger is a child of the spikes and rises with them. At rest it spans -1.15 to
            // -0.05, out of reach; at the held height of 1.1 it spans -0.05 to 1.05. The curve
            // shoots over to 1.25, settles, and ends at 0, so the spikes are hidden again without
            // the beat having to say how long they last.
            var trap = new SpikesTrap
            {
                spikes = spikes.Transform,
                heightByTime = Curve.Linear((0, 0), (0.07f, 1.25f), (0.12f, 1.1f), (0.8f, 1.1f), (1, 0)),
                timeAnimating = 1.1f,
            }
                .Also(Toy.Voice("Spikes"))
                .Holding(Toy.Model(spikes), TrapModels.Bed(3, course.Palette))
                .AsEntity(LevelEntityType.RETRACTABLE_PERIODIC_WALL_TRAP);
            return course.SetTrap(trap, by ?? Beat.Every(2.4f));
        }

        public Course ElectricFence(EntityActivator? by = null)
        {
            // The arcs hang under the collider's own node, which starts inactive, so what is seen
            // and what hurts go on and off together.
            var live = Harm(Zone(0.9f, 1.4f), new StateElectrocutedEffect(1)).Holding(TrapModels.Arcs()).Inactive();
            var sparks = Sparks(45, EmitterShape.Box(new(2, 1, 2), degrees: 180), Toy.Gold, Toy.Cream).At(0, 0.8f);
            var fence = new CityElectricFence { stunningCollider = live }
                .Also(Toy.Hum("FenceHum", playsAtOnce: false))
                .Holding(live, sparks, TrapModels.Fence(course.Palette))
                .AsEntity(LevelEntityType.ELECTRIC_FENCE, EntityTag.ELECTRIC);
            // On for 1.7 of every 3 seconds, which leaves 1.3 to get through.
            return course.SetTrap(fence, by ?? Beat.Every(3, lasting: 1.7f));
        }

        public Course SteamDrain(EntityActivator? by = null)
        {
            // Unlike the fence's arcs, the steam is not held by this node, because the two must
            // not switch at the same moment.
            var scald = Harm(Zone(1.2f, 1.7f)).Inactive();
            // At a speed of 7.5 for 0.36 seconds a puff rises about 2.7, so the steam stands
            // taller than the 1.7 of the scalding zone.
            var steam = Jet(
                StockSprites.Puff,
                80,
                7.5f,
                1.7f,
                1.1f,
                Color.White,
                Color.Hex(0xFFD9DC),
                Color.Hex(0xFFB3BA)
            );
            // With equal delays at both ends the harmful time keeps the length of the beat, only
            // 0.15 later than the steam.
            var drain = new CitySteamDrain
            {
                stunningCollider = scald,
                delayToActivateCollider = 0.15f,
                delayToDeactivateCollider = 0.15f,
                maxVolume = 1,
            }
                .Also(Toy.Hum("SteamHiss"))
                .Holding(scald, steam.Lasting(0.36f).At(0, 0.3f), TrapModels.Drain(course.Palette))
                .AsEntity(LevelEntityType.RETRACTABLE_PERIODIC_WALL_TRAP);
            return course.SetTrap(drain, by ?? Beat.Every(2.6f, lasting: 1.2f), signHeight: 3);
        }

        /// <summary>Its jet is too high for one jump, but it throws its victims the way they were going.</summary>
        public Course LavaGeyser(EntityActivator? by = null)
        {
            // The push is left at its default here; the launch speeds are set on the geyser below.
            // The zone is 3 high to go with a jet of 3.1, and the jet shows only while the zone is
            // active.
            var scald = Harm(Zone(1.2f, 3), new StateStunPushEffect(1, default))
                .Holding(TrapModels.LavaJet(3.1f))
                .Inactive();
            // With the gravity that Lava sets, 26, drops peak at speed² / 52: about 3.25 for the
            // spray, 0.24 for the simmer and 0.7 for the boil. Keep the spray's speed in step with
            // the height of the jet.
            var (spray, simmer, boil) = (TrapModels.Lava(70, 13), TrapModels.Lava(5, 3.5f), TrapModels.Lava(30, 6));
            var eruption = Toy.Voice("LavaEruption");
            // The spray starts 0.15 before the collider does, which gives a short warning. On a
            // beat lasting 1.1 the zone hurts from about 0.25 to 1.2.
            var geyser = new VolcanoLavaGeyser
            {
                stunningCollider = scald,
                delayToActivateSpray = 0.1f,
                delayToActivateCollider = 0.25f,
                delayToDeactivateCollider = 0.1f,
                hitLaunchHSpeed = 4,
                hitLaunchVSpeed = 13,
                lavaSprayFX = spray,
                bubblesFX = simmer,
                bubblesWarningFX = boil,
                craterSound = SoundBank.Get("LavaCrater"),
                eruptionLoopSound = SoundBank.Get("LavaSpray"),
                eruptionAudioSource = eruption,
            }
                .Also(Toy.Hum("LavaCrater", playsAtOnce: false))
                .Holding(
                    scald,
                    spray,
                    simmer,
                    boil,
                    eruption,
                    TransportModels.Crater(1.2f, Toy.Red.Darker(0.3f), Toy.Orange)
                )
                .AsEntity(LevelEntityType.RETRACTABLE_PERIODIC_WALL_TRAP);
            return course.SetTrap(geyser, by ?? Beat.Every(3, lasting: 1.1f));
        }

        /// <summary>A cage that drops from a frame 8 high.</summary>
        public Course Jail(EntityActivator? by = null)
        {
            // Kept in a variable because the handler below plays it.
            var crash = Toy.Voice("JailCrash");
            var jail = new ActivableJailTrap()
                .Also(crash)
                .Hurting(Zone(1.8f, 1.6f), new StateStunEffect(2))
                .Holding(Toy.Model(TrapModels.Cage(course.Palette)))
                .AsEntity(LevelEntityType.RETRACTABLE_PERIODIC_WALL_TRAP);
            // The event comes for other states too, so the check keeps the crash from sounding
            // when the trap is no longer active.
            jail.OnStateChanged += state =>
            {
                if (state.IsActive)
                    crash.Play();
            };
            // The frame is placed by itself, on the floor, so that it stays put while the cage
            // falls. It is 5.4 + 2.6 = 8 high.
            course.Place(TrapModels.JailFrame(JAIL_HEIGHT + 2.6f, course.Palette), course.Ahead(ROOM / 2));
            // SetTrap would stand the jail on the floor, so it is armed here at its own height. It
            // gets no dodge hint.
            return course.Arm(jail, course.Ahead(ROOM / 2, JAIL_HEIGHT), by ?? Beat.Every(3.2f)).Run(ROOM);
        }

        /// <summary>A beam at knee height, slantwise across the lanes.</summary>
        public Course Laser(EntityActivator? by = null)
        {
            // The beam starts with no thickness but its full length along z, so that it grows
            // sideways from a line.
            var (beam, rotor, lamp) = (
                LaserModels.Beam().Scaled(0, 0, 1).Inactive(),
                LaserModels.Rotor(),
                LaserModels.Lenses()
            );
            var volume = Zone(1.2f, 0.9f, bottom: 0.2f);
            // The collider sits on the trap itself, so it is disabled alone; making its node
            // inactive would take the trap with it. It spans 0.2 to 1.1, around the beam at 0.72.
            volume.Enabled = false;
            var laser = new ActivableLaserTrap
            {
                laserObject = beam.SceneObject,
                collider = volume,
                laserRotatingObject = rotor.Transform,
                objectsToChangeMaterial = [lamp],
                onMaterial = LaserModels.On,
                offMaterial = LaserModels.Off,
                delayToActivateLaser = 0.2f,
                rotationSpeedWhenActivated = 720,
                timeToScaleLaserUp = 0.35f,
                timeToScaleLaserDown = 0.1f,
            }
                .Also(Toy.Animated(LaserModels.Humming))
                .Also(Toy.Hum("LaserHum", playsAtOnce: false))
                .Hurting(volume, new StateElectrocutedEffect(1))
                .Holding(LaserModels.Emitters(course.Palette, beam, Toy.Model(rotor), lamp))
                .AsEntity(LevelEntityType.RETRACTABLE_PERIODIC_WALL_TRAP, EntityTag.ELECTRIC);

            // It spins up for long enough that a bot who finds it off is past it in time.
            course.HintDodge(ROOM / 2 - 1, onlyWhile: laser);
            // The hint above needs the finished laser for its condition, which SetTrap cannot
            // give, so the steps are written out here.
            return course.Arm(laser, course.Ahead(ROOM / 2), by ?? Beat.Every(2.8f, lasting: 1.7f)).Run(ROOM);
        }

        /// <summary>A gate of light that hurts nobody, but lets nobody by until it is switched off.</summary>
        public Course LaserWall(EntityActivator? by = null, float height = 6)
        {
            // The block gets no Hurting: it stays a plain collider on the solid layer, and so
            // stops racers instead of striking them.
            var (curtain, lamps, block) = (LaserModels.Curtain(height), LaserModels.GateLamps(height), Zone(1, height));
            var wall = new ActivableLaserWall
            {
                laserObject = curtain.SceneObject,
                collider = block,
                objectsToChangeMaterial = [lamps],
                onMaterial = LaserModels.On,
                offMaterial = LaserModels.Open,
            }
                .Also(block)
                .Also(new AttachmentSurface())
                .OnLayer(Settings.Layers.SOLID)
                .Holding(curtain, lamps, LaserModels.Gate(height, course.Palette))
                .AsEntity(LevelEntityType.STATIC_WALL_TRAP);

            // Nobody can turn back, so whoever has missed the button presses it by running into the wall.
            if (by is FloorButton)
            {
                // The zone is centred on the near face of the block, 0.5 before its middle, and
                // reaches 0.9 in front of it. It becomes part of the button, so the point is
                // turned into an offset from the button, which must already stand in its final
                // place.
                var foot = course.Ahead(ROOM / 2 - 0.5f) - by.Transform.Position;
                by.With(Zone(1.8f, 0.5f, foot.X, foot.Y)).IsTrigger = true;
            }
            return course.Install(wall, course.Ahead(ROOM / 2), by ?? Beat.Every(2.4f, lasting: 1.5f)).Run(ROOM);
        }

        // The usual way to set a trap: hint at 1, trap at 2, then 4 units of floor. Run comes last
        // because the first two are measured from the pen at the start of that floor.
        private Course SetTrap(ActivableEntity trap, EntityActivator by, float signHeight = 2.6f) =>
            course.HintDodge(ROOM / 2 - 1).Arm(trap, course.Ahead(ROOM / 2), by, signHeight).Run(ROOM);
    }
}

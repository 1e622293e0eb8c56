using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.DeviceParticles;
using static Tumbleroo.Gameplay.Characters.CharacterDetector;

namespace Tumbleroo.Content.Props;

/// <summary>The words for a wall with a column of air or water before it. Each stands on the last 4 units of floor.</summary>
public static class LiftWords
{
    /// <summary>Near enough that a racer who waits against the wall is still in the column.</summary>
    private const float FROM_WALL = 2;

    extension(Course course)
    {
        /// <summary>Racers float at the top until they tap.</summary>
        public Course Fan(float height, EntityActivator? by = null)
        {
            var (large, small) = (
                TransportModels.Paddles(1.55f, Toy.Cream).At(0, 0.25f),
                TransportModels.Paddles(0.8f, Toy.Gold).At(0, 0.4f)
            );
            var (wind, gusts) = (TransportModels.Wind(), TransportModels.Gusts());
            var fan = new WindFan
            {
                length = height + 0.6f,
                directionIsRight = course.RunsRight,
                rotationSpeed = 800,
                paddlesParent1 = large.Transform,
                paddlesParent2 = small.Transform,
                particlesToShorten = [wind, gusts],
                whirlwindHeightPerLength = SecondsToRise(TransportModels.WIND_SPEED),
            }
                .Also(Toy.Hum("FanLoop"))
                .Giving(new BoxCollider(), DetectorType.FULL, new StateWindFloatingEffect())
                .Holding(TransportModels.FanHousing(course.Palette), Toy.Model(large, small), wind, gusts)
                .AsEntity(LevelEntityType.WIND_FAN);
            fan.UpdateFan();
            return course.Install(fan, course.Ahead(-FROM_WALL), by).HintLetGo(-FROM_WALL, height).Rise(height);
        }

        /// <summary>
        /// Goes before a <see cref="Course.Shaft"/>: a geyser that now and then lifts whoever has not got the knack of
        /// wall jumps yet, and throws them out the way the shaft leaves.
        /// </summary>
        /// <param name="turn">The shaft turns the course round, as the one after it must say too.</param>
        public Course ShaftSpring(float height, bool turn = true) =>
            course.ShaftSpring(height, Beat.Every(7, lasting: 5.5f), turn);

        /// <param name="by">Switches the geyser off for a while. Without one it never rests.</param>
        public Course ShaftSpring(float height, EntityActivator? by, bool turn = true) =>
            // Drawn from the wall that racers leave over, so that it stands in the middle of the shaft and throws them
            // that way; on a deck the geyser would lay a riser across the shaft's door.
            turn
                ? course.Aside(
                    course.Pen,
                    (Heading)(-course.Sign),
                    shaft => shaft.On(Footing.Bedrock).WaterGeyser(height, by)
                )
                : course.Aside(
                    course.Ahead(Course.SHAFT_WIDTH).XY(),
                    course.Heading,
                    shaft => shaft.On(Footing.Bedrock).WaterGeyser(height, by)
                );

        /// <summary>It throws racers onto the wall by itself.</summary>
        public Course WaterGeyser(float height, EntityActivator? by = null)
        {
            // Water has no place on the night city's roofs: there it is a steam vent in the world's neon.
            var isVent = course.Style.World == World.CYBERPUNK;
            var (jet, droplet) = isVent ? (Neon.Magenta, StockSprites.Puff) : (TransportModels.Water, StockSprites.Dot);
            var spray = Jet(droplet, 40, TransportModels.WATER_SPEED, isVent ? 0.9f : 0.4f, 2.6f, Color.White, jet);
            var column = TransportModels.WaterColumn(height - 0.5f, jet, isVent ? jet.Lighter(0.6f) : jet);
            var lift = new StateGeyserEffect
            {
                Speed = 14,
                VAcceleration = 1.5f,
                AdjustVelocity = 1,
                HSpeedOnFinished = 9,
            };
            var geyser = new VolcanoWaterGeyser
            {
                length = height - 0.5f,
                directionIsRight = course.RunsRight,
                activatedParticles = spray,
                particlesToShorten = [spray],
                whirlwindHeightPerLength = SecondsToRise(TransportModels.WATER_SPEED),
                bubblesSound = SoundBank.Get("WaterBubbles"),
                eruptionSound = SoundBank.Get("WaterJet"),
            }
                .Also(Toy.Hum("WaterBubbles", playsAtOnce: false))
                .Giving(new BoxCollider(), DetectorType.FULL, lift)
                .Holding(
                    isVent
                        ? TransportModels.Vent(1.3f, course.Palette, jet)
                        : TransportModels.Crater(1.5f, course.Palette.Frame, jet),
                    spray,
                    column
                )
                .AsEntity(LevelEntityType.PROPELLING_OBJECT);
            geyser.UpdateGeyser();
            geyser.OnStateChanged += state =>
                column.Transform.TweenScale(new Vector3(1, state.IsActive ? 1 : 0.01f, 1), 0.25f);
            return course.Install(geyser, course.Ahead(-FROM_WALL), by).Rise(height);
        }
    }

    private static Curve SecondsToRise(float speed) => Curve.Linear((0, 1.5f / speed), (100, 101.5f / speed));
}

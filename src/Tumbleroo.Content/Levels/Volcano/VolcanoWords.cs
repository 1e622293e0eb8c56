using Tumbleroo.Content.Props;

namespace Tumbleroo.Content.Levels;

/// <summary>The phrases that the volcano's courses share.</summary>
internal static class VolcanoWords
{
    extension(Course course)
    {
        /// <summary>A shaft that turns the course round, with a geyser for those who have not the knack of wall jumps.</summary>
        /// <param name="by">Switches the geyser off for a while, in which wall jumps are the only way up.</param>
        public Course Vent(float height, EntityActivator? by = null) =>
            course.ShaftSpring(height, by).Shaft(height, turn: true);

        /// <summary>Lava geysers that go off one after the other, towards the racers.</summary>
        public Course GeyserField(int count, float apart = 4.5f)
        {
            for (var i = 0; i < count; i++)
                course.LavaGeyser(Beat.Every(3.6f, lasting: 0.9f, early: 0.7f * i)).Run(apart);
            return course;
        }

        /// <summary>Has the lava of a lava race rise at these speeds, each from its height on.</summary>
        /// <param name="gentlestPace">The share of those speeds that is left against the weakest bots.</param>
        public Course RisingLava(float gentlestPace, SortedList<float, float> milestones) =>
            course.Place(
                new LevelLavaController
                {
                    lavaSpeedMilestones = milestones,
                    speedMultiplierForMinBotLevel = gentlestPace,
                }.Tagged(LevelLavaController.TAG),
                Vector3.Zero
            );
    }
}

using Tumbleroo.Content.Levels;

namespace Tumbleroo.Content.Props;

/// <summary>Boxes in a course. They are measured from the pen, and leave it where it is.</summary>
public static class BoxWords
{
    /// <summary>Where a racer on the floor cannot miss them, and where a fake one hangs.</summary>
    public const float RUNNING_HEIGHT = 2;

    private const float SPACING = 2.2f;

    extension(Course course)
    {
        /// <summary>A row that starts <paramref name="ahead"/>. A racer takes one and leaves the rest to the next.</summary>
        public Course ItemBoxes(float ahead = 2, float up = RUNNING_HEIGHT, int count = 3)
        {
            for (var i = 0; i < count; i++)
                course.Box(Boxes.Respawning().Turned(y: 25 * i), ahead + SPACING * i, up);
            return course;
        }

        /// <summary>By default it takes a jump.</summary>
        public Course GoldenBox(float ahead = 0, float up = 4) => course.Box(Boxes.Respawning(golden: true), ahead, up);

        /// <summary>A place where a wandering box may turn up. Half of a level's places have one at any time.</summary>
        public Course RandomBox(float ahead = 0, float up = RUNNING_HEIGHT, int weight = 1) =>
            course.Place(
                new ItemBoxRandomRespawnPoint { respawnProbabilityWeight = weight }.Tagged(
                    ItemBoxRandomRespawnPoint.TAG
                ),
                course.Ahead(ahead, up),
                course.Groups.itemBoxRandomRespawnPointsParent
            );

        public Course Box(ItemBox box, float ahead = 0, float up = RUNNING_HEIGHT) =>
            course.Place(box, course.Ahead(ahead, up), course.Groups.itemBoxesParent);
    }
}

using Tumbleroo.Content.Levels;

namespace Tumbleroo.Content.Props;

/// <summary>
/// The words for what is only for the eye and the ear. They are measured from the pen and leave it where it is.
/// Where nothing is drawn only a breakable is built, for it has an id that all peers must count.
/// </summary>
public static class AmbienceWords
{
    extension(Course course)
    {
        public Course Pigeons(float ahead = 0, int count = 4) =>
            course.Decorate(() => Animals.Pigeons(count), ahead, z: 0.5f);

        /// <param name="up">The height of what they hang from.</param>
        public Course Bats(float ahead = 0, float up = 6, int count = 5) =>
            course.Decorate(() => Animals.Bats(count, up), ahead, up, z: 1);

        public Course Butterflies(float ahead = 0, float up = 3.5f) =>
            course.Decorate(Animals.Butterflies, ahead, up, z: 2);

        /// <summary>Falls behind the track, to the height of the pen and <paramref name="up"/> more.</summary>
        public Course Waterfall(float height, float ahead = 0, float up = 0, float width = 4, float z = 4.5f)
        {
            var isFirst = course.Groups.propsParent.GetInChildren<Waterfall>() is null;
            return course.Decorate(() => Backdrops.Waterfall(width, height, scrollsAll: isFirst), ahead, up, z);
        }

        /// <summary>A band of clouds that drift across so many units, centred on the pen.</summary>
        public Course DriftingClouds(float span, float up = 14, float z = 30, Color? color = null) =>
            course.Decorate(() => Backdrops.Clouds(course.Pen.X, span, color ?? Color.White), 0, up, z);

        /// <summary>A row of screens on posts, whose advertisements change.</summary>
        public Course AdPanels(float ahead = 0, float up = 4.5f, int count = 1, float z = 3.4f) =>
            course.Decorate(() => AdScreens.Row(count, up, course.Palette), ahead, up, z);

        /// <summary>A balloon that bobs on the air.</summary>
        public Course Balloon(float ahead = 0, float up = 9, float z = 14) =>
            course.Decorate(Backdrops.Balloon, ahead, up, z);

        /// <summary>A water slide behind the track, which starts at this point and runs down to the right.</summary>
        public Course Chute(int tiles, float ahead = 0, float up = 8, float z = 6) =>
            course.Decorate(() => Backdrops.Chute(tiles, course.Palette), ahead, up, z);

        /// <summary>A crate, or an urn, that bursts when a racer runs into it and slows nobody.</summary>
        public Course Breakable(float ahead = 0) =>
            course.Place(Breakables.Build(course.Palette), course.Ahead(ahead, 0.65f), course.Groups.breakablesParent);
    }
}

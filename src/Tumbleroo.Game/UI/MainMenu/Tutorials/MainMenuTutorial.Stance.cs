namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    /// <summary>
    /// How the guide stands by his bubble: beside its left end, or on top of it where the window has more room up and
    /// down than across; at his full size or a little smaller; and how wide the paper is, its words wrapped over more
    /// lines where it is narrower.
    /// </summary>
    private readonly record struct Stance(bool OnTop, float Scale, int Width)
    {
        /// <summary>
        /// The paper's widths, as parts of the template's: its own first, then narrower ones, and last a wider one, for
        /// a low band across a wide window.
        /// </summary>
        public static readonly float[] Widths = [1, 0.8f, 0.65f, 1.3f];

        private const int WIDE = 3;

        /// <summary>
        /// In the order tried: the first that leaves all in view wins, the template's own first; a narrower paper
        /// before a smaller guide, the smallest guide after that, for a crowded screen in a small window, and last a
        /// small guide beside the wider paper, whose words take fewer lines.
        /// </summary>
        public static readonly Stance[] All = Poses();

        private static Stance[] Poses()
        {
            var poses = new List<Stance>();
            foreach (
                var (onTop, scale) in (ReadOnlySpan<(bool, float)>)
                    [(false, 1), (false, 0.8f), (true, 1), (true, 0.8f), (false, 0.6f), (true, 0.6f)]
            )
                for (var width = 0; width < WIDE; width++)
                    poses.Add(new Stance(onTop, scale, width));
            poses.Add(new Stance(false, 0.8f, WIDE));
            poses.Add(new Stance(false, 0.6f, WIDE));
            return [.. poses];
        }
    }
}

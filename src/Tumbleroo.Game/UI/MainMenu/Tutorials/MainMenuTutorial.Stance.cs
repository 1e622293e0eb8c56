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
        /// <summary>The paper's widths, as parts of the template's: its own first.</summary>
        public static readonly float[] Widths = [1, 0.8f, 0.65f];

        /// <summary>
        /// In the order tried: the first that leaves all in view wins, the template's own first; a narrower paper
        /// before a smaller guide, and the smallest guide last, for a crowded screen in a small window.
        /// </summary>
        public static readonly Stance[] All = Poses();

        private static Stance[] Poses()
        {
            var poses = new List<Stance>();
            foreach (
                var (onTop, scale) in (ReadOnlySpan<(bool, float)>)
                    [(false, 1), (false, 0.8f), (true, 1), (true, 0.8f), (false, 0.6f), (true, 0.6f)]
            )
                for (var width = 0; width < Widths.Length; width++)
                    poses.Add(new Stance(onTop, scale, width));
            return [.. poses];
        }
    }
}

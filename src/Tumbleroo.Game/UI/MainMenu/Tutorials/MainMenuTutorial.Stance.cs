namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    /// <summary>
    /// How the guide stands by his bubble: beside its left end, or on top of it where the window has more room up and
    /// down than across; at his full size or a little smaller.
    /// </summary>
    private readonly record struct Stance(bool OnTop, float Scale)
    {
        /// <summary>In the order tried: the first that leaves all in view wins, the template's own first.</summary>
        public static readonly Stance[] All = [new(false, 1), new(false, 0.8f), new(true, 1), new(true, 0.8f)];
    }
}

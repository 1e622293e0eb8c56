namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    public record struct MessageParameter(string parameterName, string parameterValue);

    /// <summary>The speech bubble of a step.</summary>
    public record struct MessageSettings
    {
        public required string messageTerm;
        public List<MessageParameter>? parameters;

        /// <summary>The bubble's own height on the overlay; 0 keeps the template's.</summary>
        public float messageYPosition;

        /// <summary>The guide's picture beside the text; none keeps the template's.</summary>
        public Sprite? babuSprite;
        public Sprite? additionalImage;

        /// <summary>The extra picture's height; its width is kept.</summary>
        public float additionalImageHeight;
        public string? additionalMessageTerm;

        // Besides its height: where else the bubble stands, and what it and the guide leave in view.

        /// <summary>
        /// The bubble's own place across the overlay, for a screen whose middle is what the step speaks of; 0 keeps
        /// the template's.
        /// </summary>
        public float messageXPosition;

        /// <summary>
        /// What else the bubble and the guide must leave in view besides the lit element and the hand, as rectangles of
        /// the window, gathered afresh each frame.
        /// </summary>
        public Action<List<Rect>>? keepInView;

        /// <summary>
        /// What the bubble and the guide leave in view where the window has room for it too, as rectangles of the
        /// window, gathered afresh each frame.
        /// </summary>
        public Action<List<Rect>>? keepIfRoom;

        /// <summary>
        /// What the bubble and the guide may stand over where nothing else leaves the rest in view, whole or not at all,
        /// as rectangles of the window, gathered afresh each frame: what the step does not speak of.
        /// </summary>
        public Action<List<Rect>>? mayCover;
    }
}

namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    /// <param name="handRotation">Degrees about the screen's normal.</param>
    /// <param name="posPercentages">The point pointed at, in shares of the target: x 0 is its left edge, y 0 its bottom.</param>
    public record struct HandSettings(float handRotation, float handScale, Vector2 posPercentages);

    /// <summary>The element a step is about; its button is the one the player must press.</summary>
    public record struct TargetElementSettings
    {
        public required UIRect targetElement;
        public HandSettings? handSettings;

        /// <summary>Lifts the element above the overlay, where it stays pressable.</summary>
        public bool highlightTargetElement;

        /// <summary>Lights and points at the element's first child in its place.</summary>
        public bool highlightFirstChild;

        /// <summary>Lays out the group around the element at once, for an element that has just been placed.</summary>
        public bool updateParentLayoutGroup;
    }
}

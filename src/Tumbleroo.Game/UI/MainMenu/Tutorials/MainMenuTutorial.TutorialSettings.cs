namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuTutorial
{
    /// <summary>
    /// What one step shows and how it ends. A value: each step keeps its own copy, so what the controller fills in at
    /// run time never reaches the table it came from.
    /// </summary>
    public record struct TutorialSettings
    {
        public bool showDarkScreen;
        public MessageSettings? message;
        public TargetElementSettings? targetElement;
        public HideTutorialType hideTutorialType;

        /// <summary>Lets team invitations show again once the step is gone.</summary>
        public bool doTriggerInvitationsOnDestroy;
        public string ftueEvent = "";
        public string ftueEventOnClosed = "";
        public bool skipButton;

        /// <summary>
        /// What the skip button steps down below besides the bubble, the lit element and the hand, as rectangles of the
        /// window, gathered afresh each frame.
        /// </summary>
        public Action<List<Rect>>? skipKeepsClearOf;

        public TutorialSettings() { }

        /// <summary>Points an existing target at the element that only exists at run time; a step without one stays so.</summary>
        public void SetTargetElement(UIRect targetElementObject)
        {
            if (targetElement is { } target)
                targetElement = target with { targetElement = targetElementObject };
        }

        /// <summary>Replaces the bubble's parameters; a step without a bubble stays so.</summary>
        public void AddMessageParameters(List<MessageParameter> parameters)
        {
            if (message is { } shown)
                message = shown with { parameters = parameters };
        }
    }
}

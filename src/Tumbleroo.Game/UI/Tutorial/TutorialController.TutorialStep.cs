namespace Tumbleroo.UI.Tutorial;

public sealed partial class TutorialController
{
    /// <summary>One beat of the story: a speech by the guide, or the name entry, or the first character choice.</summary>
    public sealed record TutorialStep
    {
        public bool showEnterNameModal { get; init; }
        public bool showSelectBruzzer { get; init; }

        /// <summary>The speech is the term "ui/tuto/dialog/" followed by this.</summary>
        public string msg { get; init; } = "";

        /// <summary>Which of the guide's pictures goes with the speech.</summary>
        public int babuIndex { get; init; }
        public bool showImage { get; init; }
        public int imageIndex { get; init; }
        public bool showFinger { get; init; }
        public bool makeDoubleTap { get; init; }

        /// <summary>Sent once per installation when the step is reached; empty for none.</summary>
        public string ftueEvent { get; init; } = "";

        public bool AnySpecialOptionSelected => showEnterNameModal || showSelectBruzzer;
    }
}

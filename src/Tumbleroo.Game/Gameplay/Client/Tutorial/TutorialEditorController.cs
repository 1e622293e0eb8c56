namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>Where an editor of the lesson finds its steps. It does nothing in play.</summary>
public sealed class TutorialEditorController : Component
{
    public required GameplayTutorialController tutorialController;
}

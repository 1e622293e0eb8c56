namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>One step of a lesson: actions on entry, and the links that lead out of it, the first met winning.</summary>
public sealed class TutorialStep
{
    public required string stepName;
    public List<TutorialStepAction> tutorialStepActions = [];
    public List<TutorialStepLink> tutorialStepLinks = [];

    /// <summary>The first-run analytics event sent on entry; empty for none.</summary>
    public string ftueEvent = "";

    public event Action<TutorialStep>? OnStepNameUpdated;

    public event Action<TutorialStepLink>? OnFollowStepLink;

    public string StepName => stepName;

    public void EnterStep()
    {
        foreach (var action in tutorialStepActions)
            action.Execute();
        foreach (var link in tutorialStepLinks)
        {
            link.OnActivateLink += TutorialStepLinkActivatedCallback;
            link.Enable();
        }
        if (ftueEvent != "")
            AnalysisEventManager.Instance?.SendFTUEEvent(ftueEvent);
    }

    public void ExitStep()
    {
        foreach (var link in tutorialStepLinks)
        {
            link.OnActivateLink -= TutorialStepLinkActivatedCallback;
            link.Disable();
        }
    }

    public void Update()
    {
        foreach (var action in tutorialStepActions)
            action.Update();

        // A link that fires leaves the step, which disables the links after it before they are reached.
        for (var i = 0; i < tutorialStepLinks.Count; i++)
            tutorialStepLinks[i].Update();
    }

    public void TutorialStepLinkActivatedCallback(TutorialStepLink link) => OnFollowStepLink?.Invoke(link);

    public void StepNameUpdatedCallback() => OnStepNameUpdated?.Invoke(this);
}

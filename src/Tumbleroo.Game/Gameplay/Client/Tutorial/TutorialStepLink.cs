namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>One way out of a step: to the next step in the list, or to a step by name.</summary>
public sealed class TutorialStepLink
{
    public required TutorialStepLinkCondition tutorialStepLinkCondition;
    public bool goToNextStep = true;
    public string stepName = "";

    private bool isEnabled;

    public event Action<TutorialStepLink>? OnActivateLink;

    public bool GoToNextStep => goToNextStep;

    public string NextStepName => stepName;

    public void Enable()
    {
        isEnabled = true;
        tutorialStepLinkCondition.OnConditionMet += ConditionMetCallback;
        tutorialStepLinkCondition.StartListening();
    }

    public void Disable()
    {
        isEnabled = false;
        tutorialStepLinkCondition.OnConditionMet -= ConditionMetCallback;
        tutorialStepLinkCondition.StopListening();
    }

    public void Update() => tutorialStepLinkCondition.Update();

    /// <summary>A condition that stays met goes on saying so; only the first time counts.</summary>
    public void ConditionMetCallback()
    {
        if (isEnabled)
            OnActivateLink?.Invoke(this);
    }

    /// <summary>Authoring: follows a renamed step.</summary>
    public void TutorialStepNameUpdated(string oldName, string newName)
    {
        if (!goToNextStep && stepName == oldName)
            stepName = newName;
    }
}

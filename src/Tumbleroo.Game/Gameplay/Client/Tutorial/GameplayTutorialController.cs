namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>
/// Runs the lesson's steps from the moment the host has its racers in the level. Exactly one step is current from
/// then on, and a step change is its exit and the next one's entry, in the call that met the condition.
/// </summary>
public sealed class GameplayTutorialController : Component
{
    public required List<TutorialStep> tutorialSteps;
    public int currentStep;

    private TutorialStep? currentTutorialStep;
    private ServerGameController? host;

    /// <summary>Authoring: the list of steps changed.</summary>
    public event Action? OnTutorialStepListUpdated;

    public int NumSteps => tutorialSteps.Count;

    public TutorialStep? CurrentTutorialStep => currentTutorialStep;

    public TutorialStep GetTutorialStep(int index) => tutorialSteps[index];

    /// <returns>The first step of that name, or else the first step of all.</returns>
    public int GetStepIndexByName(string name) => Math.Max(0, tutorialSteps.FindIndex(step => step.stepName == name));

    public TutorialStep? GetStepByName(string name) => tutorialSteps.Find(step => step.stepName == name);

    public void MoveToCurrentTutorialStep()
    {
        currentTutorialStep = tutorialSteps[currentStep];
        Log.Info($"Tutorial step {currentStep}: {currentTutorialStep.stepName}");
        currentTutorialStep.OnFollowStepLink += FollowStepLinkCallback;
        currentTutorialStep.EnterStep();
    }

    public void FollowStepLinkCallback(TutorialStepLink link)
    {
        var leaving = currentTutorialStep!;
        leaving.ExitStep();
        leaving.OnFollowStepLink -= FollowStepLinkCallback;

        var next = link.GoToNextStep ? currentStep + 1 : GetStepIndexByName(link.NextStepName);
        if (next >= NumSteps)
        {
            // The content should put no such link on its last step: there the lesson simply stays.
            Log.Error($"The tutorial's step {leaving.stepName} leads past the last step.");
            currentTutorialStep = null;
            return;
        }
        currentStep = next;
        MoveToCurrentTutorialStep();
        // A step's actions pace the game from their first update, after this frame's ticks: a long frame would run
        // the racer on at the old pace, past where the new step slows it to a stop.
        Clock.EndFixedSteps();
    }

    /// <summary>Authoring: every link that named the old name takes the new one.</summary>
    public void TutorialStepNameUpdated(string oldName, string newName)
    {
        foreach (var step in tutorialSteps)
        {
            foreach (var link in step.tutorialStepLinks)
                link.TutorialStepNameUpdated(oldName, newName);
        }
    }

    public void OnTutorialStepListUpdatedCallback() => OnTutorialStepListUpdated?.Invoke();

    protected override void OnStart()
    {
        ViewTrackingController.Instance?.ViewEntered(ViewType.TUTORIAL_GAMEPLAY);
        host = ServerGameController.Instance;
        host?.OnGameEntered += MoveToCurrentTutorialStep;
    }

    protected override void OnLateFrame() => currentTutorialStep?.Update();

    protected override void OnDestroy()
    {
        host?.OnGameEntered -= MoveToCurrentTutorialStep;
        currentTutorialStep?.ExitStep();
        Clock.Scale = 1;
    }
}

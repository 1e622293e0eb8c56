/*
 * Passes the trigger's OnPlayerEntered on as the met condition, but only between StartListening
 * and StopListening, which must come in pairs.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepConditions;

/// <summary>Met when the trigger's racer runs into it.</summary>
public sealed class TutorialStepLinkConditionTrigger : TutorialStepLinkCondition
{
    public required TutorialTrigger tutorialTrigger;

    public override void StartListening() => tutorialTrigger.OnPlayerEntered += ConditionMet;

    public override void StopListening() => tutorialTrigger.OnPlayerEntered -= ConditionMet;
}

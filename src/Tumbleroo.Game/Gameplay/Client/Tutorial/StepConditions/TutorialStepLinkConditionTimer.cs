namespace Tumbleroo.Gameplay.Client.Tutorial.StepConditions;

/// <summary>Met once more than its time, in real seconds, has passed since the step began.</summary>
public sealed class TutorialStepLinkConditionTimer : TutorialStepLinkCondition
{
    public float timerTime;

    private float enterTime;

    public override void StartListening() => enterTime = Clock.RealTime;

    public override void StopListening() { }

    public override void Update()
    {
        if (Clock.RealTime > enterTime + timerTime)
            ConditionMet();
    }
}

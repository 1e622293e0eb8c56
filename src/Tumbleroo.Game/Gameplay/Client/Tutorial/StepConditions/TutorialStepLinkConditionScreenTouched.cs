namespace Tumbleroo.Gameplay.Client.Tutorial.StepConditions;

/// <summary>
/// Met by a touch that begins away from the interface, or by Space, once a short while has passed since the step
/// began. It counts real time, so that it works while the lesson has stopped the game.
/// </summary>
public sealed class TutorialStepLinkConditionScreenTouched : TutorialStepLinkCondition
{
    public float minTimeBeforeLinkEnabled;

    private float enterTime;

    public override void StartListening() => enterTime = Clock.RealTime;

    public override void StopListening() { }

    public override void Update()
    {
        if (Clock.RealTime < enterTime + minTimeBeforeLinkEnabled)
            return;
        var touched = Controls.TouchBegan && !UIInput.IsOverUI(Controls.TouchOrigin);
        if (touched || Controls.WasPressed(Key.Space))
            ConditionMet();
    }
}

namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>What a way out of a lesson's step waits for. A link listens to it only while its step is current.</summary>
public abstract class TutorialStepLinkCondition
{
    public event Action? OnConditionMet;

    public abstract void StartListening();

    public abstract void StopListening();

    /// <summary>Every frame while its step is current, after the step's actions.</summary>
    public virtual void Update() { }

    protected void ConditionMet() => OnConditionMet?.Invoke();
}

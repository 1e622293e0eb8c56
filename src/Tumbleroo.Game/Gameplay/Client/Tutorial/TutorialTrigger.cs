namespace Tumbleroo.Gameplay.Client.Tutorial;

/// <summary>A volume in the lesson's level that tells when one racer runs into it.</summary>
public sealed class TutorialTrigger : Component
{
    public int playerID;

    public event Action? OnPlayerEntered;

    protected override void OnStart() => this.Require<TriggerSensor>().Entered += Visited;

    private void Visited(Collider visitor)
    {
        if (visitor.Get<RunnerPlayerManager>()?.Player is { } racer && racer.PlayerID == playerID)
            OnPlayerEntered?.Invoke();
    }
}

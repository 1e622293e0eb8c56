namespace Tumbleroo.Gameplay.Server;

/// <summary>Measures one thing about one racer, from the end of the countdown to its finish.</summary>
public abstract class PlayerRegistryCounter
{
    protected readonly ControlledRunnerPlayer player;

    protected PlayerRegistryCounter(ControlledRunnerPlayer player)
    {
        this.player = player;
        GameController.Required.OnCountdownFinished += EnableCounter;
        player.OnPlayerFinished += DisableCounter;
    }

    /// <summary>Adds the counter's keys, with their values as they are now.</summary>
    public abstract void ToJSON(JObject json);

    public virtual void EnableCounter() { }

    public virtual void DisableCounter() { }
}

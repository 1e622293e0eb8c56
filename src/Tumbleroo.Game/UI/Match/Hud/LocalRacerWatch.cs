namespace Tumbleroo.UI.Match;

/// <summary>Calls once with the player's own racer: at once if it is there, or else when it attaches.</summary>
internal sealed class LocalRacerWatch(Action<ControlledRunnerPlayer> found) : Component
{
    protected override void OnCreate()
    {
        if (ClientControlledRunnerPlayer.Local is { } local)
            found(local);
        else
            ControlledRunnerPlayer.OnControlledRunnerPlayerAttached += OnAttached;
    }

    protected override void OnDestroy() => ControlledRunnerPlayer.OnControlledRunnerPlayerAttached -= OnAttached;

    private void OnAttached(ControlledRunnerPlayer racer)
    {
        if (!racer.IsMyPlayer)
            return;
        ControlledRunnerPlayer.OnControlledRunnerPlayerAttached -= OnAttached;
        found(racer);
    }
}

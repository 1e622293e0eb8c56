namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// Every racer starts on the line, where from the side one hides the rest. For the eye alone they wait in a row
/// behind it, and close up in the first moments of the race.
/// </summary>
public sealed class StartingGrid : Component
{
    private const int PLACES = 5;
    private const float SPACING = 1.7f;
    private const float CLOSING_TIME = 1.2f;

    /// <summary>Children of the racer that hold what is seen of it, and that nothing else moves.</summary>
    public required Transform[] shown;

    private float closed;

    protected override void OnFrame()
    {
        if (
            GameController.Instance is not { } match
            || this.Get<RunnerPlayerManager>() is not { Entity.IsAttached: true, Player: var racer }
        )
            return;
        if (match.CountdownFinished)
            closed = MathF.Min(1, closed + Clock.Delta / CLOSING_TIME);

        foreach (var part in shown)
            part.LocalPosition = Vector3.Back * SPACING * (racer.PlayerID % PLACES) * (1 - closed);
        Enabled = closed < 1;
    }
}

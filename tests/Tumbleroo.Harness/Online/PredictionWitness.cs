namespace Tumbleroo.Harness.Online;

/// <summary>
/// Measures the corrections of a client's own racer. One that follows news from the host is the price of the delay.
/// One that follows a result which only confirmed the prediction shows a replay that does not repeat the first run.
/// </summary>
internal sealed class PredictionWitness
{
    /// <summary>A larger correction can be seen, so the log says where it happened.</summary>
    private const float VISIBLE_CORRECTION = 0.1f;

    /// <summary>A little above the wire's rounding.</summary>
    private const float SAME_PLACE = 0.01f;
    private const float SAME_VELOCITY = 0.1f;

    private readonly ControlledRunnerPlayer racer;
    private readonly Dictionary<int, Moment> moments = [];
    private (Moment Predicted, Moment Told) reset;
    private string? firstDifference;
    private bool hasNews;

    public PredictionWitness(ControlledRunnerPlayer racer)
    {
        this.racer = racer;
        racer.Simulator.AfterMotorTick += NoteTick;
        racer.Simulator.OnResetState += NoteReset;
        MatchNetwork.Peer.Corrected += NoteCorrection;
        MatchInteractionsManager.Required.OnNewInteraction += interaction => hasNews |= !interaction.IsVolatile;
    }

    public List<float> Corrections { get; } = [];

    /// <summary>By the state that it began in, the most that a replay ended away from the run that it repeated.</summary>
    public Dictionary<CharacterStateTitle, float> ReplayErrors { get; } = [];

    private Moment Now =>
        new(
            racer.Character.StateManager.CurrentCharacterStateTitle,
            racer.Character.Motor.Position,
            racer.Character.Motor.BaseVelocity
        );

    private void NoteTick()
    {
        var tick = TickManager.CurrentServerTick;
        if (moments.TryGetValue(tick, out var before) && !before.Resembles(Now))
            firstDifference ??= $"tick {TickManager.TicksSinceStarted} was {before} and is {Now}";
        moments[tick] = Now;
    }

    private void NoteReset() =>
        (reset, firstDifference) = ((moments.GetValueOrDefault(TickManager.CurrentServerTick), Now), null);

    private void NoteCorrection(float distance)
    {
        var wasConfirmed = !hasNews && reset.Predicted.Resembles(reset.Told);
        hasNews = false;
        if (racer.HasFinishedTheRace || GameController.Instance is not { CountdownFinished: true })
            return;

        Corrections.Add(distance);
        if (wasConfirmed)
            ReplayErrors[reset.Told.State] = Math.Max(distance, ReplayErrors.GetValueOrDefault(reset.Told.State));
        if (distance <= VISIBLE_CORRECTION)
            return;
        var from = TickManager.ServerTickToMatchTick(racer.Simulator.LastResetTick);
        Log.Info(
            wasConfirmed
                ? $"Corrected by {distance:0.00} in a replay from {from}: {firstDifference}"
                : $"Corrected by {distance:0.00} on news of {from}: {reset.Told} in place of {reset.Predicted}"
        );
    }

    private readonly record struct Moment(CharacterStateTitle State, Vector3 Position, Vector3 Velocity)
    {
        public bool Resembles(Moment other) =>
            State == other.State
            && Vector2.Distance(Position.XY(), other.Position.XY()) < SAME_PLACE
            && Vector3.Distance(Velocity, other.Velocity) < SAME_VELOCITY;

        public override string ToString() => $"{State} at {Position.XY():0.00} going {Velocity.XY():0.0}";
    }
}

namespace Tumbleroo.Gameplay.Items;

public sealed partial class MatchInteractionsManager
{
    /// <summary>The predictions that have not ended, oldest first. Their ids are guesses at the host's next ones.</summary>
    private readonly List<Interaction> volatileClientInteractions = [];

    /// <summary>Those that have ended, but whose ticks a replay can still reach. They too must give way to the host's.</summary>
    private readonly List<Interaction> endedPredictions = [];

    /// <summary>Takes back what was predicted after the tick of a reset. The replay predicts it again.</summary>
    public void RemoveFutureVolatileInteractions(int tick)
    {
        Withdraw(tick, static (predicted, tick) => predicted.Tick > tick);
        for (var i = endedPredictions.Count - 1; i >= 0; i--)
        {
            if (endedPredictions[i].TerminationTick < tick)
                endedPredictions.RemoveAt(i);
        }
    }

    public void RemoveVolatileInteractionOnInteractionReceivedIfSameEntity(Interaction received) =>
        EndPredictions(
            volatileClientInteractions,
            TickManager.CurrentServerTick,
            received,
            static (predicted, received) => predicted.Player == received.Player && predicted.Entity == received.Entity
        );

    private void AddPrediction(Interaction interaction)
    {
        volatileClientInteractions.Add(interaction);
        interaction.OnInteractionTerminated += () =>
        {
            if (volatileClientInteractions.Remove(interaction))
                endedPredictions.Add(interaction);
            if (interaction.TerminationTick == Interaction.WITHDRAWN_TICK)
                endedPredictions.Remove(interaction);
        };
    }

    private Interaction? FindPrediction(int id) => volatileClientInteractions.Find(each => each.MatchID == id);

    /// <summary>Withdraws the predictions of a confirmed interaction, and renumbers another one that guessed its id.</summary>
    private void MakeWayFor(Interaction confirmed)
    {
        // Another racer touching the same booster confirms nothing about this one.
        Withdraw(
            confirmed,
            static (predicted, confirmed) =>
                predicted.Player == confirmed.Player
                && predicted.Effect.Type == confirmed.Effect.Type
                && predicted.Entity == confirmed.Entity
        );
        FindPrediction(confirmed.MatchID)?.MatchID = GenerateId();
    }

    private void Withdraw<T>(T subject, Func<Interaction, T, bool> matches)
    {
        EndPredictions(volatileClientInteractions, Interaction.WITHDRAWN_TICK, subject, matches);
        EndPredictions(endedPredictions, Interaction.WITHDRAWN_TICK, subject, matches);
    }

    private static void EndPredictions<T>(
        List<Interaction> predictions,
        int tick,
        T subject,
        Func<Interaction, T, bool> matches
    )
    {
        // Ending one may end or add others, so the chosen ones are collected first.
        List<Interaction>? chosen = null;
        foreach (var predicted in predictions)
        {
            if (matches(predicted, subject))
                (chosen ??= []).Add(predicted);
        }
        if (chosen is null)
            return;
        foreach (var predicted in chosen)
            predicted.Terminate(tick);
    }
}

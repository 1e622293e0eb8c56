namespace Tumbleroo.Gameplay.Items;

public sealed partial class MatchInteractionsManager
{
    /// <summary>The predictions that have not ended, oldest first. Their ids are guesses at the host's next ones.</summary>
    private readonly List<Interaction> volatileClientInteractions = [];

    /// <summary>Takes back what was predicted after the tick of a reset. The replay predicts it again.</summary>
    public void RemoveFutureVolatileInteractions(int tick) =>
        EndPredictions(Interaction.WITHDRAWN_TICK, tick, static (predicted, tick) => predicted.Tick > tick);

    public void RemoveVolatileInteractionOnInteractionReceivedIfSameEntity(Interaction received) =>
        EndPredictions(
            TickManager.CurrentServerTick,
            received,
            static (predicted, received) => predicted.Player == received.Player && predicted.Entity == received.Entity
        );

    private void AddPrediction(Interaction interaction)
    {
        volatileClientInteractions.Add(interaction);
        interaction.OnInteractionTerminated += () => volatileClientInteractions.Remove(interaction);
    }

    private Interaction? FindPrediction(int id) => volatileClientInteractions.Find(each => each.MatchID == id);

    /// <summary>Withdraws the predictions of a confirmed interaction, and renumbers another one that guessed its id.</summary>
    private void MakeWayFor(Interaction confirmed)
    {
        // Another racer touching the same booster confirms nothing about this one.
        EndPredictions(
            Interaction.WITHDRAWN_TICK,
            confirmed,
            static (predicted, confirmed) =>
                predicted.Player == confirmed.Player
                && predicted.Effect.Type == confirmed.Effect.Type
                && predicted.Entity == confirmed.Entity
        );
        FindPrediction(confirmed.MatchID)?.MatchID = GenerateId();
    }

    private void EndPredictions<T>(int tick, T subject, Func<Interaction, T, bool> matches)
    {
        // Ending one may end or add others, so the chosen ones are collected first.
        List<Interaction>? chosen = null;
        foreach (var predicted in volatileClientInteractions)
        {
            if (matches(predicted, subject))
                (chosen ??= []).Add(predicted);
        }
        chosen?.ForEach(predicted => predicted.Terminate(tick));
    }
}

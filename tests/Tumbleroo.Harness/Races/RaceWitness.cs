/*
 * Collects the states, items, interaction effects and distinct errors of one race, to be read from
 * its properties. Listening to the log starts on construction, so errors logged before Watch is
 * called count too; Watch then subscribes to the race's steps, interactions and item uses.
 * Disposal takes it off the log.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Races;

/// <summary>Notes what occurs in a race, and every error that it logs.</summary>
internal sealed class RaceWitness : IDisposable
{
    /// <summary>This far below the start, a racer has fallen through every floor.</summary>
    private const float ABYSS_DEPTH = 200;

    private readonly HashSet<string> errors = [];
    private TestRace race = null!;

    public RaceWitness() => Log.Written += NoteError;

    public SortedSet<CharacterStateTitle> States { get; } = [];

    public SortedSet<ItemType> Items { get; } = [];

    public SortedSet<InteractionEffectType> Effects { get; } = [];

    public IReadOnlyCollection<string> Errors => errors;

    public void Watch(TestRace watched)
    {
        race = watched;
        race.Stepped += NoteRacers;
        MatchInteractionsManager.Required.OnNewInteraction += interaction => Effects.Add(interaction.Effect.Type);
        foreach (var racer in race.Racers)
            racer.OnItemUsed += item => Items.Add(item.ItemType);
    }

    public void Dispose() => Log.Written -= NoteError;

    private void NoteRacers()
    {
        for (var id = 0; id < race.Racers.Count; id++)
        {
            var racer = race.Racers[id];
            States.Add(racer.Character.StateManager.CurrentCharacterStateTitle);
            // With a start at height 10, a racer below -190 is reported. The message stays the
            // same on later steps, so the set holds it once.
            if (racer.Transform.Position.Y < race.Match.StartPosition.Y - ABYSS_DEPTH)
                errors.Add($"Racer {id} left the level.");
        }
    }

    private void NoteError(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Error or LogLevel.Exception))
            return;
        lock (errors)
        {
            // Add is true only for a new message, so an error that repeats every tick is printed
            // once.
            if (errors.Add(entry.Message))
                Console.Error.WriteLine(entry);
        }
    }
}

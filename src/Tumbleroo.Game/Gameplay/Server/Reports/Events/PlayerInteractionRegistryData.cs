/*
 * Records an interaction from its start to its end. The constructor takes the first snapshot and
 * the termination handler the second, while ticks, entity and effect are read from the live
 * interaction when ToJSON runs.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>Something a racer met, with where it stood when it began and when it ended.</summary>
public sealed class PlayerInteractionRegistryData
{
    public readonly Interaction interaction;
    public readonly CharacterSnapshot? startCharacterSnapshot;

    public PlayerInteractionRegistryData(Interaction interaction)
    {
        this.interaction = interaction;
        startCharacterSnapshot = CharacterSnapshot.TakeIfCollecting(interaction.Player);

        // A repeated end, or one moved, keeps the racer as it stood at the latest.
        interaction.OnInteractionTerminated += () =>
            EndCharacterSnapshot = CharacterSnapshot.TakeIfCollecting(interaction.Player);
    }

    /// <summary>
    /// Null until the interaction ends, and also afterwards if snapshots were not being collected
    /// at that moment.
    /// </summary>
    public CharacterSnapshot? EndCharacterSnapshot { get; private set; }

    public JObject ToJSON()
    {
        var json = new JObject
        {
            [INTERACTION_ID] = interaction.MatchID,
            [INTERACTION_START_TICK] = TickManager.ServerTickToMatchTick(interaction.Tick),
        };
        if (startCharacterSnapshot is { } start)
            json[INTERACTION_START_SNAPSHOT] = start.ToJSON();
        // An interaction still running has no end keys, so a reader can tell it from one that
        // ended.
        if (interaction.TerminationTick > 0)
        {
            json[INTERACTION_END_TICK] = TickManager.ServerTickToMatchTick(interaction.TerminationTick);
            if (EndCharacterSnapshot is { } end)
                json[INTERACTION_END_SNAPSHOT] = end.ToJSON();
        }
        if (interaction.Entity is { } entity)
        {
            json[INTERACTION_ENTITY_TYPE] = (int)entity.EntityType;
            // The reference's runtime type decides the shape: a level entity writes its id and
            // type, an item instance its id alone.
            json[INTERACTION_ENTITY] = RegistryEntityReference.GetReference(entity).ToJSON();
        }
        json[INTERACTION_EFFECT] = interaction.Effect.ToJSON();
        return json;
    }
}

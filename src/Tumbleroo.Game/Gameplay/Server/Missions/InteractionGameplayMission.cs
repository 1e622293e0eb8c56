/*
 * Adds one to a mission's progress for each match interaction that passes all parts of its
 * pattern. When an item comes into play, NoteStartStates records which racers pass the filters'
 * start checks, because that state may have changed by the time the item hits.
 * NewInteractionCallback then tests the interaction, records the receiver under the entity for the
 * current cycle, and reports progress. Those records limit how often the same entity and receiver
 * can count.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>Counts the match's interactions that fit a pattern, whoever receives them.</summary>
public sealed class InteractionGameplayMission : GameplayMission
{
    private readonly InteractionMissionData data;

    /// <summary>For each cycle, the ids of the racers that each entity has been counted for.</summary>
    private readonly Dictionary<Entity, HashSet<int>>[] playersThatInteractedPerEntityPerLap;

    /// <summary>Who passed a filter's start check when each item came into play. The two filters have a set each.</summary>
    private readonly HashSet<(int PlayerID, Entity Item)> usersAtStart = [];
    private readonly HashSet<(int PlayerID, Entity Item)> targetsAtStart = [];

    public InteractionGameplayMission(ControlledRunnerPlayer player, MissionData mission, InteractionMissionData data)
        : base(player, mission)
    {
        this.data = data;
        // ONCE needs a single cycle for the whole match, and ONCE_PER_CYCLE one for each lap.
        // ALWAYS keeps no records, so its array is empty.
        var numCycles = data.frequency switch
        {
            EntityInteractionFrequency.ONCE_PER_CYCLE => GameModeSettings.Instance.NumCycles,
            EntityInteractionFrequency.ONCE => 1,
            _ => 0,
        };
        playersThatInteractedPerEntityPerLap = new Dictionary<Entity, HashSet<int>>[numCycles];
        for (var cycle = 0; cycle < numCycles; cycle++)
            playersThatInteractedPerEntityPerLap[cycle] = [];

        // Only a start check needs the creation event. Items created before this point have no
        // entry and fail such a check.
        if (data.user?.start is not null || data.target?.start is not null)
            MatchItemInstancesManager.Required.OnNewItemInstanceCreated += NoteStartStates;
    }

    private bool CountsEveryTime => data.frequency == EntityInteractionFrequency.ALWAYS;

    /// <summary>By the lap of the mission's owner, not of whoever is hit.</summary>
    private Dictionary<Entity, HashSet<int>>? CurrentCycle =>
        playersThatInteractedPerEntityPerLap.ElementAtOrDefault(
            data.frequency == EntityInteractionFrequency.ONCE ? 0 : missionPlayer.PathManager.CurrentLap - 1
        );

    public override void OnMissionAdded()
    {
        Log.Info($"Added interaction mission: {missionPlayer.PlayerID}");
        MatchInteractionsManager.Required.OnNewInteraction += NewInteractionCallback;
    }

    /// <summary>
    /// Does nothing when the interactions manager no longer exists.
    /// </summary>
    public override void DisableMission() =>
        MatchInteractionsManager.Instance?.OnNewInteraction -= NewInteractionCallback;

    private void NoteStartStates(ItemInstance item)
    {
        // Items that the pattern could not count later need no record.
        if (data.itemEntity?.Contains(item.ItemInstanceType) == false)
            return;
        NoteStartStates(item, data.user, usersAtStart);
        NoteStartStates(item, data.target, targetsAtStart);
    }

    private void NoteStartStates(ItemInstance item, PlayerFilter? filter, HashSet<(int, Entity)> passed)
    {
        // Without a start check there is nothing to record, and Passes does not look in the set.
        if (filter is not { start: { } check })
            return;
        foreach (var racer in filter.Value.GetValidPlayers(missionPlayer).Where(check.ValidatePlayer))
            passed.Add((racer.PlayerID, item));
    }

    private void NewInteractionCallback(Interaction interaction)
    {
        var (receiver, entity) = (interaction.Player, interaction.Entity);
        // All tests come before the recording below, so a rejected interaction does not use up the
        // receiver's chance to count with this entity.
        if (
            receiver.HasFinishedTheRace
            || !IsNew(receiver, entity)
            || !Passes(data.user, (entity as ItemInstance)?.User, entity, usersAtStart)
            || !Passes(data.target, receiver, entity, targetsAtStart)
            || !Fits(interaction.Effect)
            || !Fits(entity)
        )
            return;

        // TryAdd starts the entity's set with this receiver. If the entity already has a set, the
        // receiver joins it instead.
        if (
            !CountsEveryTime
            && CurrentCycle is { } cycle
            && entity is not null
            && !cycle.TryAdd(entity, [receiver.PlayerID])
        )
            cycle[entity].Add(receiver.PlayerID);

        // The receiver is already recorded, so it is part of the total. With ONCE and
        // numInteractions at 3, the third different racer that an entity reaches adds one, while
        // the first, second and fourth add nothing.
        if (data.numInteractions is null || (entity is not null && RacersReachedBy(entity) == data.numInteractions))
            MissionUpdated(CurrentValue + 1);
    }

    /// <summary>
    /// Unless everything counts, an interaction needs an entity and an existing cycle. Lap 0 gives
    /// index -1 under ONCE_PER_CYCLE, for which CurrentCycle is null, so nothing counts then.
    /// </summary>
    private bool IsNew(RunnerPlayer receiver, Entity? entity) =>
        CountsEveryTime
        || (
            entity is not null
            && CurrentCycle is { } cycle
            && cycle.GetValueOrDefault(entity)?.Contains(receiver.PlayerID) != true
        );

    /// <summary>
    /// An absent filter passes. A present one needs a ControlledRunnerPlayer, so a user filter
    /// rejects entities that are not items, as they yield no user.
    /// </summary>
    private bool Passes(PlayerFilter? wanted, RunnerPlayer? racer, Entity? entity, HashSet<(int, Entity)> atStart) =>
        wanted is not { } filter
        || (
            racer is ControlledRunnerPlayer simulated
            && filter.PlayerIdentityIsValid(missionPlayer, simulated)
            && (filter.start is null || (entity is not null && atStart.Contains((racer.PlayerID, entity))))
            && filter.onInteraction?.ValidatePlayer(simulated) != false
        );

    /// <summary>
    /// Every condition must hold, so an empty condition list passes, while an empty effect list
    /// admits no effect.
    /// </summary>
    private bool Fits(InteractionEffect effect) =>
        data.effect?.Contains(effect.Type) != false
        && data.effectCondition?.TrueForAll(condition => condition.HoldsFor(effect.ToJSON())) != false;

    /// <summary>
    /// A level entity has no item type and so fails any item list that is set. Of the tags, one
    /// match is enough.
    /// </summary>
    private bool Fits(Entity? entity)
    {
        var item = entity as ItemInstance;
        return IsListed(data.levelEntity, (entity as LevelEntity)?.LevelEntityType)
            && IsListed(data.itemEntity, item?.ItemInstanceType)
            && IsListed(data.itemType, item?.ItemType)
            && (data.tag is null || (entity is not null && data.tag.Exists(entity.HasTag)));
    }

    /// <summary>
    /// A null list passes anything, but a list that is set rejects a missing value.
    /// </summary>
    private static bool IsListed<T>(List<T>? list, T? value)
        where T : struct => list is null || (value is { } present && list.Contains(present));

    /// <summary>
    /// Distinct counts a racer reached by the entity in several laps once.
    /// </summary>
    private int RacersReachedBy(Entity entity) =>
        playersThatInteractedPerEntityPerLap
            .SelectMany(cycle => cycle.GetValueOrDefault(entity) ?? [])
            .Distinct()
            .Count();
}

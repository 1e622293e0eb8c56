using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>
/// The host's record of one player's race: who it is, how it finished, its counters, and what it met, drew, used and
/// overtook. The reports carry only the first three; the event record is for debugging.
/// </summary>
public sealed class PlayerRegistry : IUpdateSubscribable
{
    public readonly int playerMatchId;

    private readonly ControlledRunnerPlayer player;

    // The entry itself, not its index: the table is emptied while reports may still be written.
    private readonly PlayerObject entry;
    private readonly GameModePlayerRegistry? gameModeRegistry;
    private readonly Dictionary<int, PlayerInteractionRegistryData> interactionsById = [];
    private readonly Dictionary<int, ItemCollectionRegistryData> itemCollectionsById = [];
    private DisconnectedData? disconnectedData;
    private JObject collectedCountersData = [];
    private FinishPlayerType finishPlayerType;
    private int finalRacePosition;

    public PlayerRegistry(ControlledRunnerPlayer player)
    {
        this.player = player;
        playerMatchId = player.PlayerID;
        entry = PlayerObjectRegistry.GetPlayer(playerMatchId);

        player.PathManager.OnPositionChanged += OnRacePositionChanged;
        player.Character.InteractionsManager.OnInteractedWithEntity += OnInteractedWithEntity;
        player.ItemManager.OnStartRollingItems += OnStartRollingItems;
        player.ItemManager.OnItemObtained += OnItemObtained;
        player.OnItemUsed += OnItemUsed;

        InitExtraClientCountersData();
        InitSummaryCounters();
        gameModeRegistry = GameModePlayerRegistry.GetGameModePlayerRegistry(player);
    }

    public event Action? OnUpdate;

    public string PlayerPublicId => entry.data.playerID;

    public List<PlayerRegistryCounter> Counters { get; } = [];

    /// <summary>What a remote player's own device has reported. Null for bots and in a single-player match.</summary>
    public JObject? ExtraClientCountersData { get; private set; }

    /// <summary>In the order they began.</summary>
    public List<PlayerInteractionRegistryData> Interactions { get; } = [];

    /// <summary>In the order they were picked.</summary>
    public List<ItemCollectionRegistryData> ItemCollections { get; } = [];

    /// <summary>The player's place by server tick, with no two neighbours alike.</summary>
    public List<PlayerPositionOvertaking> PositionOvertakings { get; } = [];

    public void Update() => OnUpdate?.Invoke();

    /// <summary>Takes the values that <see cref="ToJSON"/> writes. A later call takes them afresh.</summary>
    public void CollectFinalMatchData()
    {
        finalRacePosition = ServerGameController.Required.PlayerResultsData[playerMatchId]?.position ?? 0;
        finishPlayerType = player.FinishPlayerType;
        collectedCountersData = Counters.ToJSON();
    }

    /// <param name="finishingMatch">Whether the missions go with it.</param>
    public JObject ToJSON(bool finishingMatch)
    {
        var data = entry.data;
        var json = new JObject
        {
            [PLAYER_ID] = playerMatchId,
            [PLAYER_ALIAS] = data.playerName,
            [PLAYER_IS_BOT] = data.isBot,
            [PLAYER_IN_GROUP] = data.inGroup,
            [PLAYER_DISCONNECTION] = Disconnection(data)?.ToJSON(),
            [PLAYER_DB_ID] = data.playerID,
            [PLAYER_SESSION_ID] = data.playerSessionID,
            [PLAYER_CHARACTER_ID] = data.chosenCharacterID,
            [PLAYER_SKIN_ID] = data.chosenSkinID,
            [PLAYER_FINAL_RACE_POSITION] = finalRacePosition,
            [FINISH_PLAYER_TYPE] = finishPlayerType.ToString(),
        };
        gameModeRegistry?.ToJSON(json);
        json[SUMMARY] = new JObject
        {
            [SUMMARY_NUM_ITEMS] = Count(ItemCollectionsCounter.STANDARD) + Count(ItemCollectionsCounter.GOLDEN),
            [SUMMARY_NUM_HITS_TO_ENEMIES] = Count(HitsDealtCounter.KEY),
            [SUMMARY_NUM_HITS_FROM_ENEMIES] = Count(HitsReceivedCounter.KEY),
        };
        if (finishingMatch && player.MissionsManager is { } missions)
            json[MISSIONS] = missions.GetMissionResults();

        if (DedicatedServerLauncher.Instance is { } launcher)
            json[API_DATA] = launcher.GetAPIReturnedPlayer(playerMatchId, data);
        return json;
    }

    /// <summary>Adds the event record to a player's object: what the reports leave out.</summary>
    public void EventRecordToJSON(JObject json)
    {
        json[INTERACTIONS] = new JArray(Interactions.Select(record => record.ToJSON()));
        json[ITEMS] = new JArray(ItemCollections.Select(record => record.ToJSON()));
        json[POSITION_OVERTAKINGS] = new JArray(PositionOvertakings.Select(record => record.ToJSON()));
    }

    private int Count(string key) => collectedCountersData.OptionalInt(key) ?? 0;

    /// <summary>Kept once seen, so that a report written after the player came back still tells of it.</summary>
    private DisconnectedData? Disconnection(PlayerObject.PlayerData data)
    {
        if (data.disconnected)
        {
            Log.Info($"Disconnected {playerMatchId}?: {data.disconnected}");
            disconnectedData = new DisconnectedData(
                data.disconnectionReason.ToString(),
                data.disconnectedAtTime,
                data.disconnectedAtMatchTick
            );
        }
        return disconnectedData;
    }

    /// <summary>Callers ask <see cref="MatchDataCollector.LogEvents"/> first, so that no text is made for nothing.</summary>
    private void LogEvent(string what) =>
        Log.Info($"Tick {TickManager.TicksSinceStarted}: player {playerMatchId} {what}");

    /// <summary>
    /// Keeps the history of places by tick, so that a place taken back within its tick leaves no trace. A change told for
    /// an earlier tick than the latest entry goes in its place; one earlier than every entry is dropped.
    /// </summary>
    private void OnRacePositionChanged(int previous, int position)
    {
        var tick = TickManager.CurrentServerTick;
        if (MatchDataCollector.LogEvents)
            LogEvent($"is now in place {position}");
        var history = PositionOvertakings;
        if (history.Count == 0)
        {
            history.Add(new PlayerPositionOvertaking(position, tick, CharacterSnapshot.TakeIfCollecting(player)));
            return;
        }

        for (var i = history.Count - 1; i >= 0; i--)
        {
            var earlier = history[i];
            if (earlier.Tick > tick)
                continue;
            int kept;
            if (earlier.Tick < tick)
            {
                if (earlier.NewPosition == position)
                    return;
                kept = i + 1;
                history.Insert(
                    kept,
                    new PlayerPositionOvertaking(position, tick, CharacterSnapshot.TakeIfCollecting(player))
                );
            }
            else if (i > 0 && history[i - 1].NewPosition == position)
            {
                history.RemoveAt(i);
                kept = i - 1;
            }
            else
            {
                history[i] = earlier with { NewPosition = position };
                kept = i;
            }
            while (kept + 1 < history.Count && history[kept + 1].NewPosition == position)
                history.RemoveAt(kept + 1);
            return;
        }
    }

    private void OnInteractedWithEntity(Interaction interaction)
    {
        if (interaction.Entity is not { } entity)
            return;
        if (MatchDataCollector.LogEvents && entity is ItemInstance item)
            LogEvent($"got {interaction.Effect.Type} from item {item.ItemInstanceType} {item.MatchID}");
        else if (MatchDataCollector.LogEvents && entity is LevelEntity level)
            LogEvent($"got {interaction.Effect.Type} from level entity {level.LevelEntityType} {level.Id}");

        // Match ids only grow on the host, so a repeated one is the same interaction told again.
        if (interactionsById.ContainsKey(interaction.MatchID))
            return;
        var record = new PlayerInteractionRegistryData(interaction);
        Interactions.Add(record);
        interactionsById[interaction.MatchID] = record;
    }

    private void OnStartRollingItems(ItemCollection collection)
    {
        if (MatchDataCollector.LogEvents)
            LogEvent($"picked collection {collection.MatchID}");
        if (collection is not LocalItemCollection local || itemCollectionsById.ContainsKey(local.MatchID))
            return;
        var record = new ItemCollectionRegistryData(local);
        ItemCollections.Add(record);
        itemCollectionsById[local.MatchID] = record;
    }

    private void OnItemObtained(ItemCollection? collection)
    {
        if (collection is not null && itemCollectionsById.TryGetValue(collection.MatchID, out var record))
            record.TakeAvailabilitySnapshot();
    }

    private void OnItemUsed(ItemInstance item)
    {
        if (MatchDataCollector.LogEvents)
            LogEvent($"used {item.ItemInstanceType} {item.MatchID}");
        if (itemCollectionsById.TryGetValue(item.FromCollection.MatchID, out var record))
            record.itemInstances.Add(new ItemInstanceRegistryData(item));
    }

    private void InitExtraClientCountersData()
    {
        if (GlobalResources.IsSinglePlayer || entry.data.isBot)
            return;
        ExtraClientCountersData = new JObject
        {
            [QualityCounter.AUTO_GRAPHICS] = (int)entry.data.autoGraphicsQuality,
            [QualityCounter.AUTO_EFFECTS] = (int)entry.data.autoFXQuality,
            [QualityCounter.GRAPHICS] = (int)entry.data.graphicsQuality,
            [QualityCounter.EFFECTS] = (int)entry.data.fxQuality,
        };
    }

    private void InitSummaryCounters()
    {
        if (GlobalResources.IsSinglePlayer && playerMatchId == 0)
            Counters.AddRange(new FPSCounter(player, this), new TapCounter(player), new QualityCounter(player));
        Counters.AddRange(
            new EmotesCounter(player),
            new HitsDealtCounter(player),
            new HitsReceivedByLevelEntitiesCounter(player),
            new HitsReceivedCounter(player),
            new ItemCollectionsCounter(player),
            new JumpsCounter(player)
        );
    }
}

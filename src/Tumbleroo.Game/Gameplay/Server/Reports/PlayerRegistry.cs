using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>The host's record of one player's race.</summary>
public sealed class PlayerRegistry : IUpdateSubscribable
{
    public readonly int playerMatchId;

    private readonly ControlledRunnerPlayer player;

    // The entry itself, not its index: the table is emptied while reports may still be written.
    private readonly PlayerObject entry;
    private readonly GameModePlayerRegistry? gameModeRegistry;
    private JObject collectedCountersData = [];
    private FinishPlayerType finishPlayerType;
    private int finalRacePosition;

    public PlayerRegistry(ControlledRunnerPlayer player, bool logEvents)
    {
        this.player = player;
        playerMatchId = player.PlayerID;
        entry = PlayerObjectRegistry.GetPlayer(playerMatchId);
        if (logEvents)
            PlayerEventLog.Follow(player);

        InitExtraClientCountersData();
        InitSummaryCounters();
        gameModeRegistry = GameModePlayerRegistry.GetGameModePlayerRegistry(player);
    }

    public event Action? OnUpdate;

    public string PlayerPublicId => entry.data.playerID;

    public List<PlayerRegistryCounter> Counters { get; } = [];

    /// <summary>What a remote player's own device has reported. Null for bots and in a single-player match.</summary>
    public JObject? ExtraClientCountersData { get; private set; }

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
            [PLAYER_DISCONNECTION] = data.disconnected ? Disconnection(data) : null,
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

    private int Count(string key) => collectedCountersData.OptionalInt(key) ?? 0;

    private JObject Disconnection(PlayerObject.PlayerData data)
    {
        Log.Info($"Disconnected {playerMatchId}?: {data.disconnected}");
        return new JObject
        {
            [PLAYER_DISCONNECTION_REASON] = data.disconnectionReason.ToString(),
            [PLAYER_DISCONNECTION_TIME] = data.disconnectedAtTime,
            [PLAYER_DISCONNECTION_MATCH_TICK] = TickManager.ServerTickToMatchTick(data.disconnectedAtMatchTick),
        };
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

namespace Tumbleroo;

/// <summary>What every scene needs that is not player data: the catalogs, the live settings and which side this process is.</summary>
public sealed partial class GlobalResources : Singleton<GlobalResources>
{
    public required CharacterCatalog characterCatalog;
    public required CharacterLocalCatalog characterLocalCatalog;
    public required GameSettings gameSettings;
    public required DefaultGameModeSettingsCatalog defaultGameModeSettingsCatalog;
    public required GameModeLocalSettingsCatalog gameModeClientSettingsCatalog;
    public required ItemLocalDataCatalog itemLocalDataCatalog;
    public required LevelEntitiesSettings levelEntitiesSettings;
    public required GameplayItemDeck defaultItemDeck;
    public required GestureCatalog gestures;
    public required MoneySpritesByAmount moneySpritesByAmount;
    public required LootboxSpritesBySize LootboxSpritesBySize;
    public GameplayItemDeck? defaultItemDeckGolden;
    public ItemCatalog? noWitItemCatalog;
    public ITemplate<ISceneNode>? serverCharacterModel;
    public bool dedicatedBenchmarkMode;

    /// <summary>The process is a match host for itself alone: an offline race or the tutorial.</summary>
    public static bool IsSinglePlayer => MatchNetwork.IsConnected && MatchNetwork.IsSinglePlayer;

    /// <summary>The process presents the game. Only the host of a multiplayer match does not.</summary>
    public static bool IsWorkingAsClient => IsSinglePlayer || !MatchNetwork.IsHost;

    /// <summary>
    /// Nobody watches the process: a match server. A launcher's host presents nothing of its own, but draws, and
    /// watches its players' racers.
    /// </summary>
    public static bool IsUnwatched => !IsWorkingAsClient && !Display.IsDrawing;

    public string? CurrentGameSessionId { get; set; }

    public int CurrentWorld { get; set; }

    /// <summary>The level's number, not its index among the available ones.</summary>
    public int CurrentLevel { get; set; }

    public bool OfflineModeActivated { get; set; }

    public bool ClientVotationAllowed { get; set; } = true;

    public ItemCatalog WitItemCatalog => gameSettings.itemCatalog;

    public ItemCatalog WitItemCatalogGolden => gameSettings.itemCatalogGolden;

    public GeneralSettings GeneralSettings => gameSettings.generalSettings;

    public CharacterSettings CharacterSettings => gameSettings.characterSettings;

    public ItemSettings ItemSettings => gameSettings.itemSettings;

    public AbilitySettings AbilitiesSettings => gameSettings.abilitiesSettings;

    public GameMode GameMode => gameSettings.gameMode;

    public GameModeSettings GameModeSettings => gameSettings.gameModeSettings;

    public GameModeClientSettings GameModeClientSettings => gameModeClientSettingsCatalog.catalog[GameMode];

    public JObject SerializeSettings() => gameSettings.Serialize();

    /// <inheritdoc cref="GameSettings.Deserialize(JObject)"/>
    public void DeserializeSettings(JObject settingsJSON) => gameSettings.Deserialize(settingsJSON);

    /// <summary>The strongest bot that this process drives, and at least 1.</summary>
    public float GetUsedBotLevel()
    {
        var level = 1;
        foreach (var player in PlayerObjectRegistry.AllPlayers)
        {
            if (IsDevTesting || (IsSinglePlayer && player.data.isBot))
                level = Math.Max(level, player.data.botLevel);
        }
        return level;
    }

    protected override void OnCreate() => TryBecomeKeptInstance();
}

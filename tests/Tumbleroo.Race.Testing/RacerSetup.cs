namespace Tumbleroo.Testing;

/// <summary>One seat of a <see cref="TestRace"/>.</summary>
public sealed record RacerSetup
{
    /// <summary>It runs by itself, as everybody does, and jumps only when a test says so. In seat 0 it also obeys taps and keys.</summary>
    public static RacerSetup Scripted { get; } = new() { IsBot = false };

    public static RacerSetup Bot { get; } = new();

    public bool IsBot { get; init; } = true;

    /// <summary>The strongest, unless given.</summary>
    public int? BotLevel { get; init; }

    /// <summary>The seats take the catalog's characters in turn, unless given.</summary>
    public CharacterIdentity? Character { get; init; }

    public int Skin { get; init; }

    public CharacterStats Stats { get; init; } = new();

    /// <summary>Every item, unless given.</summary>
    public ItemType[]? Deck { get; init; }

    public PassiveAbilityIdentity[] Passives { get; init; } = [];

    public string[] Emotes { get; init; } = [];

    public MissionData[]? Missions { get; init; }

    public static RacerSetup[] Bots(int count) => [.. Enumerable.Repeat(Bot, count)];

    internal PlayerObject.PlayerData ToPlayerData(int seat)
    {
        var resources = GlobalResources.Required;
        var cast = resources.characterLocalCatalog.characterLocalCatalog;
        var character = Character ?? cast.GetAt(seat % cast.Count).Key;
        return new PlayerObject.PlayerData
        {
            playerID = $"racer-{seat}",
            playerName = $"Racer {seat + 1}",
            chosenCharacterID = (int)character,
            chosenSkinID = Skin,
            isBot = IsBot,
            botLevel = BotLevel ?? resources.GeneralSettings.botSettings.maxBotLevel,
            stats = Stats,
            itemDeck = Deck ?? resources.defaultItemDeck.ToArray(),
            passives = Passives,
            emotes = Emotes,
            missions = Missions,
        };
    }
}

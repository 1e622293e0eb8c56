/*
 * Keeps a list of entries in step with the racer count, where an entry's position is the player
 * index it stands for. SetNumPlayers is the one place that changes the count and the list
 * together; typed numbers, loaded settings and the start all go through it. While the launcher is
 * open, connected players' own choices are copied into their entries. At the start GameIsStarting
 * fills the free places with bots, and InitPlayer writes each entry's choices into the player's
 * data.
 */
using System.Globalization;

namespace Tumbleroo.Tools;

/// <summary>Keeps one entry for each racer of a launcher match, and turns them into the match's players.</summary>
public sealed class TestLauncherSettingsManager : Component
{
    /// <summary>Places travel as 1 to 15.</summary>
    private const int MOST_RACERS = 15;
    private const int FEWEST_RACERS = 2;
    private const float FADE_TIME = 0.2f;

    /// <summary>
    /// The twenty names exceed the limit of 15 racers, so CreateBots can take each name out of the
    /// pool once used without running dry.
    /// </summary>
    private static readonly string[] botNames =
    [
        "Billy",
        "Klunk",
        "Pidge",
        "Snizzle",
        "Cloghopper",
        "Noggin",
        "Nadger",
        "Snuffit",
        "Wilf",
        "Bosnia",
        "Calvin",
        "Kelvin",
        "Nogbert",
        "Satch",
        "Horatio",
        "Whelk",
        "Beany",
        "Flump",
        "Sass",
        "Stumpy",
    ];

    [Wired]
    public ServerClientsConnectionController serverClientsConnectionController = null!;
    public required UIGroup settingsScreen;
    public required TextField numPlayersField;
    public required ITemplate<TestingCharacterStatsUIEntry> playerEntryTemplate;
    public required ISceneNode playerStatsEntriesParent;
    public required Toggle customStatsToggle;

    private readonly List<TestingCharacterStatsUIEntry> customCharacterStatsEntries = [];
    private Tween? fade;

    public bool UsingCustomStats { get; set; }

    /// <summary>
    /// Each connected player needs an entry, so with five connected the count cannot go below 5,
    /// and with one it stays at 2.
    /// </summary>
    private static int FewestRacers => Math.Max(FEWEST_RACERS, PlayerObjectRegistry.NumPlayersConnected);

    public void GameIsStarting()
    {
        // Clients may have joined since the count was chosen.
        SetNumPlayers(GeneralSettings.Instance.raceNumPlayers);
        GameModeSettings.Instance.MakeCorrectionsIfNecessary();
        // CreateBots sets only a name and the bot mark, and the loop after it fills in the rest,
        // so the order matters. The data goes by reference, so that InitPlayer writes into the
        // player's own.
        CreateBots();
        for (var index = 0; index < PlayerObjectRegistry.NumPlayersConnected; index++)
            InitPlayer(index, ref PlayerObjectRegistry.GetPlayer(index).data);
    }

    /// <summary>
    /// A client that joins where its entry leaves the racer to chance, or to the racer that held the place before,
    /// races its own choice, which the entry then shows and the host may still change.
    /// </summary>
    public void TakeChoiceOf(int index)
    {
        // The range test must come first, as a client can arrive before its entry exists. OnStart
        // catches up on those.
        if (
            index < customCharacterStatsEntries.Count
            && customCharacterStatsEntries[index].LeavesChoiceToRacer
            && !PlayerObjectRegistry.GetPlayer(index).data.isBot
        )
            TakeOwnChoice(index);
    }

    /// <summary>
    /// The page takes input only when the fade has ended, whereas hiding shuts off input before its
    /// fade begins.
    /// </summary>
    public void ShowSettingsScreen() => FadeTo(1).OnComplete(() => SetScreenUsable(true));

    public void HideSettingsScreen()
    {
        SetScreenUsable(false);
        FadeTo(0);
    }

    public void SetCustomSettingsEnabled(bool enabled)
    {
        UsingCustomStats = enabled;
        // Reaches only the entries that exist now; SetNumPlayers passes UsingCustomStats to those
        // made later.
        customCharacterStatsEntries.ForEach(entry => entry.SetUsingCustomStats(enabled));
    }

    public void SetupPlayerStatsModule() => SetNumPlayers(GeneralSettings.Instance.raceNumPlayers);

    protected override void OnEnable()
    {
        GameSettings.Instance.OnGameSettingsDeserialized += FollowSettings;
        BackButton.Pressed += TakeBack;
    }

    protected override void OnDisable()
    {
        // If there is no Instance any more, the removal is skipped.
        GlobalResources.Instance?.gameSettings.OnGameSettingsDeserialized -= FollowSettings;
        BackButton.Pressed -= TakeBack;
    }

    protected override void OnStart()
    {
        // A restart empties the registry and comes straight back here.
        if (GlobalResources.IsSinglePlayer && PlayerObjectRegistry.NumPlayersConnected == 0)
        {
            var (character, skin) = TestDropdownCharacterSelectionManager.LastChoice;
            MatchTestLauncher.RegisterLocalPlayer(character, skin);
        }

        // Set before FollowSettings, which creates the entries and hands them this value.
        UsingCustomStats = customStatsToggle.IsOn;
        FollowSettings();
        if (GameSettings.Instance.gameMode == GameMode.TUTORIAL)
        {
            // Entries 0 and 1 exist whatever the settings say, because the count is never below 2.
            // The tutorial uses these fixed options in place of the players' own choices.
            Preset(customCharacterStatsEntries[0], characterOption: 1);
            Preset(customCharacterStatsEntries[1], characterOption: 4);
        }
        else if (GlobalResources.IsSinglePlayer)
            TakeOwnChoice(0);
        else
            for (var index = 0; index < PlayerObjectRegistry.NumPlayersConnected; index++)
                TakeChoiceOf(index);

        numPlayersField.Changed += OnNumPlayersTyped;
        // Text that was ignored as out of range is replaced by the count in force when the field
        // is left.
        numPlayersField.Deselected += _ => ShowNumPlayers();
    }

    private static void Preset(TestingCharacterStatsUIEntry entry, int characterOption)
    {
        entry.SelectCharacter(characterOption);
        entry.SelectSkin(1);
    }

    /// <summary>The racer picked on the launcher is the one the player's entry starts from.</summary>
    private void TakeOwnChoice(int index)
    {
        var data = PlayerObjectRegistry.GetPlayer(index).data;
        customCharacterStatsEntries[index].Choose((CharacterIdentity)data.chosenCharacterID, data.chosenSkinID);
    }

    /// <summary>
    /// Draws only from skins that have a model. If the middle one of three has none, the result is
    /// 0 or 2; if none has, it is the base skin.
    /// </summary>
    private static int RandomSkin(CharacterIdentity identity)
    {
        var skins = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[identity].skins;
        var modelled = Enumerable.Range(0, skins.Count).Where(skin => skins[skin].modelName != "").ToList();
        if (modelled.Count > 0)
            return Rng.Pick(modelled);
        Log.Error($"No skins available for character {(int)identity}");
        return CharacterGlobals.BASE_SKIN;
    }

    /// <summary>Escape closes this page, rather than leaving the set-up that lies under it.</summary>
    private bool TakeBack()
    {
        // During a fade the alpha is above 0, so a press at that time is still taken here.
        if (settingsScreen.Alpha == 0)
            return false;
        HideSettingsScreen();
        return true;
    }

    private void FollowSettings()
    {
        SetupPlayerStatsModule();
        ShowNumPlayers();
    }

    private void ShowNumPlayers() => numPlayersField.SetTextSilently($"{GeneralSettings.Instance.raceNumPlayers}");

    private void OnNumPlayersTyped(string text)
    {
        // This runs as the user types. For 12, the "1" is below the minimum and ignored, and "12"
        // then sets the count; the entries are not cut down in between.
        if (
            int.TryParse(text, CultureInfo.InvariantCulture, out var count)
            && count >= FewestRacers
            && count <= MOST_RACERS
        )
            SetNumPlayers(count);
    }

    /// <summary>The entries that remain keep their choices.</summary>
    private void SetNumPlayers(int count)
    {
        var entries = customCharacterStatsEntries;
        // The corrected count is written back to the settings, where the connection controller's
        // IsFull reads it. A request for 20 becomes 15, and one for 3 with five players connected
        // becomes 5.
        count = GeneralSettings.Instance.raceNumPlayers = Math.Min(Math.Max(count, FewestRacers), MOST_RACERS);
        if (count != entries.Count)
            Log.Info($"Racers: {count}, {entries.Count}");

        // Entries go from the end, so the others keep their player index.
        for (; entries.Count > count; entries.RemoveAt(entries.Count - 1))
            entries[^1].SceneObject.Destroy();
        while (entries.Count < count)
        {
            var entry = playerEntryTemplate.Instantiate(playerStatsEntriesParent);
            // The list's length before the entry is added is the index of its player.
            entry.Init(entries.Count);
            entry.SetUsingCustomStats(UsingCustomStats);
            entries.Add(entry);
        }
    }

    private void CreateBots()
    {
        var availableNames = botNames.ToList();
        // Bots take the places after the connected players: with 3 connected and 8 entries, five
        // are made, for the indices 3 to 7.
        for (var index = PlayerObjectRegistry.NumPlayersConnected; index < customCharacterStatsEntries.Count; index++)
        {
            var name = Rng.Pick(availableNames);
            availableNames.Remove(name);
            if (App.IsDevelopmentBuild)
                name = $"{name} (B{index} LV {customCharacterStatsEntries[index].BotLevel})";
            PlayerObjectRegistry.CreateServerPlayer(new PlayerObject.PlayerData { playerName = name, isBot = true });
        }
    }

    private void InitPlayer(int index, ref PlayerObject.PlayerData data)
    {
        var (entry, resources) = (customCharacterStatsEntries[index], GlobalResources.Required);
        // A random racer is drawn once and kept, since the skin, the catalog stats and the default
        // emotes below must all belong to the same character.
        var identity = entry.DidSelectRandomCharacterIdentity
            ? Rng.Pick(resources.characterLocalCatalog.Identities())
            : entry.SelectedCharacterIdentity;

        data.chosenCharacterID = (int)identity;
        data.chosenSkinID = entry.DidSelectRandomSkin ? RandomSkin(identity) : entry.SelectedSkin;
        data.stats = UsingCustomStats ? entry.CharacterStats : resources.characterCatalog.catalog[identity];
        (data.passives, data.itemDeck, data.botLevel) = (
            entry.Passives,
            entry.PlayerItemDeck.ToArray(),
            entry.BotLevel
        );
        // Without a list for this index, the player keeps the missions already in its data.
        data.missions =
            Assigned(serverClientsConnectionController.missionsToAssign.missionsPerPlayer, "missions") ?? data.missions;
        var emotes = serverClientsConnectionController.availableEmotes;
        // Uses the skin set above, which may itself have been drawn at random.
        data.emotes = Assigned(emotes.emotesPerPlayer, "emotes") ?? emotes.emotesOfSkin(identity, data.chosenSkinID);

        T[]? Assigned<T>(Dictionary<int, List<T>> perPlayer, string what)
        {
            // A missing list and an empty one both give null, so that the caller's fallback
            // applies.
            if (perPlayer.GetValueOrDefault(index) is not { Count: > 0 } list)
                return null;
            Log.Info($"_________________ Added {what} to player {index}, {list.Count}");
            // Copied into a new array, so later changes to the list do not reach the player.
            return [.. list];
        }
    }

    private Tween FadeTo(float alpha)
    {
        // Only one fade runs at a time; two would pull the alpha in different directions.
        fade?.Kill();
        return fade = settingsScreen.TweenAlpha(alpha, FADE_TIME);
    }

    private void SetScreenUsable(bool usable) => settingsScreen.Interactable = settingsScreen.CatchesTouches = usable;
}

/*
 * Turns the settings sheets, item catalogs and game mode into one JSON document and back.
 * Serialize and Deserialize walk the same Sheets list, so both agree on the keys. Deserialize
 * first lets Check try the whole document, then applies the sheets, the catalogs and last the
 * mode, and finally raises OnGameSettingsDeserialized. SetGameModeSettings finds a mode's sheet in
 * the default catalog and makes it the current one.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>Every tunable value of a match, and the one JSON document in which they travel.</summary>
public sealed partial class GameSettings
{
    private const string ITEM_WEIGHTS = "itemWeights";
    private const string ITEM_WEIGHTS_GOLDEN = "itemWeightsGolden";
    private const string GAME_MODE = "gameMode";
    private const string GAME_MODE_SETTINGS = "gameModeSettings";

    public required string settingsName;
    public required GeneralSettings generalSettings;
    public required CharacterSettings characterSettings;
    public required ItemSettings itemSettings;
    public required AbilitySettings abilitiesSettings;
    public required ItemCatalog itemCatalog;
    public required ItemCatalog itemCatalogGolden;
    public required GameMode gameMode;
    public required GameModeSettings gameModeSettings;

    /// <summary>
    /// Raised after all values and the mode are in place, and not at all when Check rejects the
    /// document.
    /// </summary>
    public event Action? OnGameSettingsDeserialized;

    public static GameSettings Instance => GlobalResources.Required.gameSettings;

    /// <summary>
    /// The one list behind writing, checking and applying, so a sheet added here takes part in all
    /// three. It is built on each read and so holds the sheets the fields refer to at that time.
    /// </summary>
    private (string Key, SettingsSheet Sheet)[] Sheets =>
        [
            ("characterSettings", characterSettings),
            ("itemSettings", itemSettings),
            ("abilitiesSettings", abilitiesSettings),
            ("generalSettings", generalSettings),
        ];

    public JObject Serialize()
    {
        var document = new JObject();
        foreach (var (key, sheet) in Sheets)
            document[key] = sheet.ToJson();
        document[ITEM_WEIGHTS] = itemCatalog.ToJson();
        document[ITEM_WEIGHTS_GOLDEN] = itemCatalogGolden.ToJson();
        document[GAME_MODE] = gameMode.ToString();
        document[GAME_MODE_SETTINGS] = gameModeSettings.ToJson();
        return document;
    }

    /// <summary>
    /// Also writes the text to the log, in the chosen format.
    /// </summary>
    public string SerializeToString(bool indented)
    {
        var text = Serialize().ToString(indented ? Formatting.Indented : Formatting.None);
        Log.Info(text);
        return text;
    }

    /// <inheritdoc cref="Deserialize(JObject)"/>
    public void Deserialize(string json) => Deserialize(Json.ParseObject(json));

    /// <summary>Overwrites the sheets in place. Without a "gameMode" the mode and its sheet stay.</summary>
    /// <exception cref="JsonException">The document is bad, and nothing has changed.</exception>
    public void Deserialize(JObject document)
    {
        // Has to come before the first Apply, since the sheets are overwritten in place and there
        // is no way back.
        Check(document);

        foreach (var (key, sheet) in Sheets)
            sheet.Apply(Member<JObject>(document, key));
        itemCatalog.SetFromJSON(Member<JArray>(document, ITEM_WEIGHTS));
        itemCatalogGolden.SetFromJSON(Member<JArray>(document, ITEM_WEIGHTS_GOLDEN));

        // Last, because a mode's corrections read the general settings.
        if (document[GAME_MODE] is { } mode)
        {
            var sheetJson = Member<JObject>(document, GAME_MODE_SETTINGS).ToString();
            // The ref argument replaces gameModeSettings with the new mode's sheet while the
            // return value sets gameMode, so the two change together.
            gameMode = SetGameModeSettings(ref gameModeSettings, mode.ToString(), sheetJson);
        }

        OnGameSettingsDeserialized?.Invoke();
    }

    /// <summary>The values go into the default catalog's own sheet, so they hold for later matches of that mode.</summary>
    public static GameMode SetGameModeSettings(ref GameModeSettings current, string modeName, string sheetJson)
    {
        // Throws on an unknown name before current is touched, so the caller keeps its old sheet.
        var (mode, sheet) = FindMode(modeName);
        Log.Info($"Game mode set to: {mode}");
        current = sheet;
        sheet.Deserialize(sheetJson);
        // Corrections work on the values just read, so they come after Deserialize.
        sheet.MakeCorrectionsIfNecessary();
        return mode;
    }

    /// <summary>
    /// Needs both a name that parses and a sheet in the catalog. Enum.TryParse also accepts numbers
    /// such as "99", which only the catalog lookup turns away.
    /// </summary>
    private static (GameMode Mode, GameModeSettings Sheet) FindMode(string name)
    {
        var sheets = GlobalResources.Required.defaultGameModeSettingsCatalog.defaultSettingsByGameMode;
        if (Enum.TryParse(name, out GameMode mode) && sheets.TryGetValue(mode, out var sheet))
            return (mode, sheet);

        Log.Error($"ERROR: UNKNOWN GAME MODE: {name}");
        throw new JsonSerializationException($"\"{GAME_MODE}\" names no mode: {name}");
    }

    /// <summary>
    /// A missing key and a token of the wrong kind both end as null in the cast, and so both throw:
    /// an object under "itemWeights", where an array is expected, fails like no entry at all.
    /// </summary>
    private static T Member<T>(JObject document, string key)
        where T : JToken =>
        document[key] as T ?? throw new JsonSerializationException($"The game settings lack a usable \"{key}\".");

    /// <summary>Reads the whole document into throwaway sheets first, so that a bad one is never half applied.</summary>
    private void Check(JObject document)
    {
        try
        {
            foreach (var (key, sheet) in Sheets)
                sheet.Check(Member<JObject>(document, key));
            // The catalogs are read into new instances that are then dropped, so the live ones
            // keep their weights during the check.
            new ItemCatalog().SetFromJSON(Member<JArray>(document, ITEM_WEIGHTS));
            new ItemCatalog().SetFromJSON(Member<JArray>(document, ITEM_WEIGHTS_GOLDEN));
            // As in Deserialize, the mode's sheet is required only when the document names a mode.
            if (document[GAME_MODE] is { } mode)
                FindMode(mode.ToString()).Sheet.Check(Member<JObject>(document, GAME_MODE_SETTINGS));
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            // Conversion errors become a JsonException, so callers such as ApplyDownload need to
            // catch only that type. The exceptions from Member and FindMode already are one and
            // pass through unchanged.
            throw new JsonSerializationException($"The game settings hold a bad value: {exception.Message}", exception);
        }
    }
}

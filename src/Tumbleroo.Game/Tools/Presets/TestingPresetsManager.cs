/*
 * Holds named presets as JSON objects, keeps them in Preferences and applies them through the two
 * functions an editor passes in. Editors with the same key work on one PresetSet, so an added or
 * removed preset is announced to each listener of that set. The constructor joins the set and
 * makes sure the default preset exists; LoadPreset then sets CurrentPresetName, on which
 * DeleteCurrentPreset acts. Dispose must be called when the editor goes, since the set keeps a
 * reference to it.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Tools;

/// <summary>One editor's access to a set of named presets. All editors with the same preference key share the set.</summary>
public sealed class TestingPresetsManager : IDisposable
{
    /// <summary>
    /// One set for each preference key. After a reset clears it, the next editor reads its presets
    /// from Preferences again.
    /// </summary>
    private static readonly Dictionary<string, PresetSet> loadedPresetsByPlayerPrefPath = [];

    private readonly PresetSet myPresetSet;
    private readonly string playerPrefsPath;
    private readonly string defaultPresetName;
    private readonly Func<JObject> serializePresetFunction;
    private readonly Action<JObject> loadPresetFunction;

    static TestingPresetsManager() => FrameLoop.Resetting += loadedPresetsByPlayerPrefPath.Clear;

    public TestingPresetsManager(
        string playerPrefsPath,
        string defaultPresetName,
        Func<JObject> serializePresetFunction,
        Action<JObject> loadPresetFunction
    )
    {
        (this.playerPrefsPath, this.defaultPresetName) = (playerPrefsPath, defaultPresetName);
        (this.serializePresetFunction, this.loadPresetFunction) = (serializePresetFunction, loadPresetFunction);

        // Only the first editor of a key reads the stored text. A second one gets the same object,
        // so it sees unsaved and saved changes alike.
        if (!loadedPresetsByPlayerPrefPath.TryGetValue(playerPrefsPath, out var set))
            loadedPresetsByPlayerPrefPath[playerPrefsPath] = set = new PresetSet(ReadStored(playerPrefsPath), []);
        myPresetSet = set;
        set.Listeners.Add(this);
        // Does nothing if the stored set already has this name. Nobody can have subscribed to this
        // instance yet, so its owner must take the first names from GetAvailablePresetNames.
        CreatePresetFromCurrentSettings(defaultPresetName);
    }

    public event Action<string>? OnNewPresetAdded;
    public event Action<string>? OnPresetRemoved;

    /// <summary>
    /// Empty until the first LoadPreset, and DeleteCurrentPreset refuses while it is.
    /// </summary>
    public string CurrentPresetName { get; private set; } = "";

    public JObject MyLoadedPresets => myPresetSet.LoadedPresets;

    public List<string> GetAvailablePresetNames() => [.. MyLoadedPresets.Properties().Select(preset => preset.Name)];

    public bool CreatePresetWithNameFromCurrentSettings(string presetName) =>
        presetName != defaultPresetName && CreatePresetFromCurrentSettings(presetName);

    /// <summary>
    /// A name already taken gives false and leaves the stored preset untouched; SavePresetChanges
    /// is the way to overwrite one.
    /// </summary>
    public bool CreatePresetFromCurrentSettings(string presetName)
    {
        if (MyLoadedPresets.ContainsKey(presetName))
            return false;
        SavePresetChanges(presetName);
        myPresetSet.Listeners.ForEach(listener => listener.OnNewPresetAdded?.Invoke(presetName));
        return true;
    }

    public void SavePresetChanges(string presetName)
    {
        MyLoadedPresets[presetName] = serializePresetFunction();
        SavePresets();
    }

    public bool DeleteCurrentPreset()
    {
        // Kept in a local, because a listener may load another preset and so change
        // CurrentPresetName while the others are still being told.
        var name = CurrentPresetName;
        if (name == "" || name == defaultPresetName)
            return false;

        MyLoadedPresets.Remove(name);
        SavePresets();
        myPresetSet.Listeners.ForEach(listener => listener.OnPresetRemoved?.Invoke(name));
        CurrentPresetName = defaultPresetName;
        return true;
    }

    public bool LoadPreset(string presetName)
    {
        // The name is taken over even if nothing is stored under it; the result is then false and
        // the editor keeps its values.
        CurrentPresetName = presetName;
        if (MyLoadedPresets[presetName] is not JObject preset)
            return false;
        loadPresetFunction(preset);
        return true;
    }

    /// <summary>
    /// The whole set is written as one string, whichever preset changed.
    /// </summary>
    public void SavePresets() => Preferences.SetString(playerPrefsPath, MyLoadedPresets.ToString());

    /// <summary>Stops listening to the set, which lives as long as the process.</summary>
    public void Dispose() => myPresetSet.Listeners.Remove(this);

    /// <summary>
    /// A missing key gives an empty set. So does unreadable text, which the constructor then
    /// replaces in Preferences when it saves the default preset.
    /// </summary>
    private static JObject ReadStored(string key)
    {
        try
        {
            return Preferences.Has(key) ? Json.ParseObject(Preferences.GetString(key)) : [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The presets under \"{key}\" are unreadable and start afresh: {exception.Message}");
            return [];
        }
    }

    private sealed record PresetSet(JObject LoadedPresets, List<TestingPresetsManager> Listeners);
}

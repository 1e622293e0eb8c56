/*
 * Connects a dropdown and a name field to a TestingPresetsManager. Init must come first: it
 * creates the manager, fills the dropdown and loads the preset this player index had last. After
 * that the manager's events keep the options in step, also when another editor of the same set
 * adds or removes a preset. The choice is remembered by position, not by name, so a removal has to
 * store it anew.
 */
namespace Tumbleroo.Tools;

/// <summary>The preset selector beside an editor. It remembers each player index's last choice.</summary>
public sealed class TestingPresetsUIManager : Component
{
    private const string LAST_SELECTED_PLAYERPREFS_SUBPATH = "/Current/";

    public string characterSettingsPlayerprefsPath = "Testing/CharacterDeckPresets";
    public string defaultPresetName = "Default";
    public required Dropdown availablePresetsDropdown;
    public required TextField newPresetNameInputField;

    private TestingPresetsManager? presetsManager;
    private int playerIndex;

    /// <summary>
    /// For player index 2 and the default path this is "Testing/CharacterDeckPresets/Current/2".
    /// The presets are shared, but each index has its own choice.
    /// </summary>
    private string CurrentSelectedPath =>
        characterSettingsPlayerprefsPath + LAST_SELECTED_PLAYERPREFS_SUBPATH + playerIndex;

    private string ShownName => availablePresetsDropdown.Options[availablePresetsDropdown.Value];

    public void Init(int playerIndex, Func<JObject> serializePresetFunction, Action<JObject> loadPresetFunction)
    {
        this.playerIndex = playerIndex;
        presetsManager = new(
            characterSettingsPlayerprefsPath,
            defaultPresetName,
            serializePresetFunction,
            loadPresetFunction
        );
        presetsManager.OnNewPresetAdded += AddPresetNameToDropdown;
        presetsManager.OnPresetRemoved += DeletePresetNameFromDropdown;
        // The manager has already added the default preset while it was built, before the handlers
        // above were attached, so the full list is fetched here.
        availablePresetsDropdown.Offer(presetsManager.GetAvailablePresetNames());
        LoadCurrentPreset(availablePresetsDropdown.Restore(Preferences.GetInt(CurrentSelectedPath)));
    }

    public void LoadCurrentPreset(int presetIndex)
    {
        presetsManager?.LoadPreset(availablePresetsDropdown.Options[presetIndex]);
        Preferences.SetInt(CurrentSelectedPath, presetIndex);
    }

    /// <summary>Under the typed name if that is a new one, and otherwise over the preset shown.</summary>
    public void SaveCurrentPreset()
    {
        var name = newPresetNameInputField.Text;
        if (name != "" && presetsManager?.CreatePresetWithNameFromCurrentSettings(name) == true)
        {
            // The option exists by now, because creating the preset raised OnNewPresetAdded, which
            // added it to the dropdown.
            SelectPresetOption(name);
            newPresetNameInputField.Text = "";
        }
        else
            presetsManager?.SavePresetChanges(ShownName);
    }

    public void RemoveCurrentPreset() => presetsManager?.DeleteCurrentPreset();

    public void SelectPresetOption(string presetName)
    {
        if (GetPresetIndex(presetName) is >= 0 and var index)
            availablePresetsDropdown.Value = index;
        else
            Log.Error($"Error when selecting the given option: Preset '{presetName}' does not exists");
    }

    /// <summary>
    /// Relies on the default being option 0: the manager puts it first into an empty set and
    /// refuses to delete it.
    /// </summary>
    public void SelectDefaultPreset() => availablePresetsDropdown.Value = 0;

    /// <summary>
    /// Gives -1 for a name that is not on offer, which the callers test for.
    /// </summary>
    public int GetPresetIndex(string presetName) => availablePresetsDropdown.Options.ToList().IndexOf(presetName);

    /// <summary>
    /// Without this the shared set would go on calling the handlers of a destroyed component.
    /// </summary>
    protected override void OnDestroy() => presetsManager?.Dispose();

    private void AddPresetNameToDropdown(string preset)
    {
        if (GetPresetIndex(preset) < 0)
            availablePresetsDropdown.AddOptions(preset);
    }

    private void DeletePresetNameFromDropdown(string presetName)
    {
        // Moves off the removed preset first, so that the name read next belongs to an option that
        // stays.
        if (ShownName == presetName)
            SelectDefaultPreset();

        // The options after it move up, and the choice moves with its name.
        var shown = ShownName;
        // With Default, A, B and C on offer and C shown at 3, removing A leaves C at 2. The name
        // has to be read before the removal and looked up again after it.
        availablePresetsDropdown.RemoveOption(GetPresetIndex(presetName));
        availablePresetsDropdown.SetSilently(GetPresetIndex(shown));
        // The stored position would otherwise point at a different preset next time.
        Preferences.SetInt(CurrentSelectedPath, availablePresetsDropdown.Value);
    }
}

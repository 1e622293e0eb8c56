namespace Tumbleroo.Tools;

public sealed partial class ServerClientsConnectionController
{
    private const string WORLD_KEY = "BLauncherSelWorld";
    private const string LEVEL_KEY = "BLauncherSelLevel";

    public required Dropdown worldDropdown;
    public required Dropdown levelDropdown;

    /// <summary>Also for a choice that was remembered. Null when it is left to chance.</summary>
    public event Action<World?>? OnWorldSelected;

    /// <summary>The world chosen at the start, counted from 1 among the available ones; 0 for no choice.</summary>
    public static int chosenWorldIndex { get; private set; }

    /// <summary>Likewise among that world's levels.</summary>
    public static int chosenLevelIndex { get; private set; }

    /// <summary>The world selection then takes the developer's world instead of a vote.</summary>
    public static bool didChooseAnyWorld => chosenWorldIndex != 0;

    public void SelectWorld(int optionIndex)
    {
        Preferences.SetInt(WORLD_KEY, optionIndex);
        GlobalResources.LevelsByWorld? chosen =
            optionIndex == 0 ? null : GlobalResources.Required.availableLevels[optionIndex - 1];
        levelDropdown.Offer([CharacterOptions.RANDOM, .. (chosen?.availableLevels ?? []).Select(level => $"{level}")]);
        SelectLevel(0);
        OnWorldSelected?.Invoke(chosen?.world);
    }

    public void SelectLevel(int optionIndex) => Preferences.SetInt(LEVEL_KEY, optionIndex);

    // A settings file may change the mode, and with it the levels on offer.
    protected override void OnEnabled() =>
        GameSettings.Instance.OnGameSettingsDeserialized += InitLevelSelectionDropdowns;

    protected override void OnDisabled() =>
        GlobalResources.Instance?.gameSettings.OnGameSettingsDeserialized -= InitLevelSelectionDropdowns;

    private void InitLevelSelectionDropdowns()
    {
        // Selecting a world saves over the level, so that is read first.
        var savedLevel = Preferences.GetInt(LEVEL_KEY);
        // The options are told apart by place, so they can be named in the developer's language.
        var worlds = GlobalResources.Required.availableLevels.Select(entry =>
            ProjectLocalizationManager.GetWorldName((int)entry.world)
        );
        worldDropdown.Offer([CharacterOptions.RANDOM, .. worlds]);
        SelectWorld(worldDropdown.Restore(Preferences.GetInt(WORLD_KEY)));
        SelectLevel(levelDropdown.Restore(savedLevel));
    }
}

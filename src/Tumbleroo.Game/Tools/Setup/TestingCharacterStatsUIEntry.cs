namespace Tumbleroo.Tools;

/// <summary>The choices for one racer. In both drop-downs option 0 means random.</summary>
public sealed class TestingCharacterStatsUIEntry : Component
{
    /// <summary>"Bot Level: " and the level, in the player's language.</summary>
    private const string BOT_LEVEL_DISPLAY_TERM = "launcher/bot_level";

    private const string BOT_LEVEL_PARAMETER = "level";

    public required Label playerTitle;
    public required TestingCharacterCustomStatsManager characterCustomStatsManager;
    public required TestingCharacterPassivesManager characterPassivesManager;
    public required TestingCharacterDeckManager characterDeckPresetManager;
    public required UIGroup customCharacterStatsParent;
    public required Slider botLevelSlider;
    public required Label botLevelDisplay;
    public required CharacterLocalCatalog catalog;
    public required Dropdown dropdownCharacter;
    public required Dropdown dropdownSkin;

    private CharacterIdentity[] identitiesByOptionIndices = [];
    private int selectedCharacter;
    private int selectedSkin;

    /// <summary>The entry shows the racer's own choice, which the host has not made its own.</summary>
    private bool showsRacersChoice;

    public int PlayerIndex { get; private set; }

    public int BotLevel { get; private set; }

    public bool DidSelectRandomCharacterIdentity => selectedCharacter == 0;

    public bool DidSelectRandomSkin => selectedSkin == 0;

    /// <summary>The host left this racer to itself: to chance, or to the racer's own choice.</summary>
    public bool LeavesChoiceToRacer => DidSelectRandomCharacterIdentity || showsRacersChoice;

    public CharacterIdentity SelectedCharacterIdentity => identitiesByOptionIndices[selectedCharacter - 1];

    public int SelectedSkin => selectedSkin - 1;

    public CharacterStats CharacterStats => characterCustomStatsManager.CharacterStats;

    public PassiveAbilityIdentity[] Passives => characterPassivesManager.GetAddedPassiveAbilities();

    public GameplayItemDeck PlayerItemDeck => characterDeckPresetManager.PlayerItemDeck;

    private string CharacterKey => $"Test_SelectedCharacter_P{PlayerIndex}";

    private string SkinKey => $"Test_SelectedSkin_P{PlayerIndex}";

    public void Init(int playerIndex, CharacterStats? stats = null)
    {
        PlayerIndex = playerIndex;
        playerTitle.Text = SceneObject.Name = $"P. {playerIndex + 1}";
        characterCustomStatsManager.CharacterStats = stats ?? CharacterStats;
        characterCustomStatsManager.Init(playerIndex);
        characterPassivesManager.Init(playerIndex);
        characterDeckPresetManager.Init(playerIndex);
        InitBotSlider();

        // Selecting a character saves over the skin, so that is read first.
        var savedSkin = Preferences.GetInt(SkinKey);
        identitiesByOptionIndices = catalog.Identities();
        dropdownCharacter.Offer([CharacterOptions.RANDOM, .. catalog.CharacterNames()]);
        SelectCharacter(dropdownCharacter.Restore(Preferences.GetInt(CharacterKey)));
        SelectSkin(dropdownSkin.Restore(savedSkin));
    }

    public void SelectCharacter(int index)
    {
        ShowCharacter(index);
        Preferences.SetInt(CharacterKey, index);
        SelectSkin(0);
    }

    /// <summary>
    /// Shows a racer's own choice and races it, but saves nothing: the next run's racer at this place brings its own.
    /// A character this list does not offer changes nothing.
    /// </summary>
    public void Choose(CharacterIdentity identity, int skin)
    {
        var option = Array.IndexOf(identitiesByOptionIndices, identity) + 1;
        if (option == 0)
            return;
        dropdownCharacter.SetSilently(option);
        ShowCharacter(option);
        selectedSkin = dropdownSkin.Restore(skin + 1);
        showsRacersChoice = true;
    }

    public void SelectSkin(int skinIndex) => Preferences.SetInt(SkinKey, selectedSkin = skinIndex);

    private void ShowCharacter(int index)
    {
        (selectedCharacter, selectedSkin, showsRacersChoice) = (index, 0, false);
        dropdownSkin.Offer([
            CharacterOptions.RANDOM,
            .. index == 0 ? [] : catalog.SkinNames(SelectedCharacterIdentity),
        ]);
    }

    public void InitBotSlider()
    {
        (botLevelSlider.Min, botLevelSlider.Max) = (1, GeneralSettings.Instance.botSettings.maxBotLevel);
        botLevelSlider.SetSilently(botLevelSlider.Max);
        botLevelDisplay.Term = BOT_LEVEL_DISPLAY_TERM;
        BotLevelUpdated();
    }

    public void BotLevelUpdated()
    {
        BotLevel = (int)botLevelSlider.Value;
        botLevelDisplay.Parameters.Set(BOT_LEVEL_PARAMETER, BotLevel);
    }

    public void SetUsingCustomStats(bool enabled) =>
        (customCharacterStatsParent.Interactable, customCharacterStatsParent.Alpha) = (enabled, enabled ? 1 : 0.5f);

    public void DisableDropdowns() => dropdownCharacter.Interactable = dropdownSkin.Interactable = false;
}

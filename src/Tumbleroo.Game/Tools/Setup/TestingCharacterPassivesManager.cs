/*
 * Shows which passive abilities a racer has and which could still be added, and turns the former
 * into a preset and back. Loading a preset is what first fills both lists: it clears them and
 * calls Show for the values of the enum. From then on clicks keep them up to date, each discarding
 * a display and building its counterpart from the other template. The order of a list and the
 * sibling order of its displays have to match.
 */
namespace Tumbleroo.Tools;

/// <summary>Two sorted lists, the racer's abilities and the rest. A click moves one to the other list.</summary>
public sealed class TestingCharacterPassivesManager : Component
{
    public required ITemplate<PassiveAbilityDisplay> addedTemplate;
    public required ISceneNode passiveDisplaysParent;
    public required ITemplate<PassiveAbilityDisplay> availableTemplate;
    public required ISceneNode passiveAddPanel;
    public required ISceneNode addPassiveDisplaysParent;
    public required Button showAddPassivePanelButton;
    public required Button hideAddPassivePanelButton;
    public required TestingPresetsUIManager testingPresetsUIManager;

    private readonly List<PassiveAbilityDisplay> addedPassiveAbilityDisplays = [];
    private readonly List<PassiveAbilityDisplay> passiveAbilityDisplaysToAdd = [];

    public void Init(int playerIndex)
    {
        testingPresetsUIManager.Init(playerIndex, SerializeCurrentSettingsToJSON, LoadStatsPresetData);
        showAddPassivePanelButton.AddListener(ShowPassiveAddPanel);
        hideAddPassivePanelButton.AddListener(HidePassiveAddPanel);
    }

    /// <summary>
    /// A new array in enum order, whatever the order of the clicks, because Show keeps the list
    /// sorted.
    /// </summary>
    public PassiveAbilityIdentity[] GetAddedPassiveAbilities() =>
        [.. addedPassiveAbilityDisplays.Select(d => d.PassiveAbility)];

    /// <summary>
    /// Abilities are saved as their enum numbers, so renumbering the enum changes what saved
    /// presets mean.
    /// </summary>
    public JObject SerializeCurrentSettingsToJSON() =>
        new() { ["passiveList"] = new JArray(GetAddedPassiveAbilities().Select(passive => (int)passive)) };

    public void LoadStatsPresetData(JObject presetData)
    {
        var chosen = presetData.List("passiveList", passive => (PassiveAbilityIdentity)passive.AsInt());
        // Without this, a second load would add its displays to those of the first.
        ResetManager();
        // Walks the enum and not the preset, so a saved number that matches no ability is dropped
        // and a repeated one counts once.
        foreach (var passive in Enum.GetValues<PassiveAbilityIdentity>())
            Show(passive, isAdded: chosen.Contains(passive));
    }

    public void ShowPassiveAddPanel() => SetAdding(true);

    public void HidePassiveAddPanel() => SetAdding(false);

    public void PrintAddedPassiveAbilities()
    {
        Log.Info(":::::::::::: ");
        foreach (var passive in GetAddedPassiveAbilities())
            Log.Info($"- {passive}");
    }

    public void ResetManager()
    {
        // The copy is needed because Remove changes both lists during the loop.
        foreach (var display in addedPassiveAbilityDisplays.Concat(passiveAbilityDisplaysToAdd).ToList())
            Remove(display);
    }

    private void SetAdding(bool adding)
    {
        passiveAddPanel.SceneObject.Active = hideAddPassivePanelButton.SceneObject.Active = adding;
        showAddPassivePanelButton.SceneObject.Active = !adding;
    }

    private void Show(PassiveAbilityIdentity passive, bool isAdded)
    {
        var (list, display) = isAdded
            ? (addedPassiveAbilityDisplays, addedTemplate.Instantiate(passiveDisplaysParent))
            : (passiveAbilityDisplaysToAdd, availableTemplate.Instantiate(addPassiveDisplaysParent));
        // Counts the smaller ones: among 1, 4 and 6, ability 5 has two below it and goes to index
        // 2, between 4 and 6.
        var place = list.Count(other => other.PassiveAbility < passive);
        list.Insert(place, display);
        display.SceneObject.SiblingIndex = place;
        display.Setup(passive);
        display.OnPassiveAbilityDisplayAction += clicked =>
        {
            // The old display goes first, then Show builds the new one with the flag reversed, so
            // a click on that one brings the ability back.
            Remove(clicked);
            Show(passive, !isAdded);
        };
    }

    private void Remove(PassiveAbilityDisplay display)
    {
        // The display is in one list only; removing it from the other does nothing, so callers
        // need not know which.
        addedPassiveAbilityDisplays.Remove(display);
        passiveAbilityDisplaysToAdd.Remove(display);

        // It lingers until the frame ends, and must not count among the places of the others meanwhile.
        display.SceneObject.SiblingIndex = int.MaxValue;
        display.SceneObject.Active = false;
        display.SceneObject.Destroy();
    }
}

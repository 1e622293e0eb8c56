/*
 * Keeps a racer's speed, acceleration and recovery in step with three text fields and with saved
 * presets. Init subscribes to the fields; from then on typing parses them, stores the result in
 * CharacterStats and raises OnStatsModified. A loaded preset goes through the same Set and then
 * rewrites the fields. CharacterStats holds the truth, and the fields are only a view of it.
 */
using System.Globalization;

namespace Tumbleroo.Tools;

public sealed class TestingCharacterCustomStatsManager : Component
{
    public required TestingPresetsUIManager testingPresetsUIManager;
    public required TextField speedInputField;
    public required TextField accelerationInputField;
    public required TextField recoveryInputField;

    public event Action<CharacterStats>? OnStatsModified;

    /// <summary>
    /// Edited in place by Set, so whoever supplied the object sees the edits in it.
    /// </summary>
    public CharacterStats CharacterStats { get; set; } = new();

    public void Init(int playerIndex)
    {
        testingPresetsUIManager.Init(playerIndex, SerializeCurrentSettingsToJSON, LoadStatsPresetData);
        foreach (var input in (TextField[])[speedInputField, accelerationInputField, recoveryInputField])
        {
            input.Changed += _ => StatsModified();
            // An emptied or unreadable field leaves its stat as it was, so leaving the field puts
            // the stored number back.
            input.Deselected += _ => SetupUIWithCurrentLoadedPreset();
        }
    }

    public JObject SerializeCurrentSettingsToJSON() =>
        new()
        {
            ["speed"] = CharacterStats.speed,
            ["acceleration"] = CharacterStats.acceleration,
            ["recovery"] = CharacterStats.recovery,
        };

    public void LoadStatsPresetData(JObject presetData)
    {
        Set(presetData.Int("speed"), presetData.Int("acceleration"), presetData.Int("recovery"));
        SetupUIWithCurrentLoadedPreset();
    }

    /// <summary>
    /// With a stored speed of 7 and the speed field emptied, Read gives null and 7 stays.
    /// </summary>
    public void StatsModified() =>
        Set(
            Read(speedInputField) ?? CharacterStats.speed,
            Read(accelerationInputField) ?? CharacterStats.acceleration,
            Read(recoveryInputField) ?? CharacterStats.recovery
        );

    public void SetupUIWithCurrentLoadedPreset()
    {
        // Silent, because a Changed event after the first field would make StatsModified store the
        // old text of the other two.
        speedInputField.SetTextSilently($"{CharacterStats.speed}");
        accelerationInputField.SetTextSilently($"{CharacterStats.acceleration}");
        recoveryInputField.SetTextSilently($"{CharacterStats.recovery}");
    }

    /// <summary>Null while the input holds no number. One out of range is corrected where it stands.</summary>
    private static int? Read(TextField input)
    {
        // A number too large for an int fails to parse too, so it counts as no number and is not
        // clamped.
        if (!int.TryParse(input.Text, CultureInfo.InvariantCulture, out var typed))
            return null;
        // Typing -3 stores 0 and shows 0 at once.
        var value = Math.Clamp(typed, 0, CharacterStats.MAX_STAT_VALUE);
        if (value != typed)
            input.SetTextSilently($"{value}");
        return value;
    }

    private void Set(int speed, int acceleration, int recovery)
    {
        (CharacterStats.speed, CharacterStats.acceleration, CharacterStats.recovery) = (speed, acceleration, recovery);
        // Listeners get a new object, so one they keep does not change with later edits.
        OnStatsModified?.Invoke(new CharacterStats(speed, acceleration, recovery));
    }
}

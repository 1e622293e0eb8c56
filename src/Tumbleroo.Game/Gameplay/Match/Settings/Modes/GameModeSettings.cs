using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

public abstract class GameModeSettings : SettingsSheet
{
    public static GameModeSettings Instance => GameSettings.Instance.gameModeSettings;

    /// <summary>The number of laps that the mode runs.</summary>
    [JsonProperty(Order = 1)]
    public abstract int NumCycles { get; }

    /// <summary>Fits the sheet to the general settings after it has been read.</summary>
    public virtual void MakeCorrectionsIfNecessary() { }
}

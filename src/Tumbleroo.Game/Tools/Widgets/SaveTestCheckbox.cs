namespace Tumbleroo.Tools;

/// <summary>Makes the toggle on its object remember its state from run to run.</summary>
public sealed class SaveTestCheckbox : Component
{
    public const string PLAYER_PREFS_PREFIX = "TestCheckbox/";

    public required string checkboxName;

    public string PlayerPrefsPath => PLAYER_PREFS_PREFIX + checkboxName;

    protected override void OnCreate()
    {
        var toggle = this.Require<Toggle>();
        toggle.IsOn = Preferences.GetInt(PlayerPrefsPath) == 1;
        toggle.Changed += isOn => Preferences.SetInt(PlayerPrefsPath, isOn ? 1 : 0);
    }
}

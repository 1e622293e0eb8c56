namespace Tumbleroo.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click can switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}

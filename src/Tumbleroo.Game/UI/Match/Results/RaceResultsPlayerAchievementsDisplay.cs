namespace Tumbleroo.UI.Results;

/// <summary>One achievement of the race on a results card: its icon and its figure.</summary>
public sealed class RaceResultsPlayerAchievementsDisplay : Widget
{
    public required Image icon;
    public required Label text;

    public Sprite? Icon
    {
        set => icon.Sprite = value;
    }

    public string Text
    {
        set => text.Text = value;
    }
}

namespace Tumbleroo.UI.Results;

/// <summary>One lap's row on a results card, with its badges hidden until a lap earns them.</summary>
public sealed class RaceResultsPlayerLapTimeDisplay : Widget
{
    public required Image bestRaceLapTimeIcon;
    public required Image recordIcon;
    public required Label lapTimeText;

    public Image BestRaceLapTimeIcon => bestRaceLapTimeIcon;

    public Image RecordIcon => recordIcon;

    public string LapTimeText
    {
        set => lapTimeText.Text = value;
    }

    protected override void OnCreate()
    {
        bestRaceLapTimeIcon.SceneObject.Active = false;
        recordIcon.SceneObject.Active = false;
    }
}

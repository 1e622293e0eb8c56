namespace Tumbleroo.UI.Match;

/// <summary>The lap that the player has just begun.</summary>
public sealed class LapCompletedNotification : Widget
{
    public required Label textArea;

    public void InitNotification(int lap, int numLaps)
    {
        textArea.Parameters.Set("C_LAP", lap).Set("LAPS", numLaps);
        textArea.Term = lap >= numLaps ? "ui/gp/notif/final_lap" : "ui/gp/notif/lap";
    }
}

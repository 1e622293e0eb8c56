/*
 * Writes the lap count as "2/3" and makes the text and the flag pulse when the local racer starts
 * another lap. OnStart reads the number of laps and hooks UpdateLap to that racer through a
 * LocalRacerWatch.
 */
namespace Tumbleroo.UI.Match;

/// <summary>The lap that the player is on, out of how many.</summary>
public sealed class LapsDisplayController : Widget
{
    private const float BEAT = 0.1f;

    public required Label remainingLapsDisplay;
    public required UIRect flag;

    private int numLaps;

    public void UpdateLap(int lap, int lapTime)
    {
        // With 3 laps, a report of lap 4 changes nothing and the label stays at "3/3".
        if (lap > numLaps)
            return;
        var text = remainingLapsDisplay.Transform;
        text.TweenScale(1.4f, BEAT)
            .Eased(Eases.OutQuad)
            .OnComplete(() =>
            {
                Write(lap);
                text.TweenScale(1, BEAT).Eased(Eases.InQuad);
            });
        flag.TweenScale(new Vector3(0, 1.2f, 1), BEAT).OnComplete(() => flag.TweenScale(1, BEAT));
    }

    protected override void OnStart()
    {
        // Set before anything is written or heard: at 0, UpdateLap would turn away each lap from 1
        // up.
        numLaps = GameModeSettings.Instance.NumCycles;
        Write(1);
        ClientGameController.Required.PlayerSpectationManager.OnSpectationModeEntered += () =>
            SceneObject.Active = false;
        SceneObject.Add(new LocalRacerWatch(racer => racer.PathManager.OnAfterCurrentLapUpdated += UpdateLap));
    }

    private void Write(int lap) => remainingLapsDisplay.Text = $"{lap}/{numLaps}";
}

/*
 * Applies a lap announced by the host to the racer's progress and tells that progress to update.
 * The game modes share this handler and differ only in whether they run laps.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>Applies the host's lap changes. Laps are only ever counted on the host.</summary>
public abstract class GameModeClientCallbacks(bool runsLaps) : GlobalEventListener
{
    private const float NEAR_LAP_END = 0.95f;

    public override void OnEvent(EV_SetCurrentLapForPlayer evnt)
    {
        if (GameController.Instance?.FindPlayer(evnt.PlayerID) is not { } racer)
            return;

        var progress = racer.PathManager;
        // Read before the lap is written, since the update below depends on whether it changed.
        var previousLap = progress.CurrentLap;
        // Another racer's lap isn't written here, so outside single player the comparison below
        // finds no change and skips its update.
        if (racer.IsMyPlayer)
            progress.CurrentLap = evnt.Lap;

        // In a race of 3 cycles, lap 4 means that the goal has been passed.
        var isPastTheGoal = progress.CurrentLap == GameModeSettings.Instance.NumCycles + 1;
        if (runsLaps && !isPastTheGoal && progress.PathPercentage > NEAR_LAP_END)
            progress.ReceivedProgressFromNextLap = false;

        // Single player updates even when the lap is unchanged, but runs only the part that
        // follows a lap change.
        if (GlobalResources.IsSinglePlayer)
            progress.UpdateLap(evnt.LapTime, callOnlyOnAfterCurrentLapUpdated: true);
        else if (progress.CurrentLap != previousLap)
            progress.UpdateLap(evnt.LapTime, callOnlyOnAfterCurrentLapUpdated: false);
    }
}

public sealed class BruzzRaceClientCallbacks() : GameModeClientCallbacks(runsLaps: true);

public sealed class EliminationClientCallbacks() : GameModeClientCallbacks(runsLaps: true);

public sealed class LavaFloodClientCallbacks() : GameModeClientCallbacks(runsLaps: false);

/*
 * Presents the elimination race on a client, adding to the shared knockout presentation the
 * warning marks over racers in danger. An elimination is noted with the lap it happened on, and
 * UpdateRacerMarks works out the marks from that lap and the racers' current order.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class GMEliminationGameControllerClient(
    GameController gameController,
    ClientGameController clientGameController
) : KnockoutGameControllerClient(gameController, clientGameController)
{
    private readonly GMEliminationSettings settings = (GMEliminationSettings)GameModeSettings.Instance;
    private int currentLastEliminatedLap;

    protected override void ShowElimination(RunnerPlayer player)
    {
        // The highest lap is kept, so a racer knocked out while a lap behind cannot turn the count
        // back.
        currentLastEliminatedLap = Math.Max(currentLastEliminatedLap, player.PathManager.CurrentLap);
        base.ShowElimination(player);
    }

    /// <summary>A skull hangs over those who would drop out now: on the last lap, over all but the leader.</summary>
    protected override void UpdateRacerMarks()
    {
        // With 3 laps, an elimination on lap 2 gives 2 + 1 == 3, so the last lap is on.
        var isLastLap = currentLastEliminatedLap + 1 == settings.numLaps;
        var runningBehind = 0;
        for (var index = gameController.PlayersByPosition.Count - 1; index >= 0; index--)
        {
            if (gameController.PlayersByPosition[index] is not { HasFinishedTheRace: false } racer)
                continue;

            // The walk goes from the back, so with 1 to eliminate only the rearmost running racer,
            // with 0 behind it, is marked.
            var isInDanger = index > 0 && (isLastLap || runningBehind < settings.numCharactersToEliminateEachLap);
            racer.Components.FXManager.SetShowSkullIcon(isInDanger);
            racer.EmoteController.IsDisplaced = isInDanger;
            runningBehind++;
        }
    }
}

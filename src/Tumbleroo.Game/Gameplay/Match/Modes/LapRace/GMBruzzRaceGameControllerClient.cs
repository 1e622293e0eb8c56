namespace Tumbleroo.Gameplay.Match;

public sealed class GMBruzzRaceGameControllerClient(
    GameController gameController,
    ClientGameController clientGameController
) : RaceGameControllerClient(gameController, clientGameController)
{
    protected override float TimeToStartSpectating => 5;

    public override void FinishPlayer(RunnerPlayer player, int position, FinishPlayerType finishPlayerType)
    {
        player.PathManager.CurrentRacePosition = position;

        // A racer that ran out of time still has a place, and is told that.
        if (player.IsMyPlayer)
            FinishLocalPlayer(position, FinishPlayerType.FINISHED);
    }
}

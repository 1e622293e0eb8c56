/*
 * Presents the lava race on a client with the shared knockout behaviour, changing only how the
 * finish message is picked.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class GMLavaFloodGameControllerClient(
    GameController gameController,
    ClientGameController clientGameController
) : KnockoutGameControllerClient(gameController, clientGameController)
{
    /// <summary>
    /// Uses the capped index, so places from the fourth on share one message: place 6 reads entry
    /// 3.
    /// </summary>
    public override string FinishMessageTerm =>
        GameModeClientSettings.Instance.finalMessageTermByPosition[FinalPosIndex];

    public override void FinishPlayer(RunnerPlayer player, int position, FinishPlayerType finishPlayerType)
    {
        Log.Info("Finish player client");
        base.FinishPlayer(player, position, finishPlayerType);
    }
}

namespace Tumbleroo.Gameplay.Match;

/// <summary>The rules of a mode that every peer applies: the order of the racers.</summary>
public abstract class GameModeGameController(
    GameController gameController,
    IComparer<RunnerPlayer?> playerProgressComparer
)
{
    public List<RunnerPlayer?> PlayersByPosition { get; } = gameController.PlayersByPosition;

    public virtual void UpdatePlayerPositions()
    {
        // An insertion sort: the order seldom changes, and racers that are level keep their places.
        var racers = PlayersByPosition;
        for (var next = 1; next < racers.Count; next++)
        {
            for (var i = next; i > 0 && playerProgressComparer.Compare(racers[i - 1], racers[i]) > 0; i--)
                (racers[i - 1], racers[i]) = (racers[i], racers[i - 1]);
        }

        for (var i = 0; i < racers.Count; i++)
            racers[i]?.PathManager.CurrentRacePosition = i + 1;
    }

    /// <summary>0 for the leader, 1 for the last of a full race.</summary>
    public virtual float GetPlayerItemRValue(RunnerPlayer player) =>
        (player.PathManager.CurrentRacePosition - 1f) / Math.Max(1, GeneralSettings.Instance.raceNumPlayers - 1);
}

public sealed class GMBruzzRaceGameController(GameController gameController)
    : GameModeGameController(gameController, PlayerProgressComparer.LapRace);

public sealed class GMEliminationGameController(GameController gameController)
    : GameModeGameController(gameController, PlayerProgressComparer.Knockout);

public sealed class GMLavaFloodGameController(GameController gameController)
    : GameModeGameController(gameController, PlayerProgressComparer.Knockout);

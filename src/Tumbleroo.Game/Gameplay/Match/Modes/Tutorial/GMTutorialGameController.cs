namespace Tumbleroo.Gameplay.Match;

/// <summary>The lesson's race is ordered as a lap race is.</summary>
public sealed class GMTutorialGameController : GameModeGameController
{
    public GMTutorialGameController(GameController gameController)
        : base(gameController, PlayerProgressComparer.LapRace) => Log.Info("TUTORIALLL");
}

namespace Tumbleroo.Content.Settings;

public static class ModeSheets
{
    public static DefaultGameModeSettingsCatalog Defaults() =>
        new()
        {
            defaultSettingsByGameMode = new()
            {
                [GameMode.BRUZZ_RACE] = new GMBruzzRaceSettings
                {
                    numLaps = 3,
                    timeToShowFinalCountdown = 10,
                    finalCountdownTime = 30,
                },
                [GameMode.ELIMINATION] = new GMEliminationSettings
                {
                    numCharactersToEliminateEachLap = 1,
                    numLaps = 5,
                    timeToShowFinalCountdown = 10,
                    finalCountdownTime = 30,
                },
                [GameMode.LAVA_RACE] = new GMLavaFloodSettings(), // TODO(modes): the lava's values.
                [GameMode.TUTORIAL] = new GMTutorialSettings(), // TODO(tutorial): the lesson's values.
            },
        };
}

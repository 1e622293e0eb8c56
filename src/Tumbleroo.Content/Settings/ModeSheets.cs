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
                    timeToShowFinalCountdown = 20,
                    finalCountdownTime = 40,
                },
                [GameMode.ELIMINATION] = new GMEliminationSettings
                {
                    numCharactersToEliminateEachLap = 1,
                    numLaps = 5,
                    timeToShowFinalCountdown = 20,
                    finalCountdownTime = 40,
                },
                [GameMode.LAVA_RACE] = new GMLavaFloodSettings
                {
                    // Up to the waist.
                    distanceOverPlayerToEliminate = 1,
                    useLevelSpeedMilestones = true,

                    // A level without milestones has the lava follow the leader.
                    followFirstPlayer = true,
                    offsetToFirstPlayerHeight = 16,
                    maxSpeed = 4,
                    smoothness = 1.5f,
                    speedWhenTargetReached = 0.6f,
                    initialLavaHeight = -10,
                    lavaSpeed = 1,
                },
                [GameMode.TUTORIAL] = new GMTutorialSettings
                {
                    // Ahead of the player, so that the item lesson has someone to hit.
                    botStartPositionX = Levels.TutorialLevel.BotStart.X,
                    botStartPositionY = Levels.TutorialLevel.BotStart.Y,

                    // A little slower than a race, and quick to recover, so that each move is easy to time.
                    tutorialSpeedMultiplierByStat = 0.92f,
                    tutorialGroundAcceleration = 18,
                    tutorialStunTime = 0.8f,
                },
            },
        };
}

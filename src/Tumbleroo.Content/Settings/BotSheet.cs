/*
 * Builds the settings for computer-run racers from two complete sets, one for level 1 and one for
 * the top level, 10. Build adds the handicap and the item randomization, which have level limits
 * of their own, 9 and 7. The two sets fill in the same members, so they can be compared line by
 * line.
 */
namespace Tumbleroo.Content.Settings;

/// <summary>
/// How bots play. Even the slowest decides within 1.5 units of running, so that none misses a marker; the higher levels
/// run faster, leave walls sooner and see danger better.
/// </summary>
public static class BotSheet
{
    /// <summary>
    /// The handicap multipliers lie on either side of 1 but all count against the bot: 0.94 turns a
    /// speed of 10 into 9.4, while 1.25 makes a stun a quarter longer.
    /// </summary>
    public static BotSettings Build() =>
        new()
        {
            maxBotLevel = 10,
            settingsLevel1 = Novice(),
            settingsLevelMax = Expert(),
            botHandicapByLevel = new()
            {
                maxHandicapLevel = 9,
                maxSpeedHandicapMultiplier = 0.94f,
                maxStunTimeHandicapMultiplier = 1.25f,
                maxLastLapSpeedHandicapMultiplier = 0.95f,
                lastLapPercentToStartApplyingHandicap = 0.6f,
            },
            itemRandomization = new() { maxRandomizationLevel = 7, maxRandomizationFactor = 0.6f },
        };

    /// <summary>
    /// The longest wait between jump decisions is 0.03 + 0.02 = 0.05 seconds, half a unit at the
    /// running speed of 10. Unlike Novice, this set can be fetched without Build.
    /// </summary>
    public static BotSettingsForBotLevel Expert() =>
        new()
        {
            minTimeBetweenJumps = 0.03f,
            randomAdditionalTimeBetweenJumps = 0.02f,
            jumpCooldown = 0.25f,
            botHelperCooldownTime = 0.25f,
            minTimeBetweenJumpsWall = 0.03f,
            randomAdditionalTimeBetweenJumpsWall = 0.03f,
            jumpCooldownWall = 0.2f,
            botHelperCooldownTimeWall = 0.2f,
            minTimeBetweenItemChecks = 0.3f,
            randomAdditionalTimeBetweenItemChecks = 0.3f,
            predictHitDistanceFactor = 0.3f,
            predictHitMaxDistance = 4.5f,
            predictHitDistanceFactorWhenRunningUp = 0.25f,
            predictHitMaxDistanceWhenRunningUp = 3.5f,
            predictHitMaxVerticalVelocityWhenUngrounded = 1,
            maxDistanceBelowDangerousEntityToTakeIntoAccount = 0.2f,
            nearDangerousElementDetectorScaleMultiplier = 1,
            predictiveDangerousElementDetectorScaleMultiplier = 1,
        };

    /// <summary>
    /// The longest wait is 0.08 + 0.06 = 0.14 seconds, or 1.4 units at a speed of 10. The two may
    /// not add up to more than 0.15, or a bot could run past a marker undecided. The ground helper
    /// cooldown and the vertical velocity limit equal the expert's, so level makes no difference to
    /// them.
    /// </summary>
    private static BotSettingsForBotLevel Novice() =>
        new()
        {
            minTimeBetweenJumps = 0.08f,
            randomAdditionalTimeBetweenJumps = 0.06f,
            jumpCooldown = 0.28f,
            botHelperCooldownTime = 0.25f,
            minTimeBetweenJumpsWall = 0.07f,
            randomAdditionalTimeBetweenJumpsWall = 0.06f,
            jumpCooldownWall = 0.25f,
            botHelperCooldownTimeWall = 0.25f,
            minTimeBetweenItemChecks = 1,
            randomAdditionalTimeBetweenItemChecks = 1.5f,
            predictHitDistanceFactor = 0.15f,
            predictHitMaxDistance = 2,
            predictHitDistanceFactorWhenRunningUp = 0.15f,
            predictHitMaxDistanceWhenRunningUp = 2,
            predictHitMaxVerticalVelocityWhenUngrounded = 1,
            maxDistanceBelowDangerousEntityToTakeIntoAccount = 1,
            nearDangerousElementDetectorScaleMultiplier = 0.5f,
            predictiveDangerousElementDetectorScaleMultiplier = 0.6f,
        };
}

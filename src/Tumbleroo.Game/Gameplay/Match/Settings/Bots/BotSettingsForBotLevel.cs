/*
 * Holds the jump, item and danger detection values for one bot level, and blends two such sets
 * into a third. BotSettings keeps the sets for both ends of the range, and Lerp builds a level in
 * between from them, field by field. The inputs are only read, so the same two ends can serve any
 * number of blends.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>How a bot of the lowest or the highest level plays. The levels between are interpolated.</summary>
public sealed class BotSettingsForBotLevel
{
    /// <summary>
    /// The fields start at 0 and are blended one by one in Lerp. A new field needs its own line
    /// there, or it stays 0 in every blended set.
    /// </summary>
    public float minTimeBetweenJumps;
    public float jumpCooldown;
    public float randomAdditionalTimeBetweenJumps;
    public float botHelperCooldownTime;
    /// <summary>
    /// From here to botHelperCooldownTimeWall, the wall counterparts of the jump values above,
    /// blended separately from them.
    /// </summary>
    public float minTimeBetweenJumpsWall;
    public float jumpCooldownWall;
    public float randomAdditionalTimeBetweenJumpsWall;
    public float botHelperCooldownTimeWall;
    public float minTimeBetweenItemChecks;
    public float randomAdditionalTimeBetweenItemChecks;
    public float predictHitDistanceFactor;
    public float predictHitMaxDistance;
    /// <summary>
    /// This and the next field are the running-up counterparts of the two before them.
    /// </summary>
    public float predictHitDistanceFactorWhenRunningUp;
    public float predictHitMaxDistanceWhenRunningUp;
    public float predictHitMaxVerticalVelocityWhenUngrounded;
    public float maxDistanceBelowDangerousEntityToTakeIntoAccount;
    public float nearDangerousElementDetectorScaleMultiplier;
    public float predictiveDangerousElementDetectorScaleMultiplier;

    /// <summary>
    /// At t = 0 the result has the values of lowest, at t = 1 those of highest. The caller turns
    /// the bot's level into t.
    /// </summary>
    public static BotSettingsForBotLevel Lerp(BotSettingsForBotLevel lowest, BotSettingsForBotLevel highest, float t)
    {
        // A new object is filled each time, so changing the result leaves both ends as they were.
        return new()
        {
            minTimeBetweenJumps = Mix(level => level.minTimeBetweenJumps),
            jumpCooldown = Mix(level => level.jumpCooldown),
            randomAdditionalTimeBetweenJumps = Mix(level => level.randomAdditionalTimeBetweenJumps),
            botHelperCooldownTime = Mix(level => level.botHelperCooldownTime),
            minTimeBetweenJumpsWall = Mix(level => level.minTimeBetweenJumpsWall),
            jumpCooldownWall = Mix(level => level.jumpCooldownWall),
            randomAdditionalTimeBetweenJumpsWall = Mix(level => level.randomAdditionalTimeBetweenJumpsWall),
            botHelperCooldownTimeWall = Mix(level => level.botHelperCooldownTimeWall),
            minTimeBetweenItemChecks = Mix(level => level.minTimeBetweenItemChecks),
            randomAdditionalTimeBetweenItemChecks = Mix(level => level.randomAdditionalTimeBetweenItemChecks),
            predictHitDistanceFactor = Mix(level => level.predictHitDistanceFactor),
            predictHitMaxDistance = Mix(level => level.predictHitMaxDistance),
            predictHitDistanceFactorWhenRunningUp = Mix(level => level.predictHitDistanceFactorWhenRunningUp),
            predictHitMaxDistanceWhenRunningUp = Mix(level => level.predictHitMaxDistanceWhenRunningUp),
            predictHitMaxVerticalVelocityWhenUngrounded = Mix(level =>
                level.predictHitMaxVerticalVelocityWhenUngrounded
            ),
            maxDistanceBelowDangerousEntityToTakeIntoAccount = Mix(level =>
                level.maxDistanceBelowDangerousEntityToTakeIntoAccount
            ),
            nearDangerousElementDetectorScaleMultiplier = Mix(level =>
                level.nearDangerousElementDetectorScaleMultiplier
            ),
            predictiveDangerousElementDetectorScaleMultiplier = Mix(level =>
                level.predictiveDangerousElementDetectorScaleMultiplier
            ),
        };

        // Applies one selector to both ends, so a value is blended only with its own counterpart:
        // 0.4 and 0.2 at t = 0.5 give 0.3.
        float Mix(Func<BotSettingsForBotLevel, float> value) => Scalar.Lerp(value(lowest), value(highest), t);
    }
}

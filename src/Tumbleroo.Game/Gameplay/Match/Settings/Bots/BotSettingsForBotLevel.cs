namespace Tumbleroo.Gameplay.Match;

/// <summary>How a bot of the lowest or the highest level plays. The levels between are interpolated.</summary>
public sealed class BotSettingsForBotLevel
{
    public float minTimeBetweenJumps;
    public float jumpCooldown;
    public float randomAdditionalTimeBetweenJumps;
    public float botHelperCooldownTime;
    public float minTimeBetweenJumpsWall;
    public float jumpCooldownWall;
    public float randomAdditionalTimeBetweenJumpsWall;
    public float botHelperCooldownTimeWall;
    public float minTimeBetweenItemChecks;
    public float randomAdditionalTimeBetweenItemChecks;
    public float predictHitDistanceFactor;
    public float predictHitMaxDistance;
    public float predictHitDistanceFactorWhenRunningUp;
    public float predictHitMaxDistanceWhenRunningUp;
    public float predictHitMaxVerticalVelocityWhenUngrounded;
    public float maxDistanceBelowDangerousEntityToTakeIntoAccount;
    public float nearDangerousElementDetectorScaleMultiplier;
    public float predictiveDangerousElementDetectorScaleMultiplier;
}

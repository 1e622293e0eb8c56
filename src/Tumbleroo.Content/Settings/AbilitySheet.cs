/*
 * Builds the tuning values for the passive abilities as one AbilitySettings object, new on each
 * call. They fall into three groups: resistances, where a smaller multiplier means less of the
 * effect gets through; speed boosts, given as a multiplier or a time; and stun boosts, where a
 * larger multiplier means a longer stun.
 */
namespace Tumbleroo.Content.Settings;

/// <summary>Each passive is worth about a second a lap: enough to feel, too little to decide a race by itself.</summary>
public static class AbilitySheet
{
    /// <summary>
    /// The braces without new write into objects that AbilitySettings has already made, so a value
    /// not named here keeps its default. For the growing speed passive, four increments of 0.015
    /// lead from 1 to the cap of 1.06.
    /// </summary>
    public static AbilitySettings Build() =>
        new()
        {
            // A toxic cloud stuns nobody, so only full immunity means anything against it.
            toxicGasResist = { resistMultiplier = 0 },
            spearResist = { resistMultiplier = 0.4f },
            electricResist = { resistMultiplier = 0.4f },
            groundedStunResist = { resistMultiplier = 0.75f },
            airborneStunResist = { resistMultiplier = 0.65f },
            slowDownResist = { resistMultiplier = 0.4f },

            climbingBoost =
            {
                speedMultiplier = 1.35f,
                affectsSlidingBars = true,
                jumpSpeedBoostTime = 0.5f,
            },
            hookBoost = { speedBoostTime = 1 },
            doubleJumpSpeedBoost = { speedBoostTime = 0.25f },
            wallJumpSpeedBoost = { speedBoostTime = 0.4f },
            enemyHitSpeedBoost =
            {
                doesRefresh = true,
                speedBoostTime = 1,
                speedBoostIncrementWhileBoosting = 0.5f,
            },

            groundedSpeedMultiplier = { speedMultiplier = 1.04f },
            airborneSpeedMultiplier = { speedMultiplier = 1.06f },
            initialSpeedMultiplier = { speedMultiplier = 1.3f, fadeTime = 8 },
            speedMultiplierByPos = { maxSpeedMultiplier = 1.08f },
            accSpeedMultiplierOnStun = { maxSpeedMultiplier = 1.06f, speedMultiplierIncrement = 0.015f },
            accRecoveryMultiplierOnStun = { maxRecoveryMultiplier = 0.6f, recoveryMultiplierIncrement = 0.1f },

            stunDealingBoost = { stunTimeMultiplier = 1.25f },
            revengeStunDealingBoost = { stunTimeMultiplier = 1.6f, revengeTime = 10 },
        };
}

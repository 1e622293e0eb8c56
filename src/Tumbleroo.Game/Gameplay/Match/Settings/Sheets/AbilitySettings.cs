/*
 * Groups the tunable numbers of passive abilities, one small class for each ability, in a sheet
 * that is read and written as JSON. Code reaches the active sheet through Instance and reads an
 * ability's field from it. The classes hold data only; applying the numbers is left to their
 * readers.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>The numbers of each passive ability.</summary>
public sealed class AbilitySettings : SettingsSheet
{
    /// <summary>
    /// Each group is created here so that it is there to read before any document is applied. It
    /// also lets a document change one number in a group and leave the rest, because the serializer
    /// fills the existing object.
    /// </summary>
    public ToxicGasResist toxicGasResist = new();
    public SpearResist spearResist = new();
    public ClimbingBoost climbingBoost = new();
    public ElectricResist electricResist = new();
    /// <summary>
    /// The document's key is the field's name, hookBoost, and not the name of its type.
    /// </summary>
    public HookSpeedBoost hookBoost = new();
    public DoubleJumpSpeedBoost doubleJumpSpeedBoost = new();
    public EnemyHitSpeedBoost enemyHitSpeedBoost = new();
    public WallJumpSpeedBoost wallJumpSpeedBoost = new();
    public GroundedSpeedMultiplier groundedSpeedMultiplier = new();
    public AirborneSpeedMultiplier airborneSpeedMultiplier = new();
    public InitialSpeedMultiplier initialSpeedMultiplier = new();
    public SpeedMultiplierByPos speedMultiplierByPos = new();
    public GroundedStunResist groundedStunResist = new();
    public AirborneStunResist airborneStunResist = new();
    public SlowDownResist slowDownResist = new();
    public StunDealingBoost stunDealingBoost = new();
    public AccSpeedMultiplierOnStun accSpeedMultiplierOnStun = new();
    public AccRecoveryMultiplierOnStun accRecoveryMultiplierOnStun = new();
    public RevengeStunDealingBoost revengeStunDealingBoost = new();

    /// <summary>
    /// Looks the sheet up through GameSettings on each call, so a reference kept by a caller would
    /// miss a later swap of the sheet.
    /// </summary>
    public static AbilitySettings Instance => GameSettings.Instance.abilitiesSettings;

    public sealed class ToxicGasResist
    {
        /// <summary>
        /// Like the other numbers in these groups, this has no initial value and stays 0 until a
        /// document or code sets it; a multiplier does not start at 1.
        /// </summary>
        public float resistMultiplier;
    }

    public sealed class SpearResist
    {
        public float resistMultiplier;
    }

    public sealed class ClimbingBoost
    {
        public float speedMultiplier;
        public bool affectsSlidingBars;
        public float jumpSpeedBoostTime;
    }

    public sealed class ElectricResist
    {
        public float resistMultiplier;
    }

    public sealed class HookSpeedBoost
    {
        public float speedBoostTime;
    }

    public sealed class DoubleJumpSpeedBoost
    {
        public float speedBoostTime;
    }

    /// <summary>
    /// The increment is separate from speedBoostTime, so the two can be tuned apart.
    /// </summary>
    public sealed class EnemyHitSpeedBoost
    {
        public bool doesRefresh;
        public float speedBoostTime;
        public float speedBoostIncrementWhileBoosting;
    }

    public sealed class WallJumpSpeedBoost
    {
        public float speedBoostTime;
    }

    public sealed class GroundedSpeedMultiplier
    {
        public float speedMultiplier;
    }

    public sealed class AirborneSpeedMultiplier
    {
        public float speedMultiplier;
    }

    public sealed class InitialSpeedMultiplier
    {
        public float speedMultiplier;
        public float fadeTime;
    }

    public sealed class SpeedMultiplierByPos
    {
        public float maxSpeedMultiplier;
    }

    public sealed class GroundedStunResist
    {
        public float resistMultiplier;
    }

    public sealed class AirborneStunResist
    {
        public float resistMultiplier;
    }

    public sealed class SlowDownResist
    {
        public float resistMultiplier;
    }

    public sealed class StunDealingBoost
    {
        public float stunTimeMultiplier;
    }

    /// <summary>
    /// Holds a step and a limit; nothing here keeps the step within the limit.
    /// </summary>
    public sealed class AccSpeedMultiplierOnStun
    {
        public float maxSpeedMultiplier;
        public float speedMultiplierIncrement;
    }

    public sealed class AccRecoveryMultiplierOnStun
    {
        public float maxRecoveryMultiplier;
        public float recoveryMultiplierIncrement;
    }

    public sealed class RevengeStunDealingBoost
    {
        public float stunTimeMultiplier;
        public float revengeTime;
    }
}

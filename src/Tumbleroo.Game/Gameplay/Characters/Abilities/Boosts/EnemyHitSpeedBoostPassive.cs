/*
 * Picks the direct hits out of those the racer deals, and rewards each with a new boost or a later
 * end for the running one.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>A direct hit on another racer gives a boost, or lengthens the one that is running.</summary>
public sealed class EnemyHitSpeedBoostPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    /// <summary>
    /// Null unless a non-volatile speed boost is active and has its status; Reward then starts a
    /// new one.
    /// </summary>
    private SmoothHorizontalSpeedMultiplierStatus? RunningBoost =>
        (
            Character
                .InteractionsManager.GetActiveInteractionWithEffectType(
                    InteractionEffectType.SPEED_BOOST,
                    onlyNonVolatile: true
                )
                ?.Effect as SpeedBoostEffect
        )?.SpeedBoostStatus;

    public override void OnAbilityAdded() =>
        OnEachHitDealt(
            (_, item) =>
            {
                if (item.HasTag(EntityTag.DIRECT_HIT))
                    Reward(Sheet.enemyHitSpeedBoost);
            }
        );

    private void Reward(AbilitySettings.EnemyHitSpeedBoost sheet)
    {
        if (!sheet.doesRefresh && RunningBoost is { } boost)
        {
            // The increment counts from the old end, not from now: an end at tick 500 and 30 more
            // frames give 530.
            boost.TerminateAt(boost.TerminationTick + TickManager.TimeToFrames(sheet.speedBoostIncrementWhileBoosting));
            return;
        }
        Boost(sheet.speedBoostTime);
        if (sheet.doesRefresh)
            ShowPassiveAbilityTriggeredFX();
    }
}

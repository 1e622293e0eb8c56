/*
 * Turns identities into ability objects and ties them to the racer. SetupPassiveAbilities passes
 * each identity to AddPassiveAbility, which creates the ability, subscribes it to the simulator's
 * resets, stores it and lets it hook itself in. Nothing here removes an ability or looks for
 * duplicates, so adding an identity twice makes two abilities that both act.
 */
using static Tumbleroo.Gameplay.Characters.PassiveAbilityIdentity;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>A racer's passive abilities. Only a peer that simulates the racer makes them, and they last the match.</summary>
public sealed class PassiveAbilitiesManager(RunnerPlayer player)
{
    private readonly List<PassiveAbility> passives = [];

    public IReadOnlyList<PassiveAbility> Passives => passives;

    public void SetupPassiveAbilities(PassiveAbilityIdentity[] passiveAbilityIdentities)
    {
        foreach (var identity in passiveAbilityIdentities)
            AddPassiveAbility(identity);
        Log.Info(
            $"Passives added to player {player.PlayerID}: {string.Concat(passiveAbilityIdentities.Select(identity => $"{identity} || "))}"
        );
    }

    public void AddPassiveAbility(PassiveAbilityIdentity passiveAbilityIdentity)
    {
        // The type test must come first, because creating an ability can already change the racer:
        // a PacePassive adds its permanent speed status while it is being constructed.
        if (player is not ControlledRunnerPlayer racer || Create(passiveAbilityIdentity, racer) is not { } ability)
            return;
        // Lets an ability set itself right after the racer is put back, as GroundingPacePassive
        // does with its multiplier; for the others the base method does nothing.
        racer.Simulator.OnResetState += ability.OnRewind;
        passives.Add(ability);
        // Called once for each ability, since its subscriptions would otherwise react twice to the
        // same event.
        ability.OnAbilityAdded();
    }

    /// <summary>
    /// An identity without an arm here gives null, which the caller skips without an error, so a
    /// new ability needs its own arm to have any effect.
    /// </summary>
    private static PassiveAbility? Create(PassiveAbilityIdentity identity, ControlledRunnerPlayer racer) =>
        identity switch
        {
            TOXIC_GAS_RESIST => new ToxicGasResistPassive(racer),
            SPEAR_RESIST => new SpearTrapResistPassive(racer),
            FOG_IMMUNITY => new FogImmunityPassive(racer),
            ROPE_CLIMB_BOOST => new ClimbingBoostPassive(racer),
            SPECIAL_BOMB => new SpecialBombonutExplosionPassive(racer),
            ELECTRIC_RESIST => new ElectricResistPassive(racer),
            HOOK_SPEED_BOOST => new HookSpeedBoostPassive(racer),
            DOUBLE_JUMP_SPEED_BOOST => new DoubleJumpSpeedBoostPassive(racer),
            ENEMY_HIT_SPEED_BOOST => new EnemyHitSpeedBoostPassive(racer),
            WALL_JUMP_SPEED_BOOST => new WallJumpSpeedBoostPassive(racer),
            GROUNDED_SPEED_MULTIPLIER => new GroundedSpeedIncrementPassive(racer),
            AIRBORNE_SPEED_MULTIPLIER => new AirborneSpeedIncrementPassive(racer),
            INITIAL_SPEED_MULTIPLIER => new InitialSpeedIncrementPassive(racer),
            SPEED_MULTIPLIERT_BY_POS => new SpeedIncrementByPossitionPassive(racer),
            GROUNDED_STUN_RESIST => new GroundedStunResistPassive(racer),
            AIRBORNE_STUN_RESIST => new AirborneStunResistPassive(racer),
            SLOW_DOWN_RESIST => new SlowDownResistPasive(racer),
            STUN_DEALING_BOOST => new StunDealingBoostPassive(racer),
            ACC_SPEED_MULTIPLIER_ON_STUN => new AccSpeedMultOnStunPassive(racer),
            ACC_RECOV_MULTIPLIER_ON_STUN => new AccRecovMultOnStunPassive(racer),
            REVENGE_STUN_DEALIING_BOOST => new RevengeStunDealingBoostPassive(racer),
            _ => null,
        };
}

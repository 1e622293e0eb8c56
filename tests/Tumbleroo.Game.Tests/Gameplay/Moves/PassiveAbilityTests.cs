/*
 * Gives the first racer passive abilities and compares what they change with the numbers on the
 * settings sheet. The second racer usually has none and serves as the measure: Pace divides one
 * racer's speed multiplier by the other's, so whatever affects both cancels out. Stuns are
 * measured by HitAndRecover, which returns the multiplier of a hit and runs the race until the
 * victim can be hit again, so that hits can follow one another. Both need a race, which
 * StartRunning or Start creates first.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Characters.PassiveAbilityIdentity;

namespace Tumbleroo.Game.Tests;

public sealed class PassiveAbilityTests : MovesTest
{
    private static AbilitySettings Sheet => AbilitySettings.Instance;

    /// <summary>Against the second racer, who has the same stats and no passives.</summary>
    private float Pace => Body.GlobalSpeedMultiplier / Race.Racers[1].Character.GlobalSpeedMultiplier;

    private bool IsBoosted =>
        Body.InteractionsManager.GetActiveInteractionWithEffectType(InteractionEffectType.SPEED_BOOST) is not null;

    [Theory]
    [InlineData(SPEAR_RESIST, EntityTag.SPEAR)]
    [InlineData(ELECTRIC_RESIST, EntityTag.ELECTRIC)]
    [InlineData(TOXIC_GAS_RESIST, EntityTag.TOXIC_GAS)]
    public void AResistanceWeakensOnlyWhatIsMadeOfItsMaterial(PassiveAbilityIdentity passive, EntityTag material)
    {
        StartRunning(passive);
        // Null means that the hit does not apply at all, which is what toxic gas resistance does,
        // while the other two only scale it.
        var expected = material switch
        {
            EntityTag.SPEAR => Sheet.spearResist.resistMultiplier,
            EntityTag.ELECTRIC => Sheet.electricResist.resistMultiplier,
            _ => (float?)null,
        };
        var hazard = ItemOf(1);

        // The untagged hit has to come first, since the tag stays on the item. It shows that the
        // passive leaves other hits at 1.
        Assert.Equal(1, HitAndRecover(hazard));
        hazard.AddTag(material);
        Assert.Equal(expected, HitAndRecover(hazard));
    }

    [Fact]
    public void ASlowDownResistanceTakesPartOfTheSandsDrag()
    {
        Start(course => course.Start().Run(20).Sand(4).Run(20).Finish(), SLOW_DOWN_RESIST);

        Race.Until(() => Position.X > 28);

        // The resistance scales the part of the speed that is lost, not the speed that is left.
        // With a zone multiplier of 0.6 and a resistance of 0.5, say, the drag is 0.4 and the
        // racer keeps 1 - 0.4 * 0.5 = 0.8, where the other keeps 0.6.
        var drag = 1 - Moves.slowingZoneSpeedMultiplier;
        Assert.Equal(1 - drag, Race.Racers[1].Character.HorizontalSpeedMultiplier, 4);
        Assert.Equal(1 - drag * Sheet.slowDownResist.resistMultiplier, Body.HorizontalSpeedMultiplier, 4);
    }

    [Fact]
    public void AHooksPullComesWithABoost()
    {
        StartRunning(HOOK_SPEED_BOOST);
        // The stun drops the first racer behind the second, so that the hook has somebody ahead to
        // catch.
        Give(new StateStunEffect(1));
        Race.Until(() => State == CharacterStateTitle.DEFAULT);
        Race.Seconds(0.3f);

        Race.UseItem(ItemType.HOOK);

        Race.Until(() => IsBoosted, seconds: 3);
    }

    [Theory]
    [InlineData(GROUNDED_STUN_RESIST)]
    [InlineData(AIRBORNE_STUN_RESIST)]
    public void AStunResistanceWorksEitherOnTheGroundOrInTheAir(PassiveAbilityIdentity passive)
    {
        StartRunning(passive);

        var onGround = HitAndRecover();
        Race.Jump();
        Race.Ticks(10);

        // The second hit is dealt while the assertion's arguments are evaluated, with no tick
        // since the wait above, so it still finds the racer in the air.
        Assert.Equal(
            passive == GROUNDED_STUN_RESIST
                ? (Sheet.groundedStunResist.resistMultiplier, 1)
                : (1, Sheet.airborneStunResist.resistMultiplier),
            (onGround, HitAndRecover())
        );
    }

    [Theory]
    [InlineData(GROUNDED_SPEED_MULTIPLIER)]
    [InlineData(AIRBORNE_SPEED_MULTIPLIER)]
    public void APaceByFootingFollowsEachJump(PassiveAbilityIdentity passive)
    {
        StartRunning(passive);
        var (onGround, inAir) =
            passive == GROUNDED_SPEED_MULTIPLIER
                ? (Sheet.groundedSpeedMultiplier.speedMultiplier, 1f)
                : (1f, Sheet.airborneSpeedMultiplier.speedMultiplier);

        Assert.Equal(onGround, Pace, 4);
        Race.Jump();
        Race.Ticks(10);
        Assert.Equal(inAir, Pace, 4);
        // A second is enough to land again, and the pace must then be back where it was before the
        // jump.
        Race.Seconds(1);
        Assert.Equal(onGround, Pace, 4);
    }

    [Fact]
    public void AFlyingStartFadesEvenly()
    {
        StartRunning(INITIAL_SPEED_MULTIPLIER);
        var sheet = Sheet.initialSpeedMultiplier;

        // The fade counts from the start of the race, including the second that StartRunning has
        // used, so fadeTime must be at least two seconds for this to catch the middle. An even
        // fade from 1.5, say, stands at 1.25 there.
        Race.Until(() => TickManager.TimeSinceStarted >= sheet.fadeTime / 2);
        Assert.Equal((sheet.speedMultiplier + 1) / 2, Pace, 2);
        Race.Seconds(sheet.fadeTime / 2);
        Assert.Equal(1, Pace, 4);
    }

    [Fact]
    public void APaceByPositionHelpsTheLastAndNotTheLeader()
    {
        StartRunning(SPEED_MULTIPLIERT_BY_POS);

        // The hit is only there to put the first racer last. Its greater pace then carries it past
        // the other, and in first place the multiplier is back to 1.
        HitAndRecover();
        Assert.Equal(Sheet.speedMultiplierByPos.maxSpeedMultiplier, Pace, 4);
        Race.Until(() => Race.Player.PathManager.CurrentRacePosition == 1);
        Assert.Equal(1, Pace, 4);
    }

    [Fact]
    public void HitsAddUpToALimit()
    {
        StartRunning(ACC_SPEED_MULTIPLIER_ON_STUN, ACC_RECOV_MULTIPLIER_ON_STUN);
        var (speed, recovery) = (Sheet.accSpeedMultiplierOnStun, Sheet.accRecoveryMultiplierOnStun);

        HitAndRecover();
        Assert.Equal(1 + speed.speedMultiplierIncrement, Pace, 4);
        Assert.Equal(1 - recovery.recoveryMultiplierIncrement, Body.StunTime / Race.Player.Stats.stunTime, 4);
        // Six hits in all, which must be enough to reach both limits. The recovery multiplier
        // falls from 1 with each hit, so its "max" is the lowest value that it may reach.
        for (var hit = 0; hit < 5; hit++)
            HitAndRecover();
        Assert.Equal(speed.maxSpeedMultiplier, Pace, 4);
        Assert.Equal(recovery.maxRecoveryMultiplier, Body.StunTime / Race.Player.Stats.stunTime, 4);
    }

    [Theory]
    [InlineData(DOUBLE_JUMP_SPEED_BOOST)]
    [InlineData(WALL_JUMP_SPEED_BOOST)]
    public void AJumpBoostComesWithItsOwnKindOfJump(PassiveAbilityIdentity passive)
    {
        Start(course => course.Start().Run(30).Step(3.5f).Run(30).Finish(), passive);
        Race.Seconds(0.5f);
        Race.Jump();
        Assert.False(IsBoosted);
        Race.Ticks(10);
        // Ten ticks after leaving the ground this is a double jump, whereas the jump before it
        // came from the ground and earns neither passive a boost.
        Race.Jump();
        Assert.Equal(passive == DOUBLE_JUMP_SPEED_BOOST, IsBoosted);

        // Here the racer stands against the step, so its second jump goes off the wall and turns
        // it round. The boost of the earlier double jump must have run out by now, or the last
        // check would see it.
        Race.Until(() => Position.X > 29.4f && Body.IsGrounded);
        Race.Jump();
        Race.Ticks(10);
        Race.Jump();
        Assert.Equal((false, passive == WALL_JUMP_SPEED_BOOST), (Body.RunningRight, IsBoosted));
    }

    [Fact]
    public void DealingAndRevengeLengthenTheStunsOfTheRacersOwnItems()
    {
        StartRunning(STUN_DEALING_BOOST, REVENGE_STUN_DEALIING_BOOST);
        // Each ItemOf runs the race for more than a second, so both items are made before the hit
        // that starts the revenge time.
        var (own, theirs) = (ItemOf(0), ItemOf(1));
        var (always, revenge) = (Sheet.stunDealingBoost.stunTimeMultiplier, Sheet.revengeStunDealingBoost);

        Assert.Equal(always, HitAndRecover(own, victim: 1));
        Assert.Equal(1, HitAndRecover(theirs));
        // The two multipliers are multiplied, so 1.2 and 1.5, say, would give 1.8. The revenge
        // time has to outlast the recovery from the hit before, which HitAndRecover waits for.
        Assert.Equal(always * revenge.stunTimeMultiplier, HitAndRecover(own, victim: 1));
        Race.Seconds(revenge.revengeTime);
        Assert.Equal(always, HitAndRecover(own, victim: 1));
    }

    [Fact]
    public void OnlyADirectHitOnAnotherRacerEarnsABoost()
    {
        StartRunning(ENEMY_HIT_SPEED_BOOST);
        var own = ItemOf(0);

        Give(new StateStunEffect(1), own, to: 1);
        Assert.False(IsBoosted);
        // The victim has to recover first, or the second stun would not apply. No tick passes
        // before the boost is checked, so it must come with the hit itself.
        Race.Seconds(3);
        own.AddTag(EntityTag.DIRECT_HIT);
        Give(new StateStunEffect(1), own, to: 1);
        Assert.True(IsBoosted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnlyTheLocalRacersImmunityThinsTheFogOnThisScreen(int immune)
    {
        var race = TestRace.Start(
            RaceSetup.On(
                course => course.Start().Run(200).Finish(),
                RacerSetup.Scripted,
                RacerSetup.Bot,
                RacerSetup.Bot
            )
        );
        // Racer 0 is the local one and the third racer casts the fog, so the local racer would
        // normally see it with the radius for non-users. Its own immunity gives it the user's
        // radius, and a bot's immunity changes nothing here.
        race.Racers[immune].PassiveAbilitiesManager.AddPassiveAbility(FOG_IMMUNITY);

        race.Racers[2].Character.InteractionsManager.TryToInteract(null, new CastFogEffect(1));

        var fog = (FogLevelStatus)race.Match.LevelStatusManager.GetStatus(LevelStatusType.FOG)!;
        Assert.Equal((immune == 0 ? Items.fog.userRadius : Items.fog.nonUserRadius)[0], fog.fogActivationData.radius);
    }

    [Fact]
    public void OnlyTheOwnersBombsAreSpecial()
    {
        StartRunning(SPECIAL_BOMB);
        List<bool> special = [];
        // Subscribed before either bomb is used, so that neither is missed. The list keeps the
        // order of creation, the owner's first.
        MatchItemInstancesManager.Required.OnNewItemInstanceCreated += item =>
        {
            if (item.Data is BombonutData bomb)
                special.Add(bomb.UseSpecialExplosion);
        };

        Race.UseItem(ItemType.BOMBONUT, 0);
        Race.UseItem(ItemType.BOMBONUT, 1);
        Race.Ticks(5);

        Assert.Equal([true, false], special);
    }

    /// <returns>The multiplier with which the hit applied, or null if it did not.</returns>
    private float? HitAndRecover(Entity? from = null, int victim = 0)
    {
        var hit = Give(new StateStunEffect(1), from, victim);
        // Both conditions matter, because a victim still in its grace after a stun would refuse
        // the next hit and the caller would get null.
        Race.Until(() => Race.Racers[victim].Character is { IsVulnerable: true, IsTemporaryInvulnerable: false });
        return hit?.Effect.EffectMultiplier;
    }
}

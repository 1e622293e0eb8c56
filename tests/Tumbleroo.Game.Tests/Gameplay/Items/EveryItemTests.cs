/*
 * Plays items in a simulated race and checks their whole effect, from use to cleanup. The main
 * test looks up an item's row in the outcomes table, uses it in a duel, lets 15 seconds pass, then
 * compares the effects on both racers, sends each instance through a packet and looks for
 * leftovers. Two further tests cover a use refused because of the racer's state and lap counting
 * during rocket rides.
 */
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Game.Tests;

public sealed class EveryItemTests : ItemTest
{
    /// <summary>
    /// Each item type must stand in exactly one row, because the lookup uses Single and throws on a
    /// missing or repeated one. A row without User or Victim expects no effect on that racer.
    /// </summary>
    private static readonly Outcome[] outcomes =
    [
        new([ItemType.BANANARANG, ItemType.TWO_BANANARANGS, ItemType.THREE_BANANARANGS], Victim: STATE_STUN),
        new([ItemType.BOMBONUT, ItemType.BOMBONUT_2, ItemType.BAZOOKA, ItemType.BAZOOKA_2], Victim: STATE_STUN),
        new(
            [ItemType.MISSILE, ItemType.MISSILE_2, ItemType.FAKE_ITEM_BOX, ItemType.FAKE_ITEM_BOX_2],
            Victim: STATE_STUN
        ),
        new([ItemType.TRAP, ItemType.TRAP_2], Victim: STATE_TRAP_STUN),
        new([ItemType.JELLY_GUN, ItemType.JELLY_GUN_2], Victim: STATE_JELLY_TRAPPED),
        new([ItemType.TOXIC_BOMB, ItemType.TOXIC_BOMB_2], Victim: TOXIC_SMOKE),
        // The beam takes whoever is under it, and its caller runs in after the leader.
        new([ItemType.UFO], STATE_ABDUCTION, STATE_ABDUCTION),
        new([ItemType.HOOK, ItemType.HOOK_2], SET_VELOCTY, STATE_STUN_PUSH),
        new([ItemType.ROCKET], STATE_RIDING_ROCKET, STATE_STUN),
        new([ItemType.DASH, ItemType.DASH_2], STATE_FIST_DASH, STATE_STUN),
        new([ItemType.ELECTRIC_AURA, ItemType.ELECTRIC_AURA_2], ELECTRIC_AURA, STATE_ELECTROCUTED),
        new([ItemType.MAGNET, ItemType.MAGNET_2], CAST_MAGNET_WAVE, STATE_MAGNET_TRAPPED),
        new([ItemType.THUNDER], CAST_THUNDERSTORM, STATE_THUNDER_ELECTROCUTED),
        new([ItemType.FOG, ItemType.FOG_2], CAST_FOG, FOG),
        new([ItemType.BLIZZARD], CAST_BLIZZARD, FREEZE),
        new([ItemType.GRAVITY_AMPLIFIER], CAST_GRAVITY_AMPLIFIER, AMPLIFY_GRAVITY),
        new([ItemType.DISARMAMENT], CAST_DISARMAMENT, DISARM_PLAYER),
        new([ItemType.SHIELD, ItemType.SHIELD_2], SHIELD),
        new([ItemType.STARS, ItemType.STARS_2], STAR_BOOST),
        new([ItemType.SPEED_BOOST, ItemType.SPEED_BOOST_2], SPEED_BOOST),
    ];

    /// <summary>
    /// Built from the enum, so a new item type is tested without being added here, and fails until
    /// outcomes has a row for it.
    /// </summary>
    public static TheoryData<ItemType> AllItems => [.. Enum.GetValues<ItemType>().Where(item => item != ItemType.NONE)];

    [Theory]
    [MemberData(nameof(AllItems))]
    public void AnItemDoesItsWorkTravelsWholeAndLeavesNothingBehind(ItemType item)
    {
        var expected = outcomes.Single(outcome => outcome.Items.Contains(item));
        Watch(ItemDuel.For(item));

        Race.UseItem(item);
        Race.Seconds(15);

        Assert.Equal(expected.User, OnlyEffectOn(User));
        Assert.Equal(expected.Victim, OnlyEffectOn(Rival));
        Assert.NotEmpty(Instances);
        // Nothing ends a rocket's instance: only its ride ends.
        Assert.All(Instances, instance => Assert.Equal(item != ItemType.ROCKET, instance.TerminationTick != 0));
        Assert.All(Interactions, interaction => Assert.NotEqual(0, interaction.TerminationTick));
        Assert.All(Instances, AssertSurvivesTheWire);
        Assert.Empty(SceneLoader.FindAll<ItemObject>(includeInactive: true));
        Assert.Empty(Race.Match.LevelStatusManager.ActiveStatusManager.ActiveStatus);
        // Both racers must be back at a forward speed between 9.4 and 10.6, so a lasting slowdown
        // or boost fails here.
        Assert.All(Race.Racers, racer => Assert.Equal(10, racer.Character.Motor.Velocity.X, 0.6f));
    }

    [Fact]
    public void AUseThatTheRacersStateRefusesEndsAtOnce()
    {
        Watch(ItemDuel.Start(-8));
        Race.UseItem(ItemType.BANANARANG, playerId: 1);
        // User has to be stunned before it gets the dash, since the stun is the state that refuses
        // the use.
        Race.Until(() => Got(User, STATE_STUN), seconds: 2);
        User.ItemManager.GetItemInServer(null, ItemType.DASH, false);

        ItemUsageManager.UseCurrentItem(User);

        Assert.False(Got(User, STATE_FIST_DASH));
        // The refused use still creates a DashData instance. No tick runs after UseCurrentItem, so
        // its end must be set within that call.
        Assert.NotEqual(0, Assert.Single(Instances, instance => instance.Data is DashData).TerminationTick);
    }

    [Fact]
    public void ARacerWhoRidesRocketsAllTheWayHasEveryLapCounted()
    {
        Watch(TestRace.Start(new RaceSetup { Racers = RacerSetup.Bots(2), Laps = 2 }));
        while (!User.HasFinishedTheRace)
        {
            Race.UseItem(ItemType.ROCKET);
            // Gives the ride time to begin. Without it the next wait could pass at once, with User
            // still grounded in its default state.
            Race.Seconds(0.5f);
            Race.Until(() =>
                User.HasFinishedTheRace || (StateOf(User) == CharacterStateTitle.DEFAULT && User.Character.IsGrounded)
            );
        }
        // The race time expressed in laps at rocket speed: at speed 50 on a 1000-long path, 40
        // seconds would be 2 laps. A lap that went uncounted would have to be flown again, taking
        // the figure to about 3 and past the upper limit.
        var flown =
            TickManager.TimeSinceStarted * Items.rocket.rocketRidingSpeed / Path.RocketPathInstance.TotalDistance;
        Assert.InRange(flown, 1.8f, 2.9f);
    }

    private static void AssertSurvivesTheWire(ItemInstance instance)
    {
        var (sent, copy) = (Written(instance.Write), new ItemInstance());
        var received = new Packet(sent.Bytes);
        copy.Arrive(received);
        // The reader must stop exactly where the writer did, so a field that is written but not
        // read, or the reverse, shows up even if the values compared below match.
        Assert.Equal(sent.Length, received.Position);
        Assert.Equal(
            (instance.MatchID, instance.UsageTick, instance.ItemType, instance.User),
            (copy.MatchID, copy.UsageTick, copy.ItemType, copy.User)
        );
        Assert.IsType(instance.Data.GetType(), copy.Data);
        if (instance.Data is not NetworkedProjectileData flight)
            return;
        var read = (NetworkedProjectileData)copy.Data;
        Assert.Equal(flight.CollisionTick, read.CollisionTick);
        // Compares where the two flights lead instead of their raw fields, so small rounding in
        // the packet passes while a wrong path does not. Only X and Y count, within 0.03.
        Assert.Equal(0, Vector2.Distance(PlaceAfterASecond(flight), PlaceAfterASecond(read)), 0.03f);

        static Vector2 PlaceAfterASecond(NetworkedProjectileData data) =>
            ProjectileMovementController.For(data).CalculatePositionAtTime(data.StartPosition, 1).XY();
    }

    /// <summary>
    /// Except also removes duplicates, so ACTIVATE_ENTITY, STATE_STUN, STATE_STUN gives STATE_STUN.
    /// Two different effects make SingleOrDefault throw, and none gives the enum's default value,
    /// which is compared with the row's NONE.
    /// </summary>
    private InteractionEffectType OnlyEffectOn(RunnerPlayer racer) =>
        Interactions
            .Where(interaction => interaction.Player == racer)
            .Select(interaction => interaction.Effect.Type)
            .Except([ACTIVATE_ENTITY])
            .SingleOrDefault();

    private sealed record Outcome(
        ItemType[] Items,
        InteractionEffectType User = NONE,
        InteractionEffectType Victim = NONE
    );
}

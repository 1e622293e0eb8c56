/*
 * Puts the devices of DeviceExhibit through two checks: that bots get past them in both
 * directions, and that stepping the clock back gives the same poses again. BothWays and TickDriven
 * supply the cases, and the exhibit found by name supplies the course, the time allowed and the
 * expected state. The replay check records a pose per tick as the race runs, then rewinds the tick
 * counter and compares.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Props;

namespace Tumbleroo.Game.Tests.Gameplay.Level;

public sealed class EveryDeviceTests : SceneTest
{
    public static TheoryData<string, Heading> BothWays
    {
        get
        {
            TheoryData<string, Heading> cases = [];
            foreach (var exhibit in DeviceExhibit.All)
            {
                cases.Add(exhibit.Name, Heading.Right);
                cases.Add(exhibit.Name, Heading.Left);
            }
            return cases;
        }
    }

    /// <summary>
    /// Kept by hand, unlike BothWays, so a new device that moves by the tick is replayed only once
    /// its exhibit name is added here.
    /// </summary>
    public static TheoryData<string> TickDriven =>
        [
            "swing",
            "spikes",
            "fence",
            "steam",
            "lava-geyser",
            "jail",
            "laser",
            "laser-wall",
            "saw",
            "spinner",
            "pendulum",
            "windmill",
            "barrels",
            "cars",
            "spears",
            "dragon",
            "dragon-tail",
        ];

    [Theory]
    [MemberData(nameof(BothWays))]
    public void The_weakest_bot_and_the_best_get_past_it_by_the_markers_of_its_word(string name, Heading heading)
    {
        const float SECONDS_ON_THE_FLAT = 2.9f;
        var exhibit = DeviceExhibit.Named(name);
        var race = TestRace.Start(exhibit.Race(heading, RacerSetup.Bot with { BotLevel = 1 }, RacerSetup.Bot));
        // Starting with NONE lets an exhibit that expects no special state pass the final check.
        HashSet<CharacterStateTitle> states = [CharacterStateTitle.NONE];
        race.Stepped += () =>
            states.UnionWith(race.Racers.Select(racer => racer.Character.StateManager.CurrentCharacterStateTitle));
        // Multiplying by the heading makes progress positive in both directions. The time limit
        // below starts when both racers are near the device, so the run-up does not use it up.
        race.Until(() =>
            race.Racers.All(racer => racer.Transform.Position.X * (int)heading > DeviceExhibit.RUN_UP - 6)
        );

        race.Until(() => race.Finishes.Count == 2, SECONDS_ON_THE_FLAT + exhibit.Seconds);
        Assert.Contains(exhibit.State, states);
    }

    [Theory]
    [MemberData(nameof(TickDriven))]
    public void Stepping_back_20_ticks_and_forward_again_goes_through_the_same_poses(string name) =>
        AssertReplaysGoThroughTheSamePoses(DeviceExhibit.Named(name).Race(Heading.Right));

    /// <summary>A saw that is switched off brakes from where it was, and one switched on sets out from there.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void A_switched_saw_goes_through_the_same_poses_when_stepped_back(float lasting) =>
        AssertReplaysGoThroughTheSamePoses(
            (DeviceExhibit.Named("saw") with { Words = course => course.Saw(by: Beat.Every(1, lasting)) }).Race(
                Heading.Right
            )
        );

    private static void AssertReplaysGoThroughTheSamePoses(RaceSetup setup)
    {
        const int REPLAYED = 20;
        var race = TestRace.Start(setup);
        race.Stepped += () => race.Player.Character.Motor.SetPosition(Vector3.Zero);
        // Inactive colliders are included and the array is fixed once, so that each pose lists the
        // same colliders in the same order, even those that start switched off.
        var triggers = SceneLoader
            .FindAll<Collider>(includeInactive: true)
            .Where(collider =>
                collider.Get<CollisionEffectApplier>() is not null || collider.Get<LevelEntityObject>() is not null
            )
            .ToArray();
        // Rounding hides float noise, and the replacement drops the sign of a rounded zero: -0.001
        // and 0.001 both read 0.00.
        string Pose() =>
            string.Join(
                " ",
                triggers.Select(trigger =>
                    trigger.IsLive
                        ? $"{trigger.Bounds.Min:0.00}{trigger.Bounds.Max:0.00}".Replace("-0.00", "0.00")
                        : "off"
                )
            );

        Dictionary<int, string> poses = [];
        race.Stepped += () => poses[TickManager.CurrentServerTick] = Pose();
        // The look-back below reaches 20 ticks behind the present, so at least 21 poses must be on
        // record or the dictionary lookup would throw.
        race.Ticks(REPLAYED + 1);
        for (var round = 0; round < 40; round++)
        {
            race.Ticks(7);
            var now = TickManager.CurrentServerTick;
            // Ends on the present tick, which leaves the counter where the race had it before the
            // next round.
            for (var tick = now - REPLAYED; tick <= now; tick++)
            {
                (TickManager.CurrentServerTick, TickManager.CurrentTickIsFirstExecution) = (tick, false);
                race.Match.TimeDependentEntitiesManager.UpdateTimeDependentEntities(false);
                Assert.Equal(poses[tick], Pose());
            }
        }
        // A device that stood still would match itself at every tick, so the test also demands two
        // different poses.
        Assert.True(poses.Values.Distinct().Count() > 1, "It never moved.");
    }
}

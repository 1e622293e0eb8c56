/*
 * Checks the racer as a player in a race: input, progress along the path, bots, hosting and being
 * disabled. Most tests start an offline race and watch the racer's events or position while frames
 * run. The host test instead sets up the network and the player registry by hand before it loads
 * the scene.
 */
namespace Tumbleroo.Game.Tests.Gameplay.Characters;

public sealed class RacerTests : RacerTest
{
    [Fact]
    public void Space_and_a_click_jump_but_not_on_a_button_or_without_the_controls()
    {
        Race(course => course.Run(200));
        var (jumps, taps) = (0, 0);
        Character.OnJumpPerformed += () => jumps++;
        ClientControlledRunnerPlayer.Local!.OnTap += () => taps++;
        var button = new Button().Also(new Image().Blocking()).Sized(200, 200);
        Spawn(new Canvas().Holding(button));

        Assert.Equal((1, 1), After(() => Driver.Press(Key.Space)));
        Assert.Equal((2, 2), After(() => Driver.TapAt(new Vector2(400, 300))));
        // A tap on the button still counts as a tap but makes no jump, hence 2 and 3.
        Assert.Equal((2, 3), After(() => Driver.Tap(button)));
        ((OfflineRunnerPlayer)Racer).IsControllable = false;
        Assert.Equal((2, 3), After(() => Driver.Press(Key.Space)));

        (int, int) After(Action input)
        {
            input();
            // The second lets the racer land, since a jump from the air would raise a different
            // event and not be counted.
            Seconds(1);
            return (jumps, taps);
        }
    }

    [Fact]
    public void Nodes_count_only_in_order_and_a_lap_only_at_the_line()
    {
        Race(course => course.Run(100));
        var path = Racer.PathManager;
        var (first, laps) = (path.CurrentRacePathNode, 0);
        path.OnCurrentLapUpdated += (_, _) => laps++;

        // The lap's last node is touched out of turn, so neither the current node nor the lap may
        // change.
        path.TouchedRacePathNode(path.LapCompletePathNode);
        Assert.Equal((first, 0), (path.CurrentRacePathNode, laps));

        Until(() => Position.X > 50);
        Assert.InRange(path.PathPercentage, 0.45f, 0.55f);
        Until(() => laps > 0);
        Assert.Equal(2, path.CurrentLap);
        Assert.InRange(Position.X, 97, 101);
    }

    /// <summary>The dice can turn any one race, so it holds for each of a few seeds rather than for the one of chance.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_higher_bot_level_gets_round_an_obstacle_course_sooner(int seed)
    {
        var race = TestRace.Start(
            RaceSetup.On(
                course =>
                    course.Start().Run(20).Gap(5).Run(15).Step(3.5f).Run(15).Gap(8).Run(15).Shaft(10).Run(60).Finish(),
                RacerSetup.Bot with
                {
                    BotLevel = 1,
                },
                RacerSetup.Bot with
                {
                    BotLevel = 5,
                },
                RacerSetup.Bot with
                {
                    BotLevel = 10,
                }
            ) with
            {
                Seed = seed,
            }
        );
        race.RunToEnd();

        // The ids follow the order of the setup, so level 10 is player 2 and has to finish first.
        Assert.Equal([2, 1, 0], race.Finishes.Select(finish => finish.PlayerId));
        Assert.All(race.Finishes, finish => Assert.Equal(FinishPlayerType.FINISHED, finish.Type));
    }

    [Fact]
    public void A_multiplayer_host_simulates_its_racers_and_can_hand_one_to_a_bot_in_mid_race()
    {
        var setup = RaceSetup.On(course => course.Start().Run(20).Step(2).Run(40).Finish());
        TestRace.Load(setup);
        MatchNetwork.Shutdown();
        // Port 0 lets the system pick a free one. The host and its player must exist before the
        // scene loads, so that the racer comes up as the server's kind.
        MatchNetwork.StartHost(port: 0);
        PlayerObjectRegistry.ResetRegistry();
        PlayerObjectRegistry.CreateServerPlayer(new());
        SceneLoader.Load(setup.Level!.SceneName);
        Frames(2);
        ServerGameController.Required.StartGame();
        Until(() => GameController.Required.CountdownFinished);

        Assert.IsType<ServerControlledRunnerPlayer>(Racer);
        Assert.False(Racer.IsMyPlayer);
        Seconds(3);
        // Nobody taps for this racer, so it is stopped by the step that stands 20 along the
        // course.
        Assert.Equal(19.5f, Position.X, 0.05f);

        Racer.Entity.RevokeControl();
        // The bot takes over at the step and has to jump it to get past 40 of about 60, or roughly
        // two thirds of the way.
        Racer.HandToBot(botLevel: 5);
        Until(() => Position.X > 40);
        Assert.InRange(Racer.State.RaceProgress, 0.6f, 0.8f);
    }

    [Fact]
    public void A_disabled_racer_stops_and_is_disabled_only_once()
    {
        Race(course => course.Run(100));
        Seconds(1);
        Racer.DisablePlayer();
        var at = Position;
        Seconds(1);
        Racer.DisablePlayer();

        Assert.Equal(at, Position);
        Assert.False(Racer.Components.PlayerNameDisplay.IsLive);
        // The second call must return without logging again, so the message appears once.
        Assert.Single(Logged, entry => entry.Message == "Disable player: 0");
    }
}

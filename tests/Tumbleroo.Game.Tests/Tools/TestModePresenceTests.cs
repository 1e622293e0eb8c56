/*
 * Starts one race as a launcher host and one as a signed-in player, presses the test mode's keys
 * and checks whether anything answers. The signed-in race talks to a loopback HTTP server owned by
 * the test instance and released before the base scene.
 */
namespace Tumbleroo.Game.Tests;

/// <summary>The test mode belongs to launcher runs, whoever hosts them, and to nothing else.</summary>
public sealed class TestModePresenceTests : SceneTest
{
    private readonly LoopbackHttpServer server = new();

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    private static RaceSetup Course(bool hostsOnly = false) =>
        RaceSetup.On(course => course.Start().Run(120).Finish(), RacerSetup.Scripted, RacerSetup.Bot) with
        {
            HostsOnly = hostsOnly,
        };

    [Fact]
    public void EscapeOnALauncherHostOfAnOnlineMatchGoesBackToTheLauncher()
    {
        TestRace.Start(Course(hostsOnly: true));

        Driver.Press(Key.Escape);

        // At once: a host left alone goes back too, but only after a long wait.
        Assert.Equal(MatchScenes.LAUNCHER, SceneLoader.Current.Name);
        Assert.Contains(Logged, entry => entry.Message == "RESETTING SERVER (FORCED = True)");
    }

    [Fact]
    public void AMatchOfASignedInPlayerHasNoTestMode()
    {
        // Prepare carries the sign-in into the race's start, so the race is set up as a signed-in
        // player's from the beginning.
        var race = TestRace.Start(Course() with { Prepare = _ => SignIn() });
        var level = SceneLoader.Current.Name;

        // Control goes down and is not released, so Return makes the shortcut that would open the
        // test mode, and Escape follows with the key still held.
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.LeftControl));
        Driver.Press(Key.Return);
        Driver.Press(Key.Escape);
        race.Seconds(1);

        Assert.Null(SceneLoader.Find<TestModeManager>());
        Assert.True(RunnerFollowPlayerCameraController.Required.Enabled);
        Assert.Equal(level, SceneLoader.Current.Name);
    }

    private void SignIn()
    {
        GlobalResources.IsDevTesting = false;
        GlobalResources.Required.CurrentGameSessionId = "match-7";
        var settings = new BackendSettings { LocationHost = server.Address, GuestKeyAuthorization = "key" };
        Spawn(new APIClientManager { settings = settings, APIBaseURL = server.Address });
    }
}

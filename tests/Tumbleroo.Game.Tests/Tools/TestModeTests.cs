/*
 * Plays the developer's test mode in a running race through raw keyboard, pointer, finger and
 * wheel input. Control with Return switches the mode on and off, and PressWithControl sends it.
 * Finger and Touch push one event and tick the race, so the camera has handled it before the next.
 * The tests then read the camera rig, the respawn points and the racers.
 */
namespace Tumbleroo.Game.Tests;

public sealed class TestModeTests : SceneTest
{
    private readonly TestRace race;

    public TestModeTests() =>
        race = TestRace.Start(
            RaceSetup.On(course => course.Start().Run(40).Gap(4).Run(120).Finish(), RacerSetup.Scripted, RacerSetup.Bot)
        );

    private static PlayerRespawnPointsManager Points => PlayerRespawnPointsManager.Required;

    private static RunnerFollowPlayerCameraController Rig => RunnerFollowPlayerCameraController.Required;

    [Fact]
    public void TheModeShowsTheStructureAndLeavesNothingBehind()
    {
        // Both objects are fetched before the mode is on, so the same ones can be checked for
        // leftovers after it is off.
        var helper = SceneLoader.Find<BotHelperJump>()!;
        var node = Path.RacePathInstance.GetInChildren<RacePathNode>()!;

        PressWithControl(Key.Return);
        Assert.Equal("10/10", helper.GetInChildren<WorldText>()!.Text);
        Assert.Equal(node.NextNode.Transform.Position, node.Require<LineRenderer>().Points[^1]);

        var (from, to) = (new Vector2(600, 300), new Vector2(300, 350));
        // Touch returns the track point under the pointer. Dragging must move the camera so that
        // the point grabbed at the first position lies under the second, to within 0.01.
        var grabbed = Touch(InputKind.TouchBegan, from);
        Assert.True(Vector3.Distance(grabbed, Touch(InputKind.Moved, to)) < 0.01f, "The level follows the pointer.");

        PressWithControl(Key.Return);
        Assert.True(Rig.Enabled);
        Assert.Null(Rig.Get<TestModeCamera>());
        Assert.Null(helper.GetInChildren<WorldText>());
        Assert.Null(node.Get<LineRenderer>());
        Assert.False(Points.GetPlayerRespawnPoint(0)!.SceneObject.Active);
    }

    [Fact]
    public void TwoFingersZoomAndTheOneLeftAfterAPinchStaysStillUntilItIsLiftedToo()
    {
        PressWithControl(Key.Return);
        var camera = Rig.Transform;
        var before = camera.Position;

        Finger(InputKind.FingerDown, 1, new Vector2(500, 400));
        Finger(InputKind.FingerDown, 2, new Vector2(700, 400));
        Finger(InputKind.FingerMoved, 2, new Vector2(800, 400));
        // The fingers go from 200 to 300 apart; the extra 100 at 0.1 each moves the camera 10
        // along Z and leaves X and Y alone.
        Assert.Equal(before with { Z = before.Z + 100 * 0.1f }, camera.Position);

        Finger(InputKind.FingerUp, 2, new Vector2(800, 400));
        // The remaining finger travels 300 to the left, which would be a clear drag, yet the
        // camera must keep its place.
        Finger(InputKind.FingerMoved, 1, new Vector2(200, 300));
        race.Ticks(10);
        Assert.Equal(before with { Z = before.Z + 10 }, camera.Position);

        Finger(InputKind.FingerUp, 1, new Vector2(200, 300));
        Finger(InputKind.FingerDown, 3, new Vector2(600, 300));
        Finger(InputKind.FingerMoved, 3, new Vector2(300, 300));
        Assert.True(camera.Position.X > before.X + 1, "A new finger drags again.");

        Controls.Push(new InputEvent(InputKind.Wheel, Wheel: new Vector2(0, -2)));
        race.Ticks();
        // Two notches back at 40 each and 0.1 make 8, so of the 10 gained by the pinch 2 remain.
        Assert.Equal(before.Z + 10 - 2 * 40 * 0.1f, camera.Position.Z, 3);
    }

    [Fact]
    public void ThreeFingersHoldAGlidingCameraStill()
    {
        PressWithControl(Key.Return);
        Touch(InputKind.TouchBegan, new Vector2(600, 300));
        Touch(InputKind.Moved, new Vector2(300, 300));
        // Letting go right after a fast drag leaves the camera gliding, which is what the three
        // fingers have to stop.
        Touch(InputKind.TouchEnded, new Vector2(300, 300));

        foreach (var finger in new long[] { 1, 2, 3 })
            Controls.Push(new InputEvent(InputKind.FingerDown, new Vector2(400 + 100 * finger, 400), Finger: finger));
        race.Ticks();
        // Taken one tick after the fingers went down; ten more ticks must not change it at all.
        var held = Rig.Transform.Position;
        race.Ticks(10);
        Assert.Equal(held, Rig.Transform.Position);
    }

    [Fact]
    public void ARacerCarriesOnFromThePointThatWasClickedForIt()
    {
        PressWithControl(Key.Return);
        Driver.Press(Key.Digit1);
        Driver.Press(Key.Digit7);
        var clicked = Touch(InputKind.TouchBegan, new Vector2(1000, 500));
        PressWithControl(Key.Left);
        // There are only two racers, so 15 names nobody; the request must pass without disturbing
        // the points that exist.
        Points.RequestSetPlayerRespawnPointPosition(15, Vector3.One);
        Test_MovePlayersToPlayerRespawnPositions.Create(GlobalTargets.Host).Send();
        race.Ticks(2);

        var (point, racer) = (Points.GetPlayerRespawnPoint(1)!, race.Racers[1]);
        Assert.True(Vector3.Distance(clicked, point.Transform.Position) < 0.1f);
        // The racer gets a wider margin than the point, as it may have run on during the two
        // ticks.
        Assert.True(Vector2.Distance(clicked.XY(), racer.Transform.Position.XY()) < 0.5f);
        Assert.False(racer.Character.CurrentPathDirectionRight);
        // Only the picked racer's point may move; the other's stays at the start.
        Assert.Equal(race.Match.StartPosition, Points.GetPlayerRespawnPoint(0)!.Transform.Position);
    }

    [Fact]
    public void EscapeGoesBackToTheSetUp()
    {
        // A test race leaves the set-up scene bare.
        Tumbleroo.Content.GameContent.Register();
        Driver.Press(Key.Escape);
        Driver.WaitFor("Setup/Start");
    }

    /// <summary>
    /// Holds Control around the key and releases it afterwards, so later presses are plain again.
    /// Two ticks then let the mode react.
    /// </summary>
    private void PressWithControl(Key key)
    {
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.LeftControl));
        Driver.Press(key);
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.LeftControl));
        race.Ticks(2);
    }

    private void Finger(InputKind kind, long finger, Vector2 position)
    {
        Controls.Push(new InputEvent(kind, position, Finger: finger));
        race.Ticks();
    }

    /// <returns>The point of the track's plane that is under the pointer afterwards.</returns>
    private Vector3 Touch(InputKind kind, Vector2 position)
    {
        Controls.Push(new InputEvent(kind, position));
        race.Ticks();
        var ray = Rig.MainCamera.ScreenRay(position);
        // Solves for the distance at which the ray's Z is 0: from Z = -30 with a direction of Z =
        // 1 that is 30. The ray is taken after the tick, so it comes from the camera as already
        // moved.
        return ray.At(-ray.Origin.Z / ray.Direction.Z);
    }
}

/*
 * Checks the world poses that transforms work out through their ancestors, and the smoothed pose
 * used for drawing between fixed ticks. Near compares within a small distance, since rotations
 * leave rounding errors.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class TransformTests : SceneTest
{
    [Fact]
    public void AChildFollowsItsAncestorsAndCanKeepItsWorldPoseUnderAnother()
    {
        var child = new SceneObject("child").At(0, 0, 1);
        var parent = Spawn(new SceneObject("parent", child).At(5, 0).Turned(y: 90).Scaled(2));
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0), then moved by 5 to
        // reach 7.
        Near(new Vector3(7, 0, 0), child.Transform.Position);

        parent.Transform.Position += Vector3.Up;
        child.SetParent(Spawn(new SceneObject("other").At(1, 2, 3).Turned(z: 30).Scaled(4)), keepWorldPose: true);

        Near(new Vector3(7, 1, 0), child.Transform.Position);
        Near(Vector3.Right, child.Transform.Forward);
        Near(new Vector3(2), child.Transform.WorldScale);
    }

    [Fact]
    public void ASmoothedObjectIsDrawnBetweenItsTicksButAJumpIsNot()
    {
        var hat = new SceneObject("hat").At(0, 1);
        var mover = Spawn(new Mover().Also(new TickSmoothing()).Holding(hat));

        // One and a half steps run one tick, from 0 to 1, and leave half a tick over, so drawing
        // lies at 0.5.
        FrameLoop.Step(1.5f * Clock.FIXED_STEP);
        Near(new Vector3(1, 1, 0), hat.Transform.Position);
        Near(new Vector3(0.5f, 1, 0), hat.Transform.DrawnPosition);

        mover.Transform.Position = new Vector3(50, 0, 0);
        Near(new Vector3(50, 1, 0), hat.Transform.DrawnPosition);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected} but got {actual}.");

    private sealed class Mover : Component
    {
        protected override void OnFixedStep() => Transform.Position += Vector3.Right;
    }
}

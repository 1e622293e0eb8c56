/*
 * Checks easing curves, tweens and delayed calls by running time on and comparing the target's
 * transform and a count of callbacks. The target is spawned anew for each test, at the origin with
 * a scale of one.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class TweenTests : SceneTest
{
    private readonly Transform target;
    private int calls;

    public TweenTests() => target = Spawn(new SceneObject("target")).Transform;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        Ease[] eases =
        [
            Eases.InOutQuad,
            Eases.OutCubic,
            Eases.InOutSine,
            Eases.InBack,
            Eases.OutBack,
            Eases.OutBounce,
            Eases.OutElastic(1.5f, 0.4f),
            Eases.InElastic(),
        ];
        Assert.All(
            eases,
            ease =>
            {
                Assert.Equal(0, ease(0), 1e-4f);
                Assert.Equal(1, ease(1), 1e-4f);
                // A change of up to 0.03 over a step of 0.001 allows for steep curves but not for
                // a break.
                for (var i = 0; i < 1000; i++)
                    Assert.Equal(ease(i / 1000f), ease((i + 1) / 1000f), 0.03f);
            }
        );
    }

    [Fact]
    public void ADelayedTweenStartsFromTheValueItFindsAndCompletesOnce()
    {
        target.TweenPosition(new Vector3(10, 0, 0), 1).Eased(Eases.Linear).After(1).OnComplete(() => calls++);
        Seconds(0.5f);
        // Moved during the delay, so the tween must start from 6: halfway, at 1.5 seconds, it is
        // at 6 + 4 / 2 = 8. A start read at creation would give 5.
        target.Position = new Vector3(6, 0, 0);

        Seconds(1);
        Assert.Equal(8, target.Position.X, 0.1f);
        Seconds(1);
        Assert.Equal((10, 1), (target.Position.X, calls));
    }

    [Fact]
    public void StoppedGameTimeHoldsTweensButNotDelayedCalls()
    {
        Clock.Scale = 0;
        target.TweenScale(2, 0.1f);
        // Adding 100 here and 1 below lets one number tell both: one call at 0.5, and three at
        // 0.3, 0.6 and 0.9, make 103.
        Delay.Call(0.5f, () => calls += 100);
        Delay.Every(0.3f, () => calls++);
        Seconds(1);

        Assert.Equal((Vector3.One, 103), (target.LocalScale, calls));
    }

    [Fact]
    public void AKilledTweenAndOneWhoseOwnerIsGoneNeverComplete()
    {
        Delay.Call(0.1f, () => calls++).Kill();
        target.TweenScale(2, 0.5f).OnComplete(() => calls++);
        target.SceneObject.Destroy();
        Seconds(1);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void APunchAndAShakeEndWhereTheyBegan()
    {
        target.PunchScale(Vector3.One, 0.5f);
        target.ShakePosition(Vector3.One, 0.5f);
        Frames(3);
        // Without this check, effects that never moved the target would pass the one below.
        Assert.True(target.LocalScale.X > 1.5f && target.LocalPosition != Vector3.Zero);

        Seconds(1);
        Assert.Equal((Vector3.One, Vector3.Zero), (target.LocalScale, target.LocalPosition));
    }

    [Fact]
    public void AShakeLeavesTheGamesDiceAsTheyWere()
    {
        // The first draw from seed 1 matches only if Rng begins the test at that seed and the
        // shake takes nothing from it.
        var expected = new Random(1).NextSingle();

        target.ShakePosition(Vector3.One, 0.5f);
        Seconds(1);

        Assert.Equal(expected, Rng.Value());
    }
}

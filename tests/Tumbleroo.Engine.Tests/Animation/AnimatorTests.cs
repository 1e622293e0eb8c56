/*
 * Drives an Animator through a small graph: Run is the first state, a trigger leads from any state
 * to Jump, Jump passes to Fall when its clip ends, and Fall returns to Run once Grounded is set.
 * Jump and Fall share the group "air". The behaviours write to a diary and to counters that the
 * tests read after letting time pass.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class AnimatorTests : SceneTest
{
    private readonly List<string> diary = [];
    private readonly Dictionary<string, int> updates = new()
    {
        ["air"] = 0,
        ["jump"] = 0,
        ["fall"] = 0,
    };
    /// <summary>
    /// Read through a lambda when Fall is entered, so a test can set it after the constructor has
    /// built the graph.
    /// </summary>
    private bool fallFailsToEnter;
    private readonly SceneObject head = new SceneObject("Head").At(0, 1);
    private readonly Animator animator;

    public AnimatorTests()
    {
        var graph = new AnimatorGraph();
        var air = new StateGroup("air")
        {
            Behaviours = [() => new Diarist("air", diary), () => new Counter("air", updates)],
        };
        // The clip calls back at its time 0, so every loop of Run adds a "step".
        var run = graph.Base.Add("Run", new AnimationClip("Run", 0.5f, loops: true).Calls(0, _ => diary.Add("step")));
        var jump = graph.Base.Add(
            new AnimatorState("Jump", new AnimationClip("Jump", 0.5f).Moves("Head", _ => Vector3.Up))
            {
                Group = air,
                Behaviours = [() => new Diarist("jump", diary), () => new Counter("jump", updates)],
            }
        );
        var fall = graph.Base.Add(
            new AnimatorState("Fall")
            {
                Group = air,
                Behaviours = [() => new Counter("fall", updates) { FailsToEnter = () => fallFailsToEnter }],
            }
        );

        graph.Base.AnyState.To(jump, graph.Trigger("Jump")).Blending(0.2f);
        jump.To(fall).After();
        fall.To(run, graph.Bool("Grounded"));

        animator = Spawn(new Animator(graph).Holding(head));
    }

    [Fact]
    public void ATriggerIsUsedUpAndAGroupIsEnteredOnceForAllItsStates()
    {
        animator.SetTrigger("Jump");
        Seconds(1);
        // Jump's clip lasts 0.5 s, so after 1 s the state is Fall, and the trigger has been reset
        // by the transition it caused.
        Assert.Equal(("Fall", false), (animator.State.Name, animator.GetBool("Jump")));

        animator.SetBool("Grounded", true);
        Seconds(1.2f);
        // The group is entered before its first state and left only with Fall, not between Jump
        // and Fall. Run's clip of 0.5 s then starts at 0, 0.5 and 1 s of the 1.2 s, giving three
        // steps.
        Assert.Equal("+air +jump -jump -air step step step", string.Join(' ', diary));
    }

    [Fact]
    public void EveryFrameInAStateUpdatesItsOwnBehavioursAndItsGroupsAndNoneOfTheLastState()
    {
        animator.SetTrigger("Jump");
        Seconds(1);
        var (jumping, inAir) = (updates["jump"], updates["air"]);

        Seconds(0.5f);

        Assert.Equal("Fall", animator.State.Name);
        Assert.InRange(jumping, 25, 30);
        // Half a second is 30 frames. Jump's count stands still while the group's goes on, because
        // Fall belongs to the group too.
        Assert.Equal((jumping, inAir + 30), (updates["jump"], updates["air"]));
    }

    [Fact]
    public void AStateWhoseEntryFailedIsStillTheOneUpdated()
    {
        fallFailsToEnter = true;
        animator.SetTrigger("Jump");
        Seconds(1);
        var (jumping, falling) = (updates["jump"], updates["fall"]);

        Seconds(0.5f);

        Assert.Equal("Fall", animator.State.Name);
        Assert.Equal((jumping, falling + 30), (updates["jump"], updates["fall"]));
        // The exception thrown on entry is reported once, not again with each later frame.
        Assert.Single(Defects.Take());
    }

    [Fact]
    public void APoseIsBlendedInOnTopOfTheRestPoseAndLeftBehindAgain()
    {
        animator.SetTrigger("Jump");
        Seconds(0.1f);
        // The head rests at 1 and the clip adds 1. Halfway through the blend of 0.2 s that makes
        // 1.5.
        Assert.Equal(1.5f, head.Transform.LocalPosition.Y, 0.05f);
        Seconds(0.2f);
        // At 0.3 s the blend is over and the clip still plays, so the whole offset counts.
        Assert.Equal(2, head.Transform.LocalPosition.Y);
        Seconds(1);
        // Fall has no clip, so nothing moves the head from its rest.
        Assert.Equal(1, head.Transform.LocalPosition.Y);
    }

    [Fact]
    public void AReplacedClipPlaysInItsPlaceWithoutAllocating()
    {
        animator.ReplaceClip("Run", new AnimationClip("Nod", 1, loops: true).Moves("Head", _ => Vector3.Right));
        // These frames take the new clip into use before allocations are measured.
        Frames(5);

        Assert.Equal(0, BytesAllocatedBy(() => Frames(100)));
        Assert.Equal(new Vector3(1, 1, 0), head.Transform.LocalPosition);
    }

    private sealed class Counter(string name, Dictionary<string, int> updates) : StateBehaviour
    {
        public Func<bool> FailsToEnter { get; init; } = () => false;

        public override void OnStateEnter(Animator animator)
        {
            if (FailsToEnter())
                throw new InvalidOperationException($"{name} failed to enter");
        }

        public override void OnStateUpdate(Animator animator) => updates[name]++;
    }

    private sealed class Diarist(string name, List<string> diary) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) => diary.Add($"+{name}");

        public override void OnStateExit(Animator animator) => diary.Add($"-{name}");
    }
}

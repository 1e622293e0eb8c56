/*
 * Checks how state set on the host reaches its clients: updates over a poor link, spawns,
 * interpolation, mirrored animator parameters and scene changes. Most tests join clients to the
 * host of the base class, change a walker there and wait with Await until the client's copy shows
 * the result. Await steps the loop, so nothing moves between two waits unless Ticks, Settle or
 * SpawnWalker steps it. Where something must not happen, a test first waits for a sign that
 * updates arrive, then runs some ticks more. The last tests use states directly, without a link.
 */
namespace Tumbleroo.Netcode.Tests;

public sealed class StateTests : NetworkTest
{
    [Fact]
    public void OverAPoorLinkTheLastValueAlwaysArrivesAndThenNothingMoreIsSent()
    {
        var (client, _) = Join(NewRelay(PoorLink with { LossPercent = 25 }));

        // Set while the spawns are still on their way, which updates may overtake.
        var walkers = Enumerable.Range(0, 8).Select(_ => Host.Spawn(TestSchema.Walker).Require<Walker>()).ToList();
        // Walker i is changed up to tick 5 * (i + 1): the first stops at tick 5 with lap 5, height
        // 2.5 and X 5, the last at tick 40 with lap 0, height 20 and X 40. No later change of the
        // same walker can make up for a lost last one.
        var tick = 0;
        Ticks(
            40,
            () =>
            {
                tick++;
                foreach (var walker in walkers.Where((_, i) => tick <= 5 * (i + 1)))
                    (walker.State.Lap, walker.State.Height, walker.Transform.Position) = (
                        tick % 8,
                        tick / 2f,
                        new Vector3(tick, 0, 0)
                    );
            }
        );
        // The count comes first because WalkerOn throws while a copy is missing.
        Await(() => client.Entities.Count == 8 && walkers.All(walker => Agree(walker, WalkerOn(client, walker))));

        // Starts at the largest length, so the wait can't end before a message has gone out after
        // the values agreed.
        var newest = int.MaxValue;
        Host.Transport!.Sending += message => newest = message.Length;
        Await(() => newest <= 12);

        // One tick changes the height by 0.5 and X by 1, so the tolerance can't take the value of
        // the tick before for the last one.
        static bool Agree(Walker a, Walker b) =>
            a.State.Lap == b.State.Lap
            && MathF.Abs(a.State.Height - b.State.Height) < 0.011f
            && MathF.Abs(a.X - b.X) < 0.011f;
    }

    [Fact]
    public void ASpawnCutShortByItsLimitsIsShownAtItsPoseUntilTheRestArrives()
    {
        var (client, _) = Join(NewRelay(PoorLink));
        var walker = Host.Spawn(TestSchema.Walker, null, new Vector3(50, 2, 1), Quaternion.Identity).Require<Walker>();
        (walker.State.Height, walker.State.Lap) = (123.45f, 5);

        // Holds X at each check from the first sight of the copy, so a single frame at the origin
        // would fail the test at its end.
        List<float> shown = [];
        Await(() =>
        {
            if (client.Entities.FirstOrDefault()?.Require<Walker>() is not { } copy)
                return false;
            shown.Add(copy.X);
            return copy.State.Lap == 5 && MathF.Abs(copy.Transform.Position.Y - 2) < 0.01f;
        });
        Assert.Equal(123.45f, WalkerOn(client, walker).State.Height, 0.001f);
        Assert.All(shown, x => Assert.Equal(50, x, 0.01f));
    }

    [Fact]
    public void ARemoteEntityGlidesBetweenUpdatesButJumpsAcrossATeleport()
    {
        var (client, _) = Join();
        var walker = SpawnWalker();
        var copy = WalkerOn(client, walker);
        walker.Pace = 2;

        // Updates come every other tick, so without interpolation it would never move in two frames running.
        var (shown, movingFrames) = (0f, 0);
        // The right side is worked out before either variable is assigned, so X is compared with
        // that of the frame before. A frame without movement sets the count back to 0.
        Await(() =>
        {
            (shown, movingFrames) = (copy.X, copy.X > shown ? movingFrames + 1 : 0);
            return movingFrames == 15;
        });

        walker.Transform.Position = new Vector3(300, 0, 0);
        // A mark for the walk before the jump, from the executions so far at pace 2. The first X
        // seen beyond it must already be near 300: a glide would show something between, such as
        // 160. The range reaches to 320 because the walker keeps walking.
        var before = walker.FirstExecutions * 2 * Walker.STRIDE;
        Await(() => copy.X > before + 1);
        Assert.InRange(copy.X, 299.9f, 320);
    }

    [Fact]
    public void AnimatorParametersAreMirroredToAllButTheController()
    {
        var (controller, toController) = Join();
        var (onlooker, _) = Join();
        var walker = SpawnWalker(toController);
        // Index 0 is the host, 1 the controller and 2 the onlooker, in the animators and the jump
        // counts too.
        Walker[] copies = [walker, WalkerOn(controller, walker), WalkerOn(onlooker, walker)];
        var animators = Array.ConvertAll(copies, copy => copy.With(NewAnimator()));
        var jumps = new int[3];
        // A foreach gives each callback its own i; the variable of a for loop would be shared and
        // stand at 3 when a jump fires.
        foreach (var i in Enumerable.Range(0, 3))
        {
            copies[i].State.BindAnimator(animators[i]);
            copies[i].State.Jump.Fired = () => jumps[i]++;
        }

        animators[0].SetBool("Grounded", true);
        animators[0].SetTrigger("Jump");
        // Set to 9 but awaited as 7, the most it can be. Its arrival at the controller also proves
        // that updates get there, so the missing Grounded isn't merely late.
        walker.State.Lap = 9;
        Await(() => animators[2].GetBool("Grounded") && jumps[2] > 0 && copies[1].State.Lap == 7);
        Ticks(10);
        Assert.Equal([1, 0, 1], jumps);
        Assert.Equal(1, animators[2].TimesTriggered(animators[2].Graph.Find("Jump")!));
        Assert.False(copies[1].State.Grounded);

        // The former controller now gets Grounded, which still holds, but the jump is over and
        // must not be played again.
        walker.Entity.TakeControl();
        Await(() => animators[1].GetBool("Grounded"));
        Ticks(10);
        Assert.Equal([1, 0, 1], jumps);
    }

    /// <summary>
    /// The word that control has gone can overtake an update that left before it, which lacked the values kept from a
    /// controller; the first of them to arrive after it is where the copy starts, not a change to show.
    /// </summary>
    [Fact]
    public void AFormerControllerDoesNotReplayATriggerThatFiredWhileItWasInControl()
    {
        var (client, toClient) = Join();
        var walker = SpawnWalker(toClient);
        var copy = WalkerOn(client, walker);
        var (hosted, mirrored) = (walker.With(NewAnimator()), copy.With(NewAnimator()));
        walker.State.BindAnimator(hosted);
        copy.State.BindAnimator(mirrored);
        var jumps = 0;
        copy.State.Jump.Fired = () => jumps++;
        hosted.SetBool("Grounded", true);
        hosted.SetTrigger("Jump");
        // Lets the trigger fire while the client is still in control and isn't sent it.
        Ticks(2);

        // Plays the overtaking by hand, as a real link can't be told to reorder: the client loses
        // control first and records a state still without Grounded, and only then does the host
        // take control.
        copy.Entity.SetControl(false);
        copy.State.Record(client.ServerFrame);
        walker.Entity.TakeControl();
        Await(() => mirrored.GetBool("Grounded"));
        Ticks(20);

        // Both ways of showing a jump are checked, the callback and the animator's own trigger.
        Assert.Equal(0, jumps);
        Assert.Equal(0, mirrored.TimesTriggered(mirrored.Graph.Find("Jump")!));
    }

    [Fact]
    public void AMirroredParameterIsReadFromWhicheverAnimatorIsBoundNow()
    {
        var (onlooker, _) = Join();
        var walker = SpawnWalker();
        var copy = WalkerOn(onlooker, walker);
        var first = walker.With(NewAnimator());
        walker.State.BindAnimator(first);
        first.SetBool("Grounded", true);
        Await(() => copy.State.Grounded);

        // Another graph puts the parameter in another slot, and its first slot is set.
        var graph = new AnimatorGraph();
        graph.Bool("Crouched");
        graph.Bool("Grounded");
        graph.Base.Add(new AnimatorState("Idle"));
        var second = walker.With(new Animator(graph));
        walker.State.BindAnimator(second);
        // Grounded is now in the second slot and unset. Reading the first slot, or the first
        // animator, would still give true, and the wait would never end.
        second.SetBool("Crouched", true);
        Await(() => !copy.State.Grounded);

        second.SetBool("Grounded", true);
        Await(() => copy.State.Grounded);
    }

    [Fact]
    public void AClientIsSentTheEntitiesWhenItReachesTheHostsScene()
    {
        var (client, connection) = Join();
        Host.BeginSceneChange("Level");
        var walker = Host.Spawn(TestSchema.Walker, new Registration { Numbers = [8] }).Require<Walker>();
        walker.Entity.AssignControl(connection);
        // What was sent reliably has arrived after this, so a count of 0 means that the walker was
        // held back, not that it is late.
        Settle(client, connection);
        Assert.Equal((0, "Level"), (client.Entities.Count, client.HostConnection!.RemoteScene));

        (walker.State.Lap, walker.Transform.Position) = (3, new Vector3(1.2345f, 0, 0));
        client.BeginSceneChange("Level");
        Await(() => client.Entities.Count == 1);

        // The values were set after the spawn but before the client reached the scene. The wait
        // ends as soon as the copy exists, so it must have them from the start, and X without
        // rounding.
        var copy = WalkerOn(client, walker);
        Assert.Equal((true, 3, 1.2345f), (copy.HadControlAtAttach, copy.State.Lap, copy.X));
        Assert.Equal([8], ((Registration)copy.Entity.AttachToken!).Numbers);

        walker.SceneObject.Destroy();
        Await(() => !copy.Exists());
    }

    /// <summary>
    /// Grounded is added first, which the test that binds another graph relies on.
    /// </summary>
    private static Animator NewAnimator()
    {
        var graph = new AnimatorGraph();
        graph.Bool("Grounded");
        graph.Trigger("Jump");
        graph.Base.Add(new AnimatorState("Idle"));
        return new Animator(graph);
    }

    [Fact]
    public void AStateMayNotNameTwoPropertiesAlike()
    {
        var error = Assert.Throws<ArgumentException>(() => new TwinState());
        Assert.Contains("Lap", error.Message);
    }

    /// <summary>
    /// A spawn's sample takes the frame of the update after it, and that update's own sample may find another change:
    /// the recipient holds the spawn's value, not the new one, which is still due.
    /// </summary>
    [Fact]
    public void AChangeInTheFrameThatASpawnSampledForIsStillSent()
    {
        // The reader never sees the spawn's packet, so its 4 can come only from the update.
        var (state, reader) = (new LapState(), new LapState());
        var backlog = new StateBacklog(1);
        state.Lap.Value = 3;
        state.Sample(frame: 2);
        state.WriteDue(new Packet(), Recipients.AllButController, backlog, reliably: true);

        state.Lap.Value = 4;
        state.Sample(frame: 2);
        // Both samples carry frame 2, so the frame alone can't tell that the recipient holds 3 and
        // still needs 4.
        backlog.Begin(state.Properties, confirmed: 0, frame: 2);
        var update = new Packet();
        Assert.True(state.WriteDue(update, Recipients.AllButController, backlog, reliably: false));
        List<StateProperty> changed = [];
        reader.ReadChanges(new Packet(update.Bytes), changed);
        changed.ForEach(property => property.Accept());
        Assert.Equal(4, reader.Lap.Value);
    }

    private sealed class LapState() : EntityState(WalkerState.Packed, new IntProperty("Lap", 0, 7))
    {
        public IntProperty Lap => (IntProperty)Properties[0];
    }

    // The second name is built at run time, so it is equal to the first but not the same string.
    private sealed class TwinState()
        : EntityState(
            WalkerState.Packed,
            new IntProperty("Lap", 0, 7),
            new IntProperty(string.Concat("La", "p"), 0, 7)
        );
}

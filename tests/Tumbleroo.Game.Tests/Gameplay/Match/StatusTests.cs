/*
 * Checks the life cycle of timed statuses and the order in which time-dependent entities are
 * stepped, including rewinds and changes made to a collection while it is being updated.
 * NotingStatus writes down each hook as it is called, and its At method sets the server tick,
 * updates and returns the notes since the last reading. Stepper does the like for entities by
 * adding its priority to a shared list.
 */
namespace Tumbleroo.Game.Tests;

public sealed class StatusTests : SceneTest
{
    [Fact]
    public void AReplayRepeatsTheActivationButNotTheStart()
    {
        // Active from tick 100 up to but not including 102. Going back to 98 only deactivates it,
        // and coming forward again activates it without a second "started". The second arrival at
        // 102 likewise brings no second "terminated".
        var status = new NotingStatus(startTick: 100);
        status.TerminateAt(102);

        Assert.Equal("", status.At(99));
        Assert.Equal("activated started updated", status.At(100));
        Assert.Equal("deactivated", status.At(98));
        Assert.Equal("activated updated", status.At(101));
        Assert.Equal("deactivated terminated", status.At(102));
        Assert.Equal("activated updated", status.At(101));
        Assert.Equal("deactivated", status.At(102));
    }

    [Fact]
    public void ACancellationEndsItAtOnceAndAnEndInThePastSkipsTheLastHook()
    {
        var (cancelled, overdue) = (new NotingStatus(100), new NotingStatus(100));
        // At empties the notes, so the assertions below see only what the ending itself causes.
        cancelled.At(120);
        overdue.At(120);

        cancelled.CancelStatus(130);
        // Tick 110 has already passed at 120, so the next update deactivates the status without
        // the termination hook.
        overdue.TerminateAt(110);

        // Read without another update: the cancellation calls the hooks itself, although tick 130
        // has not come.
        Assert.Equal("cancelled deactivated terminated", cancelled.TakeNotes());
        Assert.Equal("deactivated", overdue.At(121));
    }

    [Fact]
    public void AStatusThatRemovesAnEarlierOneMakesNoOtherMissItsUpdate()
    {
        var list = new ActiveStatusManager<NotingStatus>(_ => false, 0);
        NotingStatus[] statuses = [new(0) { DestroyOnRewind = true }, new(0), new(0)];
        Array.ForEach(statuses, list.AddStatus);
        // Removing the first status during the second one's update moves the third down a place,
        // where a plain forward loop would skip it.
        statuses[1].OnActivated += () => list.RemoveStatusBuff(statuses[0], 0);

        list.Update(Clock.FIXED_STEP);

        Assert.Equal(statuses[1..], list.ActiveStatus);
        Assert.Equal("activated started updated", statuses[2].TakeNotes());
    }

    [Fact]
    public void EntitiesAreSteppedByPriorityAndNeverOnceRemoved()
    {
        var manager = new TimeDependentEntitiesManager();
        List<int> stepped = [];
        Stepper late = new(5, stepped),
            early = new(1, stepped),
            pending = new(3, stepped),
            newcomer = new(2, stepped);
        // The first entity to step changes the collection in the middle of the pass, by removing
        // itself and adding another.
        early.OnStep = () =>
        {
            manager.RemoveTimeDependentEntity(early);
            manager.AddTimeDependentEntityNextFrame(newcomer);
        };
        Array.ForEach([late, pending, early], manager.AddTimeDependentEntityNextFrame);
        // Removed before any pass has taken it in, so its priority 3 must never show up.
        manager.RemoveTimeDependentEntity(pending);

        manager.UpdateTimeDependentEntities(true);
        manager.UpdateTimeDependentEntities(true);

        // The first pass steps 1 and then 5, though they were added the other way round. The
        // newcomer waits for the second pass, which steps 2 and then 5.
        Assert.Equal([1, 5, 2, 5], stepped);
    }

    private sealed class Stepper(int priority, List<int> stepped) : ITimeDependentEntity
    {
        public Action? OnStep { get; set; }

        public int OrderPriority => priority;

        public void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
        {
            stepped.Add(priority);
            OnStep?.Invoke();
        }
    }

    private sealed class NotingStatus(int startTick) : StatusBuff(null, startTick)
    {
        private readonly List<string> notes = [];

        /// <summary>
        /// The tick is shared by the whole game and may go backwards here, which is how the tests
        /// play a rewind.
        /// </summary>
        public string At(int tick)
        {
            TickManager.CurrentServerTick = tick;
            Update(Clock.FIXED_STEP);
            return TakeNotes();
        }

        public string TakeNotes()
        {
            var taken = string.Join(' ', notes);
            notes.Clear();
            return taken;
        }

        protected override void StatusActivated()
        {
            notes.Add("activated");
            base.StatusActivated();
        }

        protected override void StatusDeactivated() => notes.Add("deactivated");

        protected override void StatusCancelled() => notes.Add("cancelled");

        protected override void StatusUpdated(float deltaTime) => notes.Add("updated");

        protected override void StatusStartedOnce() => notes.Add("started");

        protected override void StatusTerminatedOnce() => notes.Add("terminated");
    }
}

/*
 * Checks which lifecycle hooks components get, and in what order, as their trees join a scene, are
 * hidden, throw, are destroyed or give way to another scene. Witness components write "name.hook"
 * entries into one shared diary while frames are run. Expect compares the diary with a literal
 * script and then empties it, so each check covers only what happened since the last one. Other
 * tests read the engine's reports through Defects, or a singleton's static instance.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class LifecycleTests : SceneTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void ATreeIsInertUntilItJoinsASceneAndThenWakesInOrder()
    {
        var parent = Witness("a").Holding(Witness("b"), Witness("asleep").Inactive());
        Frames();
        Expect("");

        Spawn(parent);
        // Create and enable come in pairs, parent before child, whereas the later hooks run as
        // passes over the whole tree. The inactive "asleep" appears in neither script.
        Expect("a.create a.enable b.create b.enable");
        Frames();
        Expect("a.start b.start a.step b.step a.frame b.frame a.late b.late");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndDisablesTheWholeTreeFirst()
    {
        var child = Witness("b");
        var parent = Spawn(Witness("a").Holding(child));
        Frames();
        diary.Clear();

        parent.SceneObject.Destroy();
        Assert.True(child.Exists());
        Frames();

        // The doomed tree still gets its full frame. Both disables come before the first destroy,
        // so no OnDestroy runs while another part of the tree is still enabled.
        Expect("a.step b.step a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy");
        Assert.False(child.Exists());
        Assert.Empty(SceneLoader.Current.Roots);
    }

    [Fact]
    public void AComponentHiddenBeforeItsFirstFrameStartsWhenItIsFirstShownAndIsVisitedOnce()
    {
        var view = Spawn(Witness("a"));
        view.SceneObject.Active = false;
        Frames();
        Expect("a.create a.enable a.disable");

        view.SceneObject.Active = true;
        // Switching off and on between frames is noted at once, yet only one start and one step
        // follow, so enabling twice must not enter the component twice for the frame.
        view.Enabled = false;
        view.Enabled = true;
        Frames();
        Expect("a.enable a.disable a.enable a.start a.step a.frame a.late");
    }

    [Fact]
    public void AnObjectThatHidesItselfWhileBeingCreatedIsNeverEnabled()
    {
        var shy = Witness("a").Holding(Witness("b"));
        // Then runs inside OnCreate, so the object is hidden before its enable is due, and the
        // child below it does not even get its create.
        shy.Then = _ => shy.SceneObject.Active = false;
        Spawn(shy);
        Frames();
        Expect("a.create");
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        var faulty = Spawn(Witness("a"));
        Spawn(Witness("b"));
        // The discard is there because a throw expression needs a value around it. Witness notes
        // the hook before it calls Then, so only what follows "a.frame" is cut short.
        faulty.Then = hook => _ = hook == "frame" ? throw new InvalidOperationException("boom") : 0;
        Frames();

        Assert.Contains("b.frame", diary);
        Assert.Contains("boom", Assert.Single(Defects.Take()).Message);
    }

    [Fact]
    public void AHeldLoadLeavesTheOldSceneRunningAndKeptObjectsOutliveIt()
    {
        SceneLoader.Register("Next", scene => scene.Add(Witness("new")));
        var old = Spawn(Witness("old"));
        var kept = Spawn(Witness("kept"));
        kept.SceneObject.KeepAcrossScenes();

        var load = SceneLoader.LoadInBackground("Next", allowActivation: false);
        Frames(3);
        // However many frames pass, a held load stops at READY and the old scene stays live.
        Assert.Equal((SceneLoad.READY, true), (load.Progress, old.IsLive));

        diary.Clear();
        load.AllowActivation = true;
        Frames();
        // Only the first five entries are compared. They show that the swap and the new scene's
        // start come before any step or frame hook of that frame.
        Assert.Equal(["old.disable", "old.destroy", "new.create", "new.enable", "new.start"], diary[..5]);
        Assert.Equal((true, "Next", true), (load.IsDone, SceneLoader.Current.Name, kept.IsLive));
    }

    [Fact]
    public void AnUnknownSceneAndAForgottenReferenceAreReportedByName()
    {
        var survivor = Spawn(new Circular());
        SceneLoader.Load("Nowhere");
        Frames();

        Assert.True(survivor.IsLive);
        // The unwired field comes first because the spawn precedes the load. The failed load
        // leaves the current scene, and so the survivor, in place.
        Assert.Equal(
            ["Missing reference: Circular.partner on Circular", "Missing scene: Nowhere"],
            Defects.Take().Select(entry => entry.Message)
        );
    }

    [Fact]
    public void TheFirstKeptSingletonStaysUntilItIsDestroyed()
    {
        var (first, second) = (Spawn(new Manager()), Spawn(new Manager()));
        Frames();
        // The second manager finds the place taken in its OnCreate and is gone once the frame has
        // ended.
        Assert.Equal((first, false), (Manager.Instance, second.Exists()));

        first.SceneObject.Destroy();
        Frames();
        Assert.Null(Manager.Instance);
    }

    private Witness Witness(string name) => new(name, diary);

    private void Expect(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', diary));
        diary.Clear();
    }

    private sealed class Circular : Component
    {
        [Wired]
        public Circular partner = null!;
    }

    private sealed class Manager : Singleton<Manager>
    {
        protected override void OnCreate() => TryBecomeKeptInstance();
    }
}

/*
 * Checks how views, popups and the back button work together, and that scripted journeys report
 * what went wrong. Tests drive the UI through events, Driver input or direct calls, let frames or
 * seconds pass, and then compare what is shown or the ordered words in heard. Noting makes panels
 * that log their life cycle there, and Shown registers a ready-made popup and shows it.
 * Transitions take time, so most checks of a final state follow a call to Seconds.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class NavigationTests : UITest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ViewsAreEnabledOnceAndHiddenBeforeTheyStartThenHomeIsShown()
    {
        // The lazy view starts inactive and must log nothing at all, not even being enabled.
        View home = Noting<View>("home"),
            shop = Noting<View>("shop"),
            lazy = Noting<View>("lazy").Inactive();
        OnCanvas(home, shop, lazy).With(new Navigator { Home = [home] }).Route("Shop", shop).Route("Lazy", lazy);
        Frames();

        // Both active views are enabled and disabled again before any start hook runs, so shop
        // never starts, while home starts only after it is enabled a second time and shown.
        Assert.Equal(
            ["home on", "shop on", "home off", "shop off", "home on", "home show", "home shown", "home start"],
            heard
        );
    }

    [Fact]
    public void EventsLeadAnywhereAndBackRetracesTheWayWithoutLoops()
    {
        View home = new(),
            shop = new(),
            pass = new(),
            bar = new();
        OnCanvas(home, shop, pass, bar)
            .With(new Navigator { Home = [home] })
            .Route("Home", home)
            .Route("Shop", shop, bar)
            .Route("Pass", pass, bar);
        // Sends the events without a frame between them, then waits out the transitions. It also
        // checks that hidden views are inactive, and returns the visible ones. Without arguments
        // it only lets time pass.
        List<View> After(params string[] events)
        {
            foreach (var name in events)
                UIEvents.Send(name);
            Seconds(1);
            Assert.All([home, shop, pass, bar], view => Assert.Equal(view.IsShown, view.SceneObject.Active));
            return View.Visible;
        }
        After();

        // The second Pass returns to a place already on the way, so the way is cut back to home,
        // pass. That is why one press of Escape leads home and not to the shop.
        Assert.Equal([bar, pass], After("Pass", "Shop", "Pass"));
        Driver.Press(Key.Escape);
        Assert.Equal([home], After());
        Assert.Equal([bar, shop], After("Shop", "Pass", Navigator.BACK));
        // Views hidden behind the navigator's back must not confuse it: the event still shows
        // home, even when home is already the current place.
        View.Visible.ForEach(view => view.Hide());
        Assert.Equal([home], After("Home"));
        home.Hide();
        Assert.Equal([home], After("Home"));
        // Coming home has emptied the way back, so the press finds nothing to do.
        Assert.False(BackButton.Press());
    }

    [Fact]
    public void APopupWaitsUnstartedThenShowsInRealTimeAndIsDestroyedOnceHidden()
    {
        // With game time stopped, the popup can only finish its transitions if they run on real
        // time.
        Clock.Scale = 0;
        Popups.Register("note", new Template<Popup>(() => Noting<Popup>("note")));
        var popup = Popups.Create("note")!;
        popup.Discarded += () => heard.Add("discarded");
        Frames(5);
        Assert.True(popup.IsQueued && !Popups.AnyVisible);

        popup.Show();
        Seconds(1);
        popup.Hide();
        Seconds(0.1f);
        // A tenth of a second into hiding, the popup still counts as visible and animating.
        Assert.True(Popups.AnyVisible && Popups.AnyAnimating);
        Seconds(1);

        // Creation enables and disables the popup once, and the start hook waits for the showing.
        // No "discarded" appears, since a popup that was shown and hidden normally does not raise
        // it.
        Assert.Equal("on off on show start shown hide hidden off", string.Join(' ', heard).Replace("note ", ""));
        Assert.True(popup.IsDestroyed && !Popups.AnyVisible);
    }

    [Fact]
    public void AClosingPopupTakesNoSecondClickAndLetsNoneThrough()
    {
        OnCanvas(new Button().Stretched().Doing(() => heard.Add("behind")));
        var buy = new Button().Doing(() => heard.Add("bought"));
        Shown(new Popup().Holding(buy).ClosedBy(buy));

        // Lands outside the button but on the popup's screen, where the stretched button behind
        // must not hear it.
        Driver.TapAt(Vector2.One);
        Driver.Click(buy);
        // The first click has begun the closing, so this one must neither buy again nor fall
        // through to the button behind.
        Driver.Tap(buy);

        Assert.Equal(["bought"], heard);
    }

    [Fact]
    public void BackGoesToTheFrontPopupAloneAndObeysBothSwitches()
    {
        // Throws if a press gets past the popups, so the test fails even when a popup merely
        // ignores the press.
        BackButton.Pressed += () => throw new InvalidOperationException();
        var error = Shown(new Popup().Lifted(Popups.SORTING_ORDER + 1));
        // Shown later but sorted lower, so the error stays in front.
        var question = Shown(new Popup { HidesOnBack = false });

        // With either switch off the press is dropped, and the error must survive both attempts.
        BackButton.Unblocked = false;
        Driver.Press(Key.Escape);
        (BackButton.Unblocked, BackButton.Enabled) = (true, false);
        Driver.Press(Key.Escape);
        Assert.True(error.IsShown);
        BackButton.Enabled = true;
        Driver.Press(Key.Escape);
        Seconds(1);
        // The error is gone, so this press goes to the question, which refuses to hide yet still
        // keeps the press from the handler above.
        Driver.Press(Key.Escape);

        Assert.True(error.IsDestroyed && question.IsShown);
    }

    [Fact]
    public void ADestroyedPopupSaysSoAndAnUnknownOneIsReported()
    {
        var popup = Shown(new Popup());
        popup.Discarded += () => heard.Add("discarded");
        // Destroyed from outside instead of hidden, which is the case in which Discarded is
        // raised.
        popup.SceneObject.Destroy();
        Frames();

        Assert.Equal(["discarded"], heard);
        Assert.False(Popups.AnyVisible);
        Assert.Null(Popups.Create("nothing"));
        Assert.Contains("nothing", Assert.Single(Defects.Take()).Message);
    }

    /// <summary>
    /// A null failure means the script must pass. Comments and blank lines are skipped, a slash
    /// names an object inside another, and reported line numbers count from one. A name in braces
    /// must be read before expect uses it, but unseen accepts one that was never read.
    /// </summary>
    [Theory]
    [InlineData("# a comment\n\nclick Form/Ok\nexpect done\ngone Form", null)]
    [InlineData("wait Ok\nexpect done", "Line 2, expect done: No label says")]
    [InlineData("click Dead", "is bound to nothing")]
    [InlineData("click Ok\njump", "Line 2: there is no step")]
    [InlineData("drag Ok 1 far", "is not a number")]
    [InlineData("click Ok\nread SAID = Said\nexpect {SAID}\nunseen {UNREAD}", null)]
    [InlineData("click Ok\nexpect {SAID}\nread SAID = Said", "Line 2: {SAID} is used before it is read")]
    public void AJourneyPassesOrNamesWhatFailed(string script, string? failure)
    {
        var label = new Label().Named("Said");
        OnCanvas(label);
        // The markup splits the text, so expecting "done" passes only if the script looks at the
        // words as shown.
        var ok = new Button().Named("Ok").Doing(() => label.Text = "All <b>done</b>");
        Shown(new Popup().Holding(Layouts.Row(0, ok, new Button().Named("Dead"))).ClosedBy(ok)).Named("Form");

        var thrown = Record.Exception(() => new Journey(Driver, heard.Add).Run(script.Split('\n')));

        if (failure is null)
            Assert.Null(thrown);
        else
            Assert.Contains(failure, thrown.Message);
    }

    /// <summary>
    /// The template hands out the given instance itself, so callers can keep using it after the
    /// call. Registering under the same name again lets one test show several popups in turn.
    /// </summary>
    private static Popup Shown(Popup popup)
    {
        Popups.Register("test", new Template<Popup>(() => popup));
        Popups.Create("test")!.Show();
        return popup;
    }

    /// <summary>
    /// The hooks and handlers are attached before the panel enters a scene, so that even its first
    /// enabling is logged.
    /// </summary>
    private T Noting<T>(string name)
        where T : Panel, new()
    {
        var panel = new T().Also(new HookNoter(word => heard.Add($"{name} {word}")));
        panel.ShowStarted += () => heard.Add($"{name} show");
        panel.ShowFinished += () => heard.Add($"{name} shown");
        panel.HideStarted += () => heard.Add($"{name} hide");
        panel.HideFinished += () => heard.Add($"{name} hidden");
        return panel;
    }

    private sealed class HookNoter(Action<string> note) : Component
    {
        protected override void OnEnable() => note("on");

        protected override void OnStart() => note("start");

        protected override void OnDisable() => note("off");
    }
}

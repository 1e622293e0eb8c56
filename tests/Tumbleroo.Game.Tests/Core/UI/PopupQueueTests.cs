/*
 * Checks the order in which popups, the loading spinner and button blocks take effect and give
 * way. Say queues a popup and returns it even when it has to wait, so tests can follow both shown
 * and waiting ones. Closing or destroying a popup lets the next in only as time passes, hence the
 * second that is run after each such step. ChangeScene must clear whatever is shown, waiting or
 * blocked.
 */
using static Tumbleroo.Core.DynamicGenericPopup;
using static Tumbleroo.Core.GlobalUIManager;

namespace Tumbleroo.Game.Tests;

public sealed class PopupQueueTests : CoreTest
{
    private static GlobalUIManager Manager => GlobalUIManager.Required;

    [Fact]
    public void TheDismissActionRunsBeforeTheNextPopupAndADestroyedOneLetsTheNextIn()
    {
        Popup? low = null;
        bool? wasLowShown = null;
        // The lambda reads low, which is assigned on the next line; that works because it runs
        // only when the error is dismissed.
        var error = Manager.ShowErrorGenericPopup("ui/kit/no", "ui/kit/ok", () => wasLowShown = low!.WasShown)!;
        low = Say(Priority.LOW_PRIORITY);
        var (dropped, last) = (Say(Priority.LOW_PRIORITY), Say(Priority.LOW_PRIORITY));
        // Destroyed while it waits, so its place in the queue must be passed over when low goes.
        dropped.SceneObject.Destroy();
        Seconds(1);
        Assert.Equal([error], Popups.Visible);

        Driver.Press(Key.Escape);
        Seconds(1);
        Assert.False(wasLowShown);
        Assert.Equal([low], Popups.Visible);

        low.SceneObject.Destroy();
        Seconds(1);
        Assert.Equal([last], Popups.Visible);
    }

    [Fact]
    public void TheHighestQueueGoesFirstWhateverPriorityClosed()
    {
        var low = Say(Priority.LOW_PRIORITY);
        var high = Say(Priority.HIGH_PRIORITY);
        var (nextHigh, nextLow) = (Say(Priority.HIGH_PRIORITY), Say(Priority.LOW_PRIORITY));
        Seconds(1);
        // A higher popup opens over a lower one, so both are up while nextHigh and nextLow wait.
        Assert.Equal([low, high], Popups.Visible);

        low.Hide();
        Seconds(1);
        // A low popup closed, yet the free place goes to the high queue.
        Assert.Equal([high, nextHigh], Popups.Visible);
        Assert.False(nextLow.WasShown);
    }

    [Fact]
    public void LowerPopupsCanBeClearedAndNoneThatWaitsOutlivesItsScene()
    {
        Popup[] lower = [Say(Priority.MEDIUM_PRIORITY), Say(Priority.LOW_PRIORITY)];
        var high = Say(Priority.HIGH_PRIORITY);
        Manager.HideAllLowerPriorityPopups(Priority.HIGH_PRIORITY);
        Seconds(1);
        // Both the one on show and the one still waiting are destroyed.
        Assert.All(lower, popup => Assert.True(popup.IsDestroyed));
        Assert.Equal([high], Popups.Visible);

        var waiting = Say(Priority.HIGH_PRIORITY);
        ChangeScene();
        Assert.False(waiting.WasShown || lower[1].WasShown);
        // Shown within the call itself, so nothing from the last scene still holds the queue.
        Assert.True(Say(Priority.LOW_PRIORITY).IsShown);
    }

    [Fact]
    public void AQueuedErrorShakesWhenItsTurnComesAndCanBeAnsweredOverEveryCover()
    {
        var (first, isAnswered) = (Say(Priority.HIGH_PRIORITY), false);
        // Has to wait behind first, so the shake must start when the error appears and not when it
        // is asked for.
        ErrorPopups.Show(ErrorPopups.RECONNECT, () => isAnswered = true);
        ButtonBlocker.Required.Block();
        Manager.ShowLoadingSpinner();
        LoadingScreen.Required.SetShow(true);
        Seconds(3);

        first.Hide();
        Driver.WaitForShake("Sheet");
        Driver.Click("Button1");
        Until(() => isAnswered);
    }

    [Fact]
    public void TheSpinnerIgnoresAWaitThatIsAlreadyOverAndStaysUpBetweenTwo()
    {
        Manager.ShowLoadingSpinner();
        Manager.HideLoadingSpinner();
        // Showing is delayed: a wait that ends before the next frame leaves nothing on screen.
        Frames(3);
        Assert.False(Popups.AnyVisible);

        Manager.ShowLoadingSpinner();
        Seconds(1);
        Manager.HideLoadingSpinner();
        // Hiding is delayed too, so a new wait one frame later finds the spinner still fully
        // visible.
        Frames();
        Manager.ShowLoadingSpinner();
        Frames(2);
        Assert.Equal(PanelState.Visible, Popups.LastShown?.State);

        ChangeScene();
        Assert.False(Popups.AnyVisible);
        // The wait left open by the old scene must not be counted against this one.
        Manager.ShowLoadingSpinner();
        Driver.WaitFor(SPINNER_POPUP);
    }

    [Fact]
    public void BlocksCombineAndNoneIsLeftBehindByAScene()
    {
        var (blocker, screen) = (ButtonBlocker.Required, Spawn(new SceneObject("Screen")));
        blocker.BlockForTime(2);
        Seconds(1);
        UIEvents.Send("BlockButtons");
        Seconds(0.8f);
        AssertBlocked(true);
        blocker.LockWithKey(screen);
        // The same key taken twice counts once, so a single unlock below is enough.
        blocker.LockWithKey(screen);
        // Ends the plain and the timed block, the latter before its two seconds are up, but not
        // the one held by a key.
        blocker.Unblock();
        AssertBlocked(true);
        blocker.UnlockWithKey(screen);
        AssertBlocked(false);

        blocker.Block();
        // When this short block runs out it must not take the untimed one with it.
        blocker.BlockForTime(0.1f);
        Seconds(1);
        AssertBlocked(true);
        blocker.LockWithKey(screen);
        ChangeScene();
        AssertBlocked(false);

        void AssertBlocked(bool expected)
        {
            // A block shows in three places that must agree: the flag, the pointer at the middle
            // of the screen, and the back button.
            Frames();
            Assert.Equal(
                (expected, expected, expected),
                (blocker.IsBlocked, UIInput.IsOverUI(Display.Size / 2), !BackButton.Unblocked)
            );
        }
    }

    [Fact]
    public void AShorterTimedBlockIsIgnoredAndALongerOneRestartsIt()
    {
        var blocker = ButtonBlocker.Required;
        blocker.BlockForTime(5);
        Seconds(1);
        // Would end at 3 seconds, before the running block's 5, so it changes nothing.
        blocker.BlockForTime(2);
        Seconds(3.5f);
        AssertBlocked(true);
        // Now at 4.5 seconds, this would end at 6.5 and so replaces the 5. The checks fall at
        // about 6 and 6.6.
        blocker.BlockForTime(2);
        Seconds(1.5f);
        AssertBlocked(true);
        Seconds(0.6f);
        AssertBlocked(false);

        void AssertBlocked(bool expected)
        {
            Frames();
            Assert.Equal(expected, blocker.IsBlocked);
        }
    }

    private static Popup Say(Priority priority) =>
        Manager.ShowGenericPopup(new PopupConfig { content = new PopupText("ui/kit/ok") }, priority)!;
}

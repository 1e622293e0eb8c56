/*
 * Checks the interface controls by driving them as a player would. Each test puts controls on a
 * canvas and sends clicks, drags, wheel turns or keys through Driver, then compares the notes that
 * callbacks left in one list, or the positions the controls ended at. Many of the expected
 * distances follow from the helpers at the end, which build lists of 100-unit buttons in a
 * 300-unit view.
 */
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Engine.Tests;

public sealed class ControlTests : UITest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AButtonGoesThroughItsStatesAndRunsActionsBeforeListeners()
    {
        var button = new Button().Sending("Go");
        button.AddListener(() => heard.Add("dropped"));
        // RemoveAllListeners takes away what AddListener added but leaves what Doing added, so
        // "action" is still heard.
        button.Doing(() => heard.Add("action")).RemoveAllListeners();
        button.AddListener(() => heard.Add("listener"));
        // Subscribed before the button joins the canvas, so that its first change, to Normal, is
        // heard too.
        button.StateChanged += state => heard.Add($"{state}");
        UIEvents.Sent += heard.Add;
        OnCanvas(button);

        Driver.Click(button);

        Assert.Equal(["Normal", "Hovered", "Pressed", "Hovered", "action", "listener", "Go"], heard);
    }

    [Theory]
    [InlineData("cover", "is covered by")]
    [InlineData("group", "is disabled")]
    [InlineData("ghost", "takes no touches")]
    [InlineData("canvas", "takes no touches")]
    [InlineData("flat", "takes no touches")]
    public void AButtonThatIsOutOfReachDoesNothingAndFailsAClick(string obstacle, string complaint)
    {
        var button = Noting("Play");
        // Each case spoils one setting and leaves the others as they should be. The covering image
        // is there in all cases but catches touches only in "cover".
        var group = new UIGroup { Interactable = obstacle != "group", CatchesTouches = obstacle != "ghost" };
        var canvas = OnCanvas(group.Holding(button), new Image { CatchesTouches = obstacle == "cover" }.Stretched());
        canvas.TakesInput = obstacle != "canvas";
        group.Scaled(obstacle == "flat" ? 0 : 1);

        // Tap goes ahead without complaint and simply has no effect, whereas Click throws and
        // names the obstacle.
        Driver.Tap(button);

        Assert.Contains(complaint, Assert.Throws<StepFailedException>(() => Driver.Click("Play")).Message);
        Assert.Empty(heard);
    }

    [Fact]
    public void ATouchCountsAsOverTheInterfaceEvenIfItsButtonGoesAtOnce()
    {
        var button = new Button();
        // The button is gone by the time the question is asked, so the answer must come from where
        // the touch began, not from what lies there now.
        button.Pressed += () => button.Inactive();
        OnCanvas(button);

        Controls.Push(new InputEvent(InputKind.TouchBegan, Display.Size / 2));
        Frames();

        Assert.True(UIInput.IsOverUI(Controls.TouchOrigin));
        Assert.False(UIInput.IsOverUI(Vector2.One));
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingThenGlidesAndRestsAtItsEnd()
    {
        var list = List(UIAxis.Vertical, 10);
        OnCanvas(list);

        Driver.Drag(list, new Vector2(0, 140));
        // The content follows the finger. It then glides on past 220 with no further input.
        Assert.InRange(list.Content.AnchoredPosition.Y, 140, 160);
        Seconds(0.2f);
        Assert.True(list.Content.AnchoredPosition.Y > 220);
        // Fast enough to reach the end: ten items of 100 in a view of 300 leave 700 to scroll,
        // where the normalized position is 0.
        list.Velocity = new Vector2(0, 5000);
        Seconds(3);

        Assert.Empty(heard);
        Assert.Equal((700, 0), (list.Content.AnchoredPosition.Y, list.NormalizedPosition.Y));
    }

    [Fact]
    public void TheWheelScrollsEitherAxisWithinTheEndsAndMaskedItemsAreOutOfReach()
    {
        var list = List(UIAxis.Horizontal, 5);
        OnCanvas(list);
        // The fifth item spans 400 to 500, outside the 300-wide view, so the tap must not reach
        // it.
        Driver.Tap(list.Content.SceneObject.Children[4]);
        Driver.Wheel(list, -10);
        Seconds(1);
        // Five items leave 200 to scroll, negative because the content moves left.
        Assert.Equal(-200, list.Content.AnchoredPosition.X, 0.01f);

        // Item 0 now lies left of the view, so Click has to bring it back before pressing. The tap
        // on item 4 left no entry.
        Driver.Click("0");
        Assert.Equal(["0"], heard);
    }

    [Fact]
    public void ADragAcrossAnInnerListMovesTheOuterOne()
    {
        var inner = List(UIAxis.Horizontal, 10);
        // The inner 300 and the gap of 900 in a view of 400 give the outer list 800 to scroll.
        var outer = Scroll(UIAxis.Vertical, Column(0, inner, Gap(900))).Sized(400);
        OnCanvas(outer);

        // The drag is mostly vertical, so the outer list takes it whole and the inner one does not
        // move even by the 10 sideways.
        Driver.Drag(inner, new Vector2(-10, 100));

        Assert.Equal(0, inner.Content.AnchoredPosition.X);
        Assert.True(outer.Content.AnchoredPosition.Y >= 100);
    }

    [Fact]
    public void TabsAnswerThePlayerAndNotTheCode()
    {
        var group = new ToggleGroup();
        Toggle Tab(string name)
        {
            var tab = new Toggle { Group = group }.Named(name);
            tab.Changed += isOn => heard.Add($"{name} {isOn}");
            return tab;
        }
        Toggle first = Tab("first"),
            second = Tab("second");
        OnCanvas(Row(0, first, second));

        // Assignment runs from the right: first goes on, then second replaces it. Neither change
        // is heard, as code made them.
        second.IsOn = first.IsOn = true;
        // Clicking the tab that is already on changes nothing. Clicking the other turns the old
        // one off before the new one on.
        Driver.Click(second);
        Driver.Click(first);

        Assert.Equal(["second False", "first True"], heard);
    }

    [Fact]
    public void ASliderFollowsADragInWholeNumbers()
    {
        var fill = Box("Fill").Stretched();
        var slider = new Slider
        {
            Max = 10,
            WholeNumbers = true,
            Fill = fill,
        }
            .Sized(500, 40)
            .Holding(fill);
        OnCanvas(slider);

        // From the middle, at 250, the drag ends at 360 of 500, which is 7.2 and rounds to 7, so
        // the fill is 350 wide. Leaving the slider's height of 40 does not end the drag.
        Driver.Drag(slider, new Vector2(110, 200));

        Assert.Equal((7, 350), (slider.Value, fill.Width));
    }

    [Fact]
    public void ADropdownOpensOverWhatFollowsItAndTakesEscapeFirst()
    {
        var (caption, list) = (new Label(), Scroll(UIAxis.Vertical, Column(0).Filled()));
        var item = new Template<Toggle>(() => new Toggle().Tall(200).Holding(new Label()));
        var dropdown = new Dropdown
        {
            Caption = caption,
            List = list,
            Item = item,
        }
            .Sized(300, 60)
            .Holding(caption, list);
        dropdown.AddOptions("red", "green", "blue", "gold");
        dropdown.Changed += index => heard.Add($"{index}");
        // Throws if Escape gets past the open dropdown to the back button.
        BackButton.Pressed += () => throw new InvalidOperationException();
        // Added after the dropdown and blocking touches, so "gold" can be clicked only if the open
        // list is raised above it.
        OnCanvas(dropdown, new Image().Blocking().Docked(Align.Bottom, 500));

        Driver.Click(dropdown);
        Driver.Press(Key.Escape);
        Assert.False(dropdown.IsOpen);
        Driver.Click(dropdown);
        Driver.Click("gold");

        Assert.Equal(["3"], heard);
        Assert.Equal(("gold", false), (caption.Text, dropdown.IsOpen));
    }

    private Button Noting(string name) => new Button().Named(name).Sized(100).Doing(() => heard.Add(name));

    private ScrollView List(UIAxis axis, int count) =>
        Scroll(axis, new StackLayout(axis).Holding([.. Enumerable.Range(0, count).Select(i => Noting($"{i}"))]))
            .Sized(300);
}

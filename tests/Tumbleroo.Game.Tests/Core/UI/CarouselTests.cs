/*
 * Checks that a carousel shows a very long list with a handful of reused objects. Build makes a
 * carousel whose template counts the objects it creates and whose row callback writes the list
 * index into the object that now stands for it. InView then reads those indexes back in order of
 * place, so a test can tell which entries are on view and whether any is missing.
 */
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Game.Tests;

public sealed class CarouselTests : SceneTest
{
    private const int ENTRIES = 10_000;
    private const int VIEW = 1000;

    /// <summary>
    /// Counts the objects the template has made. xUnit creates a new instance of the class for each
    /// case, so it starts at zero.
    /// </summary>
    private int made;

    [Theory]
    [InlineData(UIAxis.Horizontal, false)]
    [InlineData(UIAxis.Horizontal, true)]
    [InlineData(UIAxis.Vertical, false)]
    public void TenThousandEntriesScrollWithAConstantNumberOfObjects(UIAxis axis, bool hasMilestones)
    {
        var (carousel, scroll) = Build(axis, ENTRIES, hasMilestones ? [new(0, 100), new(5, 200), new(9000, 120)] : []);

        // Jumps far, a little back, near the end and near the start; with milestones, these land
        // in stretches of different spacing.
        foreach (var index in (int[])[5000, 4990, ENTRIES - 20, 30])
        {
            carousel.CenterOnElement(index);
            Assert.Equal(index, InView(scroll, axis).MinBy(entry => MathF.Abs(entry.Place)).Index);
            AssertViewIsFull();
            foreach (var notches in (int[])[-4, 9, -1])
            {
                Driver.Wheel(scroll, notches);
                Seconds(0.5f);
                AssertViewIsFull();
            }
        }
        // Ten entries at a spacing of 100 fill the view of 1000, and two more are enough for all
        // the scrolling above.
        Assert.Equal(12, made);

        void AssertViewIsFull()
        {
            var shown = InView(scroll, axis);
            // The indexes must run on without a gap or a repeat, and both ends must lie within
            // 200, the widest spacing, of the view's edges.
            Assert.Equal(Enumerable.Range(shown[0].Index, shown.Count), shown.Select(entry => entry.Index));
            Assert.InRange(shown[0].Place, -VIEW / 2, -VIEW / 2 + 200);
            Assert.InRange(shown[^1].Place, VIEW / 2 - 200, VIEW / 2);
        }
    }

    [Fact]
    public void SpacingChangesAtMilestonesAndAShortListShowsNoSpareObjects()
    {
        var (carousel, scroll) = Build(UIAxis.Horizontal, 3, [new(0, 100), new(5, 200)]);
        carousel.CenterOnElement(0);

        // An entry stands in the middle of a slot as wide as its spacing. Five slots of 100 end at
        // 500, so entry 5 fills 500 to 700 and stands at 600, and entry 7 stands at 1000.
        // Positions are worked out even past the end of this list of three.
        Assert.Equal([50, 450, 600, 1000], ((int[])[0, 4, 5, 7]).Select(carousel.GetElementPosition));
        Assert.Equal([0, 1, 2], InView(scroll, UIAxis.Horizontal).Select(entry => entry.Index));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIndexBeforeTheFirstStandsWhereTheFirstDoes(bool hasMilestones)
    {
        var (carousel, _) = Build(UIAxis.Horizontal, 30, hasMilestones ? [new(0, 100), new(5, 200)] : []);

        // Counting back at a spacing of 100 would give 50 - 300 = -250; the index is held at the
        // first entry instead.
        Assert.Equal(50, carousel.GetElementPosition(-3));
    }

    [Fact]
    public void AViewThatGrowsWithTheWindowStaysFull()
    {
        var (carousel, scroll) = Build(UIAxis.Horizontal, ENTRIES, [], view: VIEW / 2);
        carousel.CenterOnElement(5000);

        scroll.Sized(VIEW);
        Frames();

        var shown = InView(scroll, UIAxis.Horizontal).ConvertAll(entry => entry.Index);
        // The near edge stays put while the view doubles, so 4998 is still the first and ten
        // entries fill 1000. Take leaves out a further one that just touches the far edge.
        Assert.Equal(Enumerable.Range(4998, 10), shown.Take(10));
    }

    /// <summary>In reading order, with their distances from the middle of the view.</summary>
    private static List<(int Index, float Place)> InView(ScrollView scroll, UIAxis axis) =>
        [
            .. scroll
                .GetAllInChildren<Entry>()
                .Select(entry =>
                    (
                        entry.Index,
                        Place: scroll.Transform.ToLocalPoint(entry.Transform.Position).XY().Along(axis)
                            * (axis == UIAxis.Vertical ? -1 : 1)
                    )
                )
                .Where(entry => MathF.Abs(entry.Place) <= VIEW / 2)
                .OrderBy(entry => entry.Place),
        ];

    private (ScrollViewCarousel, ScrollView) Build(
        UIAxis axis,
        int entries,
        ScrollViewCarousel.OffsetMilestone[] milestones,
        int view = VIEW
    )
    {
        Display.Resize(1920, 1080);
        // A vertical list runs downwards while Y grows upwards, hence the inverted axis and
        // negative margin here and the change of sign in InView.
        var isVertical = axis == UIAxis.Vertical;
        var line = Box("Line").Anchored(isVertical ? Align.Top : Align.Left);
        var scroll = Scroll(axis, Box("Content", line)).Sized(view);
        var carousel = scroll.With(
            new ScrollViewCarousel
            {
                scrollViewContent = scroll.Content,
                ScrollAxis = axis,
                inverted = isVertical,
                ElementMargin = 100,
                LeftMargin = isVertical ? -50 : 50,
                LeftMarginToDisappear = 50,
                offsetMilestones = milestones,
            }
        );
        Spawn(new Canvas().Holding(scroll));
        var template = new Template<Entry>(() => new Entry().Named($"Entry {made++}"));
        carousel.Setup(
            entries,
            new ScrollViewCarouselRow(line, template, (element, index) => element!.Require<Entry>().Index = index)
        );
        return (carousel, scroll);
    }

    private sealed class Entry : Widget
    {
        /// <summary>
        /// Starts at -1 so that an object not yet given an entry can't pass for entry 0.
        /// </summary>
        public int Index { get; set; } = -1;
    }
}

/*
 * Checks the themed widgets from the kit: what a full screen of them costs to draw, and what the
 * power points bar shows. The cost test steps frames and collects the overlay's batches, measuring
 * only after a first run. The bar tests compare its text, fill and icon, at once for a set state
 * and at two moments for an animated one.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;
using KitFrames = Tumbleroo.Content.Kit.Frames;

namespace Tumbleroo.Game.Tests;

public sealed class KitTests : CoreTest
{
    [Fact]
    public void AThemedScreenOfFiveHundredWidgetsTakesFewBatchesAndAllocatesNothing()
    {
        var grid = Grid(10, new Vector2(170, 80), 6);
        // Five tones take turns, so the limit on batches holds for a mix of colours and not just
        // for equal buttons.
        for (var i = 0; i < 100; i++)
            grid.Holding(
                Buttons.Of(Tone.ByColorSet.Values.ElementAt(i % 5), "ui/kit/ok", Icons.STAR, 80).Badged(Badges.Alert())
            );
        var view = KitFrames.Screen("ui/kit/loading", Lists.Vertical(grid));
        Spawn(KitFrames.Canvas("Screen", SortingOrders.VIEWS, view));
        view.Show(instantly: true);
        Driver.Hover(grid.SceneObject.Children[3]);
        var list = new OverlayList();
        void Draw()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                Frames();
                list.Collect();
            }
        }
        // An unmeasured run first, so that what is created or grown only once doesn't count.
        Draw();

        // A collection by another test may empty a pool of the runtime's, which the next frames fill once again; what
        // the frames themselves allocate shows in both runs.
        Assert.Equal(0, Math.Min(BytesAllocatedBy(Draw), BytesAllocatedBy(Draw)));
        Assert.InRange(list.Batches.Length, 1, 20);
        Assert.True(view.GetAllInChildren<Graphic>().Count > 500);
    }

    /// <summary>
    /// MAX replaces the text but leaves the fill at its real share, as 4 of 10 shows. A total of
    /// zero counts as full, where dividing 0 by 0 would give no usable share.
    /// </summary>
    [Theory]
    [InlineData(3, 10, false, "3 / 10", 0.3f, false)]
    [InlineData(10, 10, false, "Upgrade!", 1, true)]
    [InlineData(10, 10, true, "MAX", 1, false)]
    [InlineData(4, 10, true, "MAX", 0.4f, false)]
    [InlineData(0, 0, false, "Upgrade!", 1, true)]
    public void ThePowerPointsBarShowsItsState(int current, int total, bool max, string text, float share, bool hasIcon)
    {
        var bar = Spawn(Bars.PowerPoints());
        bar.SetProgress(current, total, max, showUpgradeText: true);

        Assert.Equal(
            (text, share, hasIcon),
            (bar.progressBarText.Text, bar.fillRect.AnchorMax.X, bar.icon.SceneObject.Active)
        );
    }

    /// <summary>
    /// When the new count is below the last, as with 8 and 3, counting starts from 0. Equal counts
    /// play no animation and so report no finish.
    /// </summary>
    [Theory]
    [InlineData(8, 3, "0 / 10", "3 / 10", 1)]
    [InlineData(4, 10, "4 / 10", "Upgrade!", 1)]
    [InlineData(10, 12, "Upgrade!", "12 / 10", 1)]
    [InlineData(3, 3, "3 / 10", "3 / 10", 0)]
    public void ThePowerPointsBarCountsUpAfterAPause(int last, int current, string before, string after, int finishes)
    {
        var (bar, finished) = (Spawn(Bars.PowerPoints()), 0);
        PowerPointsProgressBar.OnAnimationFinish += () => finished++;
        bar.SetProgressAndAnimate(last, current, 10, max: false, showUpgrade: true);
        // At 0.9 seconds the pause still holds the old text; by 3.2 seconds the counting is over.
        Seconds(0.9f);
        Assert.Equal(before, bar.progressBarText.Text);
        Seconds(2.3f);
        Assert.Equal((after, finishes), (bar.progressBarText.Text, finished));
    }
}

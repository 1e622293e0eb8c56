/*
 * Lays out the cards of the match set-up, each a padded paper column with its title on a ribbon
 * across the upper edge.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

internal static class SetupCards
{
    /// <summary>A sheet of lines under a ribbon.</summary>
    public static StackLayout Titled(string term, params ReadOnlySpan<ISceneNode> lines)
    {
        // Floating keeps the ribbon out of the column's flow. It is 104 high and starts 48 above
        // the sheet, so it ends at 56, and the top padding of 96 leaves 40 before the first line.
        var ribbon = Row(0, Panels.Ribbon(Labels.Heading(term, 44)))
            .Floating()
            .Docked(Align.Top, 104, new Insets(40, -48, 40));
        return Column(22, lines)
            .Aligned(Align.Top)
            .Padded(new Insets(40, 96, 40, 44))
            .On(Panels.Paper())
            .Holding(ribbon);
    }
}

using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Kit;

/// <summary>Views that scroll by drag and by wheel, with a thumb while there is more than they show. Give them a size.</summary>
public static class Lists
{
    private const float THUMB = 10;
    private const float THUMB_MARGIN = 9;

    /// <summary>How far inside a list's ends what scrolls is cut off.</summary>
    private const float HEM = 6;

    /// <summary>What lines keep clear at a vertical list's right, so that its thumb never runs over them.</summary>
    public const float THUMB_ROOM = THUMB + 2 * THUMB_MARGIN;

    /// <param name="content">Usually a filled column or a grid, to which lines are added.</param>
    public static ScrollView Vertical(ISceneNode content, Color? thumbColor = null) =>
        Build(UIAxis.Vertical, content, thumbColor, HEM);

    /// <param name="toEdges">
    /// For a strip that runs out of the window's side: what scrolls shows up to its very ends, with no hem.
    /// </param>
    public static ScrollView Horizontal(ISceneNode content, Color? thumbColor = null, bool toEdges = false) =>
        Build(UIAxis.Horizontal, content, thumbColor, toEdges ? 0 : HEM);

    /// <summary>A column of lines in a hollow of a sheet. Lines go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView Inset(params ReadOnlySpan<ISceneNode> lines) =>
        Vertical(Column(10, lines).Filled().Padded(new Insets(14, 10, 28, 10))).On(Panels.Inset());

    private static ScrollView Build(UIAxis axis, ISceneNode content, Color? thumbColor, float hem)
    {
        var isVertical = axis == UIAxis.Vertical;
        var rect = content.AsRect().Anchored(isVertical ? Align.Top : Align.Left);
        rect.Span(axis.Other(), 0, 1);
        var thumb = Panels.Flat(thumbColor ?? Palette.Shadow, THUMB / 2).Named("Thumb").Stretched();
        var track = Box("Track", thumb)
            .Docked(
                isVertical ? Align.Right : Align.Bottom,
                THUMB,
                isVertical ? (THUMB_MARGIN, 18) : (18, THUMB_MARGIN)
            );
        return new ScrollView
        {
            Content = rect,
            Vertical = isVertical,
            Horizontal = !isVertical,
            Thumb = thumb.UIRect,
        }
            .Named("List")
            .Holding(Box("Viewport", rect).Stretched(isVertical ? (0, hem) : (hem, 0)).Masked(), track);
    }
}

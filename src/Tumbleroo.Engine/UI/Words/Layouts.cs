namespace Tumbleroo.Engine.UI;

/// <summary>The containers of which screens are made; meant for <c>using static</c>.</summary>
public static class Layouts
{
    /// <summary>An object that only holds others, each at its own anchors.</summary>
    public static UIRect Box(string name, params ReadOnlySpan<ISceneNode> children) => UIRect.Create(name, children);

    public static StackLayout Row(float spacing, params ReadOnlySpan<ISceneNode> children) =>
        new StackLayout(UIAxis.Horizontal) { Spacing = spacing }
            .Named("Row")
            .Holding(children);

    public static StackLayout Column(float spacing, params ReadOnlySpan<ISceneNode> children) =>
        new StackLayout(UIAxis.Vertical) { Spacing = spacing }
            .Named("Column")
            .Holding(children);

    /// <param name="columns">0 for as many as fit.</param>
    public static GridLayout Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<ISceneNode> children) =>
        new GridLayout
        {
            Constraint = columns > 0 ? GridConstraint.FixedColumnCount : GridConstraint.Flexible,
            ConstraintCount = columns,
            CellSize = cell,
            Spacing = new Vector2(spacing),
        }
            .Named("Grid")
            .Holding(children);

    /// <summary>A masked view that scrolls its content, which starts at the top or the left and fills the other axis.</summary>
    public static ScrollView Scroll(UIAxis axis, ISceneNode content)
    {
        var isVertical = axis == UIAxis.Vertical;
        var rect = content.AsRect().Anchored(isVertical ? Align.Top : Align.Left);
        rect.Span(axis.Other(), 0, 1);
        return new ScrollView
        {
            Content = rect,
            Vertical = isVertical,
            Horizontal = !isVertical,
        }
            .Named("Scroll")
            .Masked()
            .Holding(rect);
    }

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static UIRect Spacer(float share = 1) => Box("Spacer").Growing(share, share);

    /// <summary>A fixed gap in a row or column.</summary>
    public static UIRect Gap(float length) => Box("Gap").Sized(length);

    /// <param name="padding">One number, an (x, y) pair or <see cref="Insets"/>.</param>
    public static T Padded<T>(this T group, Insets padding)
        where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    public static T Aligned<T>(this T group, Align alignment)
        where T : LayoutGroup
    {
        group.Alignment = alignment;
        return group;
    }

    /// <inheritdoc cref="StackLayout.FillsAcross"/>
    public static StackLayout Filled(this StackLayout stack)
    {
        stack.FillsAcross = true;
        return stack;
    }
}

namespace Tumbleroo.Core;

/// <summary>
/// Makes a scroll view of any length out of a few objects: the element that leaves one end of the view is moved to
/// the other and filled again. Its rows scroll together and share their indices.
/// </summary>
public sealed class ScrollViewCarousel : Widget
{
    public required UIRect scrollViewContent;

    /// <summary>Elements are laid out towards the negative end of the axis, as a list that runs downwards is.</summary>
    public bool inverted;

    /// <summary>In order of index. Without any the spacing is <see cref="ElementMargin"/> throughout.</summary>
    public OffsetMilestone[] offsetMilestones = [];

    private ScrollViewCarouselRow[] rows = [];
    private int lastFirstElementIndex;
    private Vector2 sizeOfLastFit;

    /// <summary>The position of the first element.</summary>
    public float LeftMargin { get; set; }

    /// <summary>How far past the start an element scrolls before its object is used again.</summary>
    public float LeftMarginToDisappear { get; set; }

    /// <summary>The distance from one element to the next. It must be positive.</summary>
    public required float ElementMargin { get; set; }

    public float RightMargin { get; set; }

    public UIAxis ScrollAxis { get; init; }

    public int NumElements { get; private set; }

    /// <summary>The content's length along the axis.</summary>
    public float ContentWidth { get; private set; }

    internal int PoolSize { get; private set; }

    private float ViewSize => UIRect.Size.Along(ScrollAxis);

    private int NeededPoolSize =>
        Scalar.CeilToInt((ViewSize + ElementMargin + LeftMarginToDisappear + RightMargin) / ElementMargin);

    private int Sign => inverted ? -1 : 1;

    /// <summary>The elements are filled by the next <see cref="CenterOnElement"/> or <see cref="ReloadCarousel"/>.</summary>
    public void Setup(int numElements, params ScrollViewCarouselRow[] rows)
    {
        UILayout.RebuildAll();
        (NumElements, this.rows) = (numElements, rows);
        ContentWidth = LeftMargin + Offset(numElements) + RightMargin;
        scrollViewContent.SetSize(ScrollAxis, ContentWidth);
        (PoolSize, sizeOfLastFit) = (NeededPoolSize, UIRect.Size);
        foreach (var row in rows)
            row.Init(this);
    }

    /// <summary>The content never moves past its start.</summary>
    public void CenterOnElement(int index)
    {
        var scrolled = MathF.Max(0, GetElementPosition(Math.Min(index, NumElements)) * Sign - ViewSize / 2);
        scrollViewContent.AnchoredPosition = scrollViewContent.AnchoredPosition.With(ScrollAxis, -scrolled * Sign);
        ReloadCarousel();
    }

    public void ReloadCarousel()
    {
        var first = FirstVisibleIndex();
        Refresh(first, first + PoolSize);
        lastFirstElementIndex = first;
    }

    public void Clear()
    {
        foreach (var row in rows)
            row.Clear();
        (rows, NumElements) = ([], 0);
    }

    public float GetElementPosition(int index) => LeftMargin + Offset(index) * Sign;

    public bool ElementWithIndexIsCurrentlyBeingShown(int index) =>
        index < NumElements && index >= lastFirstElementIndex && index < lastFirstElementIndex + PoolSize;

    protected override void OnLateFrame()
    {
        if (NumElements == 0)
            return;
        if (Set(ref sizeOfLastFit, UIRect.Size))
            FitPools();

        var (first, before) = (FirstVisibleIndex(), lastFirstElementIndex);
        if (first > before)
            Refresh(before + PoolSize, first + PoolSize);
        else
            Refresh(first, Math.Min(first + PoolSize, before));
        lastFirstElementIndex = first;
    }

    // A window of another shape may show more elements than the pools were made for.
    private void FitPools()
    {
        UILayout.RebuildAll();
        var hasGrown = NeededPoolSize > PoolSize;
        PoolSize = Math.Max(PoolSize, NeededPoolSize);
        foreach (var row in rows)
            row.FitPool();
        if (hasGrown)
            ReloadCarousel();
    }

    private void Refresh(int from, int end)
    {
        for (var index = from; index < Math.Min(end, NumElements); index++)
        {
            foreach (var row in rows)
                row.Refresh(index);
        }
    }

    /// <summary>An element's distance from the first. The step across a milestone is the mean of the two spacings.</summary>
    private float Offset(int index)
    {
        if (offsetMilestones.Length < 2)
            return Math.Max(0, index) * (offsetMilestones is [var only] ? only.elementMargin : ElementMargin);

        var (offset, start, spacing) = (0f, 0, offsetMilestones[0].elementMargin);
        foreach (var next in offsetMilestones.AsSpan(1))
        {
            if (index < next.elementIndex)
                break;
            offset += (next.elementIndex - 1 - start) * spacing + (spacing + next.elementMargin) / 2;
            (start, spacing) = next;
        }
        return offset + Math.Max(0, index - start) * spacing;
    }

    private int FirstVisibleIndex()
    {
        var passed = MathF.Max(0, -scrollViewContent.AnchoredPosition.Along(ScrollAxis) * Sign);
        if (offsetMilestones.Length == 0)
            return Math.Max(0, Scalar.FloorToInt((passed - LeftMarginToDisappear) / ElementMargin));

        var (low, high) = (0, NumElements);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var isAhead = Offset(middle) + offsetMilestones[0].elementMargin - LeftMarginToDisappear >= passed;
            (low, high) = isAhead ? (low, middle) : (middle + 1, high);
        }
        return Math.Max(0, low - 1);
    }

    /// <summary>From this element on, the spacing is this.</summary>
    public readonly record struct OffsetMilestone(int elementIndex, float elementMargin);
}

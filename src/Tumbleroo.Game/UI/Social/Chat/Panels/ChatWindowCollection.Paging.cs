namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>A drag that ends between pages settles on one: a fling goes its way, a slow release to the nearest.</summary>
public abstract partial class ChatWindowCollection<TItem, TGrid>
{
    /// <summary>The page that a drag ending here settles on, before clamping: with no speed, the nearest, a half to the even one.</summary>
    public static int PageAt(float position, float velocity) =>
        velocity < 0 ? (int)MathF.Ceiling(position)
        : velocity > 0 ? (int)MathF.Floor(position)
        : (int)MathF.Round(position, MidpointRounding.ToEven);

    /// <summary>With no page there is nothing to settle on, and nothing to measure a page by.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (pageCount <= 0 || pageMarks.Count == 0)
            return;
        UILayout.RebuildAll();
        var pageWidth = collectionContainer.Size.X / pageCount;
        if (pageWidth <= 0)
            return;
        var position = MathF.Abs(collectionContainer.AnchoredPosition.X) / pageWidth;
        var page = PageAt(position, scrollRect.Velocity.X);
        scrollRect.StopMovement();
        ShowPage(Math.Clamp(page, 0, Math.Min(pageCount, pageMarks.Count) - 1), pageWidth);
    }

    private void ShowPage(int page, float pageWidth)
    {
        currentPage = page;
        lastFullMark?.SetFull(false);
        lastFullMark = pageMarks[page];
        lastFullMark.SetFull(true);
        snap?.Kill();
        var target = collectionContainer.AnchoredPosition with { X = -pageWidth * page };
        snap = collectionContainer.TweenAnchoredPosition(target, SNAP_SECONDS).InRealTime();
    }
}

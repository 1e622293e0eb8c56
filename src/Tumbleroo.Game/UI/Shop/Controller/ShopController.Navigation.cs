/*
 * Scrolls the shop sideways to a section or a product, and follows the scroll position to wake
 * tiles and light bookmarks. Jumps and centring measure their goal with OffsetInSections and
 * finish in MoveSections, while scrolling comes back through HandleScrollRectValueChanged to
 * UpdateScrollState. The sections, bookmarks and tiles are shared with the catalogue code, whose
 * ClearShop destroys them on a rebuild, so delayed steps check that their target still exists.
 */
namespace Tumbleroo.UI.MainMenu.Shop;

public sealed partial class ShopController
{
    /// <summary>The room left of a section that the shop scrolls to.</summary>
    public const float SECTION_LEFT_MARGIN = 50;
    public const string NOT_ENOUGH_RESOURCES = "NotEnoughResources";

    private const float JUMP_DELAY_SECONDS = 1;
    private const float OPEN_BLOCK_SECONDS = 0.5f;
    private const float CENTER_DELAY_SECONDS = 0.35f;

    private Tween? jump;

    /// <summary>Scrolls to the first section of that code, a second later, once the shop has come up.</summary>
    public void JumpToSection(string sectionCategoryCode, bool snapToPosition)
    {
        if (sections.Find(section => section.Code == sectionCategoryCode) is not { } section)
            return;
        // The section is found now but used a second later, when a rebuild may have destroyed it;
        // the other overload checks for that before moving.
        Delay.Call(JUMP_DELAY_SECONDS, () => JumpToSection(section, fireEvent: false, snapToPosition), SceneObject);
    }

    public void JumpToSection(ShopSection section, bool fireEvent, bool snapToPosition)
    {
        if (!section.Exists())
            return;
        ButtonBlocker.Instance?.BlockForTime(TWEEN_DURATION);
        // Offsets are read from the rectangles, so pending layout changes must be applied before
        // measuring.
        UILayout.RebuildAll();
        // A section 1200 units along gives 50 - 1200 = -1150.
        var target = new Vector2(SECTION_LEFT_MARGIN - OffsetInSections(section.PlacementRect), 0);
        MoveSections(target, snapToPosition ? 0 : TWEEN_DURATION);
        if (fireEvent)
            AnalysisEventManager.Instance?.SendEvent("Shop_Tab_Selected", section.CategoryCode);
    }

    public void OpenShopAndJumpToSection(string sectionCategoryCode)
    {
        ButtonBlocker.Instance?.BlockForTime(OPEN_BLOCK_SECONDS);
        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        AnalysisEventManager.Instance?.SendEvent("Shop_Entered_From", NOT_ENOUGH_RESOURCES);
        JumpToSection(sectionCategoryCode, false);
        // Raised even when no section has that code; open character popups close on it.
        OnJumpToSectionCalled?.Invoke();
    }

    /// <summary>Brings the product's container to the middle of the view.</summary>
    public void CenterProduct(ShopProduct product)
    {
        if (!product.Exists() || product.SceneObject.Parent is null)
            return;
        UILayout.RebuildAll();
        var rect = ContainerOf(product)?.PlacementRect ?? product.SceneObject.AsRect();
        var middle = OffsetInSections(rect) + rect.Width / 2;
        // With a view 1000 wide and a rectangle 300 wide at offset 1200, the middle is 1350 and
        // the target 500 - 1350 = -850.
        MoveSections(new Vector2(sectionsScrollRect.Viewport.Width / 2 - middle, 0), 0);
    }

    public IEnumerator<Wait> JumpToLastSelectedProduct()
    {
        var picked =
            Picked(lastSelectedProductID) is { } last ? last
            : Picked(lastSelectedPreviousProductID) is { } previous ? previous
            : null;
        // Both ids are empty after the shop is hidden, and a tile may be gone after a refresh;
        // then the scroll stays where it is.
        if (picked is null)
            yield break;
        yield return Wait.Seconds(CENTER_DELAY_SECONDS);
        CenterProduct(picked);

        ShopProduct? Picked(string id) => id.Length > 0 && ProductsById.TryGetValue(id, out var tile) ? tile : null;
    }

    /// <summary>Remembers a product and the one listed before it, which stands in for it once it is gone.</summary>
    public void CacheLastSelectedProductID(string productID)
    {
        lastSelectedProductID = productID;
        lastSelectedPreviousProductID = "";
        foreach (var key in ProductsById.Keys)
        {
            // Keys come in listing order: with a, b, c, caching c stores b, and caching a stores
            // an empty id, which Picked treats as none.
            if (key == productID)
                break;
            lastSelectedPreviousProductID = key;
        }
    }

    /// <summary>Wakes the tiles that have come into sight, and lights the bookmark of the section in view.</summary>
    public void UpdateScrollState()
    {
        if (!SceneObject.IsActiveInScene)
            return;
        var camera = Camera.Main;
        foreach (var product in ProductsById.Values)
        {
            // Tiles are switched on here but not off again; OnDisable does that when the shop is
            // hidden.
            if (product.Exists() && SectionOf(product) is not null && IsInWindow(product.SceneObject.AsRect(), camera))
                product.SceneObject.Active = true;
        }
        UpdateSelectedBookmarkStatus();
    }

    /// <summary>
    /// Takes the last section in list order whose offset is below the scrolled distance plus the
    /// margin. At X = -1150 with a margin of 500 the limit is 1650, so of sections at 0, 1200 and
    /// 1700 the second wins. A positive X counts as zero.
    /// </summary>
    public void UpdateSelectedBookmarkStatus()
    {
        var offset = MathF.Abs(MathF.Min(sectionsLayout.AnchoredPosition.X, 0));
        ShopSection? candidate = null;
        foreach (var section in sections)
            if (OffsetInSections(section.PlacementRect) < offset + sectionBookmarkSelectionMargin)
                candidate = section;
        // Bookmarks are touched only on a change; ClearShop resets the selection, so rebuilt
        // bookmarks get lit again.
        if (candidate is null || candidate == selectedSection)
            return;
        selectedSection = candidate;
        SelectBookMark(candidate);
    }

    public void SelectBookMark(ShopSection section)
    {
        foreach (var bookmark in bookmarks)
            bookmark.Selected = bookmark.SectionCategoryCode == section.CategoryCode;
    }

    public void HandleScrollRectValueChanged(Vector2 newValue) => UpdateScrollState();

    /// <summary>
    /// Reports the first drag after the flag is raised; OnDisable raises it, so further drags in
    /// the same showing stay silent.
    /// </summary>
    public void OnScrollRectBeginDragHandler()
    {
        if (nextScrollWillFireEvent)
            AnalysisEventManager.Instance?.SendEvent("Shop_Scrolled");
        nextScrollWillFireEvent = false;
    }

    private static readonly Align[] corners = [Align.BottomLeft, Align.TopLeft, Align.TopRight, Align.BottomRight];

    /// <summary>A corner in the window; without a camera, as in a headless run, the window's own size counts.</summary>
    private static bool IsInWindow(UIRect rect, Camera? camera) =>
        camera is not null
            ? rect.IsVisibleFrom(camera)
            : Array.Exists(
                corners,
                corner =>
                    rect.WorldPoint(corner) is { X: >= 0, Y: >= 0 } point
                    && point.X <= Display.Width
                    && point.Y <= Display.Height
            );

    private ShopSectionProductContainer? ContainerOf(ShopProduct product) =>
        sections
            .SelectMany(section => section.containers)
            .FirstOrDefault(container => container.ContainedProducts.Contains(product));

    /// <summary>How far the rectangle's left edge stands from the left end of the scrolled sections, in layout units.</summary>
    private float OffsetInSections(UIRect rect) =>
        sectionsLayout.ToLocal(rect.WorldPoint(Align.Left)).X - sectionsLayout.Rect.X;

    /// <summary>
    /// Uses only the X of the given position and keeps the layout's own Y. The running tween and
    /// the scroll view's momentum are stopped first, or they would go on moving the layout away
    /// from the new target.
    /// </summary>
    private void MoveSections(Vector2 anchored, float seconds)
    {
        jump?.Kill();
        EndScrollFix();
        sectionsScrollRect.StopMovement();
        var target = sectionsLayout.AnchoredPosition with { X = anchored.X };
        if (seconds <= 0)
            sectionsLayout.AnchoredPosition = target;
        else
            jump = sectionsLayout.TweenAnchoredPosition(target, seconds);
    }
}

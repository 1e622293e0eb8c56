/*
 * Builds the shop's tiles, sections and bookmarks from the catalogue's reply and keeps them in
 * step with later ones. Setup hands the first usable reply to Initialize and those after it to
 * UpdateProducts, which matches tiles by unique id, adds, updates or removes them, and repacks the
 * sections that gained or lost one. ProductsById and OrderedProducts hold the same tiles and must
 * change together; notificationProductsData and productNotificationIDs pair up by index and must
 * too. Sections without containers are destroyed, and then the bookmarks whose category has no
 * section left.
 */
namespace Tumbleroo.UI.MainMenu.Shop;

public sealed partial class ShopController
{
    private const float SCROLL_FIX_SECONDS = 0.5f;
    /// <summary>
    /// The sections' normal rate, put back when a hold of the scroll position ends.
    /// </summary>
    private const float SCROLL_DECELERATION = 0.135f;

    /// <summary>
    /// The latest hold, kept so that a new update or a move of the shop's own can stop it.
    /// </summary>
    private Routine? scrollFix;

    /// <param name="apiRequestIndex">The request's number; a reply to any but the latest is dropped.</param>
    public void Setup(APIRequest.Response response, int apiRequestIndex)
    {
        // With apiRequestCount at 4, a reply numbered 3 ends here, whether it comes before or
        // after reply 4.
        if (apiRequestIndex != apiRequestCount)
            return;
        // A status without a case leaves the tiles alone but still goes through the voucher and
        // layout steps below.
        switch (response.status)
        {
            case APIRequest.ResponseStatus.HTTP_ERROR:
                ButtonBlocker.Instance?.BlockForTime(ERROR_BLOCK_SECONDS);
                GlobalUIManager.Instance?.ShowErrorGenericPopup(
                    SERVER_UNAVAILABLE_CONTENT,
                    SERVER_UNAVAILABLE_BUTTON,
                    () => SceneLoader.Load(StartupScenes.INTRO)
                );
                break;
            case APIRequest.ResponseStatus.SUCCESS:
                // Returning here leaves initialized as it was, so if this was the first reply, the
                // next good one still goes to Initialize.
                if (response.data?[PRODUCTS_KEY] is not JObject products)
                {
                    Log.Error("The shop's reply holds no products");
                    return;
                }
                if (initialized)
                    UpdateProducts(products);
                else
                    Initialize(products);
                break;
        }
        SetupVoucher();
        bookmarksLayout.RebuildLayout();
        currenciesLayout.RebuildLayout();
        voucherSectionLayout.RebuildLayout();
        if (IsOnScreen)
            StartRoutine(JumpToLastSelectedProduct());
        UpdateScrollState();
    }

    /// <summary>
    /// The flag is set before any tile is made: should the building break off, the next reply goes
    /// to UpdateProducts, which adds the tiles that are missing. Both notification lists are made
    /// anew before AddProduct starts to fill them.
    /// </summary>
    public void Initialize(JObject productsDictionary)
    {
        initialized = true;
        productNotificationIDs = [];
        notificationProductsData = [];
        foreach (var (id, data) in Records(productsDictionary))
            AddProduct(data);
        OnShopUpdated?.Invoke();
    }

    public void UpdateProducts(JObject productsDictionary)
    {
        Log.Info("****************** UPDATED PRODUCTS!!!!!!!!!");
        // Read before any tile comes or goes, so that it is the place the player was looking at.
        var previousOffset = sectionsLayout.Position;
        // Starts as every tile on show; each id met in the reply is struck off, and what is left
        // at the end is no longer sold and gets removed.
        var candidates = ProductsById.Keys.ToList();
        var modified = new HashSet<ShopSection>();
        // The rank of each product in the reply. The count is read before the entry goes in, and
        // Records gives each unique id once, so the ranks run 0, 1, 2 without gaps.
        var places = new Dictionary<string, int>();
        foreach (var (_, data) in Records(productsDictionary))
        {
            places[data.uniqueId] = places.Count;
            if (candidates.Remove(data.uniqueId))
            {
                // A known tile is rewritten only when its state differs, and it keeps its section,
                // so that section is not marked for repacking.
                var tile = ProductsById[data.uniqueId];
                if (tile.Data is { } shown && shown.state == data.state)
                    continue;
                Log.Info($"------------------ Updating product state: {data.uniqueId} - {data.state}");
                if (!data.showNotification)
                    DropOffer(data.uniqueId);
                tile.UpdateState(data);
                continue;
            }
            Log.Info($"------------------ Adding new product: {data.uniqueId}");
            if (SectionOf(AddProduct(data)) is { } section)
                modified.Add(section);
        }
        foreach (var key in candidates)
        {
            Log.Info($"------------------ Removing product: {key}");
            DropOffer(key);
            var tile = ProductsById[key];
            // Looked up before the removal, since SectionOf searches the containers for the tile
            // and would find nothing afterwards.
            if (SectionOf(tile) is { } section)
            {
                modified.Add(section);
                section.RemoveProduct(tile);
            }
            // The tile leaves both collections before it is destroyed, so that no lookup hands out
            // a dead one.
            ProductsById.Remove(key);
            OrderedProducts.Remove(tile);
            tile.SceneObject.Destroy();
        }
        // Runs once all additions and removals are done, so each section is packed a single time.
        // A tile with no rank sorts last.
        ReordenateProducts(modified, tile => places.GetValueOrDefault(tile.Data?.uniqueId ?? "", int.MaxValue));
        if (SceneObject.IsActiveInScene)
        {
            // An earlier hold would pull towards its own older offset, so it is stopped first.
            scrollFix?.Stop();
            scrollFix = StartRoutine(FixScrollOffsetNextFrame(previousOffset));
        }
        OnShopUpdated?.Invoke();
    }

    /// <summary>
    /// The reply's products in order. One that cannot be read is logged and skipped, so that the rest still show;
    /// a unique id seen twice keeps its first product.
    /// </summary>
    private IEnumerable<(string Id, ShopProductData Data)> Records(JObject productsDictionary)
    {
        // The method is an iterator: each record is read only when the caller's loop asks for it,
        // between the making of one tile and the next.
        var seen = new HashSet<string>();
        foreach (var (id, value) in productsDictionary)
        {
            // Declared outside the try because C# allows no yield return inside a try that has a
            // catch.
            ShopProductData data;
            // Only the exception kinds caught below count as an unreadable record; any other
            // reaches the caller and ends its loop.
            try
            {
                data = new ShopProductData(value ?? new JObject(), id);
            }
            catch (Exception exception)
                when (exception is Newtonsoft.Json.JsonException or FormatException or ArgumentException)
            {
                Log.Warning($"Skipped the shop product {id}: {exception.Message}");
                continue;
            }
            if (!seen.Add(data.uniqueId))
            {
                Log.Warning($"Skipped the shop product {id}: its unique id {data.uniqueId} is taken");
                continue;
            }
            yield return (id, data);
        }
    }

    /// <summary>The lobby advertises nothing that can no longer be bought, such as a pass bought meanwhile.</summary>
    private void DropOffer(string uniqueId)
    {
        // Goes backwards because RemoveAt moves later entries down: taking out entry 1 of 3 leaves
        // entry 0, the next to be checked, where it was. One index serves both lists, as
        // AddProduct always appends to the two together.
        for (var i = notificationProductsData.Count - 1; i >= 0; i--)
        {
            if (notificationProductsData[i].uniqueId != uniqueId)
                continue;
            notificationProductsData.RemoveAt(i);
            productNotificationIDs.RemoveAt(i);
        }
    }

    /// <summary>
    /// Does the bookkeeping for battle passes and lobby offers, then leaves the tile to the other
    /// overload. Calling that one directly skips this bookkeeping.
    /// </summary>
    public ShopProduct AddProduct(ShopProductData productData)
    {
        if (productData.entity.type == RewardTypes.BattlePass)
            hasBattlePassShopProduct = true;
        if (productData.showNotification)
        {
            productNotificationIDs.Add(productData.id);
            notificationProductsData.Add(productData);
        }
        return AddProduct(productData.uniqueId, productData);
    }

    /// <summary>
    /// The id must be the product's unique id, because UpdateProducts compares these keys with the
    /// unique ids of the next reply.
    /// </summary>
    public ShopProduct AddProduct(string productID, ShopProductData productData)
    {
        var tile = CreateShopProduct(productData);
        AddProductToItsSection(tile).AddProduct(tile);
        // A size that no container takes leaves the tile out of sight.
        if (SectionOf(tile) is null)
            tile.SceneObject.Active = false;
        ProductsById[productID] = tile;
        OrderedProducts.Add(tile);
        return tile;
    }

    /// <summary>A tile whose set-up fails is logged and kept as far as it got.</summary>
    public ShopProduct CreateShopProduct(ShopProductData productData)
    {
        var tile = productTemplates.For(productData.entity.type).Instantiate(sectionsLayout);
        tile.SceneObject.Name = productData.id;
        try
        {
            tile.Setup(productData);
        }
        catch (Exception exception)
        {
            Log.Warning($"The tile of {productData.uniqueId} could not be set up whole: {exception.Message}");
            // It is still filed by its record, even if the set-up failed before keeping it.
            tile.Data ??= productData;
        }
        return tile;
    }

    /// <summary>The section whose containers hold the tile; none for a tile left unplaced.</summary>
    public ShopSection? SectionOf(ShopProduct tile) =>
        sections.Find(section => section.containers.Exists(container => container.ContainedProducts.Contains(tile)));

    /// <summary>
    /// Needs a tile with Data set, which CreateShopProduct sees to. A category without a parent is
    /// its own group. A new section goes after the last listed one of its group: with those at 2
    /// and 3, it gets index 4. The first section of a new group takes the voucher section's index
    /// instead.
    /// </summary>
    public ShopSection AddProductToItsSection(ShopProduct shopProduct)
    {
        var category = shopProduct.Data!.Value.category;
        var (section, group) = (category.value, category.parent ?? category.value);
        var index = voucherSection.SceneObject.SiblingIndex;
        var needsBookmark = true;
        foreach (var candidate in sections)
        {
            if (candidate.CategoryCode != group.code)
                continue;
            index = candidate.SceneObject.SiblingIndex + 1;
            needsBookmark = false;
            if (candidate.Code == section.code)
                return candidate;
        }
        var created = InstantiateSection(section, group);
        created.SceneObject.SiblingIndex = index;
        // The bookmark stands for the whole group, so only the group's first section makes one.
        if (needsBookmark)
            InstantiateBookmark(group, created);
        return created;
    }

    /// <summary>
    /// Adds the section to the list but does not place it; the caller sets its sibling index.
    /// </summary>
    public ShopSection InstantiateSection(CodeAndNameData section, CodeAndNameData sectionCategory)
    {
        var created = sectionTemplate.Instantiate(sectionsLayout);
        sections.Add(created);
        created.Setup(section.code, section.name, sectionCategory.code, sectionCategory.name);
        return created;
    }

    public ShopSectionBookmark InstantiateBookmark(CodeAndNameData sectionCategory, ShopSection section)
    {
        var bookmark = bookmarkTemplate.Instantiate(bookmarksLayout);
        bookmarks.Add(bookmark);
        bookmark.Setup(
            sectionCategory.code,
            sectionCategory.name,
            () => JumpToSection(section, fireEvent: true, snapToPosition: false)
        );
        return bookmark;
    }

    public void ReordenateProducts(HashSet<ShopSection> modifiedContainers) =>
        ReordenateProducts(modifiedContainers, null);

    /// <param name="rank">Where each tile stands in the catalogue; the sections are packed in that order.</param>
    public void ReordenateProducts(HashSet<ShopSection> modifiedContainers, Func<ShopProduct, int>? rank)
    {
        // Sections are taken out of another list than the set being walked, so the loop is not
        // disturbed. The containers are counted after the packing, when the section's final
        // content is known.
        foreach (var section in modifiedContainers)
        {
            Log.Info($"Reordering section: {section.SceneObject.Name}");
            section.ReordenateProducts(rank);
            if (section.NumContainers == 0)
            {
                sections.Remove(section);
                // Otherwise the selection would go on pointing at a destroyed section.
                if (selectedSection == section)
                    selectedSection = null;
                section.SceneObject.Destroy();
            }
        }
        // Has to follow the loop, since a bookmark is judged by the sections still listed.
        RemoveUnusedBookMarks();
    }

    public void RemoveUnusedBookMarks()
    {
        // Walks a copy, because removing from a list during its own foreach throws.
        foreach (var bookmark in bookmarks.ToList())
            RemoveBookmarkIfUnused(bookmark);
    }

    public void RemoveBookmarkIfUnused(ShopSectionBookmark bookmark)
    {
        if (sections.Exists(section => section.CategoryCode == bookmark.SectionCategoryCode))
            return;
        bookmarks.Remove(bookmark);
        bookmark.SceneObject.Destroy();
    }

    /// <summary>
    /// Holds the sections where they were while the tiles settle, for half a second at most. A move of the shop's own,
    /// such as centring the product just bought, ends the hold.
    /// </summary>
    public IEnumerator<Wait> FixScrollOffsetNextFrame(Vector3 previousOffset)
    {
        // The rate stays at 0 during the hold and must be restored on every way out: by the last
        // line here, or by EndScrollFix when the hold is cut short. The position is put back once,
        // at the first shift seen, and the loop ends there.
        var start = Clock.Time;
        sectionsScrollRect.DecelerationRate = 0;
        while (Clock.Time - start < SCROLL_FIX_SECONDS)
        {
            // The limit is a squared distance, so a shift of 0.00001 units or more counts as a
            // move.
            if (Vector3.DistanceSquared(sectionsLayout.Position, previousOffset) >= 1e-10f)
            {
                sectionsLayout.Position = previousOffset;
                break;
            }
            yield return Wait.NextFrame;
        }
        sectionsScrollRect.DecelerationRate = SCROLL_DECELERATION;
    }

    /// <summary>
    /// A stopped routine never reaches its own last line, so the rate is restored here. With no
    /// hold running, nothing changes.
    /// </summary>
    private void EndScrollFix()
    {
        if (scrollFix is not { IsRunning: true } running)
            return;
        running.Stop();
        sectionsScrollRect.DecelerationRate = SCROLL_DECELERATION;
    }

    /// <summary>
    /// Setup calls this after each reply that passes its early returns, so the voucher text is
    /// translated afresh each time.
    /// </summary>
    public void SetupVoucher()
    {
        var voucher = Localizer.Translate(VOUCHER_TERM);
        voucherSection.Setup(voucher, voucher, voucher, voucher);
    }
}

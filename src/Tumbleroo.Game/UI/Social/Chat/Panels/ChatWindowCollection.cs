using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>
/// A chat section that offers the player's emotes or gestures: pages of nine that swipe and snap, a dot per page, and a
/// row of the four used most on this device. A send blocks the section for the block time.
/// </summary>
public abstract partial class ChatWindowCollection<TItem, TGrid> : Widget
    where TItem : struct
    where TGrid : Widget, IChatWindowGrid<TItem>
{
    public const int gridCount = 9;
    public const int mostUsedCount = 4;
    private const float SNAP_SECONDS = 0.2f;
    private const float ROW_REBUILD_DELAY = 0.5f;

    public required ScrollView scrollRect;

    /// <summary>Holds the pages side by side; it moves to show one.</summary>
    public required UIRect collectionContainer;
    public required ISceneNode pageMarksContainer;
    public required ITemplate<TGrid> pageTemplate;
    public required ITemplate<ChatWindowPageMark> pageMarkTemplate;

    public readonly List<TGrid> collectionGrids = [];
    public readonly List<ChatWindowPageMark> pageMarks = [];

    /// <summary>What the pages show, in page order.</summary>
    protected readonly List<TItem> items = [];

    /// <summary>Sends of each shown item, by its saved key.</summary>
    protected readonly Dictionary<string, int> useCount = [];
    protected readonly List<string> mostUsed = [];
    protected ChatWindowPageMark? lastFullMark;
    protected int pageCount;
    protected int currentPage;
    protected int lastItemCount;
    protected int lastPageCount;

    /// <summary>When the most-used row last sent, in real seconds.</summary>
    protected float lastUseTime = float.NegativeInfinity;
    private Tween? unblock;
    private Tween? snap;

    public int PageCount => pageCount;

    public int CurrentPage => currentPage;

    public IReadOnlyList<TItem> Items => items;

    /// <summary>The most-used row's keys, most used first.</summary>
    public IReadOnlyList<string> MostUsed => mostUsed;

    protected abstract IReadOnlyList<Image> MostUsedImages { get; }

    protected abstract ISceneNode Blocker { get; }

    /// <summary>The item's code as the lobby takes it.</summary>
    protected abstract string CodeOf(TItem item);

    /// <summary>The key under which the item's sends are counted and saved.</summary>
    protected abstract string SavedKeyOf(TItem item);

    /// <summary>The items to offer, in order; null when they cannot be found, which was logged.</summary>
    protected abstract List<TItem>? FindItems();

    protected abstract void LoadPicture(Image image, TItem item);

    /// <summary>Raises the row's event and sends the item to the team.</summary>
    protected abstract void SendFromRow(TItem item);

    public void ResetCollection()
    {
        foreach (var grid in collectionGrids)
            grid.SceneObject.Destroy();
        foreach (var mark in pageMarks)
            mark.SceneObject.Destroy();
        collectionGrids.Clear();
        pageMarks.Clear();
        (lastFullMark, pageCount, lastPageCount, lastItemCount, currentPage) = (null, 0, 0, 0, 0);
        snap?.Kill();
        collectionContainer.AnchoredPosition = collectionContainer.AnchoredPosition with { X = 0 };
    }

    protected void Build()
    {
        ResetCollection();
        items.Clear();
        useCount.Clear();
        if (FindItems() is not { } found)
            return;
        found.ForEach(Append);
        lastItemCount = items.Count;
        pageCount = lastPageCount = PagesFor(items.Count);
        for (var page = 0; page < pageCount; page++)
            MakePage(page == 0).BuildGrid(PageOf(page));
        BuildMostUsed();
    }

    /// <summary>Extends the pages with what has become available; a record that changed keeps its place.</summary>
    protected void Update()
    {
        if (FindItems() is not { } found)
            return;
        var appended = false;
        foreach (var item in found)
        {
            var held = items.FindIndex(each => CodeOf(each) == CodeOf(item));
            if (held >= 0)
                items[held] = item;
            else
            {
                Append(item);
                appended = true;
            }
        }
        if (!appended)
            return;

        pageCount = PagesFor(items.Count);
        var existing = collectionGrids.Count;
        if (existing == 0)
        {
            MakePage(true);
            existing = 1;
        }
        var free = gridCount * existing - lastItemCount;
        if (free > 0)
            collectionGrids[^1].AddToGrid(items.Skip(lastItemCount).Take(free).ToList());
        for (var page = existing; page < pageCount; page++)
            MakePage(false).BuildGrid(PageOf(page));
        lastPageCount = pageCount;
        lastItemCount = items.Count;
    }

    private void Append(TItem item)
    {
        items.Add(item);
        useCount[SavedKeyOf(item)] = ChatWindowUseCounts.Of(SavedKeyOf(item));
    }

    private static int PagesFor(int count) => (count + gridCount - 1) / gridCount;

    private List<TItem> PageOf(int page) => items.Skip(page * gridCount).Take(gridCount).ToList();

    private TGrid MakePage(bool filled)
    {
        var grid = pageTemplate.Instantiate(collectionContainer);
        var mark = pageMarkTemplate.Instantiate(pageMarksContainer);
        // Numbered from 1, so that each page's dot can be told apart.
        mark.SceneObject.Name += (pageMarks.Count + 1).ToString(CultureInfo.InvariantCulture);
        mark.SetFull(filled);
        if (filled)
            lastFullMark = mark;
        collectionGrids.Add(grid);
        pageMarks.Add(mark);
        return grid;
    }

    /// <summary>The four most sent, most first; ties keep the order in which they were added; unsent ones never.</summary>
    protected void BuildMostUsed()
    {
        mostUsed.Clear();
        mostUsed.AddRange(
            items
                .Select(SavedKeyOf)
                .Distinct()
                .Where(key => useCount.GetValueOrDefault(key) > 0)
                .OrderByDescending(key => useCount[key])
                .Take(mostUsedCount)
        );
        foreach (var image in MostUsedImages)
            image.SceneObject.Active = false;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        for (var i = 0; i < mostUsed.Count && i < MostUsedImages.Count; i++)
        {
            LoadPicture(MostUsedImages[i], items.First(item => SavedKeyOf(item) == mostUsed[i]));
            MostUsedImages[i].SceneObject.Active = true;
        }
    }

    /// <summary>A page sent one: it counts here too, and the row follows at once.</summary>
    protected void CountPageSend(string key)
    {
        useCount[key] = useCount.GetValueOrDefault(key) + 1;
        BuildMostUsed();
        Block();
    }

    /// <summary>
    /// A row left from a build that found nothing to offer may still show what the pages no longer hold; a tap on it
    /// sends nothing.
    /// </summary>
    protected void UseMostUsed(int index)
    {
        var now = Clock.RealTime;
        if (index >= mostUsed.Count || now - lastUseTime < ChatWindow.blockTime)
            return;
        var key = mostUsed[index];
        var offered = items.FindIndex(item => SavedKeyOf(item) == key);
        if (offered < 0)
            return;
        lastUseTime = now;
        SendFromRow(items[offered]);
        useCount[key] = useCount.GetValueOrDefault(key) + 1;
        ChatWindowUseCounts.Count(key);
        Delay.Call(ROW_REBUILD_DELAY, BuildMostUsed, this);
        Block();
    }

    private void Block()
    {
        Blocker.SceneObject.Active = true;
        unblock?.Kill();
        unblock = Delay.Call(ChatWindow.blockTime, () => Blocker.SceneObject.Active = false, this);
    }

    protected override void OnCreate()
    {
        Blocker.SceneObject.Active = false;
        scrollRect.DragEnded += OnEndDrag;
    }

    protected override void OnDestroy()
    {
        scrollRect.DragEnded -= OnEndDrag;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }
}

namespace Tumbleroo.Engine.Scenes;

/// <summary>A borrowed list, for walking a snapshot of a collection that the walk itself may change. Main thread only.</summary>
public readonly ref struct ScratchList<T>
{
    private static readonly Stack<List<T>> spare = [];

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        spare.Push(Items);
    }
}

namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// The arrays that remade meshes let go of, kept for the next one to be made again, so that a merge made again
/// mid-race leaves nothing for the collector. Each thread keeps its own.
/// </summary>
internal static class MeshStorage<T>
{
    // A race makes one merge again every frame or so, once a second: two of the largest serve any of them, and keep no
    // more than a few hundred kilobytes.
    private const int MOST_KEPT = 2;

    [ThreadStatic]
    private static List<T[]>? kept;

    /// <summary>The smallest array kept that holds the length, or a new one.</summary>
    public static T[] Take(int length)
    {
        // Any empty array serves; a kept one would be held by a mesh that needs none.
        if (length == 0)
            return [];
        kept ??= new List<T[]>(MOST_KEPT + 1);
        var best = -1;
        for (var i = 0; i < kept.Count; i++)
        {
            if (kept[i].Length >= length && (best < 0 || kept[i].Length < kept[best].Length))
                best = i;
        }
        if (best < 0)
            return new T[length];
        var array = kept[best];
        kept.RemoveAt(best);
        return array;
    }

    /// <summary>Nothing may read the array after it. The largest are kept, since they can stand in for the others.</summary>
    public static void GiveBack(T[] array)
    {
        kept ??= new List<T[]>(MOST_KEPT + 1);
        if (array.Length == 0)
            return;
        kept.Add(array);
        if (kept.Count <= MOST_KEPT)
            return;
        var smallest = 0;
        for (var i = 1; i < kept.Count; i++)
        {
            if (kept[i].Length < kept[smallest].Length)
                smallest = i;
        }
        kept.RemoveAt(smallest);
    }
}

namespace Tumbleroo.Networking.Schema;

/// <summary>A list on the wire: its count, then its entries.</summary>
internal static class PacketLists
{
    /// <summary>Entries beyond what the count can say are left out, so that the reader stays in step.</summary>
    public static void WriteList<T>(this Packet packet, IReadOnlyList<T> list, int countBits, Action<T> write)
    {
        var count = (int)Math.Min(list.Count, (1L << countBits) - 1);
        packet.WriteInt(count, countBits);
        for (var i = 0; i < count; i++)
            write(list[i]);
    }

    /// <param name="bitsEach">The least that an entry takes: a count that the packet cannot hold is refused.</param>
    public static T[] ReadList<T>(this Packet packet, int countBits, int bitsEach, Func<T> read)
    {
        var list = new T[packet.ReadCount(bitsEach, countBits)];
        for (var i = 0; i < list.Length; i++)
            list[i] = read();
        return list;
    }
}

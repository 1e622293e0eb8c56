namespace Tumbleroo.Netcode;

/// <summary>
/// What one recipient holds of one entity's state. A value is due to it until an update that carried it is confirmed,
/// or a spawn carried it; which of the recent updates carried which property is kept, for a full packet may have left
/// a value out of any of them. Each packet that a due value waits raises its priority for the next.
/// </summary>
internal sealed class StateBacklog
{
    /// <summary>Updates further back than this are taken as lost: their values are sent again.</summary>
    private const int KEPT = 64;

    private readonly int[] frames = new int[KEPT];
    private readonly ulong[] carried;
    private readonly int[] held;
    private readonly int[] waited;
    private int slot;

    public StateBacklog(int count)
    {
        (carried, held, waited) = (new ulong[count], new int[count], new int[count]);
        Clear();
    }

    /// <summary>Whether the recipient is known to hold the value of this change, counted by the property's changes.</summary>
    public bool Holds(int property, int change) => held[property] == change;

    public int Priority(StateProperty property, int index) => property.Priority + waited[index];

    /// <summary>Takes in what the confirmed frame's update carried, then starts a packet for the frame given.</summary>
    public void Begin(IReadOnlyList<StateProperty> properties, int confirmed, int frame)
    {
        var found = Array.IndexOf(frames, confirmed);
        for (var i = 0; found >= 0 && i < properties.Count; i++)
        {
            // A change after the confirmed frame is news, whatever that update carried.
            if ((carried[i] >> found & 1) != 0 && properties[i].ChangedAt <= confirmed)
                held[i] = properties[i].Changes;
        }
        slot = (slot + 1) % KEPT;
        frames[slot] = frame;
        for (var i = 0; i < carried.Length; i++)
            carried[i] &= ~(1UL << slot);
    }

    public void Carried(int property) => (carried[property], waited[property]) = (carried[property] | 1UL << slot, 0);

    /// <summary>It went on the stream, which loses nothing.</summary>
    public void Delivered(int property, int change) => (held[property], waited[property]) = (change, 0);

    public void HeldBack(int property) => waited[property]++;

    public void Clear()
    {
        Array.Fill(frames, int.MinValue);
        Array.Clear(carried);
        Array.Fill(held, int.MinValue);
        Array.Clear(waited);
    }
}

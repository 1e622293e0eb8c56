using System.Globalization;

namespace Tumbleroo.Netcode;

/// <summary>
/// The values of an event, or of a command's input or result: plain fields, and one <see cref="Describe"/> that gives
/// each its range and compression. Clearing, clamping, writing, reading and printing all follow from it.
/// </summary>
public abstract class PropertySet
{
    // Only ever filled and emptied within one read, on the main thread.
    private static readonly OwnValues own = new();

    /// <summary>In declaration order.</summary>
    public List<(string Name, object? Value)> ListProperties()
    {
        List<(string, object?)> listed = [];
        Describe(new PropertyVisitor(PropertyPass.List, listed: listed));
        return listed;
    }

    /// <summary>Brings every value into its range. The layer does this before a listener or a peer sees them.</summary>
    public void Clamp() => Describe(new PropertyVisitor(PropertyPass.Clamp));

    public override string ToString()
    {
        var values = ListProperties().Select(p => string.Create(CultureInfo.InvariantCulture, $" {p.Name}={p.Value}"));
        return $"[{GetType().Name}{string.Concat(values)}]";
    }

    /// <summary>Every property in declaration order, tokens in their places.</summary>
    public void Write(Packet packet, NetworkPeer peer) =>
        Describe(new PropertyVisitor(PropertyPass.Write, packet, peer));

    /// <summary>Its tokens act only once every property has been read and checked.</summary>
    public void Read(Packet packet, NetworkPeer peer)
    {
        var (tokens, completed) = (peer.DeferredTokens.Begin(), false);
        try
        {
            Describe(new PropertyVisitor(PropertyPass.Read, packet, peer));
            completed = true;
        }
        finally
        {
            peer.DeferredTokens.End(tokens, completed);
        }
    }

    /// <summary>
    /// Reads the host's values over this peer's own run of the same tick. A float that arrives as the own would have
    /// keeps the own: the wire only rounded it, and the host's exact value lies on the same step. A set found bad
    /// leaves the own floats as they were.
    /// </summary>
    public void ReadOver(Packet packet, NetworkPeer peer)
    {
        own.Clear();
        Describe(new PropertyVisitor(PropertyPass.Keep, own: own));
        try
        {
            Read(packet, peer);
        }
        catch
        {
            own.KeepsAll = true;
            Describe(new PropertyVisitor(PropertyPass.Reconcile, own: own));
            throw;
        }
        Describe(new PropertyVisitor(PropertyPass.Reconcile, own: own));
    }

    internal void Assign(IEnumerable<object?> values) =>
        Describe(new PropertyVisitor(PropertyPass.Assign, listed: [.. values.Select(value => ("", value))]));

    internal void Clear()
    {
        Describe(new PropertyVisitor(PropertyPass.Clear));
        Cleared();
    }

    /// <summary>Puts back what travels with no property: a value that a peer keeps for itself.</summary>
    protected virtual void Cleared() { }

    /// <summary>Visits every property once, always in the same order.</summary>
    protected virtual void Describe(PropertyVisitor p) { }
}

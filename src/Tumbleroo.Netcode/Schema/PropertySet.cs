using System.Globalization;

namespace Tumbleroo.Netcode;

/// <summary>
/// The values of an event, or of a command's input or result: plain fields, and one <see cref="Describe"/> that gives
/// each its range and compression. Clearing, clamping, writing, reading and printing all follow from it.
/// </summary>
public abstract class PropertySet
{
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

    internal void Assign(IEnumerable<object?> values) =>
        Describe(new PropertyVisitor(PropertyPass.Assign, listed: [.. values.Select(value => ("", value))]));

    internal void Clear() => Describe(new PropertyVisitor(PropertyPass.Clear));

    /// <summary>Visits every property once, always in the same order.</summary>
    protected virtual void Describe(PropertyVisitor p) { }
}

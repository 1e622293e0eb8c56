namespace Tumbleroo.Netcode;

/// <summary>A one-shot message. Create it, fill its fields, <see cref="Send"/> it and let go of it.</summary>
public abstract class NetworkEvent : PropertySet
{
    private int holders;

    /// <summary>A <see cref="GlobalTargets"/> or an <see cref="EntityTargets"/> code.</summary>
    public byte Targets { get; internal set; }

    public Connection? TargetConnection { get; internal set; }

    public NetworkEntity? TargetEntity { get; internal set; }

    public Reliability Reliability { get; internal set; }

    /// <summary>Where it came from; null when it was raised on this peer.</summary>
    public Connection? SourceConnection { get; internal set; }

    internal NetworkPeer? Raiser { get; set; }

    internal virtual bool CanBeGlobal => false;

    internal virtual bool CanBeOnEntity => false;

    /// <summary>Clamps the values and queues the event. Its tokens are written later, when the frame's messages go out.</summary>
    public void Send()
    {
        var raiser = Raiser ?? throw new NetworkException("An event must come from Create, and is sent once");
        Raiser = null;
        raiser.Events.Send(this);
    }

    /// <summary>Fills every property, in declaration order, and sends. It boxes, so it is for tools and not for ticks.</summary>
    public void Post(params object?[] values)
    {
        Assign(values);
        Send();
    }

    internal void Hold() => holders++;

    internal void Release()
    {
        if (--holders > 0)
            return;
        Clear();
        (Targets, TargetConnection, TargetEntity, SourceConnection) = (0, null, null, null);
        ReturnToPool();
    }

    internal abstract void DeliverTo(Component listener);

    private protected abstract void ReturnToPool();
}

namespace Tumbleroo.Netcode;

/// <summary>An event that <see cref="NetworkListener"/>s hear. Creating one throws if this peer may not raise it.</summary>
public abstract class GlobalEvent<TSelf> : PooledEvent<TSelf>
    where TSelf : GlobalEvent<TSelf>, new()
{
    internal sealed override bool CanBeGlobal => true;

    public static TSelf Create(Reliability reliability = Reliability.ReliableOrdered) =>
        Create(GlobalTargets.Everyone, null, reliability);

    public static TSelf Create(GlobalTargets targets, Reliability reliability = Reliability.ReliableOrdered) =>
        Create(targets, null, reliability);

    /// <summary>Without a connection, as for a bot, the event goes nowhere.</summary>
    public static TSelf Create(Connection? connection, Reliability reliability = Reliability.ReliableOrdered) =>
        Create(GlobalTargets.Connection, connection, reliability);

    public static TSelf Create(GlobalTargets targets, Connection? connection, Reliability reliability) =>
        MatchNetwork.Peer.CreateEvent<TSelf>(targets, connection, reliability);
}

using System.Net;

namespace Tumbleroo.Netcode;

/// <summary>
/// A component that hears the network while it is enabled, always on the main thread. For events it also
/// implements <see cref="IEventListener{T}"/>.
/// </summary>
public abstract class NetworkListener : Component
{
    /// <summary>The process's peer, unless a test runs several.</summary>
    public NetworkPeer Peer { get; set; } = MatchNetwork.Peer;

    /// <summary>Inside the start call, before any connection exists.</summary>
    public virtual void StartBegin() { }

    /// <summary>In the dispatch pass after the start call, never inside it.</summary>
    public virtual void StartDone() { }

    public virtual void StartFailed(DisconnectReason reason) { }

    /// <summary>Connections and entities are still there. A client shuts down by itself when it loses its host.</summary>
    public virtual void ShutdownBegin(DisconnectReason reason) { }

    /// <summary>Answer with <see cref="NetworkPeer.Accept"/> or <see cref="NetworkPeer.Refuse"/>, now or later.</summary>
    public virtual void ConnectRequest(IPEndPoint endpoint, IToken? token) { }

    public virtual void Connected(Connection connection) { }

    /// <summary>The host never answered. The client keeps running.</summary>
    public virtual void ConnectFailed(IPEndPoint endpoint, IToken? token) { }

    /// <summary>The token is the host's. The client keeps running.</summary>
    public virtual void ConnectRefused(IPEndPoint endpoint, IToken? token) { }

    /// <summary>On the host, the entities that it controlled still name it as their controller during this call.</summary>
    public virtual void Disconnected(Connection connection) { }

    public virtual void LocalSceneLoadBegin(string scene) { }

    public virtual void LocalSceneLoaded(string scene) { }

    /// <summary>The scene is the connection's <see cref="Connection.RemoteScene"/>.</summary>
    public virtual void RemoteSceneLoaded(Connection connection) { }

    public virtual void EntityAttached(NetworkEntity entity) { }

    public virtual void EntityDetached(NetworkEntity entity) { }

    public virtual void RelaySessionsUpdated(IReadOnlyList<RelaySession> sessions) { }

    public virtual void RelayJoinFailed(RelaySession session, IToken? token, RelayJoinError error) { }

    /// <summary>Stands in for the enable hook, which is sealed so that no listener can forget to listen.</summary>
    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected sealed override void OnEnable()
    {
        Peer.Listeners.Add(this);
        OnEnabled();
    }

    protected sealed override void OnDisable()
    {
        Peer.Listeners.Remove(this);
        OnDisabled();
    }
}

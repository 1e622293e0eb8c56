/*
 * Takes connections from the first request to the last goodbye. A host keeps each request in a
 * table until Accept or Refuse answers it or its deadline passes; a client has at most one attempt
 * under way. Both sides list a connection through Establish, the host when the link opens and the
 * client when the welcome arrives. A connection ends either through Disconnect, which queues a
 * goodbye and defers Forget to the next dispatch pass, or through Lose, which closes the link and
 * forgets it at once. Flush must keep running, since it sends the goodbyes and drops whatever is
 * overdue.
 */
using System.Net;
using LiteNetLib;

namespace Tumbleroo.Netcode;

public sealed partial class NetworkPeer
{
    /// <summary>
    /// With 64 requests unanswered, the next is rejected before any listener hears of it.
    /// </summary>
    private const int MOST_WAITING_REQUESTS = 64;
    private const int LONGEST_GOODBYE_MS = 3000;

    private readonly Dictionary<IPEndPoint, WaitingRequest> requests = [];

    /// <summary>Connections that have been told goodbye. The other side hangs up once it has read that far.</summary>
    private readonly List<(Connection Connection, long Deadline)> leaving = [];
    /// <summary>
    /// The client's one connection that is not yet welcomed, with the relay session it came from,
    /// if any. While it is set, further calls to Connect are ignored.
    /// </summary>
    private (Connection Connection, RelaySession? Session)? attempt;
    private int lastConnectionId;

    public IReadOnlyList<Connection> Connections => ConnectionList;

    /// <summary>On a connected client, its one connection.</summary>
    public Connection? HostConnection => IsClient && ConnectionList.Count > 0 ? ConnectionList[0] : null;

    /// <summary>Set before starting a client, to be told its sessions. A shutdown clears it.</summary>
    public IRelayCloud? RelayCloud { get; set; }

    internal List<Connection> ConnectionList { get; } = [];

    /// <summary>Ignored while the client is connected or connecting.</summary>
    public void Connect(IPEndPoint endpoint, IToken? token = null) => Connect(endpoint, token, null);

    public void JoinRelaySession(RelaySession session, IToken? token = null)
    {
        // An unknown session is reported through the deferred queue, so the listeners hear of it
        // in a later dispatch pass and not inside this call.
        if (RelayCloud?.Resolve(session) is { } endpoint)
            Connect(endpoint, token, session);
        else
            deferred.Enqueue(() =>
                Listeners.Tell(l => l.RelayJoinFailed(session, token, RelayJoinError.SessionNotFound))
            );
    }

    public void Accept(IPEndPoint endpoint, IToken? token = null)
    {
        // Removing the request first means that it is answered only once, and an unknown endpoint
        // is ignored. The new connection is not listed yet: that waits for OnLinkOpened.
        if (requests.Remove(endpoint, out var waiting) && waiting.Request.Accept() is { } link)
            _ = new Connection(this, link, ++lastConnectionId, waiting.Token) { AcceptToken = token };
    }

    public void Refuse(IPEndPoint endpoint, IToken? token = null)
    {
        if (!requests.Remove(endpoint, out var waiting))
            return;
        var refusal = new Packet();
        WriteToken(refusal, token);
        waiting.Request.Reject(refusal.Bytes);
    }

    internal void Disconnect(Connection connection, IToken? token, DisconnectReason reason)
    {
        // Clearing IsConnected makes a second call do nothing, and OnLinkClosed will not report
        // the same end again. The entry in leaving keeps the outbox flushed after Forget has
        // unlisted the connection.
        if (!connection.IsConnected)
            return;
        (connection.IsConnected, connection.DisconnectToken, connection.DisconnectReason) = (false, token, reason);
        connection.Outbox.Add(MessageKind.Goodbye);
        leaving.Add((connection, Environment.TickCount64 + LONGEST_GOODBYE_MS));

        // It stays listed until then, so that the caller may be walking the connections.
        deferred.Enqueue(() => Forget(connection));
    }

    internal void OnConnectRequest(LiteConnectionRequest request)
    {
        var endpoint = request.RemoteEndPoint;
        IToken? token;
        try
        {
            incoming.Load(request.Data.GetRemainingBytesSpan());
            // The fingerprint has to be read before the token, as Connect writes them in that
            // order. This throw lands in the catch below, so a full table, a wrong schema and an
            // unreadable token all end in the same bare rejection.
            if (!IsHost || requests.Count >= MOST_WAITING_REQUESTS || incoming.ReadUInt() != Schema.Fingerprint)
                throw new MalformedMessageException("It is not for this peer.");
            token = ReadToken<IToken>(incoming);
        }
        catch (Exception exception)
        {
            NetworkLog.Debug($"Refused a request from {endpoint}: {exception.Message}");
            request.Reject();
            return;
        }

        // A newer request from the same endpoint replaces the older one. With a timeout of 5000
        // ms, a request that came at 10000 is refused by the first flush after 15000.
        requests[endpoint] = new WaitingRequest(request, token, Environment.TickCount64 + config.ConnectionTimeoutMs);
        Listeners.Tell(listener => listener.ConnectRequest(endpoint, token));
    }

    /// <summary>A client waits a little longer, for the host's welcome.</summary>
    internal void OnLinkOpened(Connection connection)
    {
        if (!IsHost)
            return;
        // The welcome must be queued ahead of the scene message that Establish adds, because a
        // client ignores nearly everything until it has been welcomed.
        connection.Outbox.Add(MessageKind.Welcome);
        Establish(connection);
    }

    internal void OnLinkClosed(Connection connection, DisconnectInfo info)
    {
        // The pattern matches only if there is an attempt. It is cleared before the listeners are
        // told, so that one of them may call Connect again from within the call.
        if (attempt is var (attempted, session) && attempted == connection)
        {
            attempt = null;
            ReportFailedAttempt(connection, session, info);
        }
        else if (connection.IsConnected)
        {
            connection.DisconnectReason = info.Reason switch
            {
                LiteNetLib.DisconnectReason.Timeout => DisconnectReason.Timeout,
                LiteNetLib.DisconnectReason.RemoteConnectionClose => DisconnectReason.Disconnected,
                _ => DisconnectReason.SocketError,
            };
            Lose(connection);
        }
    }

    private void Connect(IPEndPoint endpoint, IToken? token, RelaySession? session)
    {
        if (!IsClient || Transport is null)
            throw new NetworkException("Only a running client can connect");
        if (attempt is not null || HostConnection is not null)
            return;

        var request = new Packet();
        request.WriteUInt(Schema.Fingerprint);
        WriteToken(request, token);
        if (Transport.Connect(endpoint, request.Bytes) is { } link)
            attempt = (new Connection(this, link, ++lastConnectionId, token), session);
        else
            deferred.Enqueue(() => Listeners.Tell(listener => listener.ConnectFailed(endpoint, token)));
    }

    private void ReportFailedAttempt(Connection connection, RelaySession? session, DisconnectInfo info)
    {
        if (info.Reason == LiteNetLib.DisconnectReason.ConnectionRejected)
        {
            var token = ReadRefusal(info.AdditionalData);
            Listeners.Tell(listener => listener.ConnectRefused(connection.RemoteEndPoint, token));
        }
        else if (session is not null)
            Listeners.Tell(l => l.RelayJoinFailed(session, connection.ConnectToken, RelayJoinError.Timeout));
        else
            Listeners.Tell(listener => listener.ConnectFailed(connection.RemoteEndPoint, connection.ConnectToken));
    }

    private IToken? ReadRefusal(NetPacketReader? data)
    {
        try
        {
            // A refusal without a token, or with one that cannot be read, gives null, so
            // ConnectRefused is still raised.
            return data is { AvailableBytes: > 0 } ? ReadToken<IToken>(new Packet(data.GetRemainingBytesSpan())) : null;
        }
        catch (Exception exception)
        {
            NetworkLog.Warn($"The token of a refusal could not be read: {exception.Message}");
            return null;
        }
    }

    private void Establish(Connection connection)
    {
        connection.IsConnected = true;
        ConnectionList.Add(connection);
        AnnounceScene(connection);
        NetworkLog.Info($"Connected: {connection}");
        Listeners.Tell(connection, static (listener, connection) => listener.Connected(connection));
    }

    private void Lose(Connection connection)
    {
        // IsConnected goes first, so that the closing link is not taken for another loss in
        // OnLinkClosed. No goodbye is sent, unlike in Disconnect.
        connection.IsConnected = false;
        connection.Outbox.Close();
        connection.Link.Disconnect();
        Forget(connection);
    }

    private void Forget(Connection connection)
    {
        ConnectionList.Remove(connection);
        NetworkLog.Info($"Disconnected: {connection}, {connection.DisconnectReason}");
        var wasHost = IsClient;
        // Start puts a new clock in place for each run, so a changed clock after the listeners
        // were called shows that one of them has restarted the peer. Shutting down then would end
        // the new run.
        var clock = ServerClock;
        Listeners.Tell(connection, static (listener, connection) => listener.Disconnected(connection));
        foreach (var entity in EntityTable.All.FindAll(entity => entity.Controller == connection))
            entity.RevokeControl();

        // Unless a listener has already started the next run.
        if (wasHost && clock == ServerClock)
            Shutdown(connection.DisconnectReason);
    }

    private void DropOverdueLinks()
    {
        var now = Environment.TickCount64;
        // Every entry gets the same 3000 ms and is added at the end, so the deadlines are in order
        // and only the front needs checking. A goodbye queued at 1000 has its link cut by the
        // first flush after 4000.
        while (leaving.Count > 0 && leaving[0].Deadline < now)
        {
            leaving[0].Connection.Link.Disconnect();
            leaving.RemoveAt(0);
        }
        // Refuse removes entries during this walk. Dictionary allows that for Remove, but adding
        // one here would make the loop throw.
        foreach (var (endpoint, waiting) in requests)
        {
            if (waiting.Deadline < now)
                Refuse(endpoint);
        }
    }

    private void CloseConnections()
    {
        // Disconnect leaves ConnectionList alone, so it can be walked here. The goodbyes must be
        // flushed before the lists are cleared, as FlushOutboxes finds the outboxes through them.
        // Shutdown then calls Stop, which empties the deferred queue, so the Forget calls queued
        // here do not run.
        foreach (var connection in ConnectionList)
            Disconnect(connection, null, DisconnectReason.Shutdown);
        FlushOutboxes();
        foreach (var endpoint in requests.Keys)
            Refuse(endpoint);
        attempt?.Connection.Link.Disconnect();
        attempt = null;
        ConnectionList.Clear();
        leaving.Clear();
    }

    private sealed record WaitingRequest(LiteConnectionRequest Request, IToken? Token, long Deadline);
}

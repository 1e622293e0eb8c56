using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Tumbleroo.Netcode;

/// <summary>
/// One socket. Its threads keep the links alive while the main thread loads a level; whatever they receive is
/// handed over in <see cref="Poll"/>. A threadless one reads in <see cref="Poll"/> and sends in <see cref="Flush"/>.
/// </summary>
internal sealed class UdpTransport
{
    private const int CONNECT_RETRY_MS = 250;

    /// <summary>
    /// The library waits about two round trips before it resends, and counts a lost ping as a trip of this length. At
    /// its usual second, one loss holds up the stream, and every command result behind it, for several.
    /// </summary>
    private const int PING_INTERVAL_MS = 150;

    /// <summary>How often the library's thread wakes by itself. In a match <see cref="Flush"/> wakes it sooner.</summary>
    private const int IDLE_UPDATE_MS = 50;

    /// <summary>About two megabytes. A message's first fragment reserves room for as many as it claims.</summary>
    private const ushort MOST_FRAGMENTS = 2048;

    /// <summary>A threadless host's own stall is not its clients' silence.</summary>
    private const float LONGEST_STEP_MS = 250;

    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(1.5);

    /// <summary>How often the datagrams that no peer sent are counted in the log, if any came.</summary>
    private static readonly TimeSpan StrangersCounted = TimeSpan.FromSeconds(10);

    private readonly EventBasedLiteNetListener listener = new();
    private readonly LiteNetManager manager;
    private readonly DatagramTap tap = new();
    private readonly bool isThreadless;
    private readonly Queue<Action> linkChanges = [];
    private long lastUpdate = Stopwatch.GetTimestamp();
    private long lastStrangersCount = Stopwatch.GetTimestamp();
    private long strangersCounted;
    private Thread? closing;
    private volatile bool mustCloseNow;
    private bool isPolling;
    private bool isClosed;
    private bool hasUnsent;
    private bool hasShortReliable;

    static UdpTransport() => NetDebug.Logger = LibraryLog.Instance;

    public UdpTransport(NetworkPeer peer, NetworkConfig config)
    {
        isThreadless = config.IsThreadless && peer.IsHost;
        manager = new LiteNetManager(listener, tap)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            MaxFragmentsCount = MOST_FRAGMENTS,
            DisconnectTimeout = config.ConnectionTimeoutMs,
            UpdateTime = IDLE_UPDATE_MS,
            PingInterval = PING_INTERVAL_MS,
            ReconnectDelay = CONNECT_RETRY_MS,
            MaxConnectAttempts = Math.Max(1, config.ConnectionTimeoutMs / CONNECT_RETRY_MS),
        };
        listener.ConnectionRequestEvent += request =>
        {
            if (isClosed)
                request.Reject();
            else
                peer.OnConnectRequest(request);
        };
        listener.PeerConnectedEvent += link =>
        {
            tap.Admit(link);
            Report(link, peer.OnLinkOpened);
        };
        listener.PeerDisconnectedEvent += (link, info) =>
        {
            tap.Forget(link);
            Report(link, connection => peer.OnLinkClosed(connection, info));
        };
        listener.NetworkReceiveEvent += (link, reader, delivery) =>
        {
            ReportLinkChanges();
            if (!isClosed && link.Tag is Connection connection)
                peer.Receive(connection, reader.GetRemainingBytesSpan(), delivery == DeliveryMethod.ReliableOrdered);
        };
    }

    /// <summary>Lets a test listen in on what is sent.</summary>
    public event Action<byte[]>? Sending;

    public int Port => manager.LocalPort;

    public bool Open(IPAddress address, int port) =>
        manager.Start(address, IPAddress.IPv6Any, port, manualMode: isThreadless);

    public LiteNetPeer? Connect(IPEndPoint endPoint, ReadOnlySpan<byte> request)
    {
        tap.Admit(endPoint);
        return manager.Connect(endPoint, request);
    }

    /// <summary>A message too long for one datagram goes reliably whatever was asked, as only that way has fragments.</summary>
    /// <param name="inSequence">Unreliably, but never twice, nor after one sent later this way.</param>
    /// <returns>Whether it went reliably.</returns>
    public bool Send(LiteNetPeer link, ReadOnlySpan<byte> message, bool reliably, bool inSequence = false)
    {
        Sending?.Invoke(message.ToArray());
        var unreliably = inSequence ? DeliveryMethod.Sequenced : DeliveryMethod.Unreliable;
        reliably |= message.Length > link.GetMaxSinglePacketSize(unreliably);
        if (reliably)
            KeepStreamInOrder(link, message.Length);
        link.Send(message, reliably ? DeliveryMethod.ReliableOrdered : unreliably);
        hasUnsent = true;
        return reliably;
    }

    public void Flush()
    {
        if (hasUnsent || isThreadless)
            Update();
        hasUnsent = false;
    }

    public void Poll()
    {
        isPolling = true;
        try
        {
            manager.PollEvents();
            ReportLinkChanges();
            if (Stopwatch.GetElapsedTime(lastStrangersCount) >= StrangersCounted)
                CountStrangers();
        }
        finally
        {
            isPolling = false;
            if (isClosed)
                closing?.Start();
        }
    }

    /// <summary>Stays open in the background until the other peers have read the goodbyes and hung up.</summary>
    public void Close()
    {
        isClosed = true;
        CountStrangers();
        Update();
        closing = new Thread(Linger) { Name = "Network goodbye" };
        if (!isPolling)
            closing.Start();
    }

    /// <summary>Frees the port of a closed transport at once.</summary>
    public void FinishClosing()
    {
        mustCloseNow = true;
        if (!isPolling)
            closing?.Join();
    }

    /// <summary>Without threads the library tells of a change from inside the call that made it, so that one waits.</summary>
    private void Report(LiteNetPeer link, Action<Connection> change)
    {
        if (isClosed)
            return;
        linkChanges.Enqueue(() =>
        {
            if (link.Tag is Connection connection)
                change(connection);
        });
        if (!isThreadless)
            ReportLinkChanges();
    }

    private void ReportLinkChanges()
    {
        while (!isClosed && linkChanges.TryDequeue(out var report))
            report();
    }

    /// <summary>
    /// The library holds short messages back to share a datagram, which leaves at the end of its pass, and sends a
    /// long one at once: a long one after short ones would leave the socket ahead of them, and the stream be held up
    /// until they come. A threadless socket makes its pass between them; a library thread makes its own, which could
    /// only be waited for.
    /// </summary>
    private void KeepStreamInOrder(LiteNetPeer link, int length)
    {
        var isLong = length > link.GetMaxSinglePacketSize(DeliveryMethod.ReliableOrdered) / 2;
        if (isLong && hasShortReliable && isThreadless)
            Update();
        hasShortReliable |= !isLong;
    }

    private void Update()
    {
        hasShortReliable = false;
        if (!isThreadless)
        {
            manager.TriggerUpdate();
            return;
        }
        var now = Stopwatch.GetTimestamp();
        var elapsed = (float)Stopwatch.GetElapsedTime(lastUpdate, now).TotalMilliseconds;
        lastUpdate = now;
        manager.ManualUpdate(Math.Min(elapsed, LONGEST_STEP_MS));
    }

    /// <summary>
    /// Junk from anyone is dropped, and the library complains of only some of it, so the log gets a count now and
    /// then in place of a line a datagram.
    /// </summary>
    private void CountStrangers()
    {
        lastStrangersCount = Stopwatch.GetTimestamp();
        LibraryLog.Instance.Summarize();
        var total = tap.FromStrangers;
        if (total == strangersCounted)
            return;
        Log.Info(
            $"Network: {total - strangersCounted} datagrams came from no peer's address since the last count, such "
                + $"as junk and a joining peer's first few ({total} in all)."
        );
        strangersCounted = total;
    }

    private void Linger()
    {
        var watch = Stopwatch.StartNew();
        while (!mustCloseNow && manager.ConnectedPeersCount > 0 && watch.Elapsed < LongestGoodbye)
        {
            manager.PollEvents();
            Update();
            Thread.Sleep(10);
        }
        manager.Stop();
    }
}

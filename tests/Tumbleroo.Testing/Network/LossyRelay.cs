using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tumbleroo.Testing;

/// <summary>A poor network on loopback. Clients send to <see cref="EndPoint"/>; the host sees each at a port of its own.</summary>
public sealed class LossyRelay : IDisposable
{
    /// <summary>The IPv4 and UDP headers, which a player's line has to carry too.</summary>
    private const int HEADER_BYTES = 28;

    private readonly IPEndPoint host;
    private readonly Socket front = Open();
    private readonly Dictionary<EndPoint, Socket> backByClient = [];
    private readonly Dictionary<Socket, EndPoint> clientByBack = [];
    private readonly PriorityQueue<Datagram, double> inFlight = new();
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly byte[] buffer = new byte[ushort.MaxValue];
    private readonly Random random;
    private readonly DatagramSamples samples = new();
    private readonly Thread thread;
    private byte[]? firstUp;
    private volatile LinkConditions conditions;
    private volatile bool isDisposed;
    private long bytesUp;
    private long bytesDown;

    public LossyRelay(int hostPort, LinkConditions conditions)
    {
        host = new IPEndPoint(IPAddress.Loopback, hostPort);
        this.conditions = conditions;
        random = new Random(conditions.Seed);
        thread = new Thread(Run) { IsBackground = true, Name = "Lossy relay" };
        thread.Start();
    }

    public IPEndPoint EndPoint => (IPEndPoint)front.LocalEndPoint!;

    public LinkConditions Conditions
    {
        get => conditions;
        set => conditions = value;
    }

    /// <summary>What all clients together have sent, headers and lost datagrams included.</summary>
    public long BytesUp => Interlocked.Read(ref bytesUp);

    /// <summary>What the host has sent to all clients together, headers and lost datagrams included.</summary>
    public long BytesDown => Interlocked.Read(ref bytesDown);

    /// <summary>Copies of the last datagrams that clients sent.</summary>
    public IReadOnlyList<byte[]> SampleUp() => samples.Copy();

    /// <summary>What the first client sent first, which opened its connection.</summary>
    public byte[]? FirstUp => Volatile.Read(ref firstUp);

    /// <summary>Sends a datagram to the host from the address and port at which the host sees the first client.</summary>
    public void Forge(byte[] datagram)
    {
        lock (backByClient)
            backByClient.Values.First().SendTo(datagram, host);
    }

    public void Dispose()
    {
        isDisposed = true;
        thread.Join();
        front.Dispose();
        foreach (var back in clientByBack.Keys)
            back.Dispose();
    }

    private static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Run()
    {
        while (!isDisposed)
        {
            try
            {
                List<Socket> readable = [front, .. clientByBack.Keys];
                Socket.Select(readable, null, null, TimeSpan.FromMilliseconds(1));
                readable.ForEach(Receive);
                while (inFlight.TryPeek(out var datagram, out var due) && due <= watch.Elapsed.TotalMilliseconds)
                {
                    inFlight.Dequeue();
                    datagram.Via.SendTo(datagram.Bytes, datagram.To);
                }
            }
            catch (SocketException)
            {
                // A peer has gone away, which to the others is one more lost datagram.
            }
        }
    }

    private void Receive(Socket socket)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        var bytes = buffer[..socket.ReceiveFrom(buffer, ref sender)];
        var isUp = socket == front;
        if (isUp)
        {
            samples.Add(bytes);
            Interlocked.CompareExchange(ref firstUp, bytes, null);
        }
        Interlocked.Add(ref isUp ? ref bytesUp : ref bytesDown, bytes.Length + HEADER_BYTES);
        var datagram = isUp
            ? new Datagram(bytes, BackFor(sender), host)
            : new Datagram(bytes, front, clientByBack[socket]);

        var link = conditions;
        if (Happens(link.LossPercent))
            return;
        for (var copies = Happens(link.DuplicatePercent) ? 2 : 1; copies > 0; copies--)
        {
            var delay = link.RoundTripMs / 2 + (random.NextDouble() * 2 - 1) * link.JitterMs;
            inFlight.Enqueue(datagram, watch.Elapsed.TotalMilliseconds + delay);
        }
    }

    private bool Happens(double percent) => random.NextDouble() * 100 < percent;

    private Socket BackFor(EndPoint client)
    {
        lock (backByClient)
        {
            if (!backByClient.TryGetValue(client, out var back))
            {
                backByClient[client] = back = Open();
                clientByBack[back] = client;
            }
            return back;
        }
    }

    private sealed record Datagram(byte[] Bytes, Socket Via, EndPoint To);
}

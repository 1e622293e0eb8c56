using System.Buffers.Binary;
using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Sockets;

namespace Tumbleroo.Netcode.Tests;

public sealed class BadInputTests : NetworkTest
{
    private const int MESSAGES = 100_000;

    private static readonly TimeSpan Flooding = TimeSpan.FromSeconds(1);

    [Fact]
    public void AHostDropsForgedEventsBeforeTheirTokensAct()
    {
        var (forger, connection) = Join();
        var (bystander, toBystander) = Join();
        var walker = SpawnWalker(connection);
        var entity = WalkerOn(forger, walker).Entity;
        NetworkEvent[] forgeries =
        [
            new Announcement { Token = new Note() },
            new Wave { TargetEntity = entity },
            new Creation { Note = new Note() },
            new Creation { Note = new Note(), TargetEntity = entity },
            new Request { Token = new Note(), TargetEntity = entity },
            new Request { Token = new Note(), Index = 16 },
            new Request { Token = new Registration() },
        ];

        foreach (var forgery in forgeries)
            SendUnchecked(forgery);
        SendUnchecked(new Request { Index = 15, Amount = 5000 });
        Settle(forger, connection);
        Settle(bystander, toBystander);

        Assert.Equal((forgeries.Length, 0, 0), (connection.DroppedMessages, Note.Acts.Count, walker.Waves));
        Assert.Equal(["[Request Token= Index=15 Amount=100]"], Heard(Host).Events);
        Assert.Same(connection, Heard(Host).LastSource);
        Assert.Empty(Heard(bystander).Events);
        Assert.Empty(Heard(Host).Numbers.Concat(Heard(bystander).Numbers));

        void SendUnchecked(NetworkEvent evnt)
        {
            evnt.Targets = (byte)GlobalTargets.Everyone;
            evnt.Hold();
            forger.HostConnection!.Outbox.Add(MessageKind.Event, evnt);
        }
    }

    [Fact]
    public void AClientCannotCommandAnotherClientsEntity()
    {
        var (_, toVictim) = Join();
        var (thief, toThief) = Join();
        var walker = SpawnWalker(toVictim);
        var stolen = WalkerOn(thief, walker);
        stolen.Entity.SetControl(true);
        stolen.Pace = 3;
        Ticks(20);
        Settle(thief, toThief);

        Assert.True(stolen.X > 0);
        Assert.Equal(0, walker.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-100_000)]
    public void SendingCommandsFasterMovesNoFaster(int firstFrame)
    {
        const int SLACK = 30;
        var (_, connection) = Join(NewRelay(new LinkConditions()));
        var walker = Host.Spawn(TestSchema.Walker).Require<Walker>();
        walker.Entity.AssignControl(connection);
        var (start, frame) = (Host.ServerFrame, firstFrame);

        Ticks(
            40,
            () =>
            {
                Host.Receive(connection, Commands(walker.Entity, frame += 127, pace: 1000), reliably: false);
                Host.Receive(connection, Commands(walker.Entity, Host.ServerFrame - 60, pace: 1000), reliably: false);
                Assert.InRange(walker.X, 0, (Host.ServerFrame - start + SLACK) * 3 * Walker.STRIDE);
            }
        );
        Assert.True(walker.X > 30 * 3 * Walker.STRIDE);
    }

    /// <summary>
    /// The library complains of every bad datagram. Left on standard output, a few thousand filled a pipe that nobody
    /// read and stopped a match server. The log counts them instead, those that it does not complain of too.
    /// </summary>
    [Fact]
    public void JunkDatagramsFromStrangersLeaveTheLinksUpAndTheLogShort()
    {
        var relay = NewRelay(new LinkConditions());
        var (client, connection) = Join(relay);
        Settle(client, connection);
        var (standardOutput, networkLines) = (new StringWriter(), new List<string>());
        var console = Console.Out;
        Console.SetOut(standardOutput);
        Log.Written += Note;
        bool stayed;
        var (random, spoiled) = (0, 0);
        try
        {
            var port = Host.LocalEndPoint!.Port;
            var flood = Task.Run(() => (random, spoiled) = JunkFlood.Send(port, 5000, relay.SampleUp(), Flooding));
            Await(() => flood.IsCompleted);
            Settle(client, connection);
            stayed = connection.IsConnected;
            Host.Shutdown();
        }
        finally
        {
            Console.SetOut(console);
            Log.Written -= Note;
        }

        Assert.True(stayed);
        Assert.Equal("", standardOutput.ToString());
        Assert.True(networkLines.Count <= 10, string.Join("\n", networkLines));
        Assert.Contains(networkLines, line => line.Contains("more lines like", StringComparison.Ordinal));
        // Every random one is counted, with a joining peer's first few; the library takes some spoiled copies for its
        // peer's, and drops those itself.
        Assert.InRange(CountedStrangers(networkLines), random, random + spoiled + 100);

        void Note(LogEntry entry)
        {
            if (entry.Message.StartsWith("Network", StringComparison.Ordinal))
                lock (networkLines)
                    networkLines.Add(entry.Message);
        }
    }

    /// <summary>
    /// A threadless host, as a match server is, is handed its clients' datagrams with the library's peer in place of
    /// the address. Taken for strangers', they made the count of junk grow by every datagram of a race.
    /// </summary>
    [Fact]
    public void AThreadlessHostCountsNoneOfItsClientsDatagramsAsJunk()
    {
        BeThreadless();
        var (client, connection) = Join(NewRelay(new LinkConditions()));
        var lines = new List<string>();
        Log.Written += Note;
        try
        {
            Settle(client, connection);
            Ticks(120);
            Host.Shutdown();
        }
        finally
        {
            Log.Written -= Note;
        }

        // Only the requests to connect, before the link was up.
        Assert.InRange(CountedStrangers(lines), 1, 5);

        void Note(LogEntry entry)
        {
            lock (lines)
                lines.Add(entry.Message);
        }
    }

    /// <summary>What the last count of datagrams from no peer's address says there were in all.</summary>
    /// <summary>A match server's host is threadless.</summary>
    private void BeThreadless()
    {
        Host.Shutdown();
        Host.StartHost(0, new NetworkConfig { BindAddress = IPAddress.Loopback, IsThreadless = true });
    }

    /// <summary>A copy of a request to connect, as if sent a second after it: the library takes a later one anew.</summary>
    private static byte[] Later(byte[] request)
    {
        const int TIME_AT = 5;
        var later = request.ToArray();
        var time = BinaryPrimitives.ReadInt64LittleEndian(later.AsSpan(TIME_AT));
        BinaryPrimitives.WriteInt64LittleEndian(later.AsSpan(TIME_AT), time + TimeSpan.TicksPerSecond);
        return later;
    }

    private static int CountedStrangers(List<string> log)
    {
        string counted;
        lock (log)
            counted = log.Last(line => line.Contains("from no peer's address", StringComparison.Ordinal));
        return int.Parse(
            counted[(counted.LastIndexOf('(') + 1)..counted.IndexOf(" in all", StringComparison.Ordinal)],
            CultureInfo.InvariantCulture
        );
    }

    [Fact]
    public void GarbageFromOneClientHarmsNeitherTheHostNorAnother()
    {
        var (vandal, toVandal) = Join();
        var (client, connection) = Join();
        var walker = SpawnWalker(connection);
        var predicted = WalkerOn(client, walker);
        var samples = Overhear(
            vandal,
            client,
            () =>
            {
                SpawnWalker(toVandal);
                var request = vandal.CreateEvent<Request>();
                request.Token = new Note { Numbers = [1, 2, 3] };
                request.Send();
                Settle(vandal, toVandal);
            }
        );

        predicted.Pace = 1;
        Bombard(Host, toVandal, samples);
        predicted.Pace = 0;

        var end = predicted.X;
        Await(() => walker.X == end);
        Settle(client, connection);
        Assert.Equal((end, 0, 0), (predicted.X, connection.DroppedMessages, client.HostConnection!.DroppedMessages));
        Assert.Empty(Heard(client).Events);
    }

    [Fact]
    public void GarbageToOneClientHarmsNeitherItNorTheHost()
    {
        var (client, connection) = Join();
        var samples = Overhear(
            Host,
            Host,
            () =>
            {
                var walker = SpawnWalker(connection);
                walker.Note = new Note { Numbers = [0] };
                SpawnWalker().Pace = 1;
                var evnt = Host.CreateEvent<Announcement>();
                (evnt.Text, evnt.Subject, evnt.Token) = ("text", walker.Entity, new Registration());
                evnt.Send();
                Wave.Create(walker.Entity).Send();
                Ticks(10);
                Host.Destroy(walker.Entity);
            }
        );

        Bombard(client, client.HostConnection!, samples);

        Host.CreateEvent<Announcement>().Send();
        Heard(client).Numbers.Clear();
        Await(() => Heard(client).Numbers.Count == 1 && Math.Abs(client.ServerFrame - Host.ServerFrame) <= 3);
        Assert.True(connection.IsConnected);
    }

    /// <summary>
    /// Anyone can send a request to connect from a racer's address and port, and the library would end the racer's
    /// connection to take the newcomer's; a replay of what the racer sent before did the same once. A match server's
    /// host is threadless. The library reads a request whatever connection number its first byte carries.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RequestsAndReplaysFromALiveConnectionsAddressLeaveItUp(bool isThreadless)
    {
        if (isThreadless)
            BeThreadless();
        var relay = NewRelay(new LinkConditions());
        var (client, connection) = Join(relay);
        Settle(client, connection);
        var opening = relay.FirstUp!;
        var later = Later(opening);

        var numbered = later.ToArray();
        numbered[0] |= 1 << 5;
        foreach (var forged in relay.SampleUp().Prepend(opening).Append(later).Append(numbered))
            relay.Forge(forged);
        Ticks(30);
        Settle(client, connection);

        Assert.Equal([connection], Host.Connections);
        Assert.True(client.HostConnection!.IsConnected);
    }

    /// <summary>
    /// As a client that comes back on the same address and port, once its last connection has ended. It asks again
    /// and again, as the library does, since the host may hear it before the old link is wholly gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARequestFromAnAddressWhoseConnectionEndedGetsIn(bool isThreadless)
    {
        if (isThreadless)
            BeThreadless();
        var relay = NewRelay(new LinkConditions());
        var (client, connection) = Join(relay);
        var again = Later(relay.FirstUp!);

        client.Shutdown();
        Await(() => Host.Connections.Count == 0);
        Await(() =>
        {
            relay.Forge(again);
            return Host.Connections.Count == 1;
        });
        Assert.NotSame(connection, Host.Connections[0]);
    }

    [Fact]
    public void StrayDatagramsHarmNoPeer()
    {
        var (client, connection) = Join();
        using var stranger = new UdpClient();
        var random = new Random(1);
        Ticks(
            20,
            () =>
            {
                for (var i = 0; i < 100; i++)
                {
                    var datagram = new byte[random.Next(1, 64)];
                    random.NextBytes(datagram);
                    stranger.Send(datagram, (i % 2 == 0 ? Host : client).LocalEndPoint);
                }
            }
        );

        Settle(client, connection);
        Assert.Equal([connection], Host.Connections);
    }

    private static byte[] Commands(NetworkEntity entity, int firstFrame, int pace)
    {
        var (inputs, update) = (new Packet(), new Packet());
        inputs.WriteInt(127, Prediction.COUNT_BITS);
        inputs.WriteBool(false);
        inputs.WriteInt(firstFrame);
        inputs.WriteBool(false);
        inputs.WriteInt(1, NetworkSchema.ID_BITS);
        inputs.WriteInt(pace);
        for (var i = 1; i < 127; i++)
            inputs.WriteInt(0b11, 2);

        update.WriteInt((int)MessageKind.Update, 8);
        update.WriteInt(0);
        new RoundTrip().Write(update, 0);
        update.WriteBool(true);
        update.WriteInt(entity.Id, NetworkEntity.ID_BITS);
        update.WriteInt(inputs.Length, UpdateExchange.LENGTH_BITS);
        update.Append(inputs);
        update.WriteBool(false);
        return update.Bytes.ToArray();
    }

    private static byte[] Spoil(byte[] sample, Random random)
    {
        var message = sample.ToArray();
        switch (random.Next(4))
        {
            case 0:
                message = new byte[random.Next(64)];
                random.NextBytes(message);
                break;
            case 1:
                random.NextBytes(message.AsSpan(random.Next(message.Length)));
                break;
            case 2:
                return message[..random.Next(message.Length)];
            default:
                for (var flips = random.Next(1, 4); flips > 0; flips--)
                    message[random.Next(message.Length)] ^= (byte)(1 << random.Next(8));
                break;
        }
        return message;
    }

    /// <summary>Real messages, by kind, so that the rare kinds are spoiled as often as the common ones.</summary>
    private List<byte[][]> Overhear(NetworkPeer first, NetworkPeer second, Action play)
    {
        List<byte[]> messages = [];
        NetworkPeer[] senders = [first, second];
        Array.ForEach(senders, sender => sender.Transport!.Sending += messages.Add);
        play();
        Ticks(10);
        Array.ForEach(senders, sender => sender.Transport!.Sending -= messages.Add);
        return [.. messages.GroupBy(message => message[0], (_, ofKind) => ofKind.ToArray())];
    }

    private void Bombard(NetworkPeer target, Connection source, List<byte[][]> samples)
    {
        const int ROUNDS = 50;
        var random = new Random(1);
        var mostAllocated = 0L;
        Ticks(
            ROUNDS,
            () =>
            {
                for (var sent = 0; sent < MESSAGES / ROUNDS; )
                {
                    var ofKind = samples[random.Next(samples.Count)];
                    var message = Spoil(ofKind[random.Next(ofKind.Length)], random);

                    // A goodbye would be obeyed, and end the test early.
                    if (message is [(byte)MessageKind.Goodbye, ..])
                        continue;
                    mostAllocated = Math.Max(
                        mostAllocated,
                        BytesAllocatedBy(() => target.Receive(source, message, reliably: true))
                    );
                    sent++;
                }
            }
        );

        Assert.InRange(source.DroppedMessages, MESSAGES / 4, MESSAGES);
        Assert.InRange(mostAllocated, 0, 4 << 20);
    }
}

/*
 * Runs real peers against one another over sockets to check how a connection is made, refused,
 * lost and ended. Tests use the Host from the base class, get clients from Join, Knock or NewPeer,
 * and put a relay between them where loss or delay matters. What a peer went through is read back
 * from Heard(peer), whose Calls keep the order of the callbacks. Peers work on after a call
 * returns, so a test waits with Await or Settle before it asserts.
 */
using System.Net;

namespace Tumbleroo.Netcode.Tests;

public sealed class ConnectionTests : NetworkTest
{
    [Fact]
    public void TokensTravelWithTheRequestTheAcceptanceAndTheGoodbye()
    {
        // The numbers 1, 2 and 3 mark the request, the acceptance and the goodbye, so a token that
        // turned up in the wrong place would show.
        Heard(Host).Answer = new Registration { Numbers = [2] };
        var (client, connection) = Join(NewRelay(PoorLink), new Note { Numbers = [1] });
        var toHost = client.HostConnection!;

        Host.CreateEvent<Announcement>().Send();
        connection.Disconnect(new Note { Numbers = [3] });
        Await(() => !client.IsRunning);

        IToken?[] tokens = [connection.ConnectToken, toHost.AcceptToken, toHost.DisconnectToken];
        Assert.Equal([1, 2, 3], tokens.Select(token => ((Note)token!).Numbers[0]));
        // The announcement was sent just before the goodbye and still arrives.
        Assert.Single(Heard(client).Numbers);
        Assert.Equal(
            ["begin", "started", "connected", "disconnected Disconnected", "shutdown Disconnected"],
            Heard(client).Calls
        );
        // The host hears no shutdown, because it runs on when a client leaves.
        Assert.Equal(["begin", "started", "connected", "disconnected Disconnected"], Heard(Host).Calls);
    }

    [Fact]
    public void AThreadlessHostWelcomesHearsAndTakesItsLeave()
    {
        Host.Shutdown();
        // Port 0 lets the system choose a free port.
        Host.StartHost(0, new NetworkConfig { BindAddress = IPAddress.Loopback, IsThreadless = true });
        var (client, connection) = Join(NewRelay(PoorLink));
        Settle(client, connection);

        Host.Shutdown();
        Await(() => !client.IsRunning);
        Assert.Equal("shutdown Shutdown", Heard(client).Calls[^1]);
    }

    /// <summary>
    /// A match server's host is threadless. What it sends a newcomer at once, the welcome and then the game settings in
    /// chunks nearly a datagram long, leaves the socket in the stream's order, so that the client need not hold the
    /// chunks back for a welcome that comes after them. The short messages follow the welcome, and share its datagram.
    /// </summary>
    [Fact]
    public void AThreadlessHostsStreamLeavesTheSocketInOrder()
    {
        List<byte[]> datagrams = [];
        // The tap is set just while the host starts and cleared before the client joins. The
        // host's later datagrams are still noted, and the client's stay out of the list.
        DatagramTap.Sent = datagram =>
        {
            lock (datagrams)
                datagrams.Add(datagram);
        };
        Host.Shutdown();
        Host.StartHost(0, new NetworkConfig { BindAddress = IPAddress.Loopback, IsThreadless = true });
        DatagramTap.Sent = null;
        // Each message is filled with a byte of its own, so that it can be found inside a
        // datagram: one short, six long, one short, one long.
        byte[][] messages = [Filled(0xA1, 16), .. Enumerable.Range(0xB1, 6).Select(i => Filled(i, 1000))];
        messages = [.. messages, Filled(0xA2, 16), Filled(0xB7, 1000)];
        Heard(Host).Joined = connection =>
        {
            foreach (var message in messages)
                connection.SendRawData(message);
        };
        var (client, connection) = Join();
        Settle(client, connection);

        int[] leaving;
        // Finds the first datagram that holds a message whole. A message that was missing or split
        // would give -1.
        lock (datagrams)
            leaving = [.. messages.Select(message => datagrams.FindIndex(sent => sent.AsSpan().IndexOf(message) >= 0))];
        Assert.DoesNotContain(-1, leaving);
        // Messages that share a datagram have equal indices, so the order need not be strictly
        // rising.
        Assert.Equal(leaving.Order(), leaving);
    }

    [Fact]
    public void WhatAClientSendsJustBeforeItShutsDownArrives()
    {
        // With a round trip of 100 ms, the report is still under way when the client shuts down.
        var (client, _) = Join(NewRelay(new LinkConditions(RoundTripMs: 100)));
        client.CreateEvent<Report>(GlobalTargets.Host).Send();
        client.Shutdown();

        Await(() => Host.Connections.Count == 0);
        Assert.Equal(["[Report]"], Heard(Host).Events);
        Assert.Equal("disconnected Shutdown", Heard(Host).Calls[^1]);
    }

    [Fact]
    public void AHostRefusesByChoiceAndAlsoAnotherSchemaOrAForbiddenToken()
    {
        NetworkPeer[] strangers =
        [
            Knock(schema: TestSchema.Create().Type<string>(99)),
            Knock(token: new Registration()),
        ];
        Await(() => strangers.All(stranger => Heard(stranger).Calls.Contains("refused")));
        // Registration inherits Note.Read, which records each token it reads. An empty list shows
        // that the forbidden token was refused unread.
        Assert.Empty(Note.Reads);

        (Heard(Host).Refuses, Heard(Host).Answer) = (true, new Note { Numbers = [4] });
        var client = Knock();
        Await(() => Heard(client).Calls.Contains("refused"));
        Assert.Equal([4], ((Note)Heard(client).Answer!).Numbers);
        Assert.Empty(Host.Connections);
    }

    [Fact]
    public void SilenceFailsAnAttemptAndEndsAConnection()
    {
        var hasty = new NetworkConfig { ConnectionTimeoutMs = 1500 };
        var (dead, dying) = (NewRelay(new LinkConditions(LossPercent: 100)), NewRelay(new LinkConditions()));
        var (unheard, cutOff) = (NewPeer(), NewPeer());
        unheard.StartClient(hasty);
        unheard.Connect(dead.EndPoint);
        cutOff.StartClient(hasty);
        cutOff.Connect(dying.EndPoint);
        Await(() => cutOff.IsConnected);
        // The loss begins once the client is connected, so this one ends by timeout, while the
        // other fails to connect at all.
        dying.Conditions = dead.Conditions;

        Await(() => Heard(unheard).Calls.Contains("connect failed") && !cutOff.IsRunning);
        Assert.Equal("shutdown Timeout", Heard(cutOff).Calls[^1]);
    }

    [Fact]
    public void APortInUseFailsTheStartButAHostCanRestartOnItsOwn()
    {
        var (endpoint, config) = (Host.LocalEndPoint!, new NetworkConfig { BindAddress = IPAddress.Loopback });
        var rival = NewPeer();
        rival.StartHost(endpoint.Port, config);
        Ticks(1);
        Assert.Equal(["begin", "start failed SocketError"], Heard(rival).Calls);
        Assert.False(rival.IsRunning);

        var client = NewPeer();
        // The same client and the same port are used in each run, so anything left over from the
        // last run would show.
        for (var run = 0; run < 3; run++)
        {
            client.StartClient();
            client.Connect(endpoint);
            Await(() => client.IsConnected);
            Host.Shutdown();
            Await(() => !client.IsRunning);
            Host.StartHost(endpoint.Port, config);
            Assert.Equal((true, 0), (Host.IsRunning, Host.ServerFrame));
        }
    }

    [Fact]
    public void ARelaySessionLeadsToItsHost()
    {
        var client = NewPeer();
        client.RelayCloud = new LocalRelayCloud().Announce("match-1", Host.LocalEndPoint!);
        client.StartClient();
        // The session asked for is not the one announced: the client hears SessionNotFound first,
        // and is connected all the same.
        client.JoinRelaySession(new RelaySession("match-2"));

        Await(() => client.IsConnected);
        Assert.Equal(["begin", "started", "SessionNotFound", "connected"], Heard(client).Calls);
    }

    private static byte[] Filled(int value, int length) => Enumerable.Repeat((byte)value, length).ToArray();
}

/*
 * Checks where events go, in what order they arrive and who may raise them. Reliable events travel
 * in the ordered stream, which Settle waits for; entity events and unreliable ones travel off it,
 * so tests use Await for those or allow for loss. Heard(peer) records the global events, and a
 * Walker counts the waves that reach its own copy of the entity.
 */
namespace Tumbleroo.Netcode.Tests;

public sealed class EventTests : NetworkTest
{
    [Fact]
    public void OverAPoorLinkEventsAndRawDataArriveOnceAndInOrder()
    {
        var (client, connection) = Join(NewRelay(PoorLink));
        var large = new byte[40_000];
        // The fixed seed gives the same bytes on each run, and random ones reveal a piece that is
        // lost or out of place.
        new Random(1).NextBytes(large);
        connection.SendRawData(large);
        connection.SendRawData([7]);

        var sent = 0;
        Ticks(
            100,
            () =>
            {
                // Three events in each of 100 ticks make 300, numbered 0 to 299.
                for (var i = 0; i < 3; i++)
                {
                    var evnt = Host.CreateEvent<Announcement>(GlobalTargets.AllClients);
                    (evnt.Number, evnt.Token) = (sent++, new Note());
                    evnt.Send();
                }
            }
        );
        Await(() => Heard(client).Numbers.Count >= sent);
        Assert.Equal(large, client.HostConnection!.ReceiveRawData());
        Assert.Equal([7], client.HostConnection.ReceiveRawData()!);
        Settle(client, connection);

        Assert.Equal(Enumerable.Range(0, sent), Heard(client).Numbers);
        // Each event carries a token, and reading one adds it to Note.Reads. Equal counts show
        // that nothing sent again over the poor link was read twice.
        Assert.Equal(sent, Note.Reads.Count);
        Assert.Empty(Heard(Host).Numbers);
    }

    [Fact]
    public void ATokenIsWrittenAtTheFlushAndAnEventCanNameAFreshEntity()
    {
        var (client, connection) = Join();
        List<(int?, int)> arrived = [];
        Heard(client).Announced = evnt => arrived.Add((evnt.Subject?.Id, ((Note)evnt.Token!).Numbers.Sum()));

        var (entity, note) = (Host.Spawn(TestSchema.Walker), new Note());
        // The first call names an entity spawned a moment ago, and the second one that is already
        // destroyed, which arrives as null.
        Announce();
        Host.Destroy(entity);
        Announce();
        // Changed after both sends, yet both events arrive with 5, since the token is written at
        // the flush. Whoever sends a token must leave it alone until then, unless the change is
        // meant to go out.
        note.Numbers = [5];
        Settle(client, connection);

        Assert.Equal([(entity.Id, 5), (null, 5)], arrived);
        Assert.Empty(client.Entities);

        void Announce()
        {
            var evnt = Host.CreateEvent<Announcement>(GlobalTargets.Connection, connection);
            (evnt.Subject, evnt.Token) = (entity, note);
            evnt.Send();
        }
    }

    [Fact]
    public void EntityEventsReachTheirTargets()
    {
        var (controller, toController) = Join();
        var (onlooker, toOnlooker) = Join();
        var walker = SpawnWalker(toController);
        // The order is owner, controller, onlooker, and the expected counts below follow it. The
        // host spawned the walker and raises the waves, so Owner and Self both mean the first
        // copy.
        Walker[] copies = [walker, WalkerOn(controller, walker), WalkerOn(onlooker, walker)];
        (EntityTargets, int[])[] cases =
        [
            (EntityTargets.Everyone, [1, 1, 1]),
            (EntityTargets.AllButOwner, [0, 1, 1]),
            (EntityTargets.AllButController, [1, 0, 1]),
            (EntityTargets.Controller, [0, 1, 0]),
            (EntityTargets.Owner, [1, 0, 0]),
            (EntityTargets.Self, [1, 0, 0]),
            (EntityTargets.AllButOwnerAndController, [0, 0, 1]),
            (EntityTargets.ControllerAndOwner, [1, 1, 0]),
        ];

        foreach (var (targets, expected) in cases)
        {
            // The counters run on from case to case, so each case compares the difference.
            var before = copies.Select(copy => copy.Waves).ToArray();
            Wave.Create(walker.Entity, targets).Send();
            // It goes off the stream, so the stream settling says nothing of it.
            Settle(controller, toController);
            Settle(onlooker, toOnlooker);
            Await(() => expected.SequenceEqual(copies.Select((copy, i) => copy.Waves - before[i])));
        }
    }

    [Fact]
    public void UnreliableEventsGoOffTheStreamWhichStillConfirmsEveryState()
    {
        var (client, connection) = Join(NewRelay(PoorLink with { LossPercent = 25 }));
        var walker = SpawnWalker();
        var copy = WalkerOn(client, walker);
        List<Reliability> arrived = [];
        Heard(client).Announced = evnt => arrived.Add(evnt.Reliability);
        copy.Waved = evnt => arrived.Add(evnt.Reliability);

        // Each tick raises two unreliable events and a reliable one, so 40 ticks give 80 of the
        // first and 40 of the second.
        const int EACH = 40;
        Ticks(
            EACH,
            () =>
            {
                Wave.Create(walker.Entity).Send();
                Host.CreateEvent<Announcement>(GlobalTargets.AllClients, reliability: Reliability.Unreliable).Send();
                Host.CreateEvent<Announcement>(GlobalTargets.AllClients).Send();
                // Lap ranges from 0 to 7, so the remainder keeps it in range while changing it
                // each tick.
                walker.State.Lap = (walker.State.Lap + 1) % 8;
            }
        );
        Settle(client, connection);

        // A lost one stays lost; the host's own listeners hear every one that it raised for everyone.
        Assert.Equal(EACH, walker.Waves);
        Assert.Equal(EACH, arrived.Count(reliability => reliability == Reliability.ReliableOrdered));
        // The bounds, 1 and 79, ask that at least one of the 80 arrives and at least one is lost.
        Assert.InRange(arrived.Count(reliability => reliability == Reliability.Unreliable), 1, 2 * EACH - 1);

        // Had the client counted the unreliable ones as part of the stream, it would never confirm an update again.
        var newest = int.MaxValue;
        Host.Transport!.Sending += message => newest = message.Length;
        Await(() => copy.State.Lap == walker.State.Lap && newest <= 12);
    }

    /// <summary>Off the stream, an entity's event may come before its spawn or after its despawn.</summary>
    [Fact]
    public void AnEntityEventForAnEntityNotHereIsDroppedQuietly()
    {
        var (client, _) = Join();
        var walker = SpawnWalker();
        var copy = WalkerOn(client, walker);
        byte[]? wave = null;
        // Keeps the first event message that the host sends, to be replayed after the despawn.
        Host.Transport!.Sending += message => wave ??= message[0] == (byte)MessageKind.Event ? message : null;
        Wave.Create(walker.Entity).Send();
        Await(() => copy.Waves == 1);

        Host.Destroy(walker.Entity);
        Await(() => client.Entities.Count == 0);
        client.Receive(client.HostConnection!, wave, reliably: false);
        // The late wave neither reaches the old copy nor counts as a dropped message.
        Assert.Equal((1, 0), (copy.Waves, client.HostConnection!.DroppedMessages));
    }

    [Fact]
    public void CreatingChecksTheSenderRule()
    {
        var (client, _) = Join();
        var theirs = WalkerOn(client, SpawnWalker()).Entity;

        // The schema lets the host raise an Announcement, clients a Report and an entity's owner a
        // Wave. Creating the event is enough to be refused; nothing is sent.
        Refused("You are not the server, you can not raise this event", () => client.CreateEvent<Announcement>());
        Refused("You are not a client, you can not raise this event", () => Host.CreateEvent<Report>());
        Refused($"You are not the owner of {theirs}, you can not raise this event", () => Wave.Create(theirs));
        Refused(
            "You can not raise events on entities which are not attached",
            () => Wave.Create(TestSchema.Walker.Build().Entity)
        );

        static void Refused(string text, Func<object> create) =>
            Assert.Equal(text, Assert.Throws<NetworkException>(create).Message);
    }
}

/*
 * Checks what item data costs on the wire, what a reader refuses, and what reading registers. Sent
 * writes an instance into bytes and wraps them in a new packet, and the tests read that into a
 * fresh ItemInstance, as a client would. Host and client share one process here, so the managers'
 * lists show just what the reading added.
 */
namespace Tumbleroo.Game.Tests;

public sealed class ItemWireTests : ItemTest
{
    private static readonly ProjectileLaunch launch = new(new(1, 2, 0), new(3, 4, 0), 0.5f, 2);

    /// <summary>
    /// xUnit constructs the class anew for each test, so each has its own race and empty records.
    /// </summary>
    public ItemWireTests() => Watch(ItemDuel.Start(1));

    [Fact]
    public void EachKindTakesItsOwnNumberOfBits()
    {
        var collection = new LocalItemCollection(1, User, null, 0, ItemType.HOOK, 1, false);
        (int Bits, Action<Packet> Write)[] formats =
        [
            (43, collection.Write),
            (33, new RemoteItemCollection(collection).Write),
            (6, new FogData().Write),
            (8, new SpeedBoostData(2).Write),
            (46, new ExplosionData(default(Vector3)).Write),
            (49, new MissileData(default, null, 1).Write),
            (53, new HookData(default, 1, true, Rival, default).Write),
            (90, new HookData(default, 1, true, null, default).Write),
            (62, new FakeItemBoxData(default, 0, 1).Write),
            (159, new BananarangData(launch).Write),
            (222, new BananarangData(launch) { BouncedOffWall = true, BounceDirection = Vector3.Left }.Write),
            (171, new BazookaData(launch, 0, true, 1).Write),
        ];
        // The sizes show which fields are optional: a bounce adds 63 bits to a bananarang (222
        // against 159), and a hook with no target player takes 37 more than one with (90 against
        // 53).
        Assert.Equal(formats.Select(format => format.Bits), formats.Select(format => Written(format.Write).Length));
    }

    [Fact]
    public void ATokenWithABadLevelKindOrPlayerIsRefusedAndRegistersNothing()
    {
        ItemInstanceData[] bad =
        [
            new SpeedBoostData(0),
            new MissileData(default, null, 3),
            new ToxicCloudData(default, 0),
            new BombonutData(launch, 0, 2, false),
            new BazookaData(launch, 0, false, 3),
            new UnknownKind(),
        ];
        foreach (var data in bad)
            Assert.Throws<MalformedMessageException>(() => new ItemInstance().Read(Sent(data)));
        // Written while seat 1 is still filled, since Sent needs the rival. The same fog data is
        // accepted elsewhere, so only the missing player can make this reading fail.
        var fromAStranger = Sent(new FogData());
        Race.Match.Players[1] = null;
        Assert.Throws<MalformedMessageException>(() => new ItemInstance().Read(fromAStranger));

        // A refused token must leave neither its instance nor the collection that came with it.
        Assert.Empty(MatchItemInstancesManager.Required.Elements);
        Assert.Empty(MatchItemCollectionsManager.Required.Elements);
    }

    /// <summary>
    /// A projectile's news end with whether it keeps its radius off a wall, however its flight has gone on since the
    /// throw: the host keeps a fall from rest and a belt's turns to itself. A client that reads them flies from the
    /// throw, at the launch's velocity, to the end that they give.
    /// </summary>
    [Fact]
    public void AProjectilesNewsEndAtItsRadiusWhateverTheHostHasWorkedOutSince()
    {
        var now = TickManager.CurrentServerTick;
        var sent = new BananarangData(launch)
        {
            CollisionTick = now + 300,
            PathTick = now + 100,
            MovementStart = (new(31.5f, 6, 0), now + 50),
        };
        sent.RideFrom(now + 200, new(26, 1, 0));
        // The total is 159 bits, the same as for a bananarang fresh from its launch, so the path
        // tick, the movement start and the ride add nothing.
        Assert.Equal(6 + 40 + 112 + 1, Written(sent.Write).Length);

        var arrived = (NetworkedProjectileData)Travel(sent);
        // The end arrives as the ride's tick, now + 200, and not the now + 300 set before it.
        Assert.Equal((now + 200, null, null), (arrived.CollisionTick, arrived.MovementStart, arrived.Landing));
        Assert.Equal(arrived.LaunchVelocity, arrived.CurrentVelocity);
    }

    private ItemInstanceData Travel(ItemInstanceData data)
    {
        var copy = new ItemInstance();
        copy.Arrive(Sent(data));
        return copy.Data;
    }

    [Fact]
    public void OnlyTheFirstReadingOfAnInstanceRegistersItAndWakesThoseWhoWait()
    {
        List<ItemInstance> arrived = [];
        MatchItemInstancesManager.Required.AddRemoteItemInstanceAddedCallbackForId(7, arrived.Add);
        MatchItemInstancesManager.Required.AddRemoteItemInstanceAddedCallbackForId(7, arrived.Add);
        var first = new ItemInstance();

        first.Arrive(Sent(new FogData()));
        new ItemInstance().Arrive(Sent(new FogData()));

        // Two callbacks wait for id 7 and each runs once, with the first instance. The second
        // reading of the same id wakes nobody and replaces nothing.
        Assert.Equal([first, first], arrived);
        Assert.Same(first, Assert.Single(MatchItemInstancesManager.Required.Elements));
        Assert.True(MatchItemCollectionsManager.Required.ContainsElementWithId(3));
    }

    private Packet Sent(ItemInstanceData data)
    {
        var collection = new LocalItemCollection(3, Rival, null, TickManager.CurrentServerTick, ItemType.FOG, 1, false);
        return new(Written(new ItemInstance(collection, 7, collection.Tick, data).Write).Bytes);
    }

    private sealed class UnknownKind() : AbstractItemData((ItemEntityType)40);
}

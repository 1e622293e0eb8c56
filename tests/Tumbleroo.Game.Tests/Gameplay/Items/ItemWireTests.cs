namespace Tumbleroo.Game.Tests;

public sealed class ItemWireTests : ItemTest
{
    private static readonly ProjectileLaunch launch = new(new(1, 2, 0), new(3, 4, 0), 0.5f, 2);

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
            (171, new BananarangData(launch).Write),
            (234, new BananarangData(launch) { BouncedOffWall = true, BounceDirection = Vector3.Left }.Write),
            (183, new BazookaData(launch, 0, true, 1).Write),
        ];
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
        var fromAStranger = Sent(new FogData());
        Race.Match.Players[1] = null;
        Assert.Throws<MalformedMessageException>(() => new ItemInstance().Read(fromAStranger));

        Assert.Empty(MatchItemInstancesManager.Required.Elements);
        Assert.Empty(MatchItemCollectionsManager.Required.Elements);
    }

    /// <summary>
    /// A projectile's news carry its path as the host has it when it writes them: the tick at which it was worked out,
    /// and the start of a movement other than the throw's, which begins at rest.
    /// </summary>
    [Fact]
    public void AProjectileTokenCarriesTheTickOfItsPathAndTheStartOfItsMovement()
    {
        var now = TickManager.CurrentServerTick;
        var sent = new BananarangData(launch) { CollisionTick = now + 300, PathTick = now + 100 };
        // The host starts the movement where the clients read it to be; sent again as read, this one would drop a step.
        var start = sent.StartMovementAt(new Vector3(31.503778f, 6, 0), now + 50);
        var arrived = (NetworkedProjectileData)Travel(sent);
        Assert.Equal((now + 100, (start, now + 50)), (arrived.PathTick, arrived.MovementStart));
        Assert.Equal(Vector3.Zero, arrived.CurrentVelocity);

        var thrown = (NetworkedProjectileData)Travel(
            new BananarangData(launch) { CollisionTick = now + 300, PathTick = now + 250 }
        );
        Assert.Equal((now + 250, null), (thrown.PathTick, thrown.MovementStart));
        Assert.Equal(thrown.LaunchVelocity, thrown.CurrentVelocity);
    }

    /// <summary>
    /// A path worked out long before its end, or a movement begun long before the path was last worked out, arrives at
    /// the ticks that were sent, however far apart. A jelly that fell onto a belt keeps the start of its fall while the
    /// belt's turns work its path out again, so that start may lie well before the path's tick; and the host steps a
    /// racer that lags at a tick before the fall that another racer's step began, so it may lie after it too.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(1022, 1022)]
    [InlineData(1023, 1023)]
    [InlineData(1024, 1024)]
    [InlineData(300, 1200)]
    [InlineData(2000, 5000)]
    [InlineData(100, -5)]
    [InlineData(100, -1200)]
    public void AProjectileTokenCarriesItsTicksHoweverFarFromThePathTick(int pathToEnd, int startToPath)
    {
        var path = TickManager.CurrentServerTick + 6000;
        var sent = new BananarangData(launch) { CollisionTick = path + pathToEnd, PathTick = path };
        var start = sent.StartMovementAt(new Vector3(31.5f, 6, 0), path - startToPath);
        var arrived = (NetworkedProjectileData)Travel(sent);
        Assert.Equal(
            (path + pathToEnd, path, (start, path - startToPath)),
            (arrived.CollisionTick, arrived.PathTick, arrived.MovementStart)
        );
    }

    /// <summary>
    /// The news of a projectile that rides a belt which has turned since it landed carry the landing, however far back,
    /// beside the ride from the latest turn; those of one that has not turned carry none.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(5000)]
    public void AProjectileTokenCarriesTheLandingOfARideThatHasTurned(int landedBefore)
    {
        var turned = TickManager.CurrentServerTick + 6000;
        var landing = new Vector3(24.5f, 1, 0);
        var sent = new BananarangData(launch) { CollisionTick = turned - landedBefore, CollisionPosition = landing };
        sent.RideFrom(turned, new(26, 1, 0));
        var arrived = (NetworkedProjectileData)Travel(sent);
        Assert.Equal((turned, turned), (arrived.CollisionTick, arrived.PathTick));
        Assert.Equal((PacketValues.AsReadPosition(landing), turned - landedBefore), arrived.Landing);

        var riding = (NetworkedProjectileData)Travel(new BananarangData(launch) { CollisionTick = turned });
        Assert.Null(riding.Landing);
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

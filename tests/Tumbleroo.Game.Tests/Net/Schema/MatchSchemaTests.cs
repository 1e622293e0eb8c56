/*
 * Checks the match's network schema at two levels: the list of message types with their ids,
 * senders and listeners, and the exact bits and limits of what travels. The constructor starts a
 * single-player network, and xUnit runs it afresh for each test. A property set goes through
 * `Written`, which clamps and writes it, and a token through `Travel`, which writes it and reads
 * it back; `Holding` builds extreme input by hand. Quantised values are cut down to a step of
 * their grid, so an expected value often lies just below the one sent.
 */
namespace Tumbleroo.Game.Tests;

public sealed class MatchSchemaTests : SceneTest
{
    private readonly Ear ear = new();

    /// <summary>
    /// `MatchNetwork` is static, so each test sets the schema again before starting the network.
    /// The ear is spawned before the start as well, so it is in the scene for the frames that
    /// follow.
    /// </summary>
    public MatchSchemaTests()
    {
        MatchNetwork.Schema = MatchSchema.Create();
        Spawn(ear);
        MatchNetwork.StartSinglePlayer();
        Frames();
    }

    /// <summary>
    /// The sorted ids must equal 1 to 55, so a gap or a duplicate fails. Adding a message type
    /// means raising the counts here.
    /// </summary>
    [Fact]
    public void TheIdsHaveNoGapsAndEveryEventHasItsListeners()
    {
        var types = MatchNetwork.Schema.Types;
        Assert.Equal(Enumerable.Range(1, 55), types.Select(type => type.Id).Order());
        Assert.Equal(55, types.DistinctBy(type => type.Key).Count());
        Assert.Equal(8, MatchNetwork.Schema.TokenIdOf(typeof(PlayerInstantiationToken)));

        Type[] listeners = [typeof(GlobalEventListener), typeof(EntityEventListener<IItemState>)];
        var events = types.Where(type => type.Class.IsAssignableTo(typeof(NetworkEvent))).ToList();
        Assert.Equal(47, events.Count);
        // The two counts add up to 49, two more than the 47 events, so at least two events have
        // both a global and an entity listener. An event's listener is found by closing
        // `IEventListener<>` over the event's class.
        Assert.Equal(
            [44, 5],
            listeners.Select(l =>
                events.Count(e => l.IsAssignableTo(typeof(IEventListener<>).MakeGenericType(e.Class)))
            )
        );
    }

    [Fact]
    public void AHostHearsFromClientsOnlyTheRequestsAndReports()
    {
        string[] fromClients =
        [
            nameof(Test_UseItemTest),
            nameof(Test_TestStun),
            nameof(EV_WorldSelectionClientSelectWorld),
            nameof(EV_ClientEnteredWorldSelection),
            nameof(EV_PlayerEnteredLevel),
            nameof(Test_SetPlayerRespawnPointPosition),
            nameof(Test_MovePlayersToPlayerRespawnPositions),
            nameof(Test_SetPlayerRespawnPointDirection),
            nameof(Test_SetLap),
            nameof(EV_ClientReceivedGameSettings),
            nameof(EV_PlayerWantsToQuitAfterFinishing),
            nameof(EV_RequestEmote),
            nameof(EV_SendClientMatchCounters),
        ];
        // The sequences are compared in order, so the names above must follow the schema's own
        // order. Types open to anyone count too, since a host hears those from clients as well.
        var heard = MatchNetwork
            .Schema.Types.Where(type => type.Sender is Sender.Anyone or Sender.Clients)
            .Where(type => type.Class.IsAssignableTo(typeof(NetworkEvent)))
            .Select(type => type.Class.Name);

        Assert.Equal(fromClients, heard);
    }

    [Fact]
    public void AnEventIsClampedAndHeardOnTheNextPassUnlessItIsForClientsOnly()
    {
        // Player 16 is held to 15 and position 0 to 1, while finish type 2 is in range and stays.
        // The second event goes to clients only, so the host's ear must not record it.
        EV_FinishPlayer.Create().Post(16, 0, 2);
        EV_FinishPlayer.Create(GlobalTargets.AllClients).Post(1, 1, 1);
        Assert.Empty(ear.Heard);

        Frames();
        Assert.Equal(["[EV_FinishPlayer PlayerID=15 Position=1 FinishType=2]"], ear.Heard);
        // The single-player peer is no client, so this event is refused when it is created, before
        // it could be posted.
        Assert.Equal(
            "You are not a client, you can not raise this event",
            Assert.Throws<NetworkException>(() => EV_SendClientMatchCounters.Create()).Message
        );
    }

    /// <summary>
    /// Bits fill each byte from the lowest up. In the first case 258 gives 02010000; 2000 is 0x7D0,
    /// so D0 fills a byte and its top three bits, 111, open the next; 345 shifted by three plus
    /// those 7 is 0xACF, hence CF0A00. In the second, y is held to -320 and becomes code 0, while x
    /// = 0 becomes 319999 and not 320000 because 320 times 999.9999 is cut.
    /// </summary>
    [Fact]
    public void EventsHaveTheBitsWorkedOutByHand()
    {
        // 258 in 32 bits; 25 s held to 20, so 2000 in 11 bits; 3.457 s cut to 345 in 16 bits.
        AssertBits(
            "02010000D0CF0A00",
            59,
            new EV_StartFinishCountdown
            {
                StartFrame = 258,
                TimeToShowCountdown = 25,
                FinalCountdownTime = 3.457f,
            }
        );

        // 319999 and 0 in 20 bits each; the float 1; a set flag.
        AssertBits(
            "FFE10400000000803F01",
            73,
            new EEV_HookChangeToNonTarget { TargetPos = new(0, -400, 1), PulledUser = true }
        );
        // A string takes a 16-bit length and then its bytes: 2, then 4C and 31 for "L1", 32 bits
        // in all.
        AssertBits("02004C31", 32, new EV_StartGame { Level = "L1" });
    }

    /// <summary>
    /// Both values are written as plain 32-bit integers and read directly, so the refusal of -1 and
    /// the holding of 99 to 15 come from the reader alone.
    /// </summary>
    [Fact]
    public void AnIdOutOfRangeIsRefusedWhereAnAmountIsClamped()
    {
        Assert.Throws<MalformedMessageException>(() =>
            new EV_WorldSelectionClientSelectWorld().Read(Holding(-1), MatchNetwork.Peer)
        );

        var lap = new Test_SetLap();
        lap.Read(Holding(99), MatchNetwork.Peer);
        Assert.Equal(15, lap.Lap);
    }

    /// <summary>
    /// Limits apply before the grid: x = 400 is held to 320, then cut to code 639999 and arrives as
    /// 319.999. Z has a coarser grid of 0.07 from -16, so 0 becomes code 228 and arrives as 228 *
    /// 0.07 - 16 = -0.04.
    /// </summary>
    [Theory]
    [InlineData(400, -400, 20, 319.999f, -320, 15.99f)]
    [InlineData(0, 1.2345f, 0, -0.001f, 1.234f, -0.04f)]
    [InlineData(-320, 320, -16, -320, 319.999f, -16)]
    public void ACommandResultsPositionIsClampedAndArrivesOnItsGrid(
        float x,
        float y,
        float z,
        float arrivesX,
        float arrivesY,
        float arrivesZ
    )
    {
        var arrived = new CharacterCommandsResult();
        arrived.Read(Written(new CharacterCommandsResult { Position = new(x, y, z) }), MatchNetwork.Peer);

        Assert.InRange(Vector3.Distance(new(arrivesX, arrivesY, arrivesZ), arrived.Position), 0, 1e-4f);
    }

    [Fact]
    public void ACommandResultTakesItsFieldsWidthsAndClampsOnTheGrids()
    {
        var sent = new CharacterCommandsResult
        {
            Rotation = new(0, 0.70361567f, 0, -0.71058077f),
            BaseVelocity = new(50, -60, 7),
            GroundNormalDirection = 45.5f,
            VelocityToSet = new(12.34f, -60, 3),
            CurrentStateTitle = 40,
            CurrentRocketPathNodeID = 200,
            CurrentRacePathNodeID = 100,
        };
        // The length of 271 is 109 for the pose, 8 for the ground direction, 20 for the velocity
        // to set, 96 for three integers, 8 for the template id, 18 for three absent tokens and 12
        // for the flags.
        var packet = Written(sent);
        var arrived = new CharacterCommandsResult();
        arrived.Read(packet, MatchNetwork.Peer);

        // 49 + 32 + 28 for the pose; 32 for each integer, 8 for the template id; 6 for each absent token.
        Assert.Equal(271, packet.Length);
        // `Written` clamps the object it is given, which is why the sent velocity has changed. Its
        // z keeps 7 there but is not transmitted, so it arrives as 0.
        Assert.Equal(new Vector3(40, -40, 7), sent.BaseVelocity);
        Assert.Equal(new Vector3(40, -40, 0), arrived.BaseVelocity);
        // Each rotation part is cut to steps of 0.01 from -1: 0.7036 becomes code 170, or 0.70,
        // and -0.7106 becomes code 28, or -0.72. The result is not normalised again.
        Assert.InRange(Vector4.Distance(new(0, 0.7f, 0, -0.72f), arrived.Rotation.AsVector4()), 0, 1e-5f);
        Assert.InRange(Vector3.Distance(new(12.3f, -51, 0), arrived.VelocityToSet), 0, 1e-4f);
        Assert.Equal(
            (44f, 31, 127, 63),
            (
                arrived.GroundNormalDirection,
                arrived.CurrentStateTitle,
                arrived.CurrentRocketPathNodeID,
                arrived.CurrentRacePathNodeID
            )
        );
        Assert.Equal(24, NetworkSchemaNames.Of(arrived).Properties.Count);
        Assert.Equal("NewProperty", NetworkSchemaNames.Of(arrived).Properties[21]);
        Assert.Equal("Transform", NetworkSchemaNames.Of(new Networking.Schema.CharacterState()).Properties[25]);

        // The limit of 180 lies on the grid of steps of 2, so unlike the positions it arrives
        // exactly.
        sent.GroundNormalDirection = 200;
        arrived.Read(Written(sent), MatchNetwork.Peer);
        Assert.Equal(180f, arrived.GroundNormalDirection);
    }

    /// <summary>A peer that skips the setters' clamps sends values that its bits still hold; the reader clamps them.</summary>
    [Fact]
    public void AResultBeyondItsRangesIsClampedWhereItArrives()
    {
        var packet = new Packet();
        new CharacterCommandsResult
        {
            // Each value lies past its limit but within its field's bits: x = 700 gives a code
            // near 1020000, and 20 bits hold up to 1048575. As the reader clamps after decoding, x
            // arrives as 320 itself, not as the 319.999 that a sender's clamp leads to.
            Position = new(700, 0, 19),
            BaseVelocity = new(41.5f, 0, 0),
            CurrentStateTitle = 40,
            CurrentRacePathNodeID = -3,
        }.Write(packet, MatchNetwork.Peer);
        var arrived = new CharacterCommandsResult();
        arrived.Read(packet, MatchNetwork.Peer);

        Assert.Equal(
            (320f, 16f, 40f, 31, 0),
            (
                arrived.Position.X,
                arrived.Position.Z,
                arrived.BaseVelocity.X,
                arrived.CurrentStateTitle,
                arrived.CurrentRacePathNodeID
            )
        );
    }

    [Fact]
    public void ASpawnTokenTakesItsKnownSizeAndArrivesTidied()
    {
        // `Enum.GetValues` sorts by value, so the last eight items are the highest ones and try
        // the top of the item field's width.
        var (arrived, bits) = Travel(
            new PlayerInstantiationToken
            {
                playerID = 9,
                playerName = "Tenletters",
                playerColor = new Color(1, 0.5f, 0, 0.3f),
                identity = CharacterIdentity.DEVILGIRL,
                stats = new(120, -5, 50),
                availableItems = [.. Enum.GetValues<ItemType>()[^8..]],
                passiveAbilities = [PassiveAbilityIdentity.SPEAR_RESIST, PassiveAbilityIdentity.FOG_IMMUNITY],
                emotes = ["Waving", "LAUGHS", "thanks", "cheers"],
            }
        );

        Assert.Equal((543, 9u, CharacterIdentity.DEVILGIRL), (bits, arrived.playerID, arrived.identity));
        // Alpha 0.3 arrives as full, 0.5 of green rounds to 80 in hex, and the stats 120 and -5
        // are held to 100 and 0.
        Assert.Equal(
            ("#FF8000FF", 100, 0),
            (arrived.playerColor.ToHex(true), arrived.stats.speed, arrived.stats.acceleration)
        );
        Assert.Equal(("waving", ItemType.FAKE_ITEM_BOX_2), (arrived.emotes[0], arrived.availableItems[^1]));
    }

    /// <summary>
    /// `code` is the integer on the wire. Height counts steps of 0.01 from -650, so 123.456 gives
    /// 773.456 * 100, cut to 77345, and arrives as 123.45. Progress 1 is cut to 999, so a full 1
    /// does not arrive as 1.
    /// </summary>
    [Theory]
    [InlineData(nameof(ICharacterState.RaceProgress), 1, 999, 0.999f)]
    [InlineData(nameof(ICharacterState.RaceProgress), 1.2f, 999, 0.999f)]
    [InlineData(nameof(ICharacterState.RaceProgress), -0.1f, 0, 0)]
    [InlineData(nameof(ICharacterState.AnimSpeed), 2.99f, 29, 2.9f)]
    [InlineData(nameof(ICharacterState.AnimSpeed), 5, 30, 3)]
    [InlineData(nameof(ILavaFloodState.Height), 700, 130000, 650)]
    [InlineData(nameof(ILavaFloodState.Height), 123.456f, 77345, 123.45f)]
    public void AStateValueIsHeldInItsRangeAndArrivesOnItsGrid(string name, float value, int code, float arrives)
    {
        // The cast to `EntityState` in the first arm gives the arms a common tuple type; without
        // it the deconstruction has no type to infer.
        var (state, grid) = name switch
        {
            nameof(ICharacterState.RaceProgress) => (
                (EntityState)new Networking.Schema.CharacterState(),
                Compressions.RaceProgress
            ),
            nameof(ICharacterState.AnimSpeed) => (new Networking.Schema.CharacterState(), Compressions.AnimSpeed),
            _ => (new LavaFloodState(), Compressions.LavaHeight),
        };
        var property = (StateProperty<float>)state.Properties.Single(property => property.Name == name);
        property.Value = value;

        var packet = new Packet();
        grid.Write(packet, property.Value);
        // The code is read through a second packet over the same bytes, which leaves the first
        // one's reading position at the start for `grid.Read`. The packet holds one value, so its
        // length is the grid's width.
        Assert.Equal(code, new Packet(packet.Bytes).ReadInt(packet.Length));
        Assert.Equal(arrives, grid.Read(packet), 0.0001f);
    }

    [Theory]
    [InlineData("#FF8000", "#FF8000FF")]
    [InlineData("#FF800040", "#FF8000FF")]
    [InlineData("orange", "#FFFFFFFF")]
    public void ASpawnTokensColourArrivesOpaqueAndWhiteWhenItIsNoColour(string sent, string arrives)
    {
        // The fields are written by hand because the token holds a `Color`, not text, and could
        // not send "orange". Their order must match the token's reader.
        var packet = new Packet();
        packet.WriteUInt(0, PacketParameterSizes.PLAYERS);
        packet.WriteString("Pip");
        packet.WriteString(sent);
        // Neighbouring fields that are all zero can share one write, since fields follow each
        // other without padding.
        packet.WriteUInt(0, PacketParameterSizes.CHARACTER_IDENTITIES + PacketParameterSizes.SKIN_IDS);
        new CharacterStats().Write(packet);
        packet.WriteUInt(0, PacketParameterSizes.ITEM_TYPE + PacketParameterSizes.PASSIVE + PacketParameterSizes.EMOTE);

        var arrived = new PlayerInstantiationToken();
        arrived.Read(packet);
        // No bits left over shows that the reader took exactly the fields written above, even when
        // the colour was not understood.
        Assert.Equal((arrives, 0), (arrived.playerColor.ToHex(withAlpha: true), packet.BitsLeft));
    }

    [Fact]
    public void CountersSurviveTheWireButACountThatThePacketCannotHoldDoesNot()
    {
        // Latencies are held to 1 and cut to their grid, so 1.7 arrives as 1.0 and 0.05 as 0.0499.
        var (arrived, _) = Travel(
            new SendClientMatchCountersToken
            {
                fpsRegistry = [60, 59],
                latencyRegistry = [0.05f, 1.7f],
                numActions = 25,
                apm = 12.5f,
            }
        );
        var json = new JObject();
        arrived.ToJSON(json);
        Assert.Equal(
            """{"fps":[60,59],"latency":[0.0499,1.0],"taps":25,"apm":12.5}""",
            json.ToString(Newtonsoft.Json.Formatting.None)
        );

        // The first number is read as a count, and once it is 0 so is the fourth. Negative counts
        // and ones larger than the packet must be refused before a list is filled. `1 << 28`
        // entries of 8 bits or more come to at least 2^31 bits, past the top of an int.
        foreach (
            var packet in new[] { Holding(-1), Holding(int.MaxValue), Holding(0, 0, 0, -1), Holding(0, 0, 0, 1 << 28) }
        )
            Assert.Throws<MalformedMessageException>(() => new SendClientMatchCountersToken().Read(packet));
    }

    private static void AssertBits(string hex, int length, PropertySet values)
    {
        var packet = Written(values);
        Assert.Equal((hex, length), (Convert.ToHexString(packet.Bytes), packet.Length));
    }

    /// <summary>
    /// Clamps `values` in place, so the caller's object may change, then writes it. The returned
    /// packet can be read from its start.
    /// </summary>
    private static Packet Written(PropertySet values)
    {
        var packet = new Packet();
        values.Clamp();
        values.Write(packet, MatchNetwork.Peer);
        return packet;
    }

    /// <summary>
    /// Writes each number in 32 bits with no clamp or check, so a reader can be given values that a
    /// proper sender would not produce.
    /// </summary>
    private static Packet Holding(params int[] numbers)
    {
        var packet = new Packet();
        foreach (var number in numbers)
            packet.WriteInt(number);
        return packet;
    }

    /// <summary>
    /// Nothing is clamped in between, so any tidying seen in `Arrived` was done by the token's own
    /// `Write` or `Read`. `Bits` is the length written.
    /// </summary>
    private static (T Arrived, int Bits) Travel<T>(T token)
        where T : IToken, new()
    {
        var (packet, arrived) = (new Packet(), new T());
        token.Write(packet);
        arrived.Read(packet);
        return (arrived, packet.Length);
    }

    private sealed class Ear : GlobalEventListener
    {
        public List<string> Heard { get; } = [];

        public override void OnEvent(EV_FinishPlayer evnt) => Heard.Add(evnt.ToString());
    }
}

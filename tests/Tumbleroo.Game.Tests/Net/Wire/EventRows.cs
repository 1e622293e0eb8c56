/*
 * Pairs a filled-in event with the fields expected for its properties, under the event's class
 * name. Each entry is a function of the running WireTest, so nothing is built until a test calls
 * it, and rows that need a racer take w.User or w.Rival from that test. The event goes first and
 * its fields follow in wire order; Field supplies the packings and Layouts the records embedded in
 * tokens. Plain properties clamp, while U fields inside a token keep low bits, so an out-of-range
 * value ends differently in the two.
 */
using static Tumbleroo.Game.Tests.Wire.Field;
using static Tumbleroo.Game.Tests.Wire.Layouts;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// The 47 events, each with values of which some are out of range, and its properties as its layout gives them: an
/// integer in all 32 bits after the setter's clamp, a float by its compression, a token in the library's frame.
/// </summary>
public static class EventRows
{
    /// <summary>
    /// Clamps before writing and still fills 32 bits, so the player 16 of Test_TestStun and the
    /// player 30 of Test_ServerChangedPlayerRespawnPointDirection are both expected as 15. Player
    /// numbers inside tokens use U(4) instead, which masks: there 16 would go as 0. The two are not
    /// interchangeable, although both cover 0 to 15.
    /// </summary>
    private static readonly Field Player = I32(0, 15);
    /// <summary>
    /// The limit is the largest 14-bit number, yet the property is sent in 32 bits. Ticks past the
    /// end stop at 16383, as 20,000 does for EV_UFOAttachToPlayer and 16,384 for
    /// EEV_ItemObjectDestroyed, and the -3 of EV_MissileLockOnPlayer becomes 0. Unlike Field.Tick,
    /// this takes the number as it stands and does not subtract TickManager.GameStartedFrame, so
    /// rows give match ticks here and server ticks there.
    /// </summary>
    private static readonly Field MatchTick = I32(0, 16383);
    /// <summary>
    /// The pack factor lies just under 1000 and the product is cut toward zero, so whole numbers
    /// lose a step: x = 1 gives 321 × 999.9999, code 320999, and is read as about 0.999. Rounding
    /// the factor to 1000 would change the expected bits. The clamp comes first: y = -400 becomes
    /// -320, code 0, and reads as -320, while 500 becomes 320, code 639999, which still fits the 20
    /// bits.
    /// </summary>
    private static readonly Field FinePosition = Q(20, 320, 999.9999f, 0.001f, -320, 320);
    /// <summary>
    /// The shift of 1024 makes the clamped value non-negative before it is scaled to hundredths. An
    /// x of 1500 is clamped to 1024 and gives (1024 + 1024) × 100 = 204800, within the 18 bits;
    /// -2000 ends at code 0 and reads as -1024. Cutting toward zero happens after the shift, so
    /// negative values move down: -12.345 becomes 101165 and reads as about -12.35. The z axis has
    /// its own compression in each respawn row, where 0.7 arrives as 0 with 2 bits but as about 0.7
    /// with 8.
    /// </summary>
    private static readonly Field RespawnAxis = Q(18, 1024, 100, 0.01f, -1024, 1024);

    /// <summary>
    /// The order of the fields is the order on the wire and need not follow the initialiser or a
    /// sibling event: EV_UFOGoToNode has its node before the entity, EV_MissileGoToNode after it.
    /// Ranges differ between siblings too, so node 300 becomes 255 in EV_UFOTeleportToNode, while
    /// 200 becomes 127 in EV_MissileGoToNode. A lower limit need not be 0: the Position 0 of
    /// EV_FinishPlayer is sent as 1. In tokens the 17 votes of EV_WorldSelectionVotesChanged go as
    /// 17 &amp; 15 = 1. Votes needs at least two available levels, since a negative array length
    /// throws.
    /// </summary>
    public static readonly Dictionary<string, Func<WireTest, PropertyRow>> All = new()
    {
        [nameof(Test_UseItemTest)] = _ => new(new Test_UseItemTest { Item = 70, User = 3 }, I32(0, 63), Player),
        [nameof(Test_TestStun)] = _ => new(new Test_TestStun { User = 16 }, Player),
        [nameof(EV_StartCountdown)] = _ =>
            new(new EV_StartCountdown { StartFrame = 123_456, RNGBaseSeed = 5000 }, I32(), I32(0, 4095)),
        [nameof(EV_SetCurrentLapForPlayer)] = _ =>
            new(
                new EV_SetCurrentLapForPlayer
                {
                    PlayerID = 2,
                    Lap = 3,
                    LapTime = 700_000,
                },
                Player,
                I32(0, 15),
                I32(0, 600_000)
            ),
        [nameof(EV_CancelClientItemUsed)] = _ =>
            new(
                new EV_CancelClientItemUsed
                {
                    HasCollection = true,
                    CurrentItemCollectionID = 600,
                    CurrentItemType = 7,
                },
                Bool,
                I32(0, 511),
                I32(0, 63)
            ),
        [nameof(EV_FinishPlayer)] = _ =>
            new(
                new EV_FinishPlayer
                {
                    PlayerID = 16,
                    Position = 0,
                    FinishType = 2,
                },
                Player,
                I32(1, 15),
                I32(0, 15)
            ),
        [nameof(EV_FinishRace)] = _ =>
            new(new EV_FinishRace { Gold = 2_000_000, Exp = 12 }, NoToken, I32(0, 1_048_575), I32(0, 1_048_575)),
        [nameof(EV_UFOGoToNode)] = _ => new(new EV_UFOGoToNode { NodeID = 130 }, I32(0, 127), EntityRef),
        [nameof(EV_UFOAttachToPlayer)] = _ =>
            new(new EV_UFOAttachToPlayer { PlayerID = 4, FrameWhenAttached = 20_000 }, Player, MatchTick, EntityRef),
        [nameof(EV_UFOShoot)] = _ =>
            new(
                new EV_UFOShoot
                {
                    ShootPosition = new(1, -400, 7.25f),
                    ShootFrame = 100,
                    CancelShoot = true,
                },
                Vec(FinePosition, FinePosition, F32),
                MatchTick,
                EntityRef,
                Bool
            ),
        [nameof(EV_UFOFollowPlayer)] = _ =>
            new(new EV_UFOFollowPlayer { PlayerID = 5, TrulyFollowingTarget = true }, Player, EntityRef, Bool),
        [nameof(EV_StartFinishCountdown)] = _ =>
            new(
                new EV_StartFinishCountdown
                {
                    StartFrame = 20_000,
                    TimeToShowCountdown = 25,
                    FinalCountdownTime = 3.457f,
                },
                MatchTick,
                Q(11, 0, 100, 0.01f, 0, 20),
                Q(16, 0, 100, 0.01f, 0, 600)
            ),
        [nameof(EV_WorldSelectionVotesChanged)] = _ =>
            new(
                new EV_WorldSelectionVotesChanged { Data = new() { currentWorldVotes = Votes(3, 17) } },
                Token(5, [.. Votes(3, 17).Select(count => U(4)[count])])
            ),
        [nameof(EV_WorldSelectionStartCountdown)] = _ =>
            new(new EV_WorldSelectionStartCountdown { MapSelectionEnterTime = 12.345f }, F32),
        [nameof(EV_WorldSelectionClientSelectWorld)] = _ =>
            new(new EV_WorldSelectionClientSelectWorld { SelectedWorldIndex = 20 }, I32(0, 15)),
        [nameof(EV_WorldSelectionConfirmWorld)] = _ =>
            new(
                new EV_WorldSelectionConfirmWorld
                {
                    Data = new()
                    {
                        selectedWorldIndex = 2,
                        selectedLevelIndex = 1,
                        finalWorldVotes = Votes(0, 4),
                    },
                },
                Token(6, [U(4)[2], U(4)[1], .. Votes(0, 4).Select(count => U(4)[count])])
            ),
        [nameof(EV_GoToWorldSelection)] = _ => new(new EV_GoToWorldSelection()),
        [nameof(EV_ClientEnteredWorldSelection)] = _ => new(new EV_ClientEnteredWorldSelection()),
        [nameof(EV_StartGame)] = _ => new(new EV_StartGame { Level = "Level_2_1" }, Str),
        [nameof(EV_PlayerEnteredLevel)] = _ => new(new EV_PlayerEnteredLevel()),
        [nameof(EV_MissileGoToNode)] = _ => new(new EV_MissileGoToNode { NodeID = 200 }, EntityRef, I32(0, 127)),
        [nameof(EV_MissileLockOnPlayer)] = _ =>
            new(new EV_MissileLockOnPlayer { PlayerID = 7, LockOnFrame = -3 }, EntityRef, Player, MatchTick),
        [nameof(EV_PlayerItemCollection)] = w =>
            new(
                new EV_PlayerItemCollection
                {
                    ItemCollection = new LocalItemCollection(3, w.User, null, WireTest.Now, ItemType.HOOK, 2, false),
                },
                Token(14, LocalCollection(3, w.User.PlayerID, 0, WireTest.Now, ItemType.HOOK, 2))
            ),
        [nameof(EV_AbstractItemInstanceCreated)] = w =>
        {
            // The same facts are written out again in the expected layout below, so a change of
            // id, tick, item or position has to be made in both. The null box is expected as 0,
            // and LocalCollection sends the position less one, so position 1 goes as 0.
            var collection = new LocalItemCollection(4, w.User, null, WireTest.Now, ItemType.FOG, 1, false);
            // After the 6-bit class id 33 come the instance id in 10 bits, the collection in 43,
            // the usage tick in 14, a tag count of 0 in 2, the data block and the item in 6.
            // FogData adds only its 6-bit kind, which makes 87 bits in all. Fog is named through
            // two enums, ItemEntityType in the data block and ItemType in the collection and at
            // the end, and their numbers must not be swapped. Reading gives Unchecked, so only the
            // written bits are spelled out here.
            return new(
                new EV_AbstractItemInstanceCreated
                {
                    ItemInstance = new ItemInstance(collection, 9, WireTest.Now + 2, new FogData()),
                },
                Token(
                    33,
                    Instance(
                        9,
                        LocalCollection(4, w.User.PlayerID, 0, WireTest.Now, ItemType.FOG, 1),
                        WireTest.Now + 2,
                        [],
                        [U(6)[(int)ItemEntityType.FOG]],
                        ItemType.FOG
                    )
                )
            );
        },
        [nameof(EV_PlayerInteraction)] = w =>
            new(
                new EV_PlayerInteraction
                {
                    Interaction = new Interaction(
                        41,
                        w.Rival,
                        null,
                        WireTest.Now,
                        new SlowDownEffect(SlowDownEffect.SlowDownType.RIVER) { CreatesFXBurst = true }
                    ),
                },
                Token(
                    15,
                    InteractionRecord(
                        41,
                        w.Rival.PlayerID,
                        null,
                        WireTest.Now,
                        Effect(
                            InteractionEffectType.SLOW_DOWN,
                            1,
                            U(3)[(int)SlowDownEffect.SlowDownType.RIVER],
                            Bool[true]
                        )
                    )
                )
            ),
        [nameof(EV_ItemInstanceTerminated)] = _ =>
            new(new EV_ItemInstanceTerminated { MatchId = 1500, TerminationTick = -5 }, I32(0, 1023), MatchTick),
        [nameof(EV_PlayerInteractionTerminated)] = _ =>
            new(new EV_PlayerInteractionTerminated { InteractionID = 5000, Tick = 17_000 }, I32(0, 4095), MatchTick),
        [nameof(EEV_ItemObjectDestroyed)] = _ => new(new EEV_ItemObjectDestroyed { Tick = 16_384 }, MatchTick),
        [nameof(EEV_UseItemAnimation)] = _ => new(new EEV_UseItemAnimation { ItemType = 17 }, I32(0, 15)),
        [nameof(Test_SetPlayerRespawnPointPosition)] = _ =>
            new(
                new Test_SetPlayerRespawnPointPosition { PlayerID = 1, Position = new(1500, -12.345f, 0.7f) },
                Player,
                Vec(RespawnAxis, RespawnAxis, Q(2, 1, 1, 1, -1, 1))
            ),
        [nameof(Test_MovePlayersToPlayerRespawnPositions)] = _ => new(new Test_MovePlayersToPlayerRespawnPositions()),
        [nameof(Test_ServerChangedPlayerRespawnPoint)] = _ =>
            new(
                new Test_ServerChangedPlayerRespawnPoint { PlayerID = 1, Position = new(-2000, 33.333f, 0.7f) },
                Player,
                Vec(RespawnAxis, RespawnAxis, Q(8, 1, 100, 0.01f, -1, 1))
            ),
        [nameof(Test_SetPlayerRespawnPointDirection)] = _ =>
            new(new Test_SetPlayerRespawnPointDirection { PlayerID = 9, DirectionIsRight = true }, Player, Bool),
        [nameof(Test_ServerChangedPlayerRespawnPointDirection)] = _ =>
            new(new Test_ServerChangedPlayerRespawnPointDirection { PlayerID = 30 }, Player, Bool),
        [nameof(Test_SetLap)] = _ => new(new Test_SetLap { Lap = 99 }, I32(0, 15)),
        [nameof(EV_PlayerLapUpdated)] = _ => new(new EV_PlayerLapUpdated { NewLap = -1 }, I32(0, 15)),
        [nameof(EV_ConfirmItemUsage)] = _ =>
            new(
                new EV_ConfirmItemUsage
                {
                    ItemCollectionID = 512,
                    NewItemType = 0,
                    UsedItemType = 39,
                    Disarmed = true,
                },
                I32(0, 511),
                I32(0, 63),
                I32(0, 63),
                Bool
            ),
        [nameof(EV_DisablePlayer)] = _ => new(new EV_DisablePlayer { PlayerID = 6 }, Player),
        [nameof(EV_RandomSpawningItemBoxReappears)] = _ =>
            new(
                new EV_RandomSpawningItemBoxReappears
                {
                    RespawnPointIndex = 40,
                    ReappearTick = 900,
                    ItemBoxIndex = 64,
                },
                I32(0, 31),
                MatchTick,
                I32(0, 63)
            ),
        [nameof(EV_ClientReceivedGameSettings)] = _ => new(new EV_ClientReceivedGameSettings()),
        [nameof(EV_PlayerWantsToQuitAfterFinishing)] = _ => new(new EV_PlayerWantsToQuitAfterFinishing()),
        [nameof(EV_UFOTeleportToNode)] = _ =>
            new(new EV_UFOTeleportToNode { NodeID = 300, Tick = 16_500 }, EntityRef, I32(0, 255), MatchTick),
        [nameof(EV_MissileTeleportToNode)] = _ =>
            new(new EV_MissileTeleportToNode { NodeID = 128, Tick = 77 }, EntityRef, I32(0, 127), MatchTick),
        [nameof(EV_RequestEmote)] = _ => new(new EV_RequestEmote { EmoteIndex = 16 }, I32(0, 15)),
        [nameof(EV_BroadcastEmote)] = _ =>
            new(new EV_BroadcastEmote { PlayerId = 3, EmoteIndex = 2 }, Player, I32(0, 15)),
        [nameof(EV_SendClientMatchCounters)] = _ =>
            new(
                new EV_SendClientMatchCounters { Counters = TokenRows.Counters() },
                Token(10, TokenRows.CountersLayout)
            ),
        [nameof(EEV_HookChangeToNonTarget)] = _ =>
            new(
                new EEV_HookChangeToNonTarget { TargetPos = new(-1.2345f, 500, -3), PulledUser = true },
                Vec(FinePosition, FinePosition, F32),
                Bool
            ),
    };

    /// <summary>A count for each world that the match offers, the first two given.</summary>
    private static int[] Votes(int first, int second) =>
        [first, second, .. new int[GlobalResources.Required.availableLevels.Length - 2]];
}

/*
 * Pairs tokens with the fields that their bits should hold, under the id that the schema gives
 * each class. WireConformanceTests looks a row up by its name, passes itself to Build so that a
 * row can use its user, its rival and its race, and compares the program's bits with the layout's.
 * Short rows stand in the table; those that need an item, an interaction or a last received id are
 * built by the methods below it. Many values do not fit their fields: 300 in 8 bits leaves 44, and
 * 120 in the range 0 to 100 goes as 100.
 */
using static Tumbleroo.Game.Tests.Wire.Field;
using static Tumbleroo.Game.Tests.Wire.Layouts;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// The 33 token classes in the order in which they are numbered, with a second row where a flag changes what
/// follows. Each row gives the token's own fields only; how a message frames a token is the library's.
/// </summary>
public static class TokenRows
{
    /// <summary>
    /// Shared by the two connection tokens, whose rows set the levels 2, 1 and 3, expected here in
    /// that order. The 0 ahead of them is a value that neither row sets. The levels differ, so two
    /// that change places are noticed.
    /// </summary>
    private static readonly Sent[] Qualities = [U(32)[0], U(32)[2], U(32)[1], U(32)[3]];

    /// <summary>
    /// The 3 is the number of frame rates and the 2 the number of latencies, each sent ahead of its
    /// values, with the action count and the rate between the two lists. It must match Counters
    /// value for value, and ReadingRows reads these same bits back.
    /// </summary>
    public static Sent[] CountersLayout =>
        [
            I32()[3],
            U(8)[60],
            U(8)[59],
            U(8)[30],
            I32()[25],
            F32[12.5f],
            I32()[2],
            Float(0, 1, 0.0001f)[0.05f],
            Float(0, 1, 0.0001f)[1.7f],
        ];

    /// <summary>Registered ids, in the order of the rows.</summary>
    public static readonly Dictionary<string, (int Id, Func<WireTest, TokenRow> Build)> All = new()
    {
        [nameof(ClientConnectionToken)] = (
            1,
            _ =>
                new(
                    new ClientConnectionToken
                    {
                        chosenCharacter = 300,
                        chosenSkin = 17,
                        playerName = "Zoë",
                        graphicsQualityLevel = (QualityLevel)2,
                        effectsAutoQualityLevel = (QualityLevel)1,
                        effectsQualityLevel = (QualityLevel)3,
                    },
                    [U(8)[300], U(4)[17], Str["Zoë"], .. Qualities]
                )
        ),
        [nameof(TestingClientConnectionAcceptedToken)] = (
            2,
            _ =>
                new(
                    new TestingClientConnectionAcceptedToken
                    {
                        testingRockets = true,
                        votationAllowed = true,
                        serializedAvailableLevels = JObject.Parse("""{ "0": [1, 2], "3": [4] }"""),
                    },
                    Bool[true],
                    Bool[false],
                    Bool[true],
                    Str["""{"0":[1,2],"3":[4]}"""]
                )
        ),
        [nameof(ClientConnectionAcceptedToken)] = (
            3,
            _ => new(new ClientConnectionAcceptedToken(), Bool[false], Str["{}"])
        ),
        [nameof(DedicatedConnectRequestToken)] = (
            4,
            _ =>
                new(
                    new DedicatedConnectRequestToken
                    {
                        playerSessionID = "psess-42",
                        graphicsQualityLevel = (QualityLevel)2,
                        effectsAutoQualityLevel = (QualityLevel)1,
                        effectsQualityLevel = (QualityLevel)3,
                    },
                    [Str["psess-42"], .. Qualities]
                )
        ),
        [nameof(WorldSelectionVotesChangedToken)] = (
            5,
            _ => new(new WorldSelectionVotesChangedToken { currentWorldVotes = [1, 0, 16] }, U(4)[1], U(4)[0], U(4)[16])
        ),
        [nameof(WorldSelectionResultsToken)] = (
            6,
            _ =>
                new(
                    new WorldSelectionResultsToken
                    {
                        selectedWorldIndex = 1,
                        selectedLevelIndex = 18,
                        finalWorldVotes = [2, 5],
                    },
                    U(4)[1],
                    U(4)[18],
                    U(4)[2],
                    U(4)[5]
                )
        ),
        ["RelayRoomToken"] = (7, _ => new(new RelayRoomToken())),
        [nameof(PlayerInstantiationToken)] = (
            8,
            _ =>
                new(
                    new PlayerInstantiationToken
                    {
                        playerID = 9,
                        playerName = "Pip",
                        playerColor = new Color(1, 0.5f, 0, 0.3f),
                        identity = (CharacterIdentity)3,
                        skin = 2,
                        stats = new(120, -5, 50),
                        availableItems = [ItemType.HOOK, ItemType.FAKE_ITEM_BOX_2],
                        passiveAbilities = [(PassiveAbilityIdentity)5],
                        emotes = ["Wave"],
                    },
                    U(4)[9],
                    Str["Pip"],
                    Str["#FF8000"],
                    U(8)[3],
                    U(4)[2],
                    Int(0, 100)[120],
                    Int(0, 100)[-5],
                    Int(0, 100)[50],
                    U(6)[2],
                    U(6)[(int)ItemType.HOOK],
                    U(6)[(int)ItemType.FAKE_ITEM_BOX_2],
                    U(8)[1],
                    U(8)[5],
                    U(4)[1],
                    Str["Wave"]
                )
        ),
        [nameof(FinishRaceResultsToken)] = (9, _ => new(new FinishRaceResultsToken())),
        [nameof(SendClientMatchCountersToken)] = (10, _ => new(Counters(), CountersLayout)),
        [nameof(CharacterExtraCommandToken)] = (11, ExtraCommands),
        [nameof(PlayerSynchronizedDataToken)] = (
            12,
            w => new(w.User.Character.StatusBuffsManager.StatusSynchronizedDataToken, U(4)[w.User.PlayerID], U(8)[0])
        ),
        [nameof(RemoteItemCollection)] = (
            13,
            w =>
                new(
                    new RemoteItemCollection(515, w.Rival, null, WireTest.Now),
                    RemoteCollection(515, w.Rival.PlayerID, 0, WireTest.Now)
                )
        ),
        [nameof(LocalItemCollection)] = (
            14,
            w =>
                new(
                    new LocalItemCollection(7, w.User, null, WireTest.Now - 3, ItemType.MISSILE_2, 16, false),
                    LocalCollection(7, w.User.PlayerID, 0, WireTest.Now - 3, ItemType.MISSILE_2, 16)
                )
        ),
        [nameof(Interaction)] = (15, InteractionWithAnItem),
        [nameof(CharacterDefaultStateToken)] = (
            16,
            _ =>
                new(
                    new CharacterDefaultStateToken
                    {
                        turningAround = true,
                        frameToStartTurningAround = WireTest.Now + 4,
                        framesSinceLastAbleToJump = 9,
                    },
                    [.. NoInteraction, Bool[true], Tick[WireTest.Now + 4], U(3)[7]]
                )
        ),
        [nameof(CharacterHangingInBorderStateToken)] = (
            17,
            _ =>
                new(
                    new CharacterHangingInBorderStateToken { framesSinceStartedClimbing = 33, isClimbingLedge = true },
                    [.. NoInteraction, U(5)[33], Bool[true]]
                )
        ),
        [nameof(CharacterClimbingStateToken)] = (
            18,
            _ => new(new CharacterClimbingStateToken { wantsToJump = true }, [.. NoInteraction, Bool[true]])
        ),
        [nameof(CharacterSwingingStateToken)] = (
            19,
            _ => new(new CharacterSwingingStateToken { wantsToJump = true }, [.. NoInteraction, Bool[true]])
        ),
        [nameof(CharacterMovingInPipeStateToken)] = (
            20,
            _ => new(new CharacterMovingInPipeStateToken(), [.. NoInteraction, U(5)[0]])
        ),
        [nameof(CharacterZipLineStateToken)] = (21, _ => new(new CharacterZipLineStateToken(), NoInteraction)),
        [nameof(CharacterPushedByFanStateToken)] = (
            22,
            _ =>
                new(
                    new CharacterPushedByFanStateToken { maxHeightReached = true, maxDistanceReachedFrames = 300 },
                    [.. NoInteraction, Bool[true], U(8)[300]]
                )
        ),
        [nameof(CharacterFistDashingStateToken)] = (23, _ => new(new CharacterFistDashingStateToken(), NoInteraction)),
        [nameof(CharacterStunnedStateToken)] = (24, StunnedWithTheWholeInteraction),
        [nameof(CharacterStunnedByTrapStateToken)] = (
            25,
            _ => new(new CharacterStunnedByTrapStateToken(), NoInteraction)
        ),
        [nameof(CharacterShockedStateToken)] = (26, ShockedByAKnownInteraction),
        [nameof(CharacterRidingRocketStateToken)] = (
            27,
            _ =>
                new(
                    new CharacterRidingRocketStateToken { currentRocketNodeIndex = 5, previousRocketNodeIndex = 130 },
                    [.. NoInteraction, U(7)[5], U(7)[130]]
                )
        ),
        [nameof(CharacterAbductionStateToken)] = (28, _ => new(new CharacterAbductionStateToken(), NoInteraction)),
        [nameof(CharacterMagnetTrappedStateToken)] = (
            29,
            _ => new(new CharacterMagnetTrappedStateToken(), NoInteraction)
        ),
        [nameof(CharacterTrappedByJellyStateToken)] = (
            30,
            _ => new(new CharacterTrappedByJellyStateToken(), NoInteraction)
        ),
        [nameof(CharacterTeleportingStateToken)] = (
            31,
            _ =>
                new(
                    new CharacterTeleportingStateToken { stateEnterPosition = new(1, -400, 12) },
                    [.. NoInteraction, Position[new Vector3(1, -400, 12)]]
                )
        ),
        [nameof(CharacterPushedByGeyserStateToken)] = (
            32,
            _ => new(new CharacterPushedByGeyserStateToken(), NoInteraction)
        ),
        [nameof(ItemInstance)] = (33, TaggedInstance),
    };

    /// <summary>
    /// Makes a new token at each call, with the values that CountersLayout expects. The second
    /// latency, 1.7, is above the field's range of 0 to 1 and so is expected as 1.
    /// </summary>
    public static SendClientMatchCountersToken Counters() =>
        new()
        {
            fpsRegistry = [60, 59, 30],
            latencyRegistry = [0.05f, 1.7f],
            numActions = 25,
            apm = 12.5f,
        };

    /// <summary>A speed boost from an item, which names the item's instance.</summary>
    public static (Interaction Interaction, Sent[] Layout) Boost(WireTest w, int id)
    {
        // The instance has to belong to a collection, but the layout below does not give the
        // collection's id: only the instance's own id is expected in the interaction's bits.
        var collection = new LocalItemCollection(5, w.User, null, WireTest.Now, ItemType.SPEED_BOOST, 3, false);
        // An id above 1023 does not fit in 10 bits. The layout expects the low ten of them, 1030 &
        // 1023 = 6, so a writer that clamped the id would fail the row.
        var boost = new ItemInstance(collection, 1030, WireTest.Now, new SpeedBoostData(2));
        // The multiplier 1 and the time 1.5 appear again in the layout's Effect and must be
        // changed there too.
        var effect = new SpeedBoostEffect(true, 1.5f) { EffectMultiplier = 1 };
        // The interaction and its layout are returned together because two rows use them, alone
        // and inside a command. Its tick is one after the instance's, so a writer that sent the
        // instance's tick would not match. The frame count comes from the program's own
        // TimeToFrames, so the row checks its place and width, not the conversion.
        return (
            new Interaction(id, w.User, boost, WireTest.Now + 1, effect),
            InteractionRecord(
                id,
                w.User.PlayerID,
                (true, 1030 & 1023),
                WireTest.Now + 1,
                Effect(InteractionEffectType.SPEED_BOOST, 1, Bool[true], U(7)[TickManager.TimeToFrames(1.5f)])
            )
        );
    }

    /// <summary>
    /// Here the interaction is the token itself, so the layout from Boost is the whole of what is
    /// expected.
    /// </summary>
    private static TokenRow InteractionWithAnItem(WireTest w)
    {
        // The same id goes to the interaction and to its layout; 4100 is 4096 + 4 and needs 13
        // bits, so how a large id is cut to its field is compared as well.
        var (interaction, layout) = Boost(w, 4100);
        return new(interaction, layout);
    }

    /// <summary>
    /// Covers a command token that carries an interaction: the token's own flags and values come
    /// first, then the number of interactions, then each one's fields.
    /// </summary>
    private static TokenRow ExtraCommands(WireTest w)
    {
        // The user who applies the boost is the test's own, so the player id in the layout is the
        // one that the interaction writes.
        var (interaction, layout) = Boost(w, 12);
        // The 70 frames do not fit in the 6 bits that the layout gives them; the low bits leave 70
        // − 64 = 6.
        var token = new CharacterExtraCommandToken
        {
            recentlyStunned = true,
            framesSinceLastStunned = 70,
            setVelocity = true,
            velocityToSet = new(12.5f, -50, 3),
        };
        // Has to be added before the row is returned: the token is written later, by the test, and
        // the layout already counts one interaction.
        token.thisFrameInteractions.Add(interaction);
        // The false between the set-velocity flag and the velocity is a flag that this row leaves
        // unset. The 1 is the number of interactions, and the layout from Boost follows it with
        // nothing in between.
        return new(
            token,
            [Bool[true], U(6)[70], Bool[true], Bool[false], Velocity[new Vector3(12.5f, -50, 3)], I32()[1], .. layout]
        );
    }

    /// <summary>
    /// With ShockedByAKnownInteraction, covers both forms in which a state token carries its
    /// interaction: here in full, there by reference to one that the client already has.
    /// </summary>
    private static TokenRow StunnedWithTheWholeInteraction(WireTest w)
    {
        // The 2 is repeated in StunBlock below, and the two must stay equal.
        var stun = new StateStunEffect(2);
        // There is no item behind this stun, so the null here matches the null that
        // InteractionRecord gets in place of an instance id.
        var interaction = new Interaction(30, w.User, null, WireTest.Now, stun);
        // The last id that the client received is one below this interaction's 30, so the token
        // has to send the interaction whole. It is set before the row is returned because the
        // token is written afterwards.
        w.User.Character.InteractionsManager.LastClientReceivedStateInteractionID = 29;
        // Two flags come ahead of the record, both true in this form; the record then holds the
        // id, the player, no item, the tick and the stun's own block.
        return new(
            new CharacterStunnedStateToken(interaction),
            [
                Bool[true],
                Bool[true],
                .. InteractionRecord(
                    30,
                    w.User.PlayerID,
                    null,
                    WireTest.Now,
                    Effect(InteractionEffectType.STATE_STUN, 1, StunBlock(2))
                ),
            ]
        );
    }

    /// <summary>
    /// Covers the short form, in which the interaction's record is left out.
    /// </summary>
    private static TokenRow ShockedByAKnownInteraction(WireTest w)
    {
        var interaction = new Interaction(31, w.User, null, WireTest.Now, new StateElectrocutedEffect(1));
        // Equal to the interaction's own id, so the client counts as having it. With 30 here the
        // case would be that of the stun above, and the layout would have to hold the whole
        // record.
        w.User.Character.InteractionsManager.LastClientReceivedStateInteractionID = 31;
        // Only the id goes into the layout: the player, the tick and the effect given to the
        // interaction are not expected in the bits.
        return new(new CharacterShockedStateToken(interaction), KnownInteraction(31));
    }

    /// <summary>
    /// Covers an item instance with its collection, its tags and its data in one token, owned by
    /// the rival and not by the user.
    /// </summary>
    private static TokenRow TaggedInstance(WireTest w)
    {
        // The collection is written inside the instance, so its id, owner, tick, item type and the
        // 4 are all repeated in LocalCollection below.
        var collection = new LocalItemCollection(6, w.Rival, null, WireTest.Now, ItemType.TOXIC_BOMB, 4, false);
        // The instance's tick is five after its collection's, so the two cannot change places
        // unnoticed.
        var instance = new ItemInstance(collection, 11, WireTest.Now + 5, new ToxicCloudData(new(10, 2, 0), 2));
        // The tags are expected in the order in which they are added, so these two calls and the
        // list in the layout must keep the same order.
        instance.AddTag(EntityTag.TOXIC_GAS);
        instance.AddTag(EntityTag.DIRECT_HIT);
        // The data's part starts with the entity type in 6 bits, which tells a reader which fields
        // follow; for the toxic cloud these are its position and a 2-bit number.
        return new(
            instance,
            Instance(
                11,
                LocalCollection(6, w.Rival.PlayerID, 0, WireTest.Now, ItemType.TOXIC_BOMB, 4),
                WireTest.Now + 5,
                [(int)EntityTag.TOXIC_GAS, (int)EntityTag.DIRECT_HIT],
                [U(6)[(int)ItemEntityType.TOXIC_CLOUD], Position[new Vector3(10, 2, 0)], U(2)[2]],
                ItemType.TOXIC_BOMB
            )
        );
    }
}

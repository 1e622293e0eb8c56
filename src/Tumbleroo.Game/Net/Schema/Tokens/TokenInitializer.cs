/*
 * Registers the token classes in one chain on the peer's schema when the network begins to start.
 * The number tells a reader which class to build, so both ends need the same table before tokens
 * are exchanged.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>Numbers the token classes as the network starts. A peer that numbered them otherwise would misread them all.</summary>
public sealed class TokenInitializer : GlobalEventListener
{
    /// <summary>
    /// Numbers run from 1 to 33 without a gap or a repeat. Give a new class the next free one, 34,
    /// and leave the others alone: an insertion that shifted them would break agreement with peers
    /// that hold the old table. The fromClients flag is set for 1, 4 and 10, the two connect
    /// requests and the match counters, and is left at its default elsewhere.
    /// </summary>
    public override void StartBegin() =>
        Peer
            .Schema.Token<ClientConnectionToken>(1, fromClients: true)
            .Token<TestingClientConnectionAcceptedToken>(2)
            .Token<ClientConnectionAcceptedToken>(3)
            .Token<DedicatedConnectRequestToken>(4, fromClients: true)
            .Token<WorldSelectionVotesChangedToken>(5)
            .Token<WorldSelectionResultsToken>(6)
            .Token<RelayRoomToken>(7)
            .Token<PlayerInstantiationToken>(8)
            .Token<FinishRaceResultsToken>(9)
            .Token<SendClientMatchCountersToken>(10, fromClients: true)
            .Token<CharacterExtraCommandToken>(11)
            .Token<PlayerSynchronizedDataToken>(12)
            .Token<RemoteItemCollection>(13)
            .Token<LocalItemCollection>(14)
            .Token<Interaction>(15)
            .Token<CharacterDefaultStateToken>(16)
            .Token<CharacterHangingInBorderStateToken>(17)
            .Token<CharacterClimbingStateToken>(18)
            .Token<CharacterSwingingStateToken>(19)
            .Token<CharacterMovingInPipeStateToken>(20)
            .Token<CharacterZipLineStateToken>(21)
            .Token<CharacterPushedByFanStateToken>(22)
            .Token<CharacterFistDashingStateToken>(23)
            .Token<CharacterStunnedStateToken>(24)
            .Token<CharacterStunnedByTrapStateToken>(25)
            .Token<CharacterShockedStateToken>(26)
            .Token<CharacterRidingRocketStateToken>(27)
            .Token<CharacterAbductionStateToken>(28)
            .Token<CharacterMagnetTrappedStateToken>(29)
            .Token<CharacterTrappedByJellyStateToken>(30)
            .Token<CharacterTeleportingStateToken>(31)
            .Token<CharacterPushedByGeyserStateToken>(32)
            .Token<ItemInstance>(33);
}

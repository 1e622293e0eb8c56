namespace Tumbleroo.Networking.Schema;

/// <summary>Numbers the token classes as the network starts. A peer that numbered them otherwise would misread them all.</summary>
public sealed class TokenInitializer : GlobalEventListener
{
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
            .Token<SendClientMatchCountersToken>(10, fromClients: true);
}

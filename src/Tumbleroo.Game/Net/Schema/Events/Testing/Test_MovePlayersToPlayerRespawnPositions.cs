/*
 * A signal without fields: neither players nor positions travel with it.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class Test_MovePlayersToPlayerRespawnPositions : GlobalEvent<Test_MovePlayersToPlayerRespawnPositions>;

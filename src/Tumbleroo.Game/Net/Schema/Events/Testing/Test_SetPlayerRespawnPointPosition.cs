/*
 * Sends a player id, then a position under the RequestedRespawnPoint compression; MatchSchema
 * registers it for Anyone as sender.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class Test_SetPlayerRespawnPointPosition : GlobalEvent<Test_SetPlayerRespawnPointPosition>
{
    public int PlayerID;
    public Vector3 Position;

    protected override void Describe(PropertyVisitor p) =>
        p.PlayerId(ref PlayerID).Vector(ref Position, Compressions.RequestedRespawnPoint);
}

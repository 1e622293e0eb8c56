/*
 * Names a player and a respawn point, whose depth must lie from -1 to 1, in hundredths.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class Test_ServerChangedPlayerRespawnPoint : GlobalEvent<Test_ServerChangedPlayerRespawnPoint>
{
    public int PlayerID;
    public Vector3 Position;

    protected override void Describe(PropertyVisitor p) =>
        p.PlayerId(ref PlayerID).Vector(ref Position, Compressions.RespawnPoint);
}

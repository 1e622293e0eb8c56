/*
 * Pairs an item box, one of 64 indices, with one of 32 respawn points and the tick of its return.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_RandomSpawningItemBoxReappears : GlobalEvent<EV_RandomSpawningItemBoxReappears>
{
    public int RespawnPointIndex;
    public int ReappearTick;
    public int ItemBoxIndex;

    protected override void Describe(PropertyVisitor p) =>
        p.Id(ref RespawnPointIndex, 0, 31).Tick(ref ReappearTick).Id(ref ItemBoxIndex, 0, 63);
}

/*
 * Carries a shot's place, tick and UFO, and the flag that calls it off; all four are described
 * even when the shot is cancelled.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>With the shot cancelled, the UFO only goes away.</summary>
public sealed class EV_UFOShoot : GlobalEvent<EV_UFOShoot>
{
    public Vector3 ShootPosition;
    public int ShootFrame;
    public NetworkEntity? UFO;
    public bool CancelShoot;

    protected override void Describe(PropertyVisitor p) =>
        p.Vector(ref ShootPosition, Compressions.ItemPosition)
            .Tick(ref ShootFrame)
            .Entity(ref UFO)
            .Bool(ref CancelShoot);
}

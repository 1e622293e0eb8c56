/*
 * Gives a point, with its depth sent raw, and whether the user was pulled.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EEV_HookChangeToNonTarget : EntityEvent<EEV_HookChangeToNonTarget>
{
    public Vector3 TargetPos;
    public bool PulledUser;

    protected override void Describe(PropertyVisitor p) =>
        p.Vector(ref TargetPos, Compressions.ItemPosition).Bool(ref PulledUser);
}

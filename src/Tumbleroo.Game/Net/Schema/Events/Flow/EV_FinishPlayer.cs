/*
 * Reports a player's finishing place and finish type; places start at 1, so Position must be set
 * before sending.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>The finish type is a <see cref="FinishPlayerType"/>.</summary>
public sealed class EV_FinishPlayer : GlobalEvent<EV_FinishPlayer>
{
    public int PlayerID;
    public int Position;
    public int FinishType;

    protected override void Describe(PropertyVisitor p) =>
        p.PlayerId(ref PlayerID).Int(ref Position, 1, 15).Int(ref FinishType, 0, 15);
}

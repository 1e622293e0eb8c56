/*
 * Sends the player id first, then the flag, where true means right; MatchSchema registers it for
 * Anyone.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class Test_SetPlayerRespawnPointDirection : GlobalEvent<Test_SetPlayerRespawnPointDirection>
{
    public int PlayerID;
    public bool DirectionIsRight;

    protected override void Describe(PropertyVisitor p) => p.PlayerId(ref PlayerID).Bool(ref DirectionIsRight);
}

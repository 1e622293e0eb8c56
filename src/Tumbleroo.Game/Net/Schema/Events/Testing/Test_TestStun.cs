/*
 * Names a single player by id; MatchSchema registers it for Anyone.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class Test_TestStun : GlobalEvent<Test_TestStun>
{
    public int User;

    protected override void Describe(PropertyVisitor p) => p.PlayerId(ref User);
}

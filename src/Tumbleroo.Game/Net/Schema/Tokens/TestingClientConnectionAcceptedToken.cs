/*
 * Puts two switches ahead of the ordinary welcome, then lets the base class add its part. The
 * layouts differ, so the two classes need separate token numbers.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>A launcher host's welcome, which also passes on its test switches.</summary>
public sealed class TestingClientConnectionAcceptedToken : ClientConnectionAcceptedToken
{
    public bool testingRockets;
    public bool rollMockItems;

    public override void Write(Packet packet)
    {
        packet.WriteBool(testingRockets);
        packet.WriteBool(rollMockItems);
        base.Write(packet);
    }

    public override void Read(Packet packet)
    {
        testingRockets = packet.ReadBool();
        rollMockItems = packet.ReadBool();
        base.Read(packet);
    }
}

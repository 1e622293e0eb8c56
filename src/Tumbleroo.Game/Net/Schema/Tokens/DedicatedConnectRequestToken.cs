namespace Tumbleroo.Networking.Schema;

/// <summary>Asks a match server for the seat that the lobby promised.</summary>
public sealed class DedicatedConnectRequestToken : QualityReportingToken
{
    /// <summary>The credential for the seat: keep it out of logs.</summary>
    public string playerSessionID = "";

    public override void Write(Packet packet)
    {
        packet.WriteString(playerSessionID);
        base.Write(packet);
    }

    public override void Read(Packet packet)
    {
        playerSessionID = packet.ReadString();
        base.Read(packet);
    }
}

/*
 * Carries the chosen character, skin and name, then the quality levels that the base class adds.
 * Write and Read must agree on order and bit widths.
 */
using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Networking.Schema;

/// <summary>Asks a launcher's host for a seat.</summary>
public sealed class ClientConnectionToken : QualityReportingToken
{
    public uint chosenCharacter;
    public uint chosenSkin;
    public string playerName = "";

    public override void Write(Packet packet)
    {
        packet.WriteUInt(chosenCharacter, CHARACTER_IDENTITIES);
        packet.WriteUInt(chosenSkin, SKIN_IDS);
        packet.WriteString(playerName);
        // Stays last, as in Read: moved here alone, the reader would take quality bits for the
        // character.
        base.Write(packet);
    }

    public override void Read(Packet packet)
    {
        chosenCharacter = packet.ReadUInt(CHARACTER_IDENTITIES);
        chosenSkin = packet.ReadUInt(SKIN_IDS);
        playerName = packet.ReadString();
        base.Read(packet);
    }
}

namespace Tumbleroo.Gameplay.Server;

/// <summary>The vote count of each available world. No length travels: both ends hold the same list of worlds.</summary>
public sealed class WorldSelectionVotesChangedToken : IToken
{
    public int[] currentWorldVotes = [];

    public void Write(Packet packet) => WriteVotes(packet, currentWorldVotes);

    public void Read(Packet packet) => currentWorldVotes = ReadVotes(packet);

    internal static void WriteVotes(Packet packet, int[] votes)
    {
        foreach (var count in votes)
            packet.WriteInt(count, PacketParameterSizes.PLAYERS);
    }

    internal static int[] ReadVotes(Packet packet) =>
        Array.ConvertAll(GlobalResources.Required.availableLevels, _ => packet.ReadInt(PacketParameterSizes.PLAYERS));
}

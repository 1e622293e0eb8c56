/*
 * Carries the outcome of the vote to the peers. Write and Read must keep the same order and sizes,
 * since the packet names no fields, and the votes are read back as one count for each world in the
 * receiver's own list.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>What the vote chose, as indices into the available worlds and into that world's levels.</summary>
public sealed class WorldSelectionResultsToken : IToken
{
    public int selectedWorldIndex;
    public int selectedLevelIndex;
    public int[] finalWorldVotes = [];

    public void Write(Packet packet)
    {
        packet.WriteInt(selectedWorldIndex, PacketParameterSizes.WORLDS);
        packet.WriteInt(selectedLevelIndex, PacketParameterSizes.LEVELS);
        WorldSelectionVotesChangedToken.WriteVotes(packet, finalWorldVotes);
    }

    public void Read(Packet packet)
    {
        selectedWorldIndex = packet.ReadInt(PacketParameterSizes.WORLDS);
        selectedLevelIndex = packet.ReadInt(PacketParameterSizes.LEVELS);
        finalWorldVotes = WorldSelectionVotesChangedToken.ReadVotes(packet);
    }
}

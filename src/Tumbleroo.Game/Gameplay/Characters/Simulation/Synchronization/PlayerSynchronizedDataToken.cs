namespace Tumbleroo.Gameplay.Characters;

/// <summary>Carries, with each command result, the values of a racer's statuses that its client cannot work out.</summary>
public sealed class PlayerSynchronizedDataToken : IToken
{
    // The network reads into a new token each time, so the data is found by the player's id.
    private static readonly Dictionary<int, CharacterStatusSynchronizedDataManager> managersByPlayer = [];

    private readonly List<(CharacterStatusSynchronizedDataManager.StatusDataTuple, StatusSynchronizedData)> arrived =
    [];
    private int playerID;

    static PlayerSynchronizedDataToken() => FrameLoop.Resetting += managersByPlayer.Clear;

    public PlayerSynchronizedDataToken() { }

    /// <summary>Starts that player's data afresh.</summary>
    public PlayerSynchronizedDataToken(int playerID)
    {
        this.playerID = playerID;
        managersByPlayer[playerID] = new CharacterStatusSynchronizedDataManager();
    }

    public static CharacterStatusSynchronizedDataManager GetPlayerSynchronizationSet(int playerID) =>
        managersByPlayer[playerID];

    public void Write(Packet packet)
    {
        packet.WriteInt(playerID, PacketParameterSizes.PLAYERS);
        GetPlayerSynchronizationSet(playerID).Write(packet);
    }

    public void Read(Packet packet)
    {
        playerID = packet.ReadInt(PacketParameterSizes.PLAYERS);
        if (!managersByPlayer.TryGetValue(playerID, out var manager))
            throw new MalformedMessageException($"Player {playerID} is not simulated here");
        manager.Read(packet, arrived);
    }

    public void Act() => GetPlayerSynchronizationSet(playerID).Apply(arrived);
}

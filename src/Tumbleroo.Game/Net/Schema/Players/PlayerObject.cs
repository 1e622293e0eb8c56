using System.Globalization;

namespace Tumbleroo.Networking.Schema;

/// <summary>One participant of a match, as the host knows it.</summary>
public sealed partial class PlayerObject
{
    public PlayerData data;
    public NetworkEntity? character;

    /// <summary>Null for a player of the host itself.</summary>
    public Connection? connection;

    public bool IsServer => connection is null;

    public bool IsClient => connection is not null;

    public bool HasLeft => connection is { IsConnected: false };

    /// <summary>For the match report. The first cause is the one that counts.</summary>
    public void NoteDeparture(PlayerData.DisconnectionReason reason)
    {
        if (data.disconnected)
            return;
        Log.Info($"{data.playerName} has left the match: {reason}");
        (data.disconnected, data.disconnectionReason) = (true, reason);
        data.disconnectedAtTime = DateTime.Now.ToString(MatchDataRegistry.TIME_FORMAT, CultureInfo.InvariantCulture);
        data.disconnectedAtMatchTick = MatchNetwork.ServerFrame;
    }

    /// <summary>Creates the racer on every peer, once, and gives it to whoever drives it.</summary>
    public void Spawn(Vector3 position, Quaternion rotation)
    {
        if (character.Exists())
            return;

        var id = PlayerObjectRegistry.GetPlayerId(this);
        Log.Info($"SPAWN: {id}, {data.playerName}");
        var token = new PlayerInstantiationToken
        {
            playerID = id,
            playerName = data.playerName,
            playerColor = data.playerColor,
            identity = (CharacterIdentity)data.chosenCharacterID,
            skin = data.chosenSkinID,
            stats = data.stats,
            availableItems = data.itemDeck,
            passiveAbilities = data.passives,
            emotes = data.emotes,
        };
        character = MatchNetwork.Spawn(ServerGameController.Required.CharacterTemplate, token, position, rotation);

        if (data.isBot || HasLeft || GlobalResources.IsSinglePlayer || connection is null)
            character.TakeControl();
        else
        {
            character.AssignControl(connection);
            character.Require<RunnerPlayerManager>().Player.InitCamera();
        }
    }
}

namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>One attempt to connect to the lobby and take the friends and the team from its greeting.</summary>
public sealed class LobbyRejoin
{
    private readonly LobbyManager lobby = LobbyManager.Required;
    private readonly Action<bool> ended;

    private LobbyRejoin(Action<bool> ended) => this.ended = ended;

    /// <param name="ended">Called once, with whether the player is in the lobby again.</param>
    public static void Start(Action<bool> ended)
    {
        var attempt = new LobbyRejoin(ended);
        attempt.lobby.OnConnectedToLobby += attempt.Restore;
        attempt.lobby.OnError += attempt.Fail;
        attempt.lobby.ConnectToLobby(ClientManager.Required.SocketToken);
    }

    /// <summary>Tells the player that the lobby is out of reach; the only way on is to sign in again.</summary>
    public static void ShowFailure() => ErrorPopups.Show("ui/error/disconnected", LobbyManager.Required.DoLoginAgain);

    private void Restore(JObject greeting)
    {
        try
        {
            FriendsManager.Required.InitFriendsManager(greeting.Array("friends_requests"), greeting.Array("friends"));
            TeamManager.Required.RejoinTeamIfNeeded(greeting.Object("group"));
        }
        catch (RecordException exception)
        {
            Log.Error($"The lobby's greeting is unreadable: {exception.Message}");
            Fail();
            return;
        }
        End(success: true);
    }

    private void Fail() => End(success: false);

    private void End(bool success)
    {
        lobby.OnConnectedToLobby -= Restore;
        lobby.OnError -= Fail;
        ended(success);
    }
}

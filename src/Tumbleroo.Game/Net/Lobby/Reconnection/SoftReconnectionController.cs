namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>Reopens a dropped lobby link behind a spinner, without leaving the scene.</summary>
public sealed class SoftReconnectionController(Action<bool> reconnectedCallback)
{
    private bool isRejoining;

    /// <summary>One attempt. Callable from any thread.</summary>
    public void Reconnect() => MainThreadQueue.Required.QForMainThread(Attempt);

    private void Attempt()
    {
        GlobalUIManager.Required.ShowLoadingSpinner();

        // A link that opens and drops before its greeting leaves the attempt waiting: it carries on with the next link.
        if (isRejoining)
            LobbyManager.Required.ConnectToLobby(ClientManager.Required.SocketToken);
        else
            LobbyRejoin.Start(End);
        isRejoining = true;
    }

    private void End(bool success)
    {
        isRejoining = false;
        GlobalUIManager.Required.HideLoadingSpinner();
        if (!success)
            LobbyRejoin.ShowFailure();
        reconnectedCallback(success);
    }
}

namespace Tumbleroo.Startup;

// The login dialog holds the game in the background, where the lobby link may drop.
public sealed partial class FacebookManager
{
    private const float LOBBY_CHECK_DELAY = 1;

    /// <summary>Hidden when the lobby cannot be reached again.</summary>
    public Popup? softLoadingScreen;

    private void CheckLobby()
    {
        if (LobbyManager.Required.IsConnected)
            OnLobbyChecked(connected: true);
        else
            LobbyRejoin.Start(OnLobbyChecked);
    }

    private void OnLobbyChecked(bool connected)
    {
        if (connected)
        {
            MainMenuController.GoToLoadScreenWhenDisconnected = true;
            return;
        }
        softLoadingScreen.OrNull()?.Hide();
        LobbyRejoin.ShowFailure();
    }
}

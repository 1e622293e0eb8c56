namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>Makes sure of the lobby link after the share sheet, during which the game was in the background.</summary>
public static class ShareReconnection
{
    private const float BLOCK_SECONDS = 2;
    private const float CHECK_AFTER_SECONDS = 1;

    /// <param name="setMenuReconnects">Switches the menu's own reaction to a dropped link, which is off meanwhile.</param>
    /// <returns>What the share sheet should call when it closes.</returns>
    public static Action Begin(Action<bool> setMenuReconnects)
    {
        setMenuReconnects(false);
        return () =>
        {
            ButtonBlocker.Required.BlockForTime(BLOCK_SECONDS);
            var cover = GlobalUIManager.Required.ShowPopup(
                GlobalUIManager.SPINNER_POPUP,
                GlobalUIManager.Priority.HIGH_PRIORITY
            );

            // This copy serves once. Kept, one that was still queued when it was hidden would come up later and stay.
            cover?.DestroysWhenHidden = true;
            Delay.Call(CHECK_AFTER_SECONDS, () => Check(cover, setMenuReconnects), LobbyManager.Required);
        };
    }

    private static void Check(Popup? cover, Action<bool> setMenuReconnects)
    {
        if (LobbyManager.Required.IsConnected)
            End(connected: true);
        else
        {
            LobbyRejoin.Start(success =>
            {
                if (success)
                    Log.Info("OnConnectedToLobbyAfterSharingApp");
                End(success);
            });
        }

        void End(bool connected)
        {
            cover.OrNull()?.Hide();
            if (connected)
                setMenuReconnects(true);
            else
                LobbyRejoin.ShowFailure();
        }
    }
}

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>Opens the editor, sends what it holds, and closes it when there is nothing to send.</summary>
public sealed class ChatWriteButton : Component
{
    public const string defaultIconName = "icon_write_01";
    public const string sendIconName = "icon_send_01";

    public enum ChatWriteButtonState
    {
        /// <summary>The editor is closed.</summary>
        open = 0,

        /// <summary>The editor is open with nothing to send.</summary>
        edit = 1,

        /// <summary>The editor is open with text.</summary>
        send = 2,
    }

    /// <summary>Set once the list that owns the button is made.</summary>
    public ChatWindowMessages? messagesWindow;
    public required RemoteImage buttonIcon;
    public Color buttonOffColor = Color.White.WithAlpha(0.5f);
    public ChatWriteButtonState buttonState;

    public void ClickWriteButton()
    {
        switch (buttonState)
        {
            case ChatWriteButtonState.send:
                SetButtonState(ChatWriteButtonState.open);
                messagesWindow?.SendCustomMessage();
                break;
            case ChatWriteButtonState.edit:
                SetButtonState(ChatWriteButtonState.open);
                messagesWindow?.SetEditorState(false, false);
                break;
            default:
                SetButtonState(ChatWriteButtonState.edit);
                messagesWindow?.SetEditorState(true, false);
                break;
        }
    }

    public void SetButtonState(ChatWriteButtonState state)
    {
        buttonIcon.Color = state == ChatWriteButtonState.open ? buttonOffColor : Color.White;
        buttonIcon.UpdateRemoteImage(
            state == ChatWriteButtonState.send ? sendIconName : defaultIconName,
            RemoteAssetsManager.SpriteTypes.Shared
        );
        buttonState = state;
    }
}

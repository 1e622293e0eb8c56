namespace Tumbleroo.UI.MainMenu.Chat;

public sealed partial class ChatWindowMessages
{
    /// <summary>Shows or hides the editor bar and gives the list the room that is left.</summary>
    public void SetEditorState(bool active, bool updateWriteButtonState)
    {
        if (updateWriteButtonState)
            writeButton.SetButtonState(ChatWriteButton.ChatWriteButtonState.open);
        messageEditor.SceneObject.Active = active;
        chatContainer.OffsetMin = new Vector2(chatContainer.OffsetMin.X, active ? editorOnSize : editorOffSize);
        if (active)
        {
            // The keys go to the field that just opened, as they would in any chat.
            inputField.Focus();
            ScrollToNewest();
        }
        else
            inputField.Blur();
    }

    public void OnUpdatedEditor()
    {
        var length = inputField.Text.Length;
        customMessageCounter.SetNumber(customMessageMaxCharacteres - length);
        customMessageCounter.Color = length == customMessageMaxCharacteres ? counterZeroColor : counterDefaultColor;
        if (length == 0)
        {
            deleteCustomButton.Interactable = false;
            writeButton.SetButtonState(ChatWriteButton.ChatWriteButtonState.edit);
        }
        else
        {
            deleteCustomButton.Interactable = true;
            if (lastCustomMensageLength == 0)
                writeButton.SetButtonState(ChatWriteButton.ChatWriteButtonState.send);
        }
        lastCustomMensageLength = length;
    }

    /// <summary>The message shows only when the lobby sends it back to the whole team.</summary>
    public void SendCustomMessage()
    {
        var text = inputField.Text;
        if (text.Length == 0)
            return;
        LobbyManager.Instance?.ChatSendMessage(text);
        OnMessageSent?.Invoke(text);
        DeleteCustomMessage();
    }

    public void DeleteCustomMessage() => inputField.Text = "";
}

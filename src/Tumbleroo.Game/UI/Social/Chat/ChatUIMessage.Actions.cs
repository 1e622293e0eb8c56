/*
 * Carries out what a player does to a chat row: opening its menu, then removing or reporting the
 * message once a popup has confirmed it. DotsButton shows the menu, the two menu buttons go
 * through Ask, and the confirmed action repaints the row before it tells the lobby. The row notes
 * the outcome in deletedHere or reportedHere and leaves its data record unchanged.
 */
namespace Tumbleroo.UI.MainMenu.Chat;

public sealed partial class ChatUIMessage
{
    public const string REMOVE_CONFIRMATION_TERM = "ui/team/chat_remove_confirmation";
    public const string REMOVE_TERM = "ui/team/chat_remove";
    public const string REPORT_CONFIRMATION_TERM = "ui/team/chat_report_confirmation";
    public const string REPORT_TERM = "ui/team/chat_report";
    public const string CANCEL_TERM = "ui/global/cancel";

    public void DeleteMessage()
    {
        deletedHere = true;
        if (data.type == "EMOTICON")
            EmoteHolder.SceneObject.Active = false;
        // The first flag asks for the removed look, the second for the background instead of the
        // words; without a controller the present colour stays.
        PaintBackground(controller?.GetMessageColor(data.playerID, true, true) ?? background.Color);
        dotsButton.SceneObject.Active = false;
        HideMenu();
        // SetupEmote switches the label off for a picture, so it has to come back on to carry the
        // notice.
        messageText.SceneObject.Active = true;
        messageText.Text = ForbiddenPrefix() + Localizer.Translate(DELETED_TERM);
        messageText.Color = controller?.GetMessageColor(data.playerID, true, false) ?? messageText.Color;
        verticalLayout.UIRect.RebuildLayout();
        // OnLanguageUpdated has no case for emotes, so following the language would change nothing
        // on such a row.
        if (data.type != "EMOTICON")
            FollowLanguage();
    }

    public void DotsButton()
    {
        if (actionButtons.SceneObject.Active)
        {
            HideMenu();
            return;
        }
        OnDotMenuOpen?.Invoke(this);
        actionButtons.SceneObject.Active = true;
        // One of the two is offered, never both: removal for an own message, a report for somebody
        // else's.
        removeButton.SceneObject.Active = IsOwn;
        reportButton.SceneObject.Active = !IsOwn;
    }

    public void RemoveMessageButton()
    {
        HideMenu();
        Ask(REMOVE_CONFIRMATION_TERM, REMOVE_TERM, ConfirmRemove);
    }

    public void ReportMessageButton()
    {
        HideMenu();
        Ask(REPORT_CONFIRMATION_TERM, REPORT_TERM, ConfirmReport);
    }

    /// <summary>Greys at once; the lobby's word that it was deleted comes back to every member, this one too.</summary>
    public void ConfirmRemove()
    {
        DeleteMessage();
        LobbyManager.Instance?.ChatDeleteMessage(data.message_id);
    }

    /// <summary>Hides the words here at once; the manager's record stays as the lobby sent it.</summary>
    public void ConfirmReport()
    {
        PaintBackground(controller?.GetMessageColor(data.playerID, true, true) ?? background.Color);
        messageText.Text = ForbiddenPrefix() + Localizer.Translate(REPORTED_TERM);
        messageText.Color = controller?.GetMessageColor(data.playerID, true, false) ?? messageText.Color;
        dotsButton.SceneObject.Active = false;
        reportedHere = true;
        FollowLanguage();
        LobbyManager.Instance?.ChatReportMessage(data.message_id);
    }

    /// <summary>
    /// Cancel has no callback, so onConfirm hangs on the second button alone. Without a
    /// GlobalUIManager no popup is requested and nothing gets confirmed.
    /// </summary>
    private static void Ask(string content, string confirm, Action onConfirm) =>
        GlobalUIManager.Instance?.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new DynamicGenericPopup.PopupText(content),
                button1 = new DynamicGenericPopup.PopupButton(new DynamicGenericPopup.PopupText(CANCEL_TERM)),
                button2 = new DynamicGenericPopup.PopupButton(
                    new DynamicGenericPopup.PopupText(confirm),
                    onButtonPressed: onConfirm
                ),
                backAction = DynamicGenericPopup.PopupBackButtonAction.DISMISS,
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    private void OtherMenuOpened(ChatUIMessage messageUI)
    {
        // The row that raised the event is skipped, or it would close the menu it is about to
        // open.
        if (messageUI != this)
            HideMenu();
    }

    private void HideMenu()
    {
        // The inner buttons go off as well; DotsButton picks the fitting one at the next opening.
        actionButtons.SceneObject.Active = false;
        removeButton.SceneObject.Active = false;
        reportButton.SceneObject.Active = false;
    }
}

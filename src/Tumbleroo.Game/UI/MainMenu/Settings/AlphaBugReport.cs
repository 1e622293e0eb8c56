/*
 * Takes a bug report through its stages: form, loading circle, then thanks or the form again with
 * a failure notice. OnCreate fills the categories and locks the message field, which
 * OnCategorySelected unlocks. Each edit of the message or address re-evaluates the send button,
 * and SendBugReport hands the text to the API client, whose answer arrives in OnReportAnswered.
 */
using System.Net.Mail;

namespace Tumbleroo.UI.MainMenu.Settings;

/// <summary>The form by which a player tells the back end what went wrong: a category, a message and an address.</summary>
public sealed class AlphaBugReport : Component
{
    public const string NAME = "BugReport";
    public const string CATEGORY_TERM_PREFIX = "ui/mm/settings/bug/category_";
    private const float HIDE_DELAY = 1;

    public required Popup popUp;
    public required ISceneNode content;
    public required ISceneNode loadingCircle;
    public required ISceneNode thankYou;

    /// <summary>Shown in the form after a send that failed.</summary>
    public required ISceneNode failedNotice;
    public required Button closeButton;
    public required TextField messageInput;
    public required TextField emailInput;
    public required Label messagePlaceholder;

    /// <summary>Its first option is the prompt, which goes once a category is chosen.</summary>
    public required Dropdown categoryDropdown;
    public required Button buttonSend;
    public required Image scrollBarImage;
    public Color scrollBarColor = Color.White;
    public Color messagePlaceholderColor = Color.Black;

    /// <summary>
    /// Keeps the prompt from being removed twice, which would take a real category with it.
    /// </summary>
    private bool alreadyRemovedFirst;

    /// <summary>
    /// The loading circle's active state is the only record of a send in progress, so switching the
    /// circle changes this answer.
    /// </summary>
    public bool IsSending => loadingCircle.SceneObject.Active;

    public static string ReportText(string category, string message) => $"** {category}** \n{message}";

    /// <summary>Any address that the mail parser refuses, the empty one too, is invalid.</summary>
    public static bool IsMailAddress(string text)
    {
        try
        {
            // TryCreate reports a malformed address by returning false, and a FormatException is
            // turned into the same answer.
            return MailAddress.TryCreate(text, out _);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    public void OnCategorySelected(int selected)
    {
        // Removing the prompt moves every category down by one: a first choice of 3 becomes 2 in
        // the shortened list. Later choices already use the new numbering.
        if (!alreadyRemovedFirst)
        {
            alreadyRemovedFirst = true;
            categoryDropdown.RemoveOption(0);
            categoryDropdown.SetSilently(selected - 1);
        }
        messageInput.Interactable = true;
        messagePlaceholder.Color = messagePlaceholderColor;
        scrollBarImage.Color = scrollBarColor;
    }

    /// <summary>
    /// Serves both text fields, so it ignores its argument and reads the two of them. The category
    /// needs no test here, since the message field stays locked until one is chosen.
    /// </summary>
    public void OnMessageInputChanged(string _) =>
        SetButtonSendActive(IsMailAddress(emailInput.Text) && messageInput.Text.Length > 0);

    public void SetButtonSendActive(bool active) => buttonSend.Interactable = active;

    public void SendBugReport()
    {
        if (messageInput.Text.Length == 0)
            return;
        ShowForm(false);
        failedNotice.SceneObject.Active = false;
        loadingCircle.SceneObject.Active = true;
        // The report carries the option's text as translated in OnCreate, not its number.
        var category = categoryDropdown.Options[categoryDropdown.Value];
        APIClientManager.Required.SendBugReport(
            ReportText(category, messageInput.Text),
            emailInput.Text,
            OnReportAnswered
        );
    }

    protected override void OnCreate()
    {
        categoryDropdown.SetSilently(0);
        // The option's index completes the term, so the prompt takes the one ending in 0 and the
        // first real category the one ending in 1.
        for (var i = 0; i < categoryDropdown.Options.Count; i++)
            categoryDropdown.SetOption(i, Localizer.Translate(CATEGORY_TERM_PREFIX + i));
        categoryDropdown.SetSilently(0);
        // Handlers are attached after the options are filled and the prompt selected, so that this
        // setup does not count as the player's choice and remove the prompt.
        categoryDropdown.Changed += OnCategorySelected;
        messageInput.Changed += OnMessageInputChanged;
        emailInput.Changed += OnMessageInputChanged;
        ShowForm(true);
        loadingCircle.SceneObject.Active = thankYou.SceneObject.Active = failedNotice.SceneObject.Active = false;
        messageInput.SetTextSilently("");
        emailInput.SetTextSilently("");
        messageInput.Interactable = false;
        SetButtonSendActive(false);
    }

    /// <summary>
    /// The close button shares the form's visibility, so it is gone while a report is being sent
    /// and during the thanks.
    /// </summary>
    private void ShowForm(bool shown) => content.SceneObject.Active = closeButton.SceneObject.Active = shown;

    private void OnReportAnswered(APIRequest.Response response)
    {
        // The answer can arrive after the form is destroyed, when its widgets must no longer be
        // touched.
        if (IsDestroyed)
            return;
        loadingCircle.SceneObject.Active = false;
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
        {
            // The form comes back as it was, so that nothing the player wrote is lost and it can be sent again.
            Log.Warning($"Bug report failed: {response.error}");
            ShowForm(true);
            failedNotice.SceneObject.Active = true;
            return;
        }
        thankYou.SceneObject.Active = true;
        // The thanks stay for HIDE_DELAY, one second, before the popup closes.
        Delay.Call(HIDE_DELAY, popUp.Hide, this);
    }
}

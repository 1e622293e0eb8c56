/*
 * Fills the section with buttons the first time it is enabled; later enables only rewrite the
 * captions, and only if the language has changed since. A send from a button raises a static
 * event, which this section answers by showing a cover for the shared block time.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>The chat's section of canned messages: a button for each, made once, in the catalogue's order.</summary>
public sealed class ChatWindowCannedMessages : Widget
{
    public required ITemplate<ChatWindowCannedMessage> messageTemplate;
    public required ISceneNode messagesContainer;

    /// <summary>Covers the section while sends are blocked.</summary>
    public required ISceneNode messageBlocker;

    /// <summary>
    /// Null until the first build, which is how OnEnable tells building from refreshing.
    /// </summary>
    private Dictionary<int, ChatWindowCannedMessage>? messages;
    /// <summary>
    /// Culture of the last build or refresh made here.
    /// </summary>
    private string lastCulture = "";
    private Tween? unblock;

    public IReadOnlyDictionary<int, ChatWindowCannedMessage> Messages =>
        messages ?? new Dictionary<int, ChatWindowCannedMessage>();

    public void BuildMessages()
    {
        messages = [];
        lastCulture = Localizer.Language.CultureName;
        foreach (var (code, data) in ClientManager.Required.CannedMessages)
        {
            var button = messageTemplate.Instantiate(messagesContainer);
            button.SceneObject.Name += code.ToString(CultureInfo.InvariantCulture);
            button.BuildMessage(data);
            messages[code] = button;
        }
    }

    public void UpdateMessages()
    {
        lastCulture = Localizer.Language.CultureName;
        foreach (var button in Messages.Values)
            button.UpdateLanguage();
    }

    public void OnMessageSent(string message)
    {
        messageBlocker.SceneObject.Active = true;
        // A cover still pending from an earlier send is restarted; otherwise the old timer would
        // lift it too soon.
        unblock?.Kill();
        unblock = Delay.Call(ChatWindow.blockTime, () => messageBlocker.SceneObject.Active = false, this);
    }

    protected override void OnCreate()
    {
        messageBlocker.SceneObject.Active = false;
        ChatWindowCannedMessage.OnMessageSent += OnMessageSent;
    }

    protected override void OnEnable()
    {
        if (messages is null)
            BuildMessages();
        else if (Localizer.Language.CultureName != lastCulture)
            UpdateMessages();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and holding on to, a destroyed
    /// section.
    /// </summary>
    protected override void OnDestroy() => ChatWindowCannedMessage.OnMessageSent -= OnMessageSent;
}

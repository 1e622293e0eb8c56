using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>One canned message of the catalogue as a button; a tap sends its code, which each reader shows in its own language.</summary>
public sealed class ChatWindowCannedMessage : Widget
{
    public const string MENU_CONTEXT = "menu";

    static ChatWindowCannedMessage() =>
        FrameLoop.Resetting += () => (OnMessageSent, lastMessageTime) = (null, float.NegativeInfinity);

    public required Label messageText;
    public CannedMessageData data;

    /// <summary>When any button last sent, in real seconds.</summary>
    public static float lastMessageTime = float.NegativeInfinity;

    public delegate void MessageSent(string message);

    /// <summary>Raised after a send, with the code as decimal text.</summary>
    public static event MessageSent? OnMessageSent;

    /// <summary>The text in the current language; a message that lacks it speaks English, or shows its code as a last resort.</summary>
    public static string TextOf(CannedMessageData data) =>
        data.localized.TryGetValue(Localizer.Language.CultureName, out var own) ? own
        : data.localized.TryGetValue(Language.English.CultureName, out var english) ? english
        : data.code.ToString(CultureInfo.InvariantCulture);

    public void BuildMessage(CannedMessageData data)
    {
        this.data = data;
        UpdateLanguage();
    }

    public void UpdateLanguage() => messageText.Text = TextOf(data);

    public void OnLanguageUpdated(string code) => UpdateLanguage();

    public void SendMessage()
    {
        var now = Clock.RealTime;
        if (now - lastMessageTime < ChatWindow.blockTime)
            return;
        lastMessageTime = now;
        var code = data.code.ToString(CultureInfo.InvariantCulture);
        LobbyManager.Instance?.PlayerSendCannedMessage(code, MENU_CONTEXT);
        OnMessageSent?.Invoke(code);
    }

    protected override void OnCreate() => SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;

    protected override void OnDestroy() => SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
}

namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>
/// The team chat: tabs over the sections (canned messages, emotes, gestures and the message list, in that order),
/// and the settings that the sections share.
/// </summary>
public sealed class ChatWindow : Component
{
    public const int CANNED_SECTION = 0;
    public const int EMOTES_SECTION = 1;
    public const int GESTURES_SECTION = 2;
    public const int MESSAGES_SECTION = 3;

    /// <summary>Whether the window was hidden since the emote panel last built itself.</summary>
    public static bool checkRefresh = true;

    /// <summary>Seconds between two sends of a canned message, an emote or a gesture; their panels stay blocked as long.</summary>
    public static float blockTime = 2;

    /// <summary>The public team id for which the message list was last built; empty while no window has built one.</summary>
    public static string currentTeamID = "";

    /// <summary>One tab image per section, in the order of <see cref="sections"/>; a section the layout lacks has none.</summary>
    public required Image?[] sectionButtonImages;

    /// <summary>The panels by section index.</summary>
    public required ISceneNode?[] sections;

    public required Sprite defaultButtonSrite;
    public required Sprite activeButtonSrite;
    public required ChatWindowMessages chatMessages;
    public int currentSection = MESSAGES_SECTION;

    static ChatWindow() => FrameLoop.Resetting += () => (checkRefresh, blockTime, currentTeamID) = (true, 2, "");

    /// <summary>Bound to the tabs. An index without a panel is ignored.</summary>
    public void EnableSection(int sectionIndex)
    {
        if (sectionIndex < 0 || sectionIndex >= sections.Length || sections[sectionIndex] is null)
            return;
        SetSection(currentSection, false);
        currentSection = sectionIndex;
        SetSection(currentSection, true);
    }

    private void SetSection(int index, bool active)
    {
        if (index < 0 || index >= sections.Length)
            return;
        if (index < sectionButtonImages.Length && sectionButtonImages[index] is { } tab)
            tab.Sprite = active ? activeButtonSrite : defaultButtonSrite;
        if (sections[index] is { } panel)
            panel.SceneObject.Active = active;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < sections.Length; i++)
            SetSection(i, i == currentSection);
        chatMessages.Initialize();
    }

    protected override void OnEnable()
    {
        if (TeamManager.Instance is not { } team || team.PublicTeamID == currentTeamID)
            return;
        currentTeamID = team.PublicTeamID;
        chatMessages.ResetMessages();
    }

    protected override void OnDisable() => checkRefresh = true;

    protected override void OnDestroy() => currentTeamID = "";
}

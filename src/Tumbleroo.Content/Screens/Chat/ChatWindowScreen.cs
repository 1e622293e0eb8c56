/*
 * Assembles the chat window from up to four panels and a tab for each. Build puts the panels and
 * icons in parallel arrays, creates the ChatWindow, then adds panels and tabs in one loop; a click
 * on a tab passes its index to EnableSection. That index ties panel, icon, tab image and section
 * together, so their order must stay the same throughout.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The team chat of the main view: a tab per section over the section shown, the message list first.</summary>
public static class ChatWindowScreen
{
    public const string NAME = "ChatWindow";
    public const float WIDTH = 760;
    public const float HEIGHT = 720;
    private const float TAB = 96;
    /// <summary>
    /// The tabs start 16 below the top and are 96 high, so they end at 112 and leave 8 above the
    /// sections.
    /// </summary>
    private const float TABS_HEIGHT = 120;

    public sealed record Parts(
        ChatWindow Window,
        ChatWindowMessages Messages,
        ISceneNode Editor,
        Label Badge,
        ISceneNode BadgeRoot
    );

    /// <summary>The window of the main view, with every section the game has.</summary>
    public static Parts ForMainView() => Build(CannedMessagesPanel.Build(), EmotesPanel.Build(), GesturesPanel.Build());

    /// <summary>The sections go in their tabs' order, canned messages, emotes, gestures; the message list comes last.</summary>
    /// <remarks>A section that is not given has no tab.</remarks>
    public static Parts Build(ChatSection? canned, ChatSection? emotes, ChatSection? gestures)
    {
        var messages = ChatMessagesScreen.Build();
        var others = new[] { canned, emotes, gestures };
        // A missing section leaves a null in its place instead of closing the gap, so the message
        // list is at index 3 whatever is given.
        ISceneNode?[] panels = [.. others.Select(section => section?.Panel), messages.Section];
        string?[] icons = [.. others.Select(section => section?.Icon), Icons.CHAT];

        var defaultSprite = Shapes.Raised(Tone.Plain, 26);
        var activeSprite = Shapes.Raised(Tone.Secondary, 26);
        // Handed to the window while still empty and filled in the loop below, which relies on the
        // window holding this same array. Places without a section stay null.
        var tabImages = new Image?[panels.Length];
        var tabs = Row(14).Named("Tabs").Anchored(Align.TopLeft, 24, -16);
        var (badgeText, badge) = Badge();
        var body = Box("Sections").Stretched(new Insets(18, TABS_HEIGHT, 18, 18));
        var window = Box("ChatWindow", Panels.Flat(Palette.Ink.Darker(0.1f), 40).Stretched().Blocking(), tabs, body)
            .Named(NAME)
            .Sized(WIDTH, HEIGHT);
        var chat = window.With(
            new ChatWindow
            {
                sectionButtonImages = tabImages,
                sections = panels,
                defaultButtonSrite = defaultSprite,
                activeButtonSrite = activeSprite,
                chatMessages = messages.Messages,
            }
        );
        for (var i = 0; i < panels.Length; i++)
        {
            // Without emotes, for example, index 1 is skipped and the tabs are ChatTab0, ChatTab2
            // and ChatTab3.
            if (panels[i] is not { } panel)
                continue;
            panel.AsRect().Stretched().Under(body);
            var face = new Image { Sprite = defaultSprite }.Stretched();
            var tab = Buttons
                .Bare(Box("Tab", face, Icons.Of(icons[i]!, TAB * 0.6f).Pinned(Align.Center, y: 3)))
                .Named($"ChatTab{i}")
                .Sized(TAB + 20, TAB);
            tabImages[i] = face;
            // The handler needs its own copy: a lambda captures the loop variable itself, which is
            // 4 by the time a tab is clicked.
            var index = i;
            tab.Clicked += () => chat.EnableSection(index);
            // The badge gets its parent only here, so MESSAGES_SECTION must match the message
            // list's index in panels.
            if (i == ChatWindow.MESSAGES_SECTION)
                tab.Holding(badge.Floating().Anchored(Align.TopRight, 16, 16));
            tab.Under(tabs);
        }
        return new(chat, messages.Messages, messages.Editor, badgeText, badge);
    }

    /// <summary>
    /// Returns the label, for setting the count, and the node round it, for showing or hiding the
    /// whole badge.
    /// </summary>
    private static (Label, ISceneNode) Badge()
    {
        var number = Labels.Heading(size: 30).Named("UnreadCount");
        return (number, Badges.Count(number).Named("ChatUnread").Inactive());
    }
}

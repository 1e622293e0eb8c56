/*
 * Builds the screen for inviting friends to a team, and the template for one friend's row. Build
 * lays out an empty list beside the id card and gives AddFriendsToTeamController the container,
 * the row template and the nodes it has to change. Rows are made later from that template, each
 * with its own component and its own handler on the invite button. Each state of an invitation has
 * a node already in place, so changing state means switching nodes on and off.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The friends online, each with what can be done about the team, beside a card with the player's own id and the way to
/// share the game. Sharing is the one primary action; inviting is a confirm button on each row.
/// </summary>
public static class InviteToTeamScreen
{
    /// <summary>
    /// These names are given to nodes below and are public, so other code can find the nodes by
    /// them. Change a name here and not as a literal elsewhere.
    /// </summary>
    public const string NAME = "InviteToTeam";
    public const string ROW = "InviteRow";
    public const string INVITE = "Invite";
    public const string SHARE = "Share";
    public const string COPY = "CopyID";
    public const string PLAYER_ID = "PlayerID";
    public const string EMPTY = "NoFriendsOnline";

    private const float ROW_WIDTH = 1180;
    private const float CARD_WIDTH = 540;

    /// <summary>
    /// The three shades run from light to dark. This tone is used for the unavailable mark, to set
    /// it apart from the coloured ones.
    /// </summary>
    private static readonly Tone Grey = new(Color.Hex(0xC9C3D6), Color.Hex(0x9F97B4), Color.Hex(0x6F6787));

    /// <summary>A friend's row: the shared look, and at its end the one mark of the invitation's state.</summary>
    public static readonly Template<AddFriendsToTeamFriendsListElement> Row = new(() =>
    {
        var invite = Buttons
            .Confirm("ui/invitations/add/invite", Icons.PLUS, Buttons.SMALL_HEIGHT)
            .Named(INVITE)
            .AtLeast(220);
        // The three marks start inactive and the invite button active, so a new row offers the
        // invitation until its component says otherwise.
        var invited = Mark("Invited", Icons.CHECK, "ui/invitations/add/invited", Tone.Secondary);
        var inTeam = Mark("InTeam", Icons.CROWN, "ui/invitations/add/in_team", Tone.Violet);
        var unavailable = Mark("Unavailable", Icons.LOCK, "ui/invitations/add/unavailable", Grey);
        // The button and the marks go into the shared row together, as alternatives for the same
        // end of it.
        var look = FriendRow.Build(ROW, invite, invited, inTeam, unavailable);
        look.Root.Sized(ROW_WIDTH, FriendRow.HEIGHT);
        var row = look
            .Root.With(
                new AddFriendsToTeamFriendsListElement
                {
                    inviteButton = invite,
                    invitedStateObject = invited.SceneObject,
                    teamedStateObject = inTeam.SceneObject,
                    disabledInviteButtonStateObject = unavailable.SceneObject,
                }
            )
            .Wearing(look);
        // The handler needs the component, so it is attached once the row exists. It belongs to
        // this row alone, so a click reaches the right friend.
        invite.Clicked += row.Invite;
        return row;
    });

    public static View Build()
    {
        // The column starts empty and is filled by the controller. Its side padding of 16 and 32
        // adds up to the 48 by which the list's room is wider than a row; change them together.
        var rows = Column(14).Filled().Padded(new Insets(16, 16, 32, 16)).Named("Rows");
        var list = Lists.Vertical(rows).Named("FriendsList").Stretched();
        var empty = Column(
                24,
                Icons.Of(Icons.FRIENDS, 160).Also(new Idling { Bob = 6, Period = 2.2f }),
                Labels.Outlined("ui/invitations/add/empty", 38).Justified(Align.Center).Wrapping().Wide(ROW_WIDTH - 240)
            )
            .Named(EMPTY)
            .Pinned(Align.Center);
        // The list and the empty notice share one box, so the notice sits in the middle of the
        // list's area and takes no room from it.
        var listRoom = Box("ListRoom", list, empty).On(Panels.Glass(36)).Growing(1, 1).Wide(ROW_WIDTH + 48);
        var listSide = Column(14, Labels.Heading("ui/invitations/add/online", 44).Justified(Align.Left), listRoom)
            .Filled()
            .Named("Friends")
            .Growing(y: 1);

        var id = Labels.Gold(size: 52).Literal().Named(PLAYER_ID).Justified(Align.Center).Wide(CARD_WIDTH - 100);
        var copy = Buttons.Secondary("ui/invitations/add/copy", Icons.COPY, Buttons.SMALL_HEIGHT).Named(COPY);
        // The tag starts hidden and is pinned in the same fixed box as the copy button. Showing it
        // therefore doesn't push the rest of the card about.
        var copied = Badges.Tag("ui/invitations/add/copied", Tone.Confirm).Named("Copied").Inactive();
        var share = Buttons.Primary("ui/invitations/add/share", Icons.SHARE).Named(SHARE).Wide(CARD_WIDTH - 100);
        var card = Column(
                20,
                Labels.Strong("ui/invitations/add/your_id", 36),
                Row(0, id).Padded((20, 14)).On(Panels.Raised(Tone.Violet, 28)),
                Labels.Hint("ui/invitations/add/id_hint", 28).Justified(Align.Center).Wrapping().Wide(CARD_WIDTH - 100),
                Box("CopyRoom", copy.Pinned(Align.Center), copied.Pinned(Align.Center, y: -70))
                    .Sized(CARD_WIDTH - 100, Buttons.SMALL_HEIGHT),
                Panels.Divider().Wide(CARD_WIDTH - 100),
                Icons.Of(Icons.SHARE, 120).Also(new Idling { Sway = 4, Period = 1.9f }),
                Labels
                    .Body("ui/invitations/add/share_hint", 32)
                    .Justified(Align.Center)
                    .Wrapping()
                    .Wide(CARD_WIDTH - 100),
                share
            )
            .Padded(new Insets(50, 44, 50, 44))
            .On(Panels.Paper())
            .Named("IdCard")
            .Wide(CARD_WIDTH);

        // The spacer takes up the height left under the card, so the card keeps its natural height
        // while the column beside it grows to the full screen.
        var body = Row(32, listSide, Column(0, card, Spacer()).Filled().Growing(y: 1)).Named("Content").Filled();
        var view = Frames.Screen("ui/invitations/add/title", body).Named(NAME);
        // The controller is given the nodes themselves, so the whole tree has to be built first.
        // The copy and share buttons are linked after it for the same reason.
        var controller = view.With(
            new AddFriendsToTeamController
            {
                friendsContainer = rows.UIRect,
                friendRowTemplate = Row,
                emptyListIndicator = empty.SceneObject,
                playerID = id,
                copyFeedbackText = copied.SceneObject,
            }
        );
        copy.Clicked += controller.CopyID;
        share.Clicked += controller.ShareApp;
        return view;
    }

    /// <summary>
    /// Each mark is as tall as the small invite button it replaces, so a row doesn't change height
    /// when its state does.
    /// </summary>
    private static StackLayout Mark(string name, string icon, string term, Tone tone) =>
        Row(10, Icons.Of(icon, 44), Labels.Heading(term, 30))
            .Padded(new Insets(22, 6, 26, 10))
            .On(Panels.Raised(tone, 24))
            .Named(name)
            .Tall(Buttons.SMALL_HEIGHT)
            .Inactive();
}

/*
 * Builds the friends tab and returns its FriendsController. Build lays out the team code's bar,
 * the list and the message for an empty list, and takes the code sheet's parts from JoinSheet. It
 * then hands the changeable parts to the controller and joins the buttons and the code field to
 * its methods. The rows are not made here: the controller receives an empty container and the
 * SocialRows.Friend template.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The friends page: the team code's bar over the list of friends, and the sheet for entering a code.</summary>
public static class SocialFriendsPage
{
    public static FriendsController Build()
    {
        var rows = Column(14).Filled().Padded((16, 16)).Named("Friends");
        var list = Lists.Vertical(rows).Named("FriendsList").Stretched();
        var background = Box("ListBack", Panels.Glass(36).Stretched(), list).Growing(y: 1).StretchedX();
        // Kept beside the list's background instead of inside it, so that the message can show
        // while the background is hidden. Its button gets no handler here: SocialScreen finds it
        // by the name "GoAddFriends", so a new name must be changed there too.
        var empty = SocialListPages.Empty(
            "NoFriends",
            Icons.FRIENDS,
            "ui/social/friend/none",
            Buttons.Primary("ui/social/friend/none_add", Icons.PLUS).Named("GoAddFriends")
        );

        var create = Buttons.Secondary("ui/social/friend/create_code", Icons.PLUS).Named("CreateCode");
        var code = Labels.Heading(size: 44).Literal().Named("TeamCodeText");
        var copy = Buttons.Round(Icons.COPY, Tone.Secondary, 80).Named("CopyCode");
        // Floats clear of the row's layout, so the code and its copy button stay in place when it
        // appears.
        var copied = Badges
            .Tag("ui/social/friend/copied", Tone.Confirm)
            .Named("Copied")
            .Floating()
            .Pinned(Align.Top, y: 56);
        var codeLabel = Row(14, Labels.Outlined("ui/social/friend/team_code", 32), code, copy)
            .Named("TeamCodeLabel")
            .Padded((24, 4))
            .On(Panels.Glass(30))
            .Tall(96)
            .Holding(copied.Inactive());
        var share = Buttons.Primary("ui/social/friend/share_code", Icons.SHARE).Named("ShareCode");
        var join = Buttons.Secondary("ui/social/friend/join_code", Icons.RIGHT).Named("JoinWithCode");
        // The spacer takes the free width, which keeps the code's parts at the left and the share
        // and join buttons at the right.
        var bar = Row(20, create, codeLabel, Spacer(), share, join).Named("TeamBar").Tall(104).StretchedX();

        var sheet = JoinSheet();
        var page = Column(20, bar, background).Aligned(Align.Top).Named("FriendsPage");
        // Order matters: later children lie over earlier ones, so the sheet comes last to cover
        // both the list and the empty message.
        var root = Box("FriendsTab", page.Stretched(), empty.Pinned(Align.Center, y: -40), sheet.Root.Stretched());
        var controller = root.With(
            new FriendsController
            {
                friendsContainer = rows.UIRect,
                NoFriendsMessage = empty.SceneObject,
                friendListElement = SocialRows.Friend,
                background = background.SceneObject,
                createCodeButton = create,
                teamCodeLabel = codeLabel.SceneObject,
                teamCodeText = code,
                joinWithCodePopUp = sheet.Root.SceneObject,
                inputField = sheet.Field,
                joinButton = sheet.Join,
                teamCodeError = sheet.Error.SceneObject,
                errorText = sheet.ErrorText,
                copiedText = copied.SceneObject,
            }
        );
        // Joined after the controller exists, since the handlers are its methods. The sheet's
        // buttons are joined here too, because JoinSheet runs before there is a controller.
        create.Clicked += controller.CreateTeamCode;
        copy.Clicked += controller.CopyTeamCode;
        share.Clicked += controller.ShareCode;
        join.Clicked += controller.JoinWithCode;
        sheet.Close.Clicked += controller.CloseJoinWithCodePopUp;
        sheet.Join.Clicked += controller.CheckTeamID;
        sheet.Field.Changed += _ => controller.OnInputFieldValueChanged();
        sheet.Field.Selected += _ => controller.OnInputFieldSelected();
        return controller;
    }

    /// <summary>
    /// Carries the sheet's parts from JoinSheet to Build, which needs them for the controller's
    /// fields and the events.
    /// </summary>
    private sealed record Sheet(
        UIRect Root,
        TextField Field,
        Button Join,
        Button Close,
        StackLayout Error,
        Label ErrorText
    );

    /// <summary>Entering another team's code: a sheet over the page, on a dim that takes the touches.</summary>
    private static Sheet JoinSheet()
    {
        // The limit comes from the controller, so the field and the code it checks share one
        // maximum length.
        var field = Fields
            .Text("ui/social/friend/code_hint", limit: FriendsController.MAX_CODE_LENGTH)
            .Named("CodeField");
        // Keeps typed markup as plain characters; with rich text on, a tag in the code could
        // vanish into styling.
        field.label.RichText = false;
        var joinButton = Buttons.Confirm("ui/social/friend/join", Icons.CHECK).Named("Join").AtLeast(300);
        // Starts disabled while the field is empty; the controller holds the button and is called
        // when the field changes.
        joinButton.Interactable = false;
        var close = Buttons.Close(84).Named("CloseJoin");
        var errorText = Labels.Strong("ui/social/friend/invalid_code", 30).Named("CodeError");
        errorText.Color = Palette.Danger;
        // The controller gets the whole line, to show or hide it with its icon, and the label
        // apart, to change its words.
        var error = Row(10, Icons.Of(Icons.WARNING, 44), errorText).Named("CodeErrorLine").Inactive();
        var content = Column(24, Labels.Heading("ui/social/friend/join_title", 48), field, error, joinButton)
            .Padded((56, 48))
            .On(Panels.Paper())
            .Named("JoinSheet")
            .AtLeast(720)
            .Holding(close.Floating().Pinned(Align.TopRight, -18, -18));
        var dim = new Image { Color = Palette.Dim }
            .Blocking()
            .Stretched();
        // The dim comes before the content so that it lies beneath it. The root starts inactive,
        // which hides the sheet and stops the dim from blocking the page.
        var root = Box("JoinWithCode", dim, content.Pinned(Align.Center)).Inactive();
        return new Sheet(root, field, joinButton, close, error, errorText);
    }
}

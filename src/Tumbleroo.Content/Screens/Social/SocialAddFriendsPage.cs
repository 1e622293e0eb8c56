/*
 * Builds the add-friends tab as two rows of two cards and returns the AddFriendsController that
 * sits on its root. Build makes the widgets first, because the controller receives them as fields,
 * and joins the events last, because their handlers are the controller's own methods. Card and
 * Pair hold the sizes and growth that keep the grid even. Feedback, the add button's state and the
 * reward are then the controller's to change, through the fields set here.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// Adding friends: the own id to copy, another's id to send a request to, the link to share with its reward, and
/// linking the social network.
/// </summary>
public static class SocialAddFriendsPage
{
    /// <summary>
    /// Two cards and the gap of 28 between them come to 1388, which must stay within the 1440 of
    /// SocialScreen.PAGE_WIDTH.
    /// </summary>
    private const float CARD_WIDTH = 680;
    private const float CARD_HEIGHT = 400;
    /// <summary>
    /// The product ties the field's limit to the controller's grouping: 3 groups of 4, for example,
    /// would allow 12 characters. Separators don't count, since the field holds bare digits.
    /// </summary>
    private const int ID_DIGITS = AddFriendsController.ID_GROUPS * AddFriendsController.ID_GROUP_LENGTH;

    /// <summary>
    /// Muted colours for the add button's second face; the controller gets both faces as sprites,
    /// to swap on the one button.
    /// </summary>
    private static readonly Tone Locked = new(Color.Hex(0xC9C3D6), Color.Hex(0x9F97B4), Color.Hex(0x6F6787));

    public static AddFriendsController Build()
    {
        // The own id.
        var yourID = Labels.Heading(size: 60).Literal().Named("YourID");
        var copy = Buttons.Secondary("ui/social/addfriends/copy", Icons.COPY).Named("CopyID");
        var copied = Badges.Tag("ui/social/addfriends/copied", Tone.Confirm).Named("CopyFeedback").Inactive();
        var own = Card(
            "OwnID",
            Labels.Strong("ui/social/addfriends/your_id", 34),
            yourID,
            Row(16, copy, copied).Tall(100)
        );

        // Another's id: the field takes digits only; the text over it shows them grouped, as they are sent.
        var field = Fields.Text("ui/social/addfriends/id_hint", limit: ID_DIGITS).Named("IDField");
        // Null drops the typed character: '7' passes unchanged, while '-' or a digit from another
        // script does not, as IsAsciiDigit accepts just '0' to '9'.
        field.Filter = (_, _, added) => char.IsAsciiDigit(added) ? added : null;
        // Hides the raw digits without switching the label off; otherwise they would show through
        // the grouped text laid over them.
        field.label.Color = Color.White.WithAlpha(0);
        var shown = Labels.Strong(size: 40).Literal().Named("ShownID").Justified(Align.Left).Stretched((28, 8));
        field.Holding(shown);
        var addFace = Shapes.Raised(Tone.Confirm);
        var lockedFace = Shapes.Raised(Locked);
        var add = Buttons.Confirm("ui/social/addfriends/add_now", Icons.PLUS).Named("AddNow").AtLeast(300);
        // Starts locked, as an empty field holds no id to send. The controller has the button as
        // addNowButton and hears of changes to the field.
        add.Interactable = false;
        var feedback = Labels.Strong(size: 28).Named("AddFeedback").Wrapping().Justified(Align.Center).Wide(600);
        // Hidden at first; its line is a box of fixed size, so showing the message later doesn't
        // move the rest of the card.
        feedback.SceneObject.Active = false;
        var other = Card(
            "OtherID",
            Labels.Strong("ui/social/addfriends/their_id", 34),
            field.Wide(600),
            add,
            Box("FeedbackLine", feedback.Pinned(Align.Center)).Sized(600, 56)
        );

        // The link to share, with what the first share earns.
        var share = Buttons.Primary("ui/social/addfriends/share", Icons.SHARE).Named("ShareLink").AtLeast(380);
        var rewardText = Labels.Strong(size: 32).Named("RewardText").Justified(Align.Center).Wrapping().Wide(560);
        var reward = Row(0, rewardText).Padded((20, 10)).On(Panels.Flat(Palette.Yellow.WithAlpha(0.35f), 24));
        var linkText = Labels.Hint(size: 24).Literal().Named("ShareLinkText");
        linkText.ShrinksToFit = true;
        var link = Card(
            "ShareCard",
            Labels.Strong("ui/social/addfriends/share_title", 34),
            Labels.Body("ui/social/addfriends/share_text", 28).Justified(Align.Center).Wide(580),
            reward.Named("MilestoneReward"),
            share,
            linkText.Wide(600)
        );

        // The social network.
        var facebook = Buttons.Secondary("ui/social/addfriends/link_network", Icons.GLOBE).Named("LinkNetwork");
        // Shares the centre of one box with the link button, so the two would overlap if both were
        // active; this one starts hidden.
        var linked = Badges.Tag("ui/social/addfriends/network_linked", Tone.Confirm).Named("NetworkLinked").Inactive();
        var network = Card(
            "NetworkCard",
            Labels.Strong("ui/social/addfriends/network_title", 34),
            Labels.Body("ui/social/addfriends/network_text", 28).Justified(Align.Center).Wide(580),
            Box("NetworkState", facebook.Pinned(Align.Center), linked.Pinned(Align.Center)).Sized(560, 100)
        );

        // The two rows share the page's height, which a squarer window makes taller.
        var grid = Column(28, Pair(own, other), Pair(link, network)).Named("AddFriendsGrid");
        var root = Box("AddFriendsTab", grid.Anchored(Align.Top).StretchedY());
        var controller = root.With(
            new AddFriendsController
            {
                addNowButton = add,
                addButtonImage = add.Face(),
                lockedButtonSprite = lockedFace,
                defaultButtonSprite = addFace,
                yourIDText = yourID,
                inputField = field,
                inputShowText = shown,
                addNowFeedbackText = feedback,
                copyFeedbackText = copied.SceneObject,
                facebookButton = facebook,
                loguedOnFacebook = linked.SceneObject,
                milestoneRewardLabel = reward.SceneObject,
                milestoneRewardLabelText = rewardText,
                shareLinkText = linkText,
                greenColor = Color.Hex(0x23893F),
                redColor = Palette.Danger.Darker(0.1f),
            }
        );
        // The new text is discarded here: the handler takes no argument, and the controller has
        // the field itself as inputField.
        field.Changed += _ => controller.OnValueChanged();
        field.Selected += _ => controller.OnInputFieldSelected();
        add.Clicked += controller.AddFriendNow;
        copy.Clicked += controller.CopyID;
        share.Clicked += controller.ShareApp;
        facebook.Clicked += controller.LoginOnFacebook;
        return controller;
    }

    /// <summary>
    /// The padding of 30 a side leaves 620 of the card's 680 for its lines, so those 600 wide still
    /// fit. The height is a minimum, and the card grows with its row.
    /// </summary>
    private static StackLayout Card(string name, params ReadOnlySpan<ISceneNode> lines) =>
        Column(14, lines)
            .Padded((30, 22))
            .On(Panels.Paper(36))
            .Named(name)
            .Wide(CARD_WIDTH)
            .AtLeast(height: CARD_HEIGHT)
            .Growing(y: 1);

    /// <summary>
    /// The row must grow as well as its cards, or they would have no spare height to fill. Two rows
    /// with their gap need at least 828.
    /// </summary>
    private static StackLayout Pair(ISceneNode left, ISceneNode right) =>
        Row(28, left, right).AtLeast(height: CARD_HEIGHT).Growing(y: 1);
}

/*
 * Builds the profile in two forms from one layout: a view of the menu for the player's own, and an
 * overlay popup for another player's. Layout makes the backdrop, the racer's area and the header,
 * takes the card from Card, and passes all the parts to a UserProfileController. Build and Guest
 * then wrap the root and decide how going back works. The pictures of the stage and the racer come
 * from cameras elsewhere in the menu and are matched by name, so SharePictures has to give those
 * cameras the same names that Picture looks for.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// A player's profile over that player's theme: the selected racer turning on the left, and on the right a card with
/// the avatar, name and id, the level and league, the statistics and the titles won. The own profile leads on to the
/// editors and the themes; another player's, a popup, offers the friendship's buttons.
/// </summary>
public static class ProfileScreen
{
    /// <summary>
    /// Names of the moves between screens. The three for the editors and the themes are sent by the
    /// buttons on the own profile's card; the strings have to match what the receiver listens for.
    /// </summary>
    public const string GO_TO_PROFILE = "GoToProfile";
    public const string GO_TO_USER_PROFILE = "GoToUserProfile";
    public const string GO_TO_EDIT_AVATAR = "GoToEditAvatar";
    public const string GO_TO_EDIT_ALIAS = "GoToEditAlias";
    public const string GO_TO_THEMES = "GoToThemes";

    /// <summary>The names by which the stage's and the showcase's pictures are found by every image that shows them.</summary>
    public const string STAGE_PICTURE = "MenuStage";
    public const string SHOWCASE_PICTURE = "MenuShowcase";

    /// <summary>
    /// The card's area is 40 wider than this, and the row of titles is 88 narrower, which is the
    /// card's padding of 44 on both sides.
    /// </summary>
    private const float CARD_WIDTH = 900;
    private const float AVATAR = 200;

    /// <summary>
    /// The popup for another player.
    /// </summary>
    public static readonly Template<Popup> Guest = new(() =>
    {
        var (root, controller) = Layout(isGuest: true);
        var popup = Frames.Overlay(root);
        // With the popup's own hiding off, the back key runs the controller's OnBackKey instead.
        // Otherwise the popup would hide without the controller having its say.
        popup.HidesOnBack = false;
        popup.BackAction = controller.OnBackKey;
        return popup.Named(MainMenuController.GUEST_PROFILE_POPUP);
    });

    /// <summary>
    /// Has to run before the popup is asked for by name. It uses the same constant that names the
    /// popup itself.
    /// </summary>
    public static void Register() => Popups.Register(MainMenuController.GUEST_PROFILE_POPUP, Guest);

    /// <summary>Names the pictures of the stage's and the showcase's cameras, so that the profile area can show them.</summary>
    public static void SharePictures(MenuStageParts stage)
    {
        // Both cameras are required to carry a RenderTextureAssigner. The id written here is the
        // one that a RenderTextureReferencer made by Picture asks for; if they differ, the image
        // finds no texture.
        stage.Manager.sceneCamera.mainMenuCamera.Require<RenderTextureAssigner>().rawImageId = STAGE_PICTURE;
        stage.Auxiliary.renderTargetCamera.Require<RenderTextureAssigner>().rawImageId = SHOWCASE_PICTURE;
    }

    /// <summary>The own profile, a view of the menu.</summary>
    public static View Build()
    {
        // The own profile takes the same root as the guest's, but puts it in a view instead of an
        // overlay.
        var (root, controller) = Layout(isGuest: false);
        var view = new View().Named("UserProfile").Holding(root.Stretched());
        // Layout leaves the tracking off the root for the own profile, so it is attached here, to
        // the view itself.
        view.With(controller.trackableView);
        // The escape key acts through the same back button that is on the screen, so both ways
        // lead to the controller's OnBackButton.
        view.EscapeButton = controller.backButton;
        return view;
    }

    /// <summary>The picture of a camera that another part of the menu owns, kept current as that camera's texture changes.</summary>
    public static Image Picture(string id, string name) =>
        new Image { Mode = ImageMode.Stretch }
            .Named(name)
            .Also(new RenderTextureReferencer { renderTextureId = id });

    /// <summary>
    /// Builds the whole tree and its controller, with the flag choosing the title, the kind of view
    /// that is tracked and the card's buttons. It returns both, because the callers still need the
    /// controller to set up the way back.
    /// </summary>
    private static (UIRect Root, UserProfileController Controller) Layout(bool isGuest)
    {
        // The stage's picture is the one backdrop that starts active. The flat background and the
        // pattern start hidden, and the controller holds all three to choose between them.
        var sceneImage = Picture(STAGE_PICTURE, "SceneImage").Stretched();
        var background2D = new Image { Mode = ImageMode.Cover }
            .Named("Background2D")
            .Stretched()
            .Inactive();
        var pattern = new Image { Mode = ImageMode.Tile, Color = Color.White.WithAlpha(0.1f) }
            .Named("Pattern")
            .Stretched()
            .Inactive();

        // The racer turns under a drag anywhere over it.
        var showcase = Picture(SHOWCASE_PICTURE, "Showcase").Stretched();
        // The button has no visible face but blocks the pointer, so it picks up drags over the
        // racer, whose picture is a flat image. The rotator listens to this button, and the
        // character view in turn holds the rotator.
        var figure = Buttons.Bare(new Image { Color = Color.White.WithAlpha(0) }.Blocking()).Named("Figure");
        var rotator = figure.SceneObject.Add(new CharacterShowcaseRotator { button = figure });
        var characterView = figure.SceneObject.Add(new CharacterSelectionMyPlayerView { rotator = rotator });
        // Comes after the button in the area's box, so the name is drawn over it.
        var racerName = Labels.Heading(size: 56).Named("RacerName").Sized(700, 72).Pinned(Align.Bottom, 0, 14);
        // Long names shrink to fit 700 by 72 rather than spill out of the area.
        racerName.ShrinksToFit = true;
        var characterArea = Box("CharacterArea", showcase, figure.Stretched(), racerName)
            .Anchored(Align.Left)
            .StretchedY()
            .Wide(800);

        // Made before the controller, which takes most of its references from the parts returned
        // here.
        var card = Card(isGuest);
        var profileArea = Box("ProfileArea", card.Root.Pinned(Align.Center))
            .Anchored(Align.Right)
            .StretchedY()
            .Wide(CARD_WIDTH + 40);
        // The larger inset at the top keeps the racer and the card clear of the header, which is
        // docked there with the same height.
        var allContent = Box("AllContent", characterArea, profileArea)
            .Stretched(new Insets(Frames.MARGIN, Frames.HEADER_HEIGHT, Frames.MARGIN, Frames.MARGIN));

        var back = Buttons.Back();
        var header = Row(
                28,
                back,
                Labels.Heading(isGuest ? "ui/user_profile/guest_title" : "ui/user_profile/title", 68).Named("Title"),
                Spacer()
            )
            .Padded((Frames.MARGIN, 0))
            .Named("Header")
            .Docked(Align.Top, Frames.HEADER_HEIGHT);
        // The header goes through the safe area, while the backdrops under the content stretch
        // over the full screen.
        var content = Box("Content", allContent, Frames.SafeArea(header));
        var root = Box("Profile", sceneImage, background2D, pattern, content.Stretched()).Stretched();

        var tracked = new TrackableView
        {
            viewType = isGuest ? ViewType.OTHER_PLAYER_PROFILE : ViewType.PLAYER_PROFILE,
        };
        // The titles are taken by position, so index 0, 1 and 2 must stay grandmaster, master and
        // champion as Card lists them. For the own profile the friend and remove fields are null;
        // for a guest the avatar's notification is null.
        var controller = new UserProfileController
        {
            isGuest = isGuest,
            allContentArea = allContent,
            contentArea = content,
            characterArea = characterArea,
            ProfileArea = profileArea,
            characterView = characterView,
            characterName = racerName,
            avatarImage = card.Avatar,
            avatarBackgroundImage = card.AvatarBackground,
            avatarBackgroundShadow = card.AvatarShadow,
            avatarBackgroundOutline = card.AvatarOutline,
            avatarPlaceHolder = card.Placeholder,
            avatarNotification = card.AvatarBadge,
            aliasText = card.Alias,
            publicIDText = card.PublicID,
            copiedText = card.Copied,
            barContainer = card.Track.UIRect,
            barFill = card.Fill.UIRect,
            leagueIcon = card.League,
            levelText = card.Level,
            experienceText = card.Experience,
            totalExperienceText = card.TotalExperience,
            winsStatsText = card.Wins,
            bruzzersStatsText = card.Racers,
            fastLapsStatsText = card.FastLaps,
            grandmasterText = card.Titles[0].Count,
            grandMasterStat = card.Titles[0].Stat,
            masterText = card.Titles[1].Count,
            masterStat = card.Titles[1].Stat,
            championText = card.Titles[2].Count,
            championStat = card.Titles[2].Stat,
            titlePlaces = card.Places,
            noTitles = card.NoTitles,
            backButton = back,
            trackableView = tracked,
            sceneImage = sceneImage,
            background2D = background2D,
            pattern = pattern,
            friendButton = card.Friend,
            friendButtonIcon = card.FriendIcon,
            removeButton = card.Remove,
            inviteButtonText = card.FriendText,
        };
        // A guest's profile has no view to carry the tracking, so the root does. The own profile
        // gets it in Build, and so each form has it once.
        if (isGuest)
            root.With(tracked);
        root.With(controller);
        back.Clicked += controller.OnBackButton;
        card.Copy.Clicked += controller.CopyID;
        // These buttons exist on a guest's card. For the own profile they are null, and the
        // conditional access skips the subscription.
        card.Friend?.Clicked += controller.InviteToFriendship;
        card.Remove?.Clicked += controller.RemoveFriendship;
        return (root, controller);
    }

    /// <summary>
    /// Pairs the number with the whole plaque around it: the controller writes the one and can show
    /// or hide the other.
    /// </summary>
    private sealed record Title(Label Count, ISceneNode Stat);

    /// <summary>
    /// Carries out of Card every part that the controller or Layout needs. The nullable ones depend
    /// on the form: the avatar's badge exists for the own profile, and the two friend buttons with
    /// their icon and text for a guest.
    /// </summary>
    private sealed record CardParts(
        ISceneNode Root,
        Image Avatar,
        Image AvatarBackground,
        Image AvatarShadow,
        Image AvatarOutline,
        ISceneNode Placeholder,
        ISceneNode? AvatarBadge,
        Label Alias,
        Label PublicID,
        Button Copy,
        ISceneNode Copied,
        Image Track,
        Image Fill,
        Image League,
        Label Level,
        Label Experience,
        Label TotalExperience,
        Label Wins,
        Label Racers,
        Label FastLaps,
        Title[] Titles,
        UIRect[] Places,
        ISceneNode NoTitles,
        Button? Friend,
        Image? FriendIcon,
        Label? FriendText,
        Button? Remove
    );

    /// <summary>
    /// Builds the card from top to bottom: avatar and name, level and league, statistics, titles,
    /// and last the buttons that differ between the two forms.
    /// </summary>
    private static CardParts Card(bool isGuest)
    {
        // The negative inset at the bottom lets the shadow stand out 10 below the avatar's frame.
        var shadow = new Image { Sprite = Shapes.Rounded(44) }
            .Named("AvatarShadow")
            .Stretched(new Insets(0, 0, 0, -10));
        shadow.Color = Palette.Shadow;
        // Inset by 8 under a ring 10 thick, so the ring covers the background's edge.
        var background = new Image { Sprite = Shapes.Rounded(44) }
            .Named("AvatarBackground")
            .Stretched(8);
        var outline = new Image { Sprite = Shapes.Ring(48, 10) }
            .Named("AvatarOutline")
            .Stretched();
        // The picture starts hidden and the placeholder visible, so the frame is not empty before
        // an avatar is there to show.
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Avatar")
            .Stretched(14)
            .Inactive();
        var placeholder = Icons.Of(Icons.PERSON, 120).Named("AvatarPlaceholder").Pinned(Align.Center);
        // The outline comes last so that it covers the edges of the picture and the background.
        var avatar = Box("AvatarFrame", shadow, background, picture, placeholder, outline).Sized(AVATAR);

        // The fixed size keeps a long alias from pushing the card wider.
        var alias = Labels.Heading(size: 60).Literal().Justified(Align.Left).Named("Alias").Sized(560, 76);
        var id = Labels.Body(size: 30).Literal().Justified(Align.Left).Named("PublicID").Sized(420, 40);
        var copy = Buttons.Round(Icons.COPY, Tone.Secondary, 64).Named("CopyID");
        // Stands in the row beside the copy button and starts hidden, as a sign that the id was
        // copied.
        var copied = Labels
            .Of(TextStyles.Strong, Palette.Confirm, "ui/user_profile/copied", 28)
            .Named("Copied")
            .Inactive();
        var who = Column(8, alias, Row(12, id, copy, copied)).Aligned(Align.Left);

        var level = Labels.Heading(size: 40).Named("Level");
        // The level's number is a child of the star and stretches over it, with 8 more at the top
        // to bring it down towards the star's middle.
        var star = Icons.Of(Icons.STAR, 96).Holding(level.Stretched(new Insets(0, 8, 0, 0)));
        // Starts with no width and is anchored at the left, so it grows to the right when widened.
        // The controller gets the track's rect along with it, to measure the fill against.
        var fill = Bars.Fill(Palette.Confirm, height: 44).Anchored(Align.Left).Wide(0).StretchedY();
        var experience = Labels.Outlined(size: 28).Named("Experience");
        var track = Bars.Track(fill, experience, 44).Named("Track").Wide(420);
        var league = new Image { Mode = ImageMode.KeepAspect }
            .Named("League")
            .Sized(110);
        var total = Labels.Strong(size: 30).Named("TotalExperience");
        var levelRow = Row(
            18,
            star,
            Column(8, track, Row(8, Labels.Body("ui/user_profile/total_xp", 28), total)).Aligned(Align.Left),
            league
        );

        // Each call gives the number for the controller and the card for the row, so the two are
        // kept apart from here on.
        var (wins, winsCard) = Stat(Icons.TROPHY, "ui/user_profile/wins", Tone.Primary);
        var (racers, racersCard) = Stat(Icons.PERSON, "ui/user_profile/bruzzers", Tone.Secondary);
        var (laps, lapsCard) = Stat(Icons.CLOCK, "ui/user_profile/fast_laps", Tone.Confirm);
        var stats = Row(20, winsCard, racersCard, lapsCard);

        // The order matters: it sets the places from left to right, and Layout reads the entries
        // by index.
        Title[] titles =
        [
            TitleOf("RANKING_FIRST", "ui/user_profile/grandmaster"),
            TitleOf("RANKING_SECOND", "ui/user_profile/master"),
            TitleOf("RANKING_THIRD", "ui/user_profile/champion"),
        ];
        // The row holds these fixed boxes and not the plaques themselves, so a plaque that is
        // hidden does not by itself close up the row. The controller gets the boxes too, as
        // titlePlaces.
        UIRect[] places = [.. titles.Select((title, i) => Box($"TitlePlace{i}", title.Stat).Sized(260, 96))];
        // Lies in the same box as the row of titles and starts hidden, so it can stand in for them
        // without changing the card's height.
        var noTitles = Labels.Hint("ui/user_profile/no_titles", 28).Named("NoTitles").Pinned(Align.Center).Inactive();
        var titleRow = Box("Titles", Row(20, [.. places]).Pinned(Align.Center), noTitles).Sized(CARD_WIDTH - 88, 96);

        // Set in one branch each and left null in the other. The guest's branch fills the friend
        // parts, and the own profile's fills the badge.
        Button? friend = null,
            remove = null;
        Image? friendIcon = null;
        Label? friendText = null;
        ISceneNode? badge = null;
        StackLayout actions;
        if (isGuest)
        {
            friendIcon = Icons.Of(Icons.FRIENDS, 56);
            friendText = Labels.Heading("ui/user_profile/invite", 40).Named("FriendText");
            // The icon and the text are made on their own lines because the controller needs them
            // as well as the button, to change what the button says.
            friend = Buttons.Holding(Tone.Confirm, friendIcon, friendText).Named("Friend").Sized(420, 104);
            remove = Buttons.Danger("ui/user_profile/remove", Icons.TRASH).Named("RemoveFriend").Wide(360);
            actions = Row(24, friend, remove);
        }
        else
        {
            // Passed on to the controller as the avatar's notification, besides sitting on the
            // button that opens the avatar editor.
            badge = Badges.Alert().Inactive();
            var toAvatar = Buttons
                .Secondary("ui/user_profile/edit_avatar", Icons.PERSON)
                .Named("EditAvatar")
                .Sending(GO_TO_EDIT_AVATAR)
                .Badged(badge);
            // Sending gives the button a message to send, so these buttons need no handler in
            // Layout, unlike those for friends.
            var toAlias = Buttons
                .Secondary("ui/user_profile/edit_alias", Icons.EDIT)
                .Named("EditAlias")
                .Sending(GO_TO_EDIT_ALIAS);
            var toThemes = Buttons.Primary("ui/user_profile/themes", Icons.STAR).Named("Themes").Sending(GO_TO_THEMES);
            actions = Row(20, toAvatar, toAlias, toThemes);
        }

        var column = Column(26, Row(28, avatar, who).Aligned(Align.Left), levelRow, stats, titleRow, actions)
            .Padded(new Insets(44, 40, 44, 44))
            .On(Panels.Paper())
            .Named("Card")
            .Wide(CARD_WIDTH);
        // The arguments go by position, and many neighbours share a type. Swapping two labels or
        // two images would still compile and would put the wrong value on the screen, so keep this
        // list in step with the record.
        return new CardParts(
            column,
            picture,
            background,
            shadow,
            outline,
            placeholder,
            badge,
            alias,
            id,
            copy,
            copied,
            track,
            fill,
            league,
            level,
            experience,
            total,
            wins,
            racers,
            laps,
            titles,
            places,
            noTitles,
            friend,
            friendIcon,
            friendText,
            remove
        );
    }

    /// <summary>
    /// Makes one statistic: a number beside its icon over a caption, on a raised panel of the given
    /// tone.
    /// </summary>
    private static (Label Count, ISceneNode Card) Stat(string icon, string term, Tone tone)
    {
        var count = Labels.Heading(size: 48).Named("Count");
        // The name is the part of the term after its last slash, so "ui/user_profile/fast_laps"
        // becomes "fast_laps". A term without a slash gives an index of -1, plus 1 is 0, and is
        // kept whole.
        var card = Column(
                2,
                Row(10, Icons.Of(icon, 56), count),
                Labels.Body(term, 28).Justified(Align.Center).Sized(240, 40)
            )
            .Padded((12, 12))
            .On(Panels.Raised(tone, 28))
            .Named(term[(term.LastIndexOf('/') + 1)..])
            .Wide(260);
        return (count, card);
    }

    /// <summary>
    /// Makes the plaque of one title, named by the last part of its term in the same way as a
    /// statistic.
    /// </summary>
    private static Title TitleOf(string sprite, string term)
    {
        var count = Labels.Heading(size: 40).Named("Count");
        // Unlike a statistic it starts hidden and is pinned in the middle of its place, so a title
        // does not show until the controller activates it.
        var stat = Row(
                10,
                Icons.Of(sprite, 72),
                Column(0, count, Labels.Body(term, 26).Justified(Align.Left).Sized(150, 34)).Aligned(Align.Left)
            )
            .Padded((12, 8))
            .On(Panels.Inset(24))
            .Named(term[(term.LastIndexOf('/') + 1)..])
            .Pinned(Align.Center)
            .Inactive();
        return new Title(count, stat);
    }
}

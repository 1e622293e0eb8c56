/*
 * Builds the main menu's node tree and wires its buttons; the class keeps only constants and
 * tables, so each call of Build makes a fresh tree. Build first lays out the tiles, the party and
 * the corner pieces, taking the larger groups from private helpers that return small records of
 * the nodes they made. It then hands those nodes to one MainViewController, and wires the clicks
 * last because many of them call that controller. Alternatives such as Play, Ready and Waiting are
 * all built up front in one shared slot, with only Play active at the start.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The menu's main view, with the stage's picture behind its buttons.</summary>
/// <remarks>
/// The party stands in the middle: the player's name and crown over the own pedestal, a card over each teammate's.
/// The profile is top left and the wallet top right; the ways into the menu's screens run down the sides;
/// the pass is bottom left and the event with a large Play bottom right; the team's own buttons are bottom centre.
/// </remarks>
public static class MainView
{
    /// <summary>
    /// These strings become node names through Named, so changing a value renames the node in the
    /// tree and breaks any lookup by the old name.
    /// </summary>
    public const string PLAY = "Play";
    public const string READY = "Ready";
    public const string WAITING = "Waiting";
    public const string EVENTS = "Events";
    public const string BURGER = "Burger";
    public const string INVITE = "Invite";
    public const string EXIT_TEAM = "ExitTeam";
    public const string CHAT = "Chat";
    public const string TEAM_CODE = "TeamCode";
    /// <summary>
    /// Shared by the event slot, the play slot and the cap on the event type's width, so the pieces
    /// of the stack keep one common width.
    /// </summary>
    private const float STACK_WIDTH = 540;
    private const float TILE = 140;
    /// <summary>
    /// The side menu's rows are 560 wide, which is this width less the column's padding of 40 on
    /// either side; change them together.
    /// </summary>
    private const float PANEL_WIDTH = 640;

    /// <summary>Where the cards stand over the pedestals, from the middle of the view: alone or with room, and full.</summary>
    private static readonly float[] ownX = [0, -200];
    /// <summary>
    /// Each pair holds the default x, then the full x. By default the first and third teammates
    /// share -440, so that layout keeps them apart only while one of the two is shown. The full
    /// layout gives everyone a spot: -620, the player at -200, then 200 and 600. Build indexes
    /// these rows by slot, so there must be at least MainViewController.MAX_FRIENDS_PER_PARTY of
    /// them.
    /// </summary>
    private static readonly float[][] mateX =
    [
        [-440, -620],
        [440, 200],
        [-440, 600],
    ];
    /// <summary>
    /// Both layouts use this height above the bottom edge, so they differ only in x and in width.
    /// </summary>
    private const float PLATE_Y = 250;

    /// <param name="chest">The daily chest's shortcut, which shows with this view only: the views that let the stage
    /// show through would have it float over their own pictures.</param>
    public static View Build(MenuStageParts stage, ISceneNode? chest = null)
    {
        var badges = NewItemBadges.Build();
        var header = PlayerWidgets.Header().Anchored(Align.TopLeft);
        // The offset of -136 clears the menu button in the same corner: 112 for the button and 24
        // for the gap.
        var wallet = PlayerWidgets.Wallets().Named("Wallet").Anchored(Align.TopRight, -136, -10);
        var burger = Buttons.Square(Icons.MENU, Tone.Violet, 112).Named(BURGER).Anchored(Align.TopRight);

        var (friendsCount, friendsCounter) = FriendsCounter();
        var shop = Tile("ui/mm/mainview/shop", Icons.SHOP, Tone.Primary, "GoToShop").Badged(badges.Shop);
        var collection = Tile("ui/mm/mainview/collection", Icons.PERSON, Tone.Deep, "GoToSquad").Badged(badges.Squad);
        var ladder = LadderButton();
        // Shop has to stay first in this column, because a click handler further down finds it as
        // the first button under Left.
        var left = Column(20, shop, collection, ladder).Filled().Named("Left").Anchored(Align.Left, y: 40);
        var missions = Tile("ui/mm/mainview/missions", Icons.MISSIONS, Tone.Confirm, MissionsScreen.GO_TO_MISSIONS);
        MissionsScreen.Button(missions);
        var friendsTile = Tile("ui/mm/mainview/friends", Icons.FRIENDS, Tone.Secondary, "GoToSocial")
            .Badged(badges.Social)
            .Holding(friendsCounter.Floating().Anchored(Align.Left, -64));
        var ranking = Tile("ui/mm/mainview/ranking", Icons.TROPHY, Tone.Violet, "GoToRanking");
        var right = Column(30, missions, ranking, friendsTile)
            .Filled()
            .Named("Right")
            .Anchored(Align.TopRight, 0, -170);
        var pass = PassButton.Build().Anchored(Align.BottomLeft);

        var play = PlayStack();
        play.Events.Badged(badges.Events);
        var team = TeamBar();
        var camera = stage.Manager.SceneCamera.MainMenuCamera;
        var own = OwnPlate(stage.Manager.LocalCharacterShowcase, camera);
        // ToArray matters here: the slots are walked several times below, and a lazy query would
        // build a new set of cards on each pass. The showcases are asked for from 1 upwards, so
        // slot 0 gets showcase 1; the player's own comes from LocalCharacterShowcase instead.
        var slots = Enumerable
            .Range(0, MainViewController.MAX_FRIENDS_PER_PARTY)
            .Select(i => TeamSlots.Build(stage.Manager.GetPlayerShowcase(i + 1), camera))
            .ToArray();
        // The markers are never shown; they exist to be read for their anchors, position and size.
        // The box is stretched over the party, so a marker's values mean the same place when they
        // are copied to a plate whose parent is the party itself.
        var markers = Box("Markers").Stretched().Inactive();
        var ownPosition = Positions(markers, "Own", ownX);
        var matePositions = mateX.Select((x, i) => Positions(markers, $"Mate{i}", x)).ToArray();
        var party = Box("Party", [own.Plate, .. slots.Select(slot => slot.Card), markers]).Stretched();
        // Everyone starts in the default layout. The controller receives both sets of markers, so
        // it can move the plates to the full one and back.
        foreach (var (slot, i) in slots.Select((slot, i) => (slot, i)))
            TakePlace(slot.Slot.rectTransform, matePositions[i].defaultPosition);
        TakePlace(own.Plate, ownPosition.defaultPosition);

        var chat = ChatWindowScreen.ForMainView();
        // The window starts hidden, and the chat button's click goes to the controller's
        // ToggleChatWindow.
        chat.Window.Anchored(Align.BottomLeft, 170, 150).SceneObject.Active = false;
        UnreadCounter(team.Chat, chat);
        var toast = FriendToast();
        var lateral = LateralPanel(burger);
        var edges = Frames.SafeArea(
            left,
            right,
            pass,
            play.Stack,
            team.Bar,
            header,
            wallet,
            burger,
            chat.Window,
            toast
        );
        // The stage picture goes in first, then the party, then the edges. Only the edges sit in
        // the safe area: the picture and the party use the whole view, so the plates can be
        // matched to what the camera shows.
        var view = new View().Named("MainView").Holding(stage.SceneView.Stretched(), party, edges);
        if (chest is not null)
            view.Holding(Frames.SafeArea(chest));
        // The side panel is held by the view itself and not by the safe area, so it spans the full
        // height of the view and rests against its true right edge. It joins after the other
        // content, which it has to cover when it slides in.
        view.Holding(lateral.Panel, badges.Keeper);

        // A ready player waits for the match, which takes it to the vote from wherever it is: the screens that the
        // menu opens stay shut until it is no longer ready, as leaving the team does.
        // The side menu's reward tile is such a way too, to the reward track or the shop.
        Button[] greyed = [team.Leave, team.Invite, shop, collection, ladder, missions, ranking, pass, lateral.Reward];
        // The controller is made once all the parts exist, since its initialiser reads them, and
        // before the handlers below, which call its methods. The event type, the events button and
        // the timer also go to PlayButtonController, so a change to how either class treats them
        // can affect the other.
        var controller = view.With(
            new MainViewController
            {
                playButtonController = play.Look,
                playButton = play.Play,
                playerCharacterSlot = own.Plate,
                playerSlotPosition = ownPosition,
                friendSlots = [.. slots.Select(slot => slot.Slot)],
                friendSlotPositions = matePositions,
                readyButton = play.Ready,
                disabledReadyButton = play.DisabledReady,
                waitingButton = play.Waiting,
                eventsButton = play.Events,
                eventsButtonObject = play.Events,
                eventsTypeObject = play.EventType,
                disabledEventsButton = play.DisabledEvents,
                disabledEventButtonBackground = play.DisabledEvents.Face(),
                eventButtonText = play.EventName,
                disabledEventButtonText = play.DisabledEventName,
                eventButtonModeText = play.EventHeader,
                eventButtonBackground = play.Events.Face(),
                eventButtonGameModeSprite = Shapes.Raised(Tone.Deep),
                eventButtonEventSprite = Shapes.Raised(Tone.Violet),
                disabledEventButtonEventSprite = Shapes.Raised(Grey),
                eventButtonShine = play.Shine,
                defaultEventTypeTextColor = Color.White,
                disabledEventTypeTextColor = Color.Hex(0xB9B2CC),
                playButtonTimer = play.Timer,
                PlayButtonTimerText = play.TimerText,
                exitTeamButton = team.Exit,
                chatButton = team.Chat,
                chatWindow = chat.Window,
                chatEditor = chat.Editor,
                teamCodeText = team.Code,
                copiedText = team.Copied,
                addFriendsToTeamButton = team.Invite,
                pendingInvitationsObject = team.Pending,
                pendingInvitationsText = team.PendingText,
                friendsConnectedNumText = friendsCount,
                lateralMenu = lateral.Menu,
                friendsCounterBackground = friendsCounter,
                defaultFriendCounterColor = Palette.Ink.WithAlpha(0.85f),
                newConnectedFriendCounterColor = Palette.Confirm,
                friendConnectedAudioSource = friendsTile.With(
                    new AudioSource { Clip = SoundBank.Get(MainMenuV2.POPUP_OPEN) }
                ),
                hostCrownObject = own.Crown,
                sceneViewImage = stage.SceneView,
                scenesManager = stage.Manager,
                buttonsToLock = [.. greyed, own.Figure, .. slots.Select(slot => slot.Tap)],
                imagesToGrey = [.. greyed.Select(button => button.Face())],
                // The teammates' names and the tiles' coloured words keep their colours; only the white captions of the
                // team's own buttons go grey.
                whiteImagesToGrey = [.. new[] { team.Leave, team.Invite }.SelectMany(Captions)],
                playerName = own.Name,
            }
        );

        // The button is shut before the match is asked for, so a second click cannot send a second
        // request while the first is under way. The handler does not open it again.
        play.Play.Clicked += () =>
        {
            play.Play.Interactable = false;
            play.Look.SetSearching();
            MainMenuController.Instance?.PlayMatch();
        };
        own.Figure.Clicked += controller.GoToBruzzerSetupStats;
        // Ready and Waiting share one handler, so it has to work out from the current state
        // whether the press means ready or no longer ready. The greyed Ready has no handler.
        play.Ready.Clicked += controller.HandleReadyButtonPressed;
        play.Waiting.Clicked += controller.HandleReadyButtonPressed;
        play.Events.Clicked += () => UIEvents.Send("GoToEvents");
        team.Leave.Clicked += controller.ExitTeam;
        team.Chat.Clicked += controller.ToggleChatWindow;
        team.CopyButton.Clicked += controller.CopyTeamCode;
        team.Invite.Clicked += () => UIEvents.Send(AddFriendsToTeamController.GO_TO_ADD_FRIENDS_TO_TEAM);
        // This picks the shop tile by its position, as the first button in the Left column. The
        // tile already sends GoToShop, so one click does both; a tile placed ahead of it would
        // take this handler over.
        left.GetAllInChildren<Button>().First().Clicked += controller.SendGoToShopFromLobbyEvent;
        burger.Clicked += () => lateral.Menu.ToggleLateralMenu(true);
        return view;
    }

    /// <summary>The way into the video ladder, with a bubble beside it that tells the next reward for a moment.</summary>
    private static Button LadderButton()
    {
        var tile = Tile("ui/mm/mainview/bruzz_tv", Icons.VIDEO, Tone.Danger, LadderScreen.GO_TO_LADDER);
        // The bubble's icon and text start empty and are handed to BruzzTVButton below, which has
        // the next reward to put in them.
        var icon = new Image { Mode = ImageMode.KeepAspect }
            .Named("NextReward")
            .Sized(64);
        var text = Labels.Heading(size: 36).Named("BubbleText");
        var bubble = Row(10, icon, text)
            .Padded(new Insets(18, 6, 24, 8))
            .On(Panels.Raised(Tone.Confirm, 30))
            .Named("Bubble")
            .Floating()
            .Pinned(new Vector2(1, 0.5f), 16);
        // With the pivot at the middle of its left edge, the bubble grows to the right as its text
        // gets longer, and never back over the tile.
        bubble.UIRect.Pivot = new Vector2(0, 0.5f);
        // The bubble is hidden through its alpha and stays active. Since an invisible bubble would
        // still lie over the view, it is also told not to catch touches.
        var group = UIGroup.Of(bubble);
        (group.Alpha, group.CatchesTouches) = (0, false);
        tile.Holding(bubble);
        var button = tile.With(
            new BruzzTVButton
            {
                notificationGroup = group,
                notificationIcon = icon,
                notificationText = text,
            }
        );
        // This runs on the press, apart from the GO_TO_LADDER event that Tile has already given
        // the button.
        tile.Pressed += button.OnBruzzTVButtonTouch;
        return tile;
    }

    /// <summary>
    /// Finds the labels at any depth under the button, so a label hung on a button later is greyed
    /// with it as well.
    /// </summary>
    private static IEnumerable<Label> Captions(Button button) => button.SceneObject.GetAllInChildren<Label>();

    /// <summary>
    /// Serves the buttons that stand in for a shut one, and the controller's sprite for the
    /// disabled event.
    /// </summary>
    private static readonly Tone Grey = new(Color.Hex(0xC9C3D6), Color.Hex(0x9F97B4), Color.Hex(0x6F6787));

    /// <summary>
    /// The node is named after the last part of the term: in "ui/mm/mainview/shop" the last slash
    /// is at index 14, so the name starts at 15 and is "shop". A term without a slash gives -1 + 1
    /// = 0 and is used whole.
    /// </summary>
    private static Button Tile(string term, string icon, Tone tone, string? sends = null, float size = TILE)
    {
        var tile = Buttons.Tile(term, icon, tone, size).Named(term[(term.LastIndexOf('/') + 1)..]);
        return sends is null ? tile : tile.Sending(sends);
    }

    private static (Label Count, Image Background) FriendsCounter()
    {
        var count = Labels.Heading(size: 30).Named("FriendsOnline");
        var dot = Icons.Of(Icons.SIGNAL, 30);
        // Build passes the same colour to the controller as defaultFriendCounterColor; change
        // both, or the counter will shift colour when it goes back to its default.
        var background = Panels.Flat(Palette.Ink.WithAlpha(0.85f), 26).Named("FriendsCounter");
        background.Holding(Row(6, dot, count).Padded(new Insets(12, 0, 14, 2)).Stretched());
        return (count, background.Sized(96, 52));
    }

    /// <summary>
    /// Expects two values in x, the default place first and the full one second. For "Mate0" it
    /// makes Mate0Default at -440, 320 wide, and Mate0Full at -620, 300 wide, so the plates get
    /// narrower when the row is full.
    /// </summary>
    private static MainViewController.SlotPosition Positions(UIRect markers, string name, float[] x) =>
        new(
            Box(name + "Default").Sized(320, 200).Anchored(Align.Bottom, x[0], PLATE_Y).Under(markers),
            Box(name + "Full").Sized(300, 200).Anchored(Align.Bottom, x[1], PLATE_Y).Under(markers)
        );

    /// <summary>
    /// All five values are copied because a position has meaning only relative to its anchors and
    /// pivot. The size is replaced too, so a plate takes the marker's size over the one it was
    /// built with. Both parents must cover the same area for the places to agree.
    /// </summary>
    private static void TakePlace(UIRect rect, UIRect marker)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (marker.AnchorMin, marker.AnchorMax, marker.Pivot);
        (rect.AnchoredPosition, rect.SizeDelta) = (marker.AnchoredPosition, marker.SizeDelta);
    }

    private sealed record OwnParts(UIRect Plate, Label Name, ISceneNode Crown, Button Figure);

    /// <summary>The own name under the own pedestal, and the crown over it while the player hosts a team.</summary>
    private static OwnParts OwnPlate(CharacterShowcasePlace showcase, Camera camera)
    {
        // The image is fully transparent but blocks touches, which makes an unseen button over the
        // character that the stage draws behind the view.
        var figure = Buttons.Bare(new Image { Color = Color.White.WithAlpha(0) }.Blocking()).Named("OwnFigure");
        var rotator = figure.SceneObject.Add(new CharacterShowcaseRotator { button = figure });
        var spinner = figure.SceneObject.Add(
            new CharacterSelectionMyPlayerView { rotator = rotator, associatedPlayer = showcase }
        );
        spinner.Enabled = false;
        var name = Labels.Heading("ui/mm/mainview/own_name", 40).Named("OwnName");
        var crown = Icons.Of(Icons.CROWN, 72).Named("HostCrown").Inactive();
        // The figure is offset by the plate's whole height, so it lies below the name and reaches
        // down over the character.
        var look = Box(
                "OwnLook",
                figure.Sized(TeamSlots.WIDTH, 420).Anchored(Align.Top, 0, -TeamSlots.HEIGHT),
                Row(0, name).Padded((24, 4)).On(Panels.Glass(26, 0.85f)).Anchored(Align.Bottom),
                crown.Anchored(Align.Top)
            )
            .Sized(TeamSlots.WIDTH, TeamSlots.HEIGHT);
        ChatBubbles.Build(null).Under(look);
        // The inner look is given to Follow, not the plate around it. That leaves the plate free
        // to be placed by the markers and the controller without the two working against each
        // other.
        TeamSlots.Follow(look, showcase, camera);
        var plate = Box("OwnSlot", look).Sized(TeamSlots.WIDTH, TeamSlots.HEIGHT);
        return new(plate, name, crown, figure);
    }

    private sealed record PlayParts(
        StackLayout Stack,
        PlayButtonController Look,
        Button Play,
        Button Ready,
        Button DisabledReady,
        Button Waiting,
        Button Events,
        Button DisabledEvents,
        ISceneNode EventType,
        Label EventHeader,
        Label EventName,
        Label DisabledEventName,
        UIRect Shine,
        ISceneNode Timer,
        Label TimerText
    );

    /// <summary>The event over Play; in a team, Ready, its greyed twin or Waiting take Play's place.</summary>
    private static PlayParts PlayStack()
    {
        var header = Labels.Outlined(size: 30).Named("EventHeader");
        var type = Row(0, header)
            .Padded((26, 4))
            .On(Panels.Glass(22, 0.7f))
            .Named("EventType")
            .Tall(50)
            .AtMost(STACK_WIDTH);
        var name = Labels.Heading(size: 44).Named("EventName");
        // The shine is 220 tall on a button 120 tall, so it hangs inside a mask that cuts it off
        // within the button's edge.
        var shine = Box(
                "Shine",
                new Image { Sprite = Sprites.Get("ui_glow"), Color = Color.White.WithAlpha(0.6f) }.Stretched()
            )
            .Sized(140, 220)
            .Inactive();
        var events = Buttons
            .Holding(Tone.Violet, Icons.Of(Icons.CALENDAR, 64), name.Justified(Align.Left).Sized(STACK_WIDTH - 170, 70))
            .Named(EVENTS)
            .Sized(STACK_WIDTH, 120);
        events.Holding(Box("ShineMask", shine).Stretched(8).Masked());
        var disabledName = Labels.Heading(size: 44).Named("DisabledEventName");
        // Has the same size and label width as the events button and lies in the same slot, so
        // only one of the two should be active at a time.
        var disabledEvents = Buttons
            .Holding(Grey, Icons.Of(Icons.LOCK, 60), disabledName.Justified(Align.Left).Sized(STACK_WIDTH - 170, 70))
            .Named("DisabledEvents")
            .Sized(STACK_WIDTH, 120)
            .Inactive();
        disabledEvents.Interactable = false;

        var playCaption = Labels.Heading("ui/mm/mainview/play", 84).Named("Caption");
        var playIcon = Icons.Of(Icons.PLAY, 100);
        // Starts both inactive and at alpha 0, so that switching it on shows nothing until it is
        // faded in. It is stretched over the button, in the same space as the icon and caption.
        var searching = Labels.Heading("ui/mm/mainview/searching", 64).Named("Searching").Stretched().Inactive();
        searching.Alpha = 0;
        var timerText = Labels.Outlined(size: 30).Named("Timer");
        var timer = Row(6, Icons.Of(Icons.CLOCK, 36), timerText)
            .Padded(new Insets(14, 2, 18, 4))
            .On(Panels.Flat(Palette.Danger, 22))
            .Named("PlayTimer")
            .Floating()
            .Anchored(Align.TopRight, 10, 24)
            .Inactive();
        var play = Buttons.Holding(Tone.Primary, playIcon, playCaption).Named(PLAY).Sized(STACK_WIDTH, 180);
        play.Holding(searching, timer);
        var face = play.Face();
        var look = play.With(
            new PlayButtonController
            {
                main = face,
                buttonImage = playIcon,
                playText = playCaption,
                searchingText = searching,
                searchingMainColor = Color.Hex(0xB7C7E6),
                searchingTextColor = Color.Hex(0x8FA3C8),
                timeToFade = 0.3f,
                eventsButton = events,
                eventsType = type,
                timer = timer,
            }
        );

        // Ready, its greyed twin and Waiting start inactive because they fill the same slot as
        // Play; two active at once would overlap.
        var ready = Buttons
            .Confirm("ui/mm/mainview/ready", Icons.CHECK, 180)
            .Named(READY)
            .Sized(STACK_WIDTH, 180)
            .Inactive();
        var disabledReady = Buttons
            .Of(Grey, "ui/mm/mainview/ready", Icons.CHECK, 180)
            .Named("DisabledReady")
            .Sized(STACK_WIDTH, 180)
            .Inactive();
        disabledReady.Interactable = false;
        var waiting = Buttons
            .Secondary("ui/mm/mainview/waiting", Icons.CLOCK, 180)
            .Named(WAITING)
            .Sized(STACK_WIDTH, 180)
            .Inactive();
        waiting.Also(new Idling { Sway = 2, Period = 1.2f });

        // The slots have fixed sizes, so swapping the buttons in them never moves the rest. The
        // full stack is 50 + 14 + 120 + 14 + 180 = 378 tall and is anchored at the bottom, so Play
        // keeps its place if the event type is hidden.
        var stack = Column(
                14,
                type,
                Box("EventSlot", events.Stretched(), disabledEvents.Stretched()).Sized(STACK_WIDTH, 120),
                Box("PlaySlot", play.Stretched(), ready.Stretched(), disabledReady.Stretched(), waiting.Stretched())
                    .Sized(STACK_WIDTH, 180)
            )
            .Aligned(Align.Right)
            .Named("PlayStack")
            .Anchored(Align.BottomRight);
        return new(
            stack,
            look,
            play,
            ready,
            disabledReady,
            waiting,
            events,
            disabledEvents,
            type,
            header,
            name,
            disabledName,
            shine,
            timer,
            timerText
        );
    }

    /// <summary>
    /// Exit is the whole row, with the code pill on it, and Leave is just the button inside: hide
    /// Exit to take both away, and lock or grey Leave.
    /// </summary>
    private sealed record TeamParts(
        StackLayout Bar,
        StackLayout Exit,
        Button Leave,
        Button Chat,
        Button Invite,
        Button CopyButton,
        Label Code,
        ISceneNode Copied,
        ISceneNode Pending,
        Label PendingText
    );

    /// <summary>
    /// Leave, chat and invite in a row at the bottom, between the pass and the play button, with the team code and its
    /// copy button over leave: the four side by side would run into the pass.
    /// </summary>
    private static TeamParts TeamBar()
    {
        var code = Labels.Heading(size: 44).Literal().Named(TEAM_CODE);
        var copy = Buttons.Round(Icons.COPY, Tone.Secondary, 72).Named("CopyCode");
        var copied = Badges.Tag("ui/mm/mainview/copied", Tone.Confirm).Floating().Anchored(Align.Top, 0, 56).Inactive();
        // The pill floats, so a long code does not push chat and invite aside. Its offset is the
        // leave button's height plus a gap of 14.
        var codePill = Row(14, Column(0, Labels.Outlined("ui/mm/mainview/team_code", 24), code), copy)
            .Padded(new Insets(26, 8, 12, 8))
            .On(Panels.Glass(30, 0.7f))
            .Named("CodePill")
            .Holding(copied)
            .Floating()
            .Anchored(Align.Bottom, 0, Buttons.SMALL_HEIGHT + 14);
        var leave = Buttons.Danger("ui/mm/mainview/exit_team", Icons.EXIT, Buttons.SMALL_HEIGHT).Named(EXIT_TEAM);
        // The pill hangs on the row, not on the leave button, so it appears and disappears with
        // leaving, yet Captions does not find its labels and they keep their colours when the
        // button is greyed.
        var exit = Row(0, leave).Named("TeamCodeAndLeave").Holding(codePill).Inactive();
        var chat = Buttons.Round(Icons.CHAT, Tone.Secondary, 96).Named(CHAT).Inactive();

        var pendingText = Labels.Outlined(size: 28).Named("PendingText");
        var pending = Row(8, Icons.Of(Icons.CLOCK, 36), pendingText)
            .Padded(new Insets(16, 2, 18, 4))
            .On(Panels.Glass(20, 0.7f))
            .Named("Pending")
            .Floating()
            .Anchored(Align.Top, 0, 54)
            .Inactive();
        var invite = Buttons.Confirm("ui/mm/mainview/invite", Icons.PLUS, Buttons.SMALL_HEIGHT).Named(INVITE);
        invite.Holding(pending);
        // Exit and chat start inactive, so at first the bar shows invite alone.
        var bar = Row(18, exit, chat, invite).Named("TeamBar").Anchored(Align.Bottom, 30, 6);
        return new(bar, exit, leave, chat, invite, copy, code, copied, pending, pendingText);
    }

    /// <summary>The teammates' unread messages, on the chat button and on the message list's tab.</summary>
    private static void UnreadCounter(Button chatButton, ChatWindowScreen.Parts chat)
    {
        var number = Labels.Heading(size: 30).Named("UnreadCount");
        var badge = Badges
            .Count(number)
            .Named("ChatButtonUnread")
            .Floating()
            .Anchored(Align.TopRight, 14, 14)
            .Inactive();
        chatButton.Holding(badge);
        // One component holds both badges and the message list they count from, so the chat button
        // and the tab cannot drift apart.
        chatButton.With(
            new ChatWindowMessageCounter
            {
                chatWindowMessages = chat.Messages,
                messageCounter = chat.BadgeRoot,
                messageCounterText = chat.Badge,
                chatButtonMessageCounter = badge,
                chatButtonmessageCounterText = number,
            }
        );
    }

    /// <summary>
    /// The notification component sits on the outer box, which stays active, while only the bubble
    /// inside is hidden. On the bubble itself, it would be switched off along with it.
    /// </summary>
    private static FriendConnectedNotification FriendToast()
    {
        var name = Labels.Heading(size: 40).Literal().Named("FriendName");
        var bubble = Row(14, Icons.Of(Icons.FRIENDS, 60), name, Labels.Heading("ui/mm/mainview/friend_online", 36))
            .Padded(new Insets(22, 8, 28, 12))
            .On(Panels.Raised(Tone.Confirm, 34))
            .Named("FriendOnline")
            .Anchored(Align.Top, 0, -150)
            .Inactive();
        return Box("FriendToast", bubble)
            .Stretched()
            .With(new FriendConnectedNotification { notificationBubble = bubble, friendNameText = name });
    }

    private sealed record LateralParts(UIRect Panel, LateralMenu Menu, Button Reward);

    /// <summary>The side menu rests just past the right edge and slides in over the view.</summary>
    private static LateralParts LateralPanel(Button burger)
    {
        Button Entry(string term, string icon, string name) =>
            Buttons.Of(Tone.Plain, term, icon, 92).Named(name).Wide(560);

        var settings = Entry("ui/mm/lateral/settings", Icons.GEAR, "Settings");
        var terms = Entry("ui/mm/lateral/terms", Icons.DOCUMENT, "Terms");
        var guide = Entry("ui/mm/lateral/parental_guide", Icons.SHIELD, "ParentalGuide");
        var bug = Entry("ui/mm/lateral/bug_report", Icons.BUG, "BugReport");
        var close = Buttons.Close(88);
        var title = Labels.Heading("ui/mm/lateral/title", 60);
        var chestOrReward = ChestOrReward.Build();
        var column = Column(
                22,
                Row(20, title.Growing(x: 1), close).Wide(560),
                settings,
                terms,
                guide,
                bug,
                chestOrReward
            )
            .Aligned(Align.Top)
            .Padded(new Insets(40, 48, 40, 40))
            .Anchored(Align.Top);
        // The background blocks touches, so a tap between the entries does not reach the buttons
        // that the open panel covers.
        var panel = Box("LateralMenu", Panels.Flat(Palette.Ink.Darker(0.2f), 0).Stretched().Blocking(), column)
            .Wide(PANEL_WIDTH);
        // Both anchors are on the parent's right edge, from bottom to top, and the pivot is on the
        // panel's left edge. At position zero the panel therefore starts where the view ends and
        // is out of sight; an x of -640 would bring it fully in. A height of 0 in SizeDelta means
        // exactly as tall as the parent.
        var rect = panel.AsRect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 0.5f));
        (rect.AnchoredPosition, rect.SizeDelta) = (Vector2.Zero, new Vector2(PANEL_WIDTH, 0));
        var menu = panel.With(new LateralMenu { lateralMenuTransform = rect, burguerButton = burger });
        close.Clicked += () => menu.ToggleLateralMenu(false);
        settings.Clicked += menu.OpenSettings;
        terms.Clicked += menu.OpenServiceTerms;
        guide.Clicked += menu.OpenParentalGuideURL;
        bug.Clicked += menu.ShowBugReport;
        // It leads to another screen, so the panel makes way.
        chestOrReward.Require<Button>().Clicked += () => menu.ToggleLateralMenu(false);
        // The reward button is returned so that Build can lock and grey it with the other ways out
        // of the menu.
        return new(rect, menu, chestOrReward.Require<Button>());
    }
}

/*
 * Drives the main view with the lobby messages that a team would cause and checks what the player
 * then sees. The constructor signs in, builds the 3D stage and the view over it, and connects to
 * the lobby; each test then calls Push and, where a theme fade or an animation is involved, lets
 * seconds pass. Look and Shows turn the visible buttons and the friend slots into short values to
 * compare. Other tests measure screen rectangles at several window shapes, or check the chat, the
 * event button, the friend counter and the shop offers.
 */
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

/// <summary>The main view over the menu's stage, following the team as the lobby reports it.</summary>
public sealed class MainViewTests : LobbyTest
{
    private readonly View screen;
    private readonly MainViewController view;
    private readonly MenuStageParts stage;

    public MainViewTests()
    {
        // The order matters here: the login is prepared before signing in, the stage exists before
        // the view that is built on it, and the view is shown and has run its frames before the
        // lobby connects. Messages pushed by a test thus reach a view that is already listening.
        Spawn(DownloadableContent.BuildManager(Sprites.White));
        MenuTest.PrepareMenuPlayer(Login);
        SignIn();
        (Lobby.LobbyServerEndpoint, Remote.AcceptedToken) = (Remote.Address, Client.SocketToken);
        stage = MenuStage.Build();
        Spawn(stage.Stage);
        screen = MainView.Build(stage);
        // In a canvas that scales as the menu's does, so that its places are a window's.
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("MainMenu", SortingOrders.VIEWS, screen))
            .Scaler.AdaptToDeviceAspectRatio();
        screen.Show(instantly: true);
        Frames();
        view = screen.Require<MainViewController>();
        Connect();
    }

    private string Own => Client.PublicPlayerID;

    /// <summary>
    /// The view's exitTeamButton is a holder that is shown and hidden. The button that can be
    /// pressed sits below it and is found by name.
    /// </summary>
    private Button Leave =>
        view
            .exitTeamButton.SceneObject.GetAllInChildren<Button>()
            .Single(button => button.SceneObject.Name == MainView.EXIT_TEAM);

    private static bool Shown(ISceneNode node) => node.SceneObject.Active;

    /// <summary>
    /// Names the visible buttons in the fixed order of the array, so one string states both what is
    /// shown and what is hidden. A player without a team gives "play events invite".
    /// </summary>
    private string Look =>
        string.Join(
            ' ',
            new (string Name, ISceneNode Node)[]
            {
                ("play", view.playButton),
                ("ready", view.readyButton),
                ("greyReady", view.disabledReadyButton),
                ("waiting", view.waitingButton),
                ("events", view.eventsButtonObject),
                ("greyEvents", view.disabledEventsButton),
                ("invite", view.addFriendsToTeamButton),
                ("exit", view.exitTeamButton),
            }
                .Where(each => Shown(each.Node))
                .Select(each => each.Name)
        );

    /// <summary>What opens another screen of the menu: its tiles, the pass and the side menu's reward tile.</summary>
    private static readonly string[] Screens =
    [
        "shop",
        "collection",
        "bruzz_tv",
        "missions",
        "ranking",
        "Pass",
        "ChestOrRewardButton",
    ];

    /// <summary>Whether every one of those buttons can be pressed, or none; a mixture fails.</summary>
    private bool Usable(string[] names)
    {
        // Hidden buttons are searched too, because their Interactable flag counts even while
        // another button covers their place. Single fails when a name is missing or occurs twice.
        var buttons = screen.SceneObject.GetAllInChildren<Button>(includeInactive: true);
        var usable = names.Select(name => buttons.Single(button => button.SceneObject.Name == name).Interactable);
        return Assert.Single(usable.Distinct());
    }

    /// <summary>
    /// An empty slot gives null, so a comparison checks the order of the friends and where the gaps
    /// are.
    /// </summary>
    private IEnumerable<string?> Shows =>
        view.friendSlots.Select(slot => slot.State == TeamManager.PlayerStatus.EMPTY ? null : slot.FriendID);

    [Fact]
    public void TheOwnNameFollowsANewAliasAtOnce()
    {
        Client.PlayerAlias = "Zed";
        Frames();

        Assert.Equal("Zed", view.playerName.Text);
    }

    /// <summary>
    /// Walks one player through the team's states in order, each step building on the one before:
    /// alone, host of an empty team, host with a teammate, ready, plain member and alone again.
    /// Status 2 makes the player ready and status 1 takes it back.
    /// </summary>
    [Fact]
    public void WhatTheViewShowsFollowsTheTeamAndThePlayersPlaceInIt()
    {
        Assert.Equal("play events invite", Look);

        Push(("group-created", "\"CODE\""));
        // A host alone in the team can neither get ready nor change the event, so both buttons
        // show in their grey form. Ann's arrival turns them live.
        Assert.Equal("greyReady greyEvents invite exit", Look);
        Assert.Equal("CODE", view.teamCodeText.Text);

        Push(("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""));
        Assert.Equal("ready events invite exit", Look);

        Assert.True(Usable(Screens));
        Push(("teammate-status-updated", $$"""{"public_player_id": "{{Own}}", "status": 2}"""));
        Assert.Equal("waiting exit", Look);
        Assert.False(Leave.Interactable);
        // The match takes a ready player to the vote from wherever it is, so no screen opens meanwhile.
        Assert.False(Usable(Screens));
        // The friends button is left out of Screens because it stays usable while the player is
        // ready.
        Assert.True(Usable(["friends"]));

        Push(
            ("teammate-status-updated", $$"""{"public_player_id": "{{Own}}", "status": 1}"""),
            ("new-host", "\"ann\"")
        );
        // Losing the host's place changes the stage, so time must pass before the buttons are
        // read.
        Seconds(1);
        Assert.Equal("ready greyEvents exit", Look);
        Assert.False(view.eventsButton.Interactable);
        Assert.True(Leave.Interactable);
        Assert.True(Usable(Screens));

        Push(("group-left", null));
        Seconds(1);
        Assert.Equal("play events invite", Look);
        Assert.All(Shows, Assert.Null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AViewMadeForATeamThatAlreadyStandsCrownsOnlyItsHost(bool host)
    {
        // The team is complete before the second view exists and no message follows, so the crown
        // can only come from the team state that the view reads as it is made.
        Push(("group-created", "\"CODE\""), ("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""));
        if (!host)
            Push(("new-host", "\"ann\""));

        // As the menu is made anew on the way back from a match.
        var again = MainView.Build(stage);
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("Again", SortingOrders.VIEWS, again));
        again.Show(instantly: true);
        Frames();

        Assert.Equal(host, again.Require<MainViewController>().hostCrownObject.SceneObject.Active);
    }

    [Fact]
    public void ShownTeammatesCloseUpAndAFullTeamTakesTheFullPositions()
    {
        // The player and three friends fill the team. The invite button goes, and every card moves
        // from its default place to its full team one.
        Push(Join(Own, Own, "ann", "bob", "cat"));
        Seconds(1);
        Assert.Equal(["ann", "bob", "cat"], Shows);
        Assert.False(Shown(view.addFriendsToTeamButton));
        Assert.Equal(
            view.friendSlotPositions.Select(place => place.fullTeamPosition.AnchoredPosition),
            view.friendSlots.Select(slot => slot.SlotRectTransform.AnchoredPosition)
        );
        Assert.Equal(
            view.playerSlotPosition.fullTeamPosition.AnchoredPosition,
            view.playerCharacterSlot.AnchoredPosition
        );

        // Bob and Cat each move one slot forward and the last slot empties. This is read with no
        // time passing, so the slots must close up at once.
        Push(("player-left", "\"ann\""));
        Assert.Equal(["bob", "cat", null], Shows);
        Assert.Equal(
            view.friendSlotPositions.Take(2).Select(place => place.defaultPosition.AnchoredPosition),
            view.friendSlots.Take(2).Select(slot => slot.SlotRectTransform.AnchoredPosition)
        );
        Assert.True(Shown(view.addFriendsToTeamButton));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void AFullTeamStandsClearOfTheButtonsRoundItAtEveryShape(int width, int height)
    {
        // The window takes its shape before the team joins, so the cards are laid out in that
        // shape from the start.
        Display.Resize(width, height);
        Push(Join(Own, Own, "ann", "bob", "cat"));
        Seconds(1);

        var buttons = EdgeButtons();
        // The friends' cards hold a "Plate" and the player's own has "OwnName", which together
        // must come to one for each place in the team.
        var plates = screen
            .SceneObject.SelfAndDescendants()
            .Where(node => node.IsActiveInScene && node.Name is "Plate" or "OwnName")
            .Select(node => (node.Name, node.AsRect().WorldRect))
            .ToArray();
        // The figures stand in the 3D scene, so their places are projected through the stage's
        // camera before they can be compared with the flat buttons.
        var camera = stage.Manager.SceneCamera.MainMenuCamera;
        var figures = Enumerable
            .Range(0, MainMenu3DScenesManager.TEAM_SIZE)
            .Select(slot =>
                ($"figure {slot}", Figure(camera, stage.Manager.GetPlayerShowcase(slot).Transform.Position))
            )
            .ToArray();
        // Each named group must be found, or a missing one would simply drop out of the overlap
        // checks below and let them pass.
        Assert.Equal(Edges.Order(), buttons.Select(button => button.Name).Distinct().Order());
        Assert.Equal(MainMenu3DScenesManager.TEAM_SIZE, plates.Length);

        var screenRect = new Rect(0, 0, width, height);
        foreach (var (name, place) in figures)
            Assert.True(screenRect.Encloses(place), $"{name} at {place} is off the {width}x{height} screen");
        foreach (var (name, place) in plates.Concat(figures))
        {
            foreach (var (button, bounds) in buttons)
                Assert.False(Overlap(place, bounds), $"{name} at {place} overlaps {button} at {bounds}");
        }
        // Skipping past the current index compares each pair of plates once and no plate with
        // itself.
        foreach (var (one, other) in plates.SelectMany((a, i) => plates.Skip(i + 1).Select(b => (a, b))))
            Assert.False(
                Overlap(one.WorldRect, other.WorldRect),
                $"{one.Name} at {one.WorldRect} overlaps {other.WorldRect}"
            );
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void EveryoneTalkingAtOnceLeavesEachCardReadableAtEveryShape(int width, int height)
    {
        Display.Resize(width, height);
        Push(Join(Own, Own, "ann", "bob", "cat"));
        Seconds(1);
        // The longest that a bubble shows: fifty characters and the dots, on four lines.
        var text = "Wait for me, I'm picking a skin that goes with my new hat";
        // Each player sends one message, with the player's ID as message ID so that the four stay
        // distinct. The text has 57 characters, which takes it past the fifty that a bubble shows.
        Push([
            .. new[] { Own, "ann", "bob", "cat" }.Select(player =>
                (
                    "member-send-text-message",
                    (string?)
                        $$"""
                        {"message_id": "{{player}}", "text": "{{text}}", "player": "{{player}}", "type": "TEXT",
                         "deleted": false, "alias": "{{player}}", "alias_color": "#FFFFFF", "reported": false,
                         "reported_by": null, "context": "menu", "created_at": ""}
                        """
                )
            ),
        ]);
        Seconds(1);

        // Gathers the visible nodes of all the cards, the friends' and the player's own, so that
        // each bubble can be held against the lines of every card and not just its own.
        var shown = view
            .friendSlots.Select(slot => slot.rectTransform)
            .Append(view.playerCharacterSlot)
            .SelectMany(card => card.SceneObject.SelfAndDescendants())
            .Where(node => node.IsActiveInScene)
            .ToArray();
        var bubbles = shown.Where(node => node.Name == "CustomMessageBubble").Select(node => node.AsRect()).ToArray();
        var lines = shown
            .Where(node => node.Name is "Name" or "League" or "Level" or "State" or "OwnName")
            .Select(node => (node.Name, node.AsRect().WorldRect))
            .ToArray();
        Assert.Equal(MainMenu3DScenesManager.TEAM_SIZE, bubbles.Length);
        // The player's card adds one line, the name, and each friend's card adds four: name,
        // league, level and state. The exact count keeps a renamed or hidden line from slipping
        // out of the check.
        Assert.Equal(1 + 4 * MainViewController.MAX_FRIENDS_PER_PARTY, lines.Length);

        var screenRect = new Rect(0, 0, width, height);
        foreach (var (bubble, i) in bubbles.Select((bubble, i) => (bubble.WorldRect, i)))
        {
            Assert.True(screenRect.Encloses(bubble), $"a bubble at {bubble} is off the {width}x{height} screen");
            foreach (var (line, place) in lines)
                Assert.False(Overlap(bubble, place), $"a bubble at {bubble} covers a card's {line} at {place}");
            foreach (var (edge, place) in EdgeButtons())
                Assert.False(Overlap(bubble, place), $"a bubble at {bubble} covers the buttons of {edge} at {place}");
            foreach (var other in bubbles.Skip(i + 1))
                Assert.False(Overlap(bubble, other.WorldRect), $"a bubble at {bubble} covers another at {other}");
        }
    }

    // The options hang where the chat bubble does; what the player has just opened is what he must read.
    [Fact]
    public void ATeammatesOptionsShowOverHisChatBubble()
    {
        Push(Join(Own, Own, "ann"));
        Seconds(1);
        Push(
            (
                "member-send-text-message",
                """
                {"message_id": "m", "text": "Wait for me, I'm picking a skin", "player": "ann", "type": "TEXT",
                 "deleted": false, "alias": "ann", "alias_color": "#FFFFFF", "reported": false,
                 "reported_by": null, "context": "menu", "created_at": ""}
                """
            )
        );
        Seconds(1);
        var slot = view.friendSlots.Single(slot => slot.FriendID == "ann");
        var card = slot.rectTransform.SceneObject;
        // Clicking the teammate's figure opens the two-button bubble while the chat bubble is
        // still showing.
        Driver.Click(card.SelfAndDescendants().Single(node => node.Name == "Character").Require<Button>());

        var drawn = card.SelfAndDescendants().Where(node => node.IsActiveInScene).ToList();
        var bubble = drawn.Single(node => node.Name == "CustomMessageBubble");
        var options = slot.twoButtonsBubble.SceneObject;
        Assert.True(options.IsActiveInScene);
        // The two must really share some area, or the drawing order checked next would mean
        // nothing.
        Assert.True(Overlap(bubble.AsRect().WorldRect, options.AsRect().WorldRect));
        // Nodes are listed in the order they are drawn, so a later index lies on top.
        Assert.True(drawn.IndexOf(options) > drawn.IndexOf(bubble), "the chat bubble is drawn over the options");
    }

    /// <summary>
    /// Escape while typing first leaves the chat's field, then closes its editor. Once the chat is shut, even on an
    /// editor left open, the field lets the keyboard go and Escape is the menu's again.
    /// </summary>
    [Fact]
    public void EscapeLeavesTheChatsFieldThenItsEditorThenGoesToTheMenu()
    {
        Push(("group-created", "\"CODE\""));
        Driver.Click(view.chatButton);
        var messages = view.chatWindow!.SceneObject.GetInChildren<ChatWindowMessages>()!;
        messages.writeButton.ClickWriteButton();
        Frames();
        Assert.True(messages.inputField.IsFocused);

        Driver.Press(Key.Escape);
        Frames();
        Assert.Equal((true, false), (messages.IsEditorShown, messages.inputField.IsFocused));
        Driver.Press(Key.Escape);
        Frames();
        Assert.False(messages.IsEditorShown);
        // No popup has opened, so neither press of Escape has reached the menu.
        Assert.Empty(Popups.Visible);

        // Opens the editor again and then shuts the whole chat with its button, which leaves the
        // editor open inside a hidden window. Focus kept there would swallow the next Escape.
        messages.writeButton.ClickWriteButton();
        Driver.Click(view.chatButton);
        Frames();
        Assert.Equal((false, false), (Shown(view.chatWindow), messages.inputField.IsFocused));
        Driver.Press(Key.Escape);
        Seconds(1);
        Assert.NotEmpty(Popups.Visible);
    }

    [Fact]
    public void AChatOpenedWhileTheTeamsThemeComesInStaysOpenUntilTheTeamIsLeft()
    {
        // The stage is still fading out for the team's theme as the host taps the chat.
        Push(("group-created", "\"CODE\""));
        var chat = view.chatWindow!;
        Driver.Click(view.chatButton);
        Assert.True(Shown(chat));

        // A second is enough for the fade to end, which the stage image's full alpha confirms.
        // Only then does the open chat show that it outlived the change of theme.
        Seconds(1);
        Assert.Equal(1, view.sceneViewImage.Alpha);
        Assert.True(Shown(chat));

        Push(("group-left", null));
        Seconds(1);
        Assert.False(Shown(chat));
    }

    [Fact]
    public void TheChatsEditorKeepsTheKeysAsTheTeamsThemeComesIn()
    {
        Push(("group-created", "\"CODE\""));
        Driver.Click(view.chatButton);
        var messages = view.chatWindow!.SceneObject.GetInChildren<ChatWindowMessages>()!;
        Driver.Click(messages.writeButton);
        // The focus is set before any time passes, while the theme is still on its way. A chat
        // that was hidden and shown again by the fade would lose it.
        messages.inputField.Focus();
        Assert.True(messages.inputField.IsFocused);

        Seconds(1);
        Assert.Equal(1, view.sceneViewImage.Alpha);
        Assert.True(messages.inputField.IsFocused);
    }

    // What shuts the chat while the team's theme is still loading keeps it shut once the theme is in.
    [Theory]
    [InlineData("group-left")]
    [InlineData("ejected-from-group")]
    [InlineData("matchmaking-success")]
    public void AChatShutWhileTheTeamsThemeComesInStaysShut(string shutBy)
    {
        Push(("group-created", "\"CODE\""));
        var chat = view.chatWindow!;
        Driver.Click(view.chatButton);
        Assert.True(Shown(chat));
        // Comes before any time has passed, so the chat shuts in the middle of the load. A view
        // that remembered the chat as open would bring it back when the theme is in.
        Push((shutBy, null));

        Seconds(1);
        Assert.False(Shown(chat));
    }

    [Fact]
    public void WhatATeammateSaysAsThePlayerJoinsShowsOnceTheSlotIsThereForWhatIsLeftOfItsTime()
    {
        // The host speaks while the joiner's stage still fades out for the team's theme: no slot holds the host yet.
        Push(
            Join("ann", Own, "ann"),
            (
                "member-send-text-message",
                """
                {"message_id": "m", "text": "Welcome!", "player": "ann", "type": "TEXT", "deleted": false,
                 "alias": "ann", "alias_color": "#FFFFFF", "reported": false, "reported_by": null,
                 "context": "menu", "created_at": ""}
                """
            )
        );
        // Makes sure that the message came before the slot was filled; otherwise the test would
        // only cover a bubble shown at once.
        Assert.DoesNotContain("ann", Shows);

        Seconds(1);
        var bubble = view
            .friendSlots.Single(slot => slot.FriendID == "ann")
            .rectTransform.SceneObject.GetInChildren<ChatWindowBubble>()!;
        Assert.Equal((ChatWindowBubble.MessageType.CUSTOM, "Welcome!"), (bubble.Shown, bubble.customMessage.Text));

        // It fades as one shown at once would, counted from when it came.
        Seconds(bubble.emoteDuration);
        Assert.Equal(ChatWindowBubble.MessageType.CUSTOM, bubble.Shown);
        // The message is now one second older than emoteDuration, so its bubble is partly faded. A
        // time counted from the filling of the slot would be less far on.
        Assert.InRange(bubble.customMessageCanvas.Alpha, 0.05f, 0.95f);
        Seconds(1.5f);
        Assert.Equal(ChatWindowBubble.MessageType.NONE, bubble.Shown);
    }

    /// <summary>
    /// Bob's invitation is pending, but the mark for it is hidden while the host is ready. When Ann
    /// leaves, the host is still ready for a moment, so the invite button and the mark must come
    /// back on the later status message, not only when the member goes.
    /// </summary>
    [Fact]
    public void AReadyHostWhoseTeammateLeavesMayInviteAgainOnceNoLongerReady()
    {
        Push(
            ("group-created", "\"CODE\""),
            ("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""),
            ("invitation-sent", "\"bob\"")
        );
        Seconds(1);
        Push(("teammate-status-updated", $$"""{"public_player_id": "{{Own}}", "status": 2}"""));
        Assert.Equal("waiting exit", Look);
        Assert.False(Shown(view.pendingInvitationsObject));

        // The lobby lets the member go first and clears the host's ready state after.
        Push(
            ("player-left", "\"ann\""),
            ("teammate-status-updated", $$"""{"public_player_id": "{{Own}}", "status": 1}""")
        );
        Assert.Equal("greyReady greyEvents invite exit", Look);
        Assert.True(Shown(view.pendingInvitationsObject));
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheSearchCardHidesTheReadyPlayersWaitingButtonAtEveryShape(int width, int height)
    {
        Display.Resize(width, height);
        // The overlay is spawned by the test and switched on by hand once the player is ready, so
        // no real search has to run.
        var overlay = Spawn(MainMenuScene.MatchOverlay());
        Push(("group-created", "\"CODE\""), ("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""));
        Push(("teammate-status-updated", $$"""{"public_player_id": "{{Own}}", "status": 2}"""));
        overlay.SceneObject.Active = true;
        Seconds(1);

        var card = overlay.SceneObject.SelfAndDescendants().Single(node => node.Name == "Card");
        // The first image in the card is its background panel. Its alpha is checked at the end,
        // because a card that encloses the button hides it only when it is opaque.
        var panel = card.SelfAndDescendants().Select(node => node.Get<Image>()).OfType<Image>().First();
        Assert.True(Shown(view.waitingButton));
        var events = screen.SceneObject.SelfAndDescendants().Single(node => node.Name == "EventSlot").AsRect();
        // The button sways, so it is looked at across a whole swing, at its widest tilt too.
        for (var step = 0; step < 30; step++)
        {
            // Thirty steps of 0.05 seconds follow the button for one and a half seconds.
            Seconds(0.05f);
            var (cover, button) = (card.AsRect().WorldRect, view.waitingButton.AsRect().WorldRect);
            Assert.True(cover.Encloses(button), $"the card at {cover} leaves the button at {button} in sight");
            Assert.False(Overlap(cover, events.WorldRect), $"the card at {cover} covers the event's button");
        }
        Assert.Equal(1, panel.Alpha);
    }

    /// <summary>The pedestal under a figure's feet and the figure on it, as the stage's camera shows them.</summary>
    /// <summary>The groups of buttons round the stage, which the team's cards and bubbles keep clear of.</summary>
    private static readonly string[] Edges =
    [
        "Left",
        "Right",
        "FriendsCounter",
        "PlayStack",
        "Pass",
        "TeamBar",
        "PlayerHeader",
        "Wallet",
    ];

    /// <summary>
    /// Takes only groups visible at the moment, so a hidden one cannot count as an overlap. The
    /// layout tests call it after the team has settled.
    /// </summary>
    private (string Name, Rect WorldRect)[] EdgeButtons() =>
        [
            .. screen
                .SceneObject.SelfAndDescendants()
                .Where(node => node.IsActiveInScene && Edges.Contains(node.Name))
                .Select(node => (node.Name, node.AsRect().WorldRect)),
        ];

    private static Rect Figure(Camera camera, Vector3 foot)
    {
        // Three points stand for the whole figure: two at the pedestal's sides, 1.05 out and 0.55
        // below the foot, and one 2.2 above it. Each is projected to the screen, and the smallest
        // and largest coordinates give the enclosing rectangle whichever way the axes run.
        var corners = new[] { new Vector3(-1.05f, -0.55f, 0), new Vector3(1.05f, -0.55f, 0), new Vector3(0, 2.2f, 0) }
            .Select(offset => camera.WorldToScreen(foot + offset).XY())
            .ToArray();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    [Fact]
    public void WhileAnotherScreenShowsItsThemeATeamChangeStillRebuildsTheView()
    {
        // With theme loading blocked there is no fade to wait for, so each change must show right
        // after its message. The theme on display is noted first and must be the same at the end,
        // even after the team is left.
        MainViewController.CanLoadThemeScene = false;
        var shown = ClientManager.MainMenuThemesManager.CurrentShownThemeID;

        Push(Join("ann", Own, "ann"));
        Assert.Equal(["ann", null, null], Shows);
        Assert.True(Shown(view.exitTeamButton));

        Push(("new-host", $"\"{Own}\""));
        Assert.True(Shown(view.hostCrownObject));
        Push(("group-left", null));
        Assert.Equal("play events invite", Look);
        Assert.Equal(1, view.sceneViewImage.Alpha);
        Assert.Equal(shown, ClientManager.MainMenuThemesManager.CurrentShownThemeID);
    }

    [Fact]
    public void NamesKeepTheirAliasColoursUntilThePlayerIsReady()
    {
        Client.AliasColorHex = "#5BD65B";
        // Swaps the white alias colour in the member's JSON for orange, so the teammate's name and
        // the player's own differ from each other and from white.
        var orange = Member("ann").Replace("\"#FFFFFF\"", "\"#FF8C1A\"", StringComparison.Ordinal);
        Push(("group-created", "\"CODE\""), ("new-member-added", $$"""{"new_player": {{orange}}}"""));
        var mate = view.friendSlots[0].playerNameText;
        Assert.Equal((Color.Hex(0xFF8C1A), Color.Hex(0x5BD65B)), (mate.Color, view.playerName.Color));

        // Only the player's own name turns white, since only the player got ready.
        Push(("teammate-status-updated", $$"""{"public_player_id": "{{Own}}", "status": 2}"""));
        Assert.Equal(Color.White, view.playerName.Color);
        Assert.Equal(Color.Hex(0xFF8C1A), mate.Color);
    }

    [Theory]
    [InlineData(99, 0, "99")]
    [InlineData(100, 0, "99+")]
    [InlineData(3, 4, "3")] // Those in a team or busy cannot join.
    public void TheConnectedFriendsCounterCountsThoseWhoCouldJoin(int free, int taken, string text)
    {
        // The first friends are free and the rest alternate between being in a team and being
        // busy. With 3 free and 4 taken, friends 4 and 6 are in a team, 3 and 5 are busy, and the
        // counter reads 3.
        for (var i = 0; i < free + taken; i++)
        {
            var friend = new Friend(
                Json.ParseObject(
                    $$"""{"public_player_id": "f{{i}}", "alias": "F", "level": 2, "alias_color": "#FFFFFF", "avatar": "a", "avatar_color": "#000000"}"""
                )
            );
            (friend.state, friend.inTeam) =
                i < free ? (Friend.State.CONNECTED, false)
                : i % 2 == 0 ? (Friend.State.CONNECTED, true)
                : (Friend.State.BUSY, false);
            Friends.FriendsByID[friend.publicID] = friend;
        }

        view.UpdatedFriendsConnectedBadgeNumber(true);

        // The text stops at "99+", but lastConnectedFriends keeps the real number, 100 in that
        // row.
        Assert.Equal((text, free), (view.friendsConnectedNumText.Text, Friends.lastConnectedFriends));
        Assert.Equal(view.newConnectedFriendCounterColor, view.friendsCounterBackground.Color);
        // The second update finds the same number as the first, so the colour for new friends
        // gives way to the default.
        view.UpdatedFriendsConnectedBadgeNumber(true);
        Assert.Equal(view.defaultFriendCounterColor, view.friendsCounterBackground.Color);
    }

    [Theory]
    [InlineData("{}", "")]
    [InlineData("""{"fr-FR": {"BUTTON_NAME": "Course"}}""", "COURSE")]
    public void AnEventWithoutTextsInTheLanguageShowsWhatItHas(string descriptions, string name)
    {
        // Works on a clone of event 7 and replaces only its texts. With no texts at all the name
        // is empty; with French alone, "Course" is used and shown in capitals.
        var json = Login.System["events"]!["7"]!.DeepClone();
        json["descriptions"] = Json.Parse(descriptions);
        ClientManager.MatchEventDataManager.EventsAndModes[7] = new EventData(7, json);

        view.SetEventButtonState(7);

        Assert.Equal((name, name), (view.eventButtonText.Text, view.disabledEventButtonText.Text));
        // Setting the button also makes the event the active one, even when it has no name to
        // show.
        Assert.Equal(7, ClientManager.MatchEventDataManager.ActiveEventID);
    }

    /// <summary>
    /// Twelve seconds are added to each row and never show. Exactly one day already reads "1d 0h",
    /// minutes are dropped from there on, and a time that has run out reads "0h 0m" instead of
    /// going negative.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "1d 0h")]
    [InlineData(2, 5, 30, "2d 5h")]
    [InlineData(0, 23, 59, "23h 59m")]
    [InlineData(0, 0, 45, "0h 45m")]
    [InlineData(0, 0, -5, "0h 0m")]
    [InlineData(-1, -2, 0, "0h 0m")]
    public void TheCountdownReadsDaysAndHoursFromADayOnElseHoursAndMinutes(
        int days,
        int hours,
        int minutes,
        string text
    ) => Assert.Equal(text, MainViewController.FormatTimer(new TimeSpan(days, hours, minutes, 12)));

    [Fact]
    public void OnlyTheThirdAndLaterReturnsToTheViewOpenItsPopups()
    {
        List<string> sent = [];
        UIEvents.Sent += sent.Add;
        // The constructor's showing is the first, so these three are the second, third and fourth.
        // The second sends nothing and the other two send one event each.
        for (var i = 0; i < 3; i++)
        {
            screen.Hide(instantly: true);
            screen.Show(instantly: true);
        }
        // Holds back the popups of the fifth showing, which leaves the count of events at two. The
        // showing clears the flag itself, so one block serves for one return.
        MainViewController.BlockNotifications = true;
        screen.Hide(instantly: true);
        screen.Show(instantly: true);

        Assert.Equal(5, view.ExecutionCount);
        Assert.Equal(
            [MainViewController.TRIGGER_INVITATIONS_EVENT, MainViewController.TRIGGER_INVITATIONS_EVENT],
            sent
        );
        Assert.False(MainViewController.BlockNotifications);
    }

    [Fact]
    public void AnOfferOfSomethingOwnedWaitsAndAnExpiredOneGoesUnseen()
    {
        Preferences.SetString(MainViewController.SHOP_PRODUCT_NOTIFICATION_PREF, "seen");
        // Builds the value as skin and character joined by an underscore, from the ones the player
        // has selected, so the offer is for something already owned.
        var owned = $"{Client.SelectedSkinID}_{(int)Client.SelectedCharacterID}";
        List<string> ids = ["seen", "owned", "expired"];
        List<ShopProductData> products =
        [
            Product("SKIN", "0_0"),
            Product("SKIN", owned),
            Product("GOLD", "5", "2000-01-01 00:00:00"),
        ];

        // The offer seen before is dropped from the list. The owned one then ends the attempt and
        // stays in place, so the expired one behind it is not reached.
        Assert.False(MainViewController.TryShowShopOffer(ids, products));
        Assert.Equal(["owned", "expired"], ids);

        // IDs and products belong together by position, so the owned entry leaves both lists.
        ids.RemoveAt(0);
        products.RemoveAt(0);
        // The result is true because the expired offer was dealt with and taken off the list,
        // though no popup was shown for it.
        Assert.True(MainViewController.TryShowShopOffer(ids, products));
        Assert.Empty(ids);
        Assert.False(Client.ShopProductPopUpShown);
    }

    /// <summary>
    /// Fills in a complete product so that parsing succeeds, and varies only the type, the value
    /// and the expiry. Without an expiry the field is left out altogether.
    /// </summary>
    private static ShopProductData Product(string type, string value, string? expires = null)
    {
        var data = Json.ParseObject(
            """
            {"name": {}, "description": {}, "pop_up_header_text": {}, "category": {"code": "SKINS", "parent": {}},
             "layout": {"container_size": "BIG"}, "product_image": {"pop_up": {}, "bg": {"attributes": {"degrees": 0}}},
             "sticker": {"displayed": false}, "require_confirmation": false, "show_notifications": 1, "price": 5,
             "prev_price": 0, "prev_value": 0, "percentage_discount": 0, "discount_is_extra": false,
             "cool_down_minutes": 0, "rarity": {}, "tag": null, "currency_type": "GEMS",
             "persistent_product_status": "AVAILABLE"}
            """
        );
        data["entity_type"] = new JObject { ["type"] = type, ["value"] = value };
        if (expires is not null)
            data["expiration_date"] = expires;
        return new ShopProductData(data, value);
    }

    /// <summary>
    /// Builds the message that puts the player into a team already made. The host comes first and
    /// is listed again among the members, and the player's own ID belongs in that list too.
    /// </summary>
    private static (string, string?) Join(string host, params string[] members) =>
        (
            "group-joined",
            $$"""{"public_group_id": "C", "group_id": "g", "host": "{{host}}", "members": [{{string.Join(',', members.Select(id => Member(id)))}}]}"""
        );
}

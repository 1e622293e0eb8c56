using System.IO;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>The social window on a signed-in player's lobby: its tabs, its badge and its lists as the lobby moves them.</summary>
public sealed class SocialWindowTests : LobbyTest
{
    private const string ANN = "1111-2222-3333";

    private View? screen;

    public SocialWindowTests()
    {
        Spawn(DownloadableContent.BuildManager(Sprites.White));
        MenuTest.PrepareMenuPlayer(Login);
        SignIn();
        (Lobby.LobbyServerEndpoint, Remote.AcceptedToken) = (Remote.Address, Client.SocketToken);
    }

    private SocialWindow Window => screen!.Require<SocialWindow>();

    private T Page<T>()
        where T : Component => screen!.GetInChildren<T>(includeInactive: true)!;

    private static string Record(string id, string alias = "Ann", string extra = "") =>
        $$"""
            {"public_player_id": "{{id}}", "alias": "{{alias}}", "level": 3, "alias_color": "#FFD23F",
             "avatar": "0_0_Avatar", "avatar_color": "#5B8DEF", "num_races": 4, "token": "t-{{id}}", "request_token": "t-{{id}}"{{extra}}}
            """;

    private void Open(string greeting = """{"friends_requests": [], "friends": [], "group": {}}""")
    {
        Remote.Greeting = greeting;
        Connect();
        screen = SocialScreen.Build();
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("MainMenu", SortingOrders.VIEWS, screen))
            .Scaler.AdaptToDeviceAspectRatio();
        screen.Show(instantly: true);
        Frames(3);
    }

    [Fact]
    public void APlayerWithoutFriendsStartsOnAddingThemAndTabsSwitchNoFasterThanTheirInterval()
    {
        Open();
        var (friends, add) = (Window.tabs[0], Window.tabs[1]);

        Assert.Same(add, Window.currentTab);
        Assert.True(Page<AddFriendsController>().SceneObject.Active);
        Assert.False(add.button.Interactable);
        Assert.All(Window.tabs.Where(tab => tab != add), tab => Assert.True(tab.button.Interactable));

        Seconds(0.5f);
        Window.ActivateTabContent(friends);
        Window.ActivateTabContent(Window.tabs[2]);

        Assert.Same(friends, Window.currentTab);
        Assert.Equal(
            [true, false, false, false, false],
            Window.tabsContents.Select(content => content.SceneObject.Active)
        );
        Assert.True(Page<FriendsController>().NoFriendsMessage.Active);
    }

    [Fact]
    public void EachNetworkPageButtonReportsADefinedEvent()
    {
        var analytics = Spawn(AnalyticsSetup.Build()).Require<AnalysisEventManager>();
        Open();
        Seconds(0.5f);
        var pages = Page<SocialController>();
        Window.ActivateTabContent(Window.tabs.Single(tab => Window.ContentOf(tab) == pages));
        Seconds(0.5f);

        foreach (var button in pages.socialButtons)
            Driver.Click(button);

        var service = (LocalAnalyticsService)analytics.eventSenders[AnalysisEventTarget.FIREBASE].service;
        Assert.Equal(
            SocialNetworkPage.Names.Select(SocialController.SelectedEvent),
            File.ReadLines(service.LogPath)
                .Select(line => Json.ParseObject(line).Text("event"))
                .Where(name => name.EndsWith("_Selected"))
        );
    }

    // A squarer window gives the pages more height: the cards for adding friends and the network's sheet take it all.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheAddingAndNetworkPagesReachDownTheWholePageAtEveryShape(int width, int height)
    {
        Display.Resize(width, height);
        Open();
        var (add, network) = (Page<AddFriendsController>(), Page<SocialController>());
        Sheets(add, "OwnID", "OtherID", "ShareCard", "NetworkCard");
        Seconds(0.5f);
        Window.ActivateTabContent(Window.tabs.Single(tab => Window.ContentOf(tab) == network));
        Frames(2);
        Sheets(network, "NetworkPages");

        static void Sheets(SocialTabContent content, params string[] names)
        {
            var page = content.SceneObject.AsRect().WorldRect;
            var sheets = content
                .SceneObject.SelfAndDescendants()
                .Where(node => names.Contains(node.Name))
                .Select(node => node.AsRect().WorldRect)
                .ToArray();
            Assert.Equal(names.Length, sheets.Length);
            Assert.Equal(page.Max.Y, sheets.Max(sheet => sheet.Max.Y), 1);
            Assert.Equal(page.Min.Y, sheets.Min(sheet => sheet.Min.Y), 1);
            Assert.All(
                sheets,
                sheet => Assert.True(sheet.Min.X >= page.Min.X && sheet.Max.X <= page.Max.X, $"{sheet}")
            );
        }
    }

    [Fact]
    public void TheBadgeCountsTheRequestsAndGoesWithTheLastAnswered()
    {
        Server.Answer = _ => HttpReply.Ok("{}");
        Open();
        for (var i = 0; i < 10; i++)
            Push(("new-friendship-request", Record($"1111-2222-{i:0000}")));

        Assert.True(Window.invitationsNotification.Active);
        Assert.Equal("10", Window.invitationsNumber.Text);

        var requests = Page<InvitationsController>();
        foreach (var row in requests.listElements.Values.ToList())
            row.Decline();
        Settle();

        Assert.Empty(requests.listElements);
        Assert.False(Window.invitationsNotification.Active);
        Assert.True(requests.NoInvitationsMessage.Active);
    }

    [Fact]
    public void TheFirstFriendEndsTheEmptyListAndANameShowsAsTyped()
    {
        Open();
        Seconds(0.5f);
        Window.ActivateTabContent(Window.tabs[0]);
        Frames();
        var friends = Page<FriendsController>();
        Assert.True(friends.NoFriendsMessage.Active);

        Push(("accepted-friendship-request", Record(ANN, alias: "<b>\\\"Ann\\\"</b>", extra: ", \"status\": 1")));

        Assert.False(friends.NoFriendsMessage.Active);
        Assert.True(friends.background.Active);
        var row = Assert.Single(friends.listElements.Values);
        Assert.Equal("<b>\"Ann\"</b>", row.nameText.VisibleText);
        Assert.Equal(FriendRow.Connected, row.connectionLightIndicatorImage.Color);

        Push(("friend-status-updated", $$"""{"public_player_id": "{{ANN}}", "status": 3}"""));
        Assert.Equal(FriendRow.Busy, row.connectionLightIndicatorImage.Color);
        Assert.Equal("Racing", row.stateText.Text);
    }

    [Theory]
    [InlineData(200, "{}", true)]
    [InlineData(409, """{"error_code": "INVITATION_SENT"}""", false)]
    [InlineData(404, """{"error_code": "INVALID_CODE"}""", false)]
    public void ASuggestionSaysSentOnlyWhileItsRequestStands(int status, string answer, bool sent)
    {
        Server.Answer = request =>
            request.Path.EndsWith("suggest-friends", StringComparison.Ordinal)
                ? HttpReply.Ok($$"""{"suggestions": [{{Record(ANN, extra: ", \"suggested_reason\": \"played\"")}}]}""")
                : new HttpReply(status, answer);
        Open();
        Seconds(0.5f);
        Window.ActivateTabContent(Window.tabs[2]);
        Settle();
        var row = Assert.Single(Page<SuggestionsController>().listElements.Values);
        Assert.Equal("Raced against you", row.stateText.Text);

        row.AddSuggested();
        Assert.True(row.invitedStateObject.Active);
        Settle();

        Assert.Equal(sent, row.invitedStateObject.Active);
        Assert.Equal(!sent, row.addNowButton.SceneObject.Active);
    }

    [Fact]
    public void AnUnlistedRefusalAfterASuccessDoesNotLeaveTheSuccessStanding()
    {
        var answers = new Queue<HttpReply>([
            HttpReply.Ok("{}"),
            new HttpReply(409, """{"error_code": "TOO_MANY_FRIENDS"}"""),
        ]);
        Server.Answer = request =>
            request.Path.EndsWith("friendship-requests/create", StringComparison.Ordinal) && answers.Count > 0
                ? answers.Dequeue()
                : HttpReply.Ok("{}");
        Open();
        var add = Page<AddFriendsController>();

        foreach (var expected in new[] { add.addNowSuccessTerm, add.addNowFail })
        {
            add.inputField.Text = "123456789012";
            Assert.True(add.addNowButton.Interactable);
            add.AddFriendNow();
            Assert.False(add.addNowButton.Interactable);
            Settle();
            Assert.Equal(expected, add.addNowFeedbackText.Term);
        }
        Assert.Equal(add.redColor, add.addNowFeedbackText.Color);
        Seconds(2.5f);
        Assert.False(add.addNowFeedbackText.SceneObject.Active);
    }

    [Fact]
    public void TheClipboardFillsTheFieldWithAnotherPlayersIDButNotTheOwn()
    {
        Open();
        var add = Page<AddFriendsController>();

        App.Shell.Clipboard = Client.PublicPlayerID;
        add.OnInputFieldSelected();
        Assert.Equal("", add.inputField.Text);

        App.Shell.Clipboard = ANN;
        add.OnInputFieldSelected();
        Assert.Equal("111122223333", add.inputField.Text);
        Assert.Equal(ANN, add.inputShowText.Text);
    }

    [Fact]
    public void AGreetingAfterALostLinkRebuildsTheListsWithoutDoublingThem()
    {
        var ann = Record(ANN, extra: ", \"accepted_at\": \"2001-01-01\"");
        var presence = $$"""{"public_player_id": "{{ANN}}", "status": 1, "in_group": false}""";
        Open($$$"""{"friends_requests": [{{{ann}}}], "friends": [{{{presence}}}], "group": {}}""");
        var friends = Page<FriendsController>();
        Assert.Single(friends.listElements);

        // While the link was down, ann left and bob asked to be a friend.
        var bob = Record("4444-5555-6666", alias: "Bob", extra: ", \"sent_by_you\": 0");
        Remote.Greeting = $$$"""{"friends_requests": [{{{bob}}}], "friends": [], "group": {}}""";
        Connect();
        Seconds(0.2f);

        Assert.Empty(friends.listElements);
        Assert.DoesNotContain(friends.friendsContainer.SceneObject.Children, child => !child.IsDestroyed);
        Assert.True(friends.NoFriendsMessage.Active);
        Assert.Equal(["4444-5555-6666"], Page<InvitationsController>().listElements.Keys);
        Assert.Equal("1", Window.invitationsNumber.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAcceptedRequestGoesAfterASecondWhateverTheAnswerAndTheFriendComesFromTheLobby(bool refused)
    {
        Server.Answer = request =>
            refused && request.Path.EndsWith("friendship-requests/accept", StringComparison.Ordinal)
                ? new HttpReply(500, "{}")
                : HttpReply.Ok("{}");
        var ann = Record(ANN, extra: ", \"sent_by_you\": 0");
        Open($$$"""{"friends_requests": [{{{ann}}}], "friends": [], "group": {}}""");
        Seconds(0.5f);
        Window.ActivateTabContent(Window.tabs[3]);
        Frames();
        var requests = Page<InvitationsController>();
        var row = Assert.Single(requests.listElements.Values);

        row.Accept();
        Assert.False(row.acceptButton.SceneObject.Active);
        Assert.True(row.addedMessage.Active);
        Seconds(0.5f);
        Assert.Single(requests.listElements);
        Seconds(0.8f);

        Assert.Empty(requests.listElements);
        Assert.True(requests.NoInvitationsMessage.Active);
        Assert.False(Window.invitationsNotification.Active);
        Assert.Empty(Page<FriendsController>().listElements);
    }

    [Fact]
    public void TheTeamCodeFieldTakesOnlyAnEightCharacterClipboardAndJoinsFromFiveToEight()
    {
        Open();
        var friends = Page<FriendsController>();
        friends.JoinWithCode();
        Frames();

        App.Shell.Clipboard = "ABCDEFG";
        friends.OnInputFieldSelected();
        Assert.Equal("", friends.inputField.Text);
        Assert.False(friends.joinButton.Interactable);

        App.Shell.Clipboard = "ABCDEFGH";
        friends.OnInputFieldSelected();
        Assert.Equal("ABCDEFGH", friends.inputField.Text);
        Assert.True(friends.joinButton.Interactable);

        friends.inputField.Text = "ABCD";
        Assert.False(friends.joinButton.Interactable);
    }

    [Theory]
    [InlineData("group-left")]
    [InlineData("ejected-from-group")]
    public void AFriendsRowFollowsThePlayersOwnJoiningAndLeavingOfTheFriendsTeam(string wayOut)
    {
        var presence = $$"""{"public_player_id": "{{ANN}}", "status": 1, "in_group": true}""";
        Open($$$"""{"friends_requests": [], "friends": [{{{presence}}}], "group": {}}""");
        Push(("accepted-friendship-request", Record(ANN, extra: ", \"status\": 1, \"in_group\": true")));
        Seconds(0.5f);
        Window.ActivateTabContent(Window.tabs[0]);
        Frames();
        var row = Assert.Single(Page<FriendsController>().listElements.Values);
        Assert.True(row.disabledInviteButtonStateObject.Active);

        // Joined by a code while the tab shows: the friend is now a teammate, and back out he is not.
        Push(
            (
                "group-joined",
                $$"""{"public_group_id": "C", "group_id": "g", "host": "{{ANN}}", "members": [{{Member(ANN)}}, {{Member(Client.PublicPlayerID)}}]}"""
            )
        );
        Assert.Equal((true, false), (row.inTeamStateObject.Active, row.disabledInviteButtonStateObject.Active));

        Push((wayOut, "\"g\""));
        Assert.Equal((false, true), (row.inTeamStateObject.Active, row.disabledInviteButtonStateObject.Active));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFriendsInviteButtonFollowsAChangeOfHostWhileTheTabShows(bool hosting, bool hostsAfter)
    {
        var presence = $$"""{"public_player_id": "{{ANN}}", "status": 1, "in_group": false}""";
        Open($$$"""{"friends_requests": [], "friends": [{{{presence}}}], "group": {}}""");
        Push(("accepted-friendship-request", Record(ANN, extra: ", \"status\": 1")));
        var own = Client.PublicPlayerID;
        Push(
            (
                "group-joined",
                $$"""{"public_group_id": "C", "group_id": "g", "host": "{{(hosting ? own : "bob")}}", "members": [{{Member("bob")}}, {{Member("cat")}}, {{Member(own)}}]}"""
            )
        );
        Seconds(0.5f);
        Window.ActivateTabContent(Window.tabs[0]);
        Frames();
        var row = Assert.Single(Page<FriendsController>().listElements.Values);
        Assert.Equal(
            (hosting, !hosting),
            (row.inviteButtonStateObject.Active, row.disabledInviteButtonStateObject.Active)
        );

        // The lobby tells of the leaving host first, and of the new one after.
        if (!hosting)
            Push(("player-left", "\"bob\""));
        Push(("new-host", hostsAfter ? $"\"{own}\"" : "\"cat\""));

        Assert.Equal(
            (hostsAfter, !hostsAfter),
            (row.inviteButtonStateObject.Active, row.disabledInviteButtonStateObject.Active)
        );
    }

    [Fact]
    public void ARefreshedRowKeepsItsPictureUntilTheNextHasCome()
    {
        var row = AnnsRowWithHerPicture();
        var first = Sprites.Get("0_0_Avatar");
        Assert.Same(first, row.avatarImage.Sprite);

        var friend = row.data!;
        row.RefreshUI(friend);
        Assert.Same(first, row.avatarImage.Sprite);

        // Of two quick changes, the later picture is the one that stays.
        foreach (var avatar in (string[])["1_0_Avatar", "2_0_Avatar"])
        {
            friend.avatar = avatar;
            row.RefreshUI(friend);
        }
        Assert.Same(first, row.avatarImage.Sprite);
        Frames(3);
        Assert.Same(Sprites.Get("2_0_Avatar"), row.avatarImage.Sprite);
    }

    [Fact]
    public void ARowGivenAnotherPlayerShowsNoneOfTheLastOnesPicture()
    {
        var row = AnnsRowWithHerPicture();
        Assert.Same(Sprites.Get("0_0_Avatar"), row.avatarImage.Sprite);

        // Until Bob's picture comes, and for good should it never come, Ann's face is not his.
        var bob = new Friend(JObject.Parse(Record("4444-5555-6666", alias: "Bob")), "token") { avatar = "1_0_Avatar" };
        row.RefreshUI(bob);
        Assert.Same(RemoteAssetsManager.Required.noSprite, row.avatarImage.Sprite);
        Frames(3);
        Assert.Same(Sprites.Get("1_0_Avatar"), row.avatarImage.Sprite);
    }

    /// <summary>Ann's row in the open friends tab, her picture loaded.</summary>
    private FriendsListElement AnnsRowWithHerPicture()
    {
        var presence = $$"""{"public_player_id": "{{ANN}}", "status": 1, "in_group": false}""";
        Open($$$"""{"friends_requests": [], "friends": [{{{presence}}}], "group": {}}""");
        Push(("accepted-friendship-request", Record(ANN, extra: ", \"status\": 1")));
        Seconds(0.5f);
        Window.ActivateTabContent(Window.tabs[0]);
        Frames(3);
        var row = Assert.Single(Page<FriendsController>().listElements.Values);
        return row;
    }

    [Fact]
    public void SharingTheCodeWithoutATeamMakesOneAndSharesOnlyWhenItIsMade()
    {
        var shares = Spawn(new NativeShareManager { sheet = new LocalShareSheet() });
        Open();
        Seconds(0.5f);
        Window.ActivateTabContent(Window.tabs[0]);
        Frames();
        var friends = Page<FriendsController>();

        friends.ShareCode();
        Await(() =>
            Remote.Frames.Any(frame =>
                frame.Contains(LobbyManager.EVENT_SEND_TEAM_INVITATION, StringComparison.Ordinal)
            )
        );
        Frames();
        Assert.Equal("", shares.LastSharedText);
        Assert.True(friends.createCodeButton.SceneObject.Active);

        Push(("group-created", "\"CODE\""));

        Assert.EndsWith("\n\ntumbleroo://jointeam?token=CODE", shares.LastSharedText, StringComparison.Ordinal);
        Assert.False(friends.sharingCode);
        Assert.Equal(("CODE", false), (friends.teamCodeText.Text, friends.createCodeButton.SceneObject.Active));
    }
}

/*
 * Checks the team invitation screen against a scripted lobby. Open sets the greeting, connects,
 * and only then builds and shows the screen, so the first rows come from the greeting. The lobby
 * tests then push events, change the friends or reconnect, and compare
 * Controller.FriendsConnected, keyed by player id, with the rows and states expected. The sharing
 * test replaces the share sheet with HeldSheet, so that it picks both the moment and the result of
 * the answer. The last two theories call static text helpers and use no screen.
 */
using System.IO;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;
using State = Tumbleroo.UI.MainMenu.Main.AddFriendsToTeamFriendsListElement.InviteState;

namespace Tumbleroo.Game.Tests;

/// <summary>The list of friends to invite into the team, as the lobby reports friends and team.</summary>
public sealed class InviteToTeamTests : LobbyTest
{
    /// <summary>
    /// Null until Open has run, so Controller and StateOf can only be used after it.
    /// </summary>
    private View screen = null!;

    private AddFriendsToTeamController Controller => screen.Require<AddFriendsToTeamController>();

    private State StateOf(string id) => Controller.FriendsConnected[id].State;

    /// <summary>The friends of the greeting, each with its presence status; 0 is offline.</summary>
    private void Open(params (string Id, int Status)[] friends)
    {
        // The greeting describes a friend in two lists joined by the id: the relation carries the
        // profile and the presence carries the status.
        var relations = string.Join(", ", friends.Select(friend => Relation(friend.Id)));
        var presences = string.Join(
            ", ",
            friends.Select(friend =>
                $$"""{"public_player_id": "{{friend.Id}}", "status": {{friend.Status}}, "in_group": false}"""
            )
        );
        // With three dollar signs only triple braces insert a value, so the shorter runs, such as
        // the closing ones, stay plain JSON.
        Remote.Greeting = $$$"""{"friends_requests": [{{{relations}}}], "friends": [{{{presences}}}], "group": {}}""";
        Connect();
        screen = InviteToTeamScreen.Build();
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("Menu", 0, screen));
        screen.Show(instantly: true);
        Frames();
    }

    /// <summary>
    /// The accepted_at field sets a friend apart from an open request: SocialWindowTests greets
    /// with a record lacking it and finds that one among the invitations.
    /// </summary>
    private static string Relation(string id) =>
        $$"""
            {"public_player_id": "{{id}}", "alias": "{{id}}", "level": 2, "alias_color": "#FFFFFF", "avatar": "",
             "avatar_color": "#000000", "num_races": 1, "accepted_at": "2026-01-01", "sent_by_you": 0, "request_token": "t"}
            """;

    private static (string, string) Presence(string name, string id, int status = 1) =>
        (name, $$"""{"public_player_id": "{{id}}", "status": {{status}}, "in_group": false}""");

    [Fact]
    public void ThereIsARowExactlyForEachFriendOnlineAndTheEmptyNoteWhenThereIsNone()
    {
        Open(("ann", 1), ("bob", 0), ("cat", 3));
        // The ids are compared in order too: statuses 1 and 3 both earn a row, while bob's 0 gives
        // none.
        Assert.Equal(["ann", "cat"], Controller.FriendsConnected.Keys);
        Assert.False(Controller.emptyListIndicator.Active);

        // The two rows go by different routes: ann stays a friend but is offline, cat is no longer
        // a friend at all.
        Push(
            (LobbyManager.EVENT_FRIEND_DISCONNECTED, """{"public_player_id": "ann"}"""),
            (LobbyManager.EVENT_FRIEND_REMOVED, """{"public_player_id": "cat"}""")
        );
        Frames();
        Assert.Empty(Controller.FriendsConnected);
        Assert.Empty(Controller.friendsContainer.SceneObject.Children);
        Assert.True(Controller.emptyListIndicator.Active);

        // Bob has been a friend since the greeting, so his id and group flag are enough to give
        // him a row.
        Push(("friend-connected", """{"public_player_id": "bob", "in_group": false}"""));
        Assert.Equal(["bob"], Controller.FriendsConnected.Keys);
        Assert.False(Controller.emptyListIndicator.Active);
    }

    [Fact]
    public void EachRowShowsOneStateThatFollowsTheInvitationsAndTheTeam()
    {
        Open(("ann", 1), ("bob", 1), ("cat", 5), ("dan", 1), ("eve", 1));
        // Status 5 still earns a row, but one that cannot be invited from.
        Assert.Equal(State.INVITE_DISABLED, StateOf("cat"));

        Push(
            ("group-created", "\"CODE\""),
            ("invitation-sent", "\"ann\""),
            ("invitation-sent", "\"bob\""),
            ("request-rejected", "\"bob\""),
            ("friend-group-updated", """{"public_player_id": "dan", "in_group": true}""")
        );
        // The rows keep the greeting's order. Ann is invited, bob can be invited again after his
        // rejection, cat is held back by status 5, dan by being in a team, and eve was never
        // touched.
        Assert.Equal(
            [State.INVITED, State.INVITE, State.INVITE_DISABLED, State.INVITE_DISABLED, State.INVITE],
            Controller.FriendsConnected.Values.Select(row => row.State)
        );

        // The invited friend joins; the team fills up, and no one else can be invited.
        Push(
            ("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""),
            ("new-member-added", $$"""{"new_player": {{Member("x")}}}"""),
            ("new-member-added", $$"""{"new_player": {{Member("y")}}}""")
        );
        // Three members added to the player's own new team fill it, so eve's row changes although
        // no event named her.
        Assert.Equal((State.IN_TEAM, State.INVITE_DISABLED), (StateOf("ann"), StateOf("eve")));

        // One ejected member frees a place, which makes eve open to invitation again.
        Push(("group-member-ejected", "\"y\""));
        Assert.Equal(State.INVITE, StateOf("eve"));
        var row = Controller.FriendsConnected["eve"];
        Assert.True(row.inviteButton.SceneObject.Active);
        Assert.False(
            row.invitedStateObject.Active || row.teamedStateObject.Active || row.disabledInviteButtonStateObject.Active
        );

        // A second press before the lobby's answer sends nothing more.
        row.inviteButton.Click();
        row.inviteButton.Click();
        Await(() => Invitations() > 0);
        // The wait above ends with the first request; this push comes before the count so that a
        // second request has a chance to turn up.
        Push();
        Assert.Equal(1, Invitations());

        int Invitations() =>
            Remote.Frames.Count(frame => frame.Contains("send-group-request", StringComparison.Ordinal));
    }

    [Fact]
    public void AFriendWhoWentOfflineUnheardIsGoneWhenTheScreenShowsAgain()
    {
        Open(("ann", 1), ("bob", 1));
        screen.Hide(instantly: true);
        // Both changes go straight into the friends' data and raise no lobby event, so only
        // showing the screen again can notice them. Ann is still known but disconnected, while bob
        // is missing altogether.
        Friends.FriendsByID["ann"].state = Friend.State.DISCONNECTED;
        Friends.FriendsByID.Remove("bob");

        screen.Show(instantly: true);
        Frames();

        Assert.Empty(Controller.FriendsConnected);
        Assert.True(Controller.emptyListIndicator.Active);
    }

    [Fact]
    public void ASoftReconnectionBuildsTheRowsAgainFromTheNewGreeting()
    {
        Open(("ann", 1), ("bob", 0));
        // Kept so that the end of the test can tell a destroyed row from one merely dropped from
        // the dictionary.
        var before = Controller.FriendsConnected["ann"];

        Remote.Drop();
        Await(() => !Lobby.IsConnected);
        // This greeting has to be in place before the reconnection starts. It swaps the two
        // friends' presence and lists bob as a pending member, which alone must give his row
        // INVITED, as no invitation-sent event is pushed.
        Remote.Greeting = $$$"""
            {"friends_requests": [{{{Relation("ann")}}}, {{{Relation("bob")}}}],
             "friends": [{"public_player_id": "ann", "status": 0, "in_group": false},
                         {"public_player_id": "bob", "status": 1, "in_group": false}],
             "group": {"id": "g", "public_group_id": "CODE", "host": "{{{Client.PublicPlayerID}}}",
                       "accepted_members": [{{{Member(Client.PublicPlayerID)}}}], "pending_members": ["bob"]}}
            """;
        var rebuilt = false;
        // The flag takes the success value, so a failed reconnection leaves the wait below
        // unfinished instead of passing for a rebuilt list.
        Lobby.OnSoftReconnected += success => rebuilt = success;
        Lobby.SoftReconnect();
        Await(() => rebuilt);
        Frames();

        Assert.Equal(["bob"], Controller.FriendsConnected.Keys);
        Assert.True(before.IsDestroyed);
        Assert.Equal(State.INVITED, StateOf("bob"));
        Assert.Single(Controller.friendsContainer.SceneObject.Children);
    }

    [Fact]
    public void CopyingTheIDPutsItOnTheClipboardWithANoteThatGoesAfterTwoSeconds()
    {
        Open();
        Controller.CopyID();
        Assert.Equal((Client.PublicPlayerID, true), (App.Shell.Clipboard, Controller.copyFeedbackText.Active));
        // Slightly more than the note's two seconds, so the check does not fall on the very moment
        // it goes.
        Seconds(2.2f);
        Assert.False(Controller.copyFeedbackText.Active);
    }

    /// <summary>Holds the sheet open until the test answers for the player.</summary>
    private sealed class HeldSheet : IShareSheet
    {
        public string Text { get; private set; } = "";
        /// <summary>
        /// Null until Share has been called, which is how the test knows that the sheet was
        /// reached.
        /// </summary>
        public Action<ShareResult>? Answer { get; private set; }

        public void Share(string title, string subject, string text, Action<ShareResult> done) =>
            (Text, Answer) = (text, done);
    }

    [Theory]
    [InlineData(ShareResult.Shared, 1)]
    [InlineData(ShareResult.NotShared, 0)]
    [InlineData(ShareResult.Unknown, 0)]
    public void OnlyAShareIsCountedButEveryAnswerChecksTheLobbyUnderTheSpinner(ShareResult result, int counted)
    {
        var analytics = Spawn(AnalyticsSetup.Build()).Require<AnalysisEventManager>();
        var sheet = new HeldSheet();
        Spawn(new NativeShareManager { sheet = sheet });
        Open();

        Controller.ShareApp();
        Seconds(0.5f);
        Assert.NotNull(sheet.Answer);
        // While the sheet is open a lost connection must not send the player to the load screen.
        // The flag comes back only later, and is checked once the spinner has gone.
        Assert.False(MainMenuController.GoToLoadScreenWhenDisconnected);
        var link = Client.ShareAppURL.Replace("@lang@", Localizer.Language.Code, StringComparison.Ordinal);
        Assert.Equal(Localizer.Translate(AddFriendsToTeamController.SHARE_BODY_TERM) + "\n\n" + link, sheet.Text);

        sheet.Answer!(result);
        Frames();
        Assert.Contains(Popups.Visible, popup => popup.Name == GlobalUIManager.SPINNER_POPUP && popup.IsShown);

        Seconds(1.5f);
        Assert.DoesNotContain(Popups.Visible, popup => popup.Name == GlobalUIManager.SPINNER_POPUP && popup.IsShown);
        Assert.True(MainMenuController.GoToLoadScreenWhenDisconnected);
        var service = (LocalAnalyticsService)analytics.eventSenders[AnalysisEventTarget.FIREBASE].service;
        // When nothing was logged there may be no file, which counts as zero lines instead of
        // failing the read.
        var logged = File.Exists(service.LogPath) ? File.ReadLines(service.LogPath) : [];
        // Unknown counts like NotShared: only a definite Shared logs the event, and exactly once.
        Assert.Equal(
            counted,
            logged.Count(line =>
                line.Contains(AddFriendsToTeamController.SHARED_ANALYTICS_EVENT, StringComparison.Ordinal)
            )
        );
    }

    /// <summary>
    /// The alias goes in as it is, so the quotes of "Q" are not escaped and the tags around the
    /// mark survive. A subject without the mark comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("[PLAYER_ALIAS] wants you", "Ann", "Ann wants you")]
    [InlineData("Come and race", "Ann", "Come and race")]
    [InlineData("<b>[PLAYER_ALIAS]</b>", "\"Q\"", "<b>\"Q\"</b>")]
    public void TheSubjectNamesThePlayerWhereItHasTheMark(string subject, string alias, string expected) =>
        Assert.Equal(expected, AddFriendsToTeamController.ShareSubject(subject, alias));

    [Theory]
    [InlineData("https://get.example/@lang@/app", "es", "Race!\n\nhttps://get.example/es/app")]
    [InlineData("https://get.example/app", "es", "Race!\n\nhttps://get.example/app")]
    public void TheTextEndsWithTheLinkInTheCurrentLanguageWhereItHasTheMark(
        string link,
        string code,
        string expected
    ) => Assert.Equal(expected, AddFriendLinkSharing.BodyOf("Race!", link, code));
}

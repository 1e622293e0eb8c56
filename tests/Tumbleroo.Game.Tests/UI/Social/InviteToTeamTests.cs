using Tumbleroo.Content.Screens;
using State = Tumbleroo.UI.MainMenu.Main.AddFriendsToTeamFriendsListElement.InviteState;

namespace Tumbleroo.Game.Tests;

/// <summary>The list of friends to invite into the team, as the lobby reports friends and team.</summary>
public sealed class InviteToTeamTests : LobbyTest
{
    private View screen = null!;

    private AddFriendsToTeamController Controller => screen.Require<AddFriendsToTeamController>();

    private State StateOf(string id) => Controller.FriendsConnected[id].State;

    /// <summary>The friends of the greeting, each with its presence status; 0 is offline.</summary>
    private void Open(params (string Id, int Status)[] friends)
    {
        var relations = string.Join(", ", friends.Select(friend => Relation(friend.Id)));
        var presences = string.Join(
            ", ",
            friends.Select(friend =>
                $$"""{"public_player_id": "{{friend.Id}}", "status": {{friend.Status}}, "in_group": false}"""
            )
        );
        Remote.Greeting = $$$"""{"friends_requests": [{{{relations}}}], "friends": [{{{presences}}}], "group": {}}""";
        Connect();
        screen = InviteToTeamScreen.Build();
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("Menu", 0, screen));
        screen.Show(instantly: true);
        Frames();
    }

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
        Assert.Equal(["ann", "cat"], Controller.FriendsConnected.Keys);
        Assert.False(Controller.emptyListIndicator.Active);

        Push(
            (LobbyManager.EVENT_FRIEND_DISCONNECTED, """{"public_player_id": "ann"}"""),
            (LobbyManager.EVENT_FRIEND_REMOVED, """{"public_player_id": "cat"}""")
        );
        Frames();
        Assert.Empty(Controller.FriendsConnected);
        Assert.Empty(Controller.friendsContainer.SceneObject.Children);
        Assert.True(Controller.emptyListIndicator.Active);

        Push(("friend-connected", """{"public_player_id": "bob", "in_group": false}"""));
        Assert.Equal(["bob"], Controller.FriendsConnected.Keys);
        Assert.False(Controller.emptyListIndicator.Active);
    }

    [Fact]
    public void EachRowShowsOneStateThatFollowsTheInvitationsAndTheTeam()
    {
        Open(("ann", 1), ("bob", 1), ("cat", 5), ("dan", 1), ("eve", 1));
        Assert.Equal(State.INVITE_DISABLED, StateOf("cat"));

        Push(
            ("group-created", "\"CODE\""),
            ("invitation-sent", "\"ann\""),
            ("invitation-sent", "\"bob\""),
            ("request-rejected", "\"bob\""),
            ("friend-group-updated", """{"public_player_id": "dan", "in_group": true}""")
        );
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
        Assert.Equal((State.IN_TEAM, State.INVITE_DISABLED), (StateOf("ann"), StateOf("eve")));

        Push(("group-member-ejected", "\"y\""));
        Assert.Equal(State.INVITE, StateOf("eve"));
        var row = Controller.FriendsConnected["eve"];
        Assert.True(row.inviteButton.SceneObject.Active);
        Assert.False(row.invitedObject.Active || row.inTeamObject.Active || row.inviteDisabledObject.Active);

        // A second press before the lobby's answer sends nothing more.
        row.inviteButton.Click();
        row.inviteButton.Click();
        Await(() => Invitations() > 0);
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
        Friends.FriendsByID["ann"].state = Friend.State.DISCONNECTED;
        Friends.FriendsByID.Remove("bob");

        screen.Show(instantly: true);
        Frames();

        Assert.Empty(Controller.FriendsConnected);
        Assert.True(Controller.emptyListIndicator.Active);
    }

    [Theory]
    [InlineData("[PLAYER_ALIAS] wants you", "Ann", "Ann wants you")]
    [InlineData("Come and race", "Ann", "Come and race")]
    [InlineData("<b>[PLAYER_ALIAS]</b>", "\"Q\"", "<b>\"Q\"</b>")]
    public void TheSubjectNamesThePlayerWhereItHasTheMark(string subject, string alias, string expected) =>
        Assert.Equal(expected, AddFriendsToTeamController.ShareSubject(subject, alias));
}

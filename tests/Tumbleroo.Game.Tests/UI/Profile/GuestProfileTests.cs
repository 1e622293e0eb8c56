/*
 * Opens the popup of another player, g1, in the constructor and follows how its invite and remove
 * buttons change with the friendship. The server answers the profile's request with fixed data,
 * refuses invitations with 409 and accepts the rest with an empty object. Changes reach the popup
 * by three ways: its own methods, the friends manager's data, and pushed lobby events. Buttons
 * gathers the state to compare, and Settle has to run before an answer can show in it.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>Another player's profile, opened from the menu, with the friendship's buttons.</summary>
public sealed class GuestProfileTests : MenuTest
{
    private const string GUEST = "g1";
    private const string INVITE = "friendship-requests/create";
    private const string DELETE = "friendship-requests/delete";

    public GuestProfileTests()
    {
        // The first match wins, so the general empty answer has to stay last.
        Server.Answer = request =>
            request.Path.Contains("players/player-info", StringComparison.Ordinal) ? HttpReply.Ok(Info)
            : request.Path.Contains(INVITE, StringComparison.Ordinal) ? new HttpReply(409, "{}")
            : HttpReply.Ok("{}");
        Menu.ShowGuestUserProfilePopup(GUEST);
        Settle();
        Seconds(1);
    }

    private static JObject Info =>
        JObject.Parse(
            """
            {"alias": "Gus", "public_player_id": "g1", "level": 2, "experience": 0, "alias_color": "#FFFFFF",
             "avatar": "0_0_Avatar", "avatar_color": "#5B8DEF", "ranking_title": "", "charID": 1, "skinID": 0,
             "wins": 0, "bruzzers_unlocked": 1, "fast_laps": 0, "grandmaster": 0, "master": 0, "champion": 0,
             "theme": 0}
            """
        );

    /// <summary>
    /// Looked up anew at each use. Single makes a test fail if the profile is not open, or is open
    /// twice.
    /// </summary>
    private static UserProfileController Guest =>
        Popups
            .Visible.Select(popup => popup.GetInChildren<UserProfileController>())
            .OfType<UserProfileController>()
            .Single();

    /// <summary>
    /// The two buttons' usability and the term of the invite text, compared as one value so that a
    /// half-made change fails.
    /// </summary>
    private static (bool Invite, bool Remove, string? Text) Buttons =>
        (Guest.friendButton!.Interactable, Guest.removeButton!.Interactable, Guest.inviteButtonText!.Term);

    [Fact]
    public void ARefusedInvitationPutsBackTheButtonsOfNoFriendship()
    {
        Assert.Equal((true, false, UserProfileController.INVITE_TERM), Buttons);

        Guest.InviteToFriendship();
        // Before the answer arrives the popup already shows the invitation as sent, with neither
        // button usable. The 409 then has to undo that.
        Assert.Equal((false, false, UserProfileController.INVITED_TERM), Buttons);
        Settle();

        Assert.Equal((true, false, UserProfileController.INVITE_TERM), Buttons);
    }

    [Fact]
    public void RemovingAFriendshipThatEndedMeanwhileSendsNothingAndShowsWhatIsLeft()
    {
        var friend = JObject.Parse(
            """
            {"public_player_id": "g1", "alias": "Gus", "alias_color": "#FFFFFF", "avatar": "a",
             "avatar_color": "#000000", "level": 2, "accepted_at": "2001-01-01", "request_token": "t1",
             "suggested_reason": "", "facebook_user_id": "", "num_races": 0, "status": 1, "in_group": false}
            """
        );
        Friends.InitFriendsManager([friend], []);
        // The popup was opened before this friend existed, so its buttons have to be set up again.
        Guest.SetupButtons(GUEST);
        Assert.Equal((false, true, UserProfileController.FRIEND_TERM), Buttons);

        // The friendship ends in the data only, while the popup still offers to remove it.
        Friends.FriendsByID.Remove(GUEST);
        Guest.SendDeleteRequest();
        Settle();

        // Deleting is checked against the current friends first: with g1 gone there is nothing to
        // send, and the popup returns to offering an invitation.
        Assert.DoesNotContain(Server.Received, request => request.Path.Contains(DELETE, StringComparison.Ordinal));
        Assert.Equal((true, false, UserProfileController.INVITE_TERM), Buttons);
    }

    [Fact]
    public void ClosingTheProfileGivesTheMenuItsStageBack()
    {
        // The profile holds the stage while it is open, and the menu may load a theme's scene only
        // after it lets go.
        Assert.True(ProfileStage.IsTaken);
        Assert.True(Guest.CanExit);
        Guest.OnBackKey();
        Seconds(1);
        Settle();

        Assert.Empty(Popups.Visible);
        Assert.True(MainViewController.CanLoadThemeScene);
        Assert.False(ProfileStage.IsTaken);
    }

    [Fact]
    public void OnlyTheViewedPlayersFriendshipNewsChangeTheButtonsAndNoTitleSaysSo()
    {
        // The profile's data has an empty ranking title and no titles won, so the note for none is
        // shown.
        Assert.True(Guest.noTitles!.SceneObject.Active);
        static string From(string id) =>
            $$"""
                {"public_player_id": "{{id}}", "alias": "X", "alias_color": "#FFFFFF", "avatar": "0_0_Avatar",
                 "avatar_color": "#000000", "level": 2, "accepted_at": "2001-01-01", "request_token": "t",
                 "suggested_reason": "", "facebook_user_id": "", "num_races": 0, "status": 1, "in_group": false}
                """;

        Push((LobbyManager.EVENT_NEW_FRIEND_REQUEST, From("zed")));
        Assert.Equal((true, false, UserProfileController.INVITE_TERM), Buttons);

        Push((LobbyManager.EVENT_NEW_FRIEND_REQUEST, From(GUEST)));
        // A request from the viewed player blocks both buttons: it is neither a friendship to
        // remove nor a case for a new invitation. The text stays that of an invitation.
        Assert.Equal((false, false, UserProfileController.INVITE_TERM), Buttons);

        Push((LobbyManager.EVENT_FRIEND_REQUEST_ACCEPTED, From(GUEST)));
        Assert.Equal((false, true, UserProfileController.FRIEND_TERM), Buttons);
    }
}

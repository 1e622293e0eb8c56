/*
 * Holds the row templates that the social controllers receive for their lists. Each factory builds
 * its buttons and state pills, passes them to FriendRow.Build for the shared look, and puts the
 * list's own component on the row's root. Wearing then fills the shared fields, and the clicks are
 * joined last, as they call the component's methods. A factory makes new parts on each run, so
 * rows share none.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The rows of the social window's lists: a friend, a received request and a suggestion.</summary>
public static class SocialRows
{
    /// <summary>
    /// One width for button and pill keeps the row still when one replaces the other. With the
    /// round button of 84 and the gaps and padding, it leaves 828 of the row's 1360 for name and
    /// state, so widening it narrows those.
    /// </summary>
    private const float ACTION_WIDTH = 250;

    public static readonly Template<SocialFriendsListElement> Friend = new(() =>
    {
        var invite = Buttons.Confirm("ui/social/friend/invite", Icons.PLUS, 84).Named("Invite").Wide(ACTION_WIDTH);
        var disabled = Buttons.Confirm("ui/social/friend/invite", Icons.PLUS, 84).Named("InviteDisabled");
        disabled.Wide(ACTION_WIDTH).Interactable = false;
        var invited = State("ui/social/friend/invited", Tone.Secondary, "Invited");
        var inTeam = State("ui/social/friend/teammate", Tone.Violet, "Teammate");
        var remove = Buttons.Round(Icons.TRASH, Tone.Danger, 84).Named("Remove").Sounding(MainMenuV2.DELETE);
        // The four lie in one box, in the same place. The pills start inactive but the two invite
        // buttons do not, so the component holds each of them to show the one that fits.
        var states = Box("TeamState", invite, disabled, invited, inTeam).Sized(ACTION_WIDTH, 84);
        var look = FriendRow.Build("FriendRow", states, remove);
        var row = look
            .Root.With(
                new SocialFriendsListElement
                {
                    inviteButtonStateObject = invite.SceneObject,
                    disabledInviteButtonStateObject = disabled.SceneObject,
                    invitedStateObject = invited,
                    inTeamStateObject = inTeam,
                }
            )
            .Wearing(look);
        // The disabled copy gets no handler, as it can't be pressed.
        invite.Clicked += row.InviteFriend;
        remove.Clicked += row.RemoveFriend;
        return row;
    });

    public static readonly Template<SocialInvitationListElement> Request = new(() =>
    {
        var accept = Buttons.Confirm("ui/social/requests/accept", Icons.CHECK, 84).Named("Accept").Wide(ACTION_WIDTH);
        var decline = Buttons.Round(Icons.CLOSE, Tone.Danger, 84).Named("Decline").Sounding(MainMenuV2.CANCEL);
        var added = State("ui/social/requests/added", Tone.Confirm, "Added");
        // The accept button and the "Added" pill share one box, so the answer can take the
        // button's place without shifting the decline button.
        var look = FriendRow.Build("RequestRow", Box("Answer", accept, added).Sized(ACTION_WIDTH, 84), decline);
        var row = look
            .Root.With(
                new SocialInvitationListElement
                {
                    acceptButton = accept,
                    declineButton = decline,
                    addedMessage = added,
                }
            )
            .Wearing(look);
        accept.Clicked += row.Accept;
        decline.Clicked += row.Decline;
        return row;
    });

    public static readonly Template<SocialSuggestionListElement> Suggestion = new(() =>
    {
        var add = Buttons.Confirm("ui/social/suggested/add", Icons.PLUS, 84).Named("AddNow").Wide(ACTION_WIDTH);
        // Reaches the component as invitedStateObject, though its name and words say "Sent".
        var sent = State("ui/social/suggested/sent", Tone.Secondary, "Sent");
        var remove = Buttons.Round(Icons.CLOSE, Tone.Danger, 84).Named("Dismiss").Sounding(MainMenuV2.CANCEL);
        var look = FriendRow.Build("SuggestionRow", Box("Answer", add, sent).Sized(ACTION_WIDTH, 84), remove);
        var row = look
            .Root.With(
                new SocialSuggestionListElement
                {
                    addNowButton = add,
                    removeButton = remove,
                    invitedStateObject = sent,
                    // A suggestion's text is its reason, not a presence: the light says nothing there.
                    useStateLight = false,
                }
            )
            .Wearing(look);
        // FriendRow.Build leaves the light active, so it is switched off here. Wearing has still
        // given it to the component, whose shared fields therefore stay filled.
        look.Light.SceneObject.Active = false;
        add.Clicked += row.AddSuggested;
        remove.Clicked += row.RemoveSuggested;
        return row;
    });

    /// <summary>A word in a pill where a button was, such as "Invited".</summary>
    private static SceneObject State(string term, Tone tone, string name) =>
        Badges.Tag(Labels.Heading(term, 30), tone).Named(name).Pinned(Align.Center).Inactive().SceneObject;
}

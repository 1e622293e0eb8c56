/*
 * Pictures team invitations and the list of friends who can be invited. The popup shots run in a
 * menu, where Invite adds to the team manager's list and then signals the popup queue. The list
 * shots have no menu: they sign in, fill the friends and team managers through Befriend and Team,
 * and only then build the screen, which therefore starts from finished data.
 */
using Newtonsoft.Json.Linq;
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.UI.Social.Invitations;

namespace Tumbleroo.Harness.Shots;

/// <summary>A team invitation as it pops up, and the list of friends to invite into the team, empty and full.</summary>
public sealed class InvitationShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            StudioSignIn.InMenu(
                "invites-popup",
                (_, _) =>
                {
                    UIEvents.Send(TeamInvitationPopupQueueController.DO_TRIGGER_INVITATIONS);
                    Invite("Pippa", "team-a");
                }
            ),
            StudioSignIn.InMenu(
                "invites-popup-odd-name",
                (_, _) =>
                {
                    UIEvents.Send(TeamInvitationPopupQueueController.DO_TRIGGER_INVITATIONS);
                    // Markup, quotes, an ampersand and a run of 1000 wide letters, 1017 characters
                    // in all, show how the popup copes with a name it can't lay out plainly.
                    Invite("<b>\"Rocco\"</b> & " + new string('M', 1000), "team-b");
                }
            ),
            StudioSignIn.InMenu("invites-team", (_, _) => Team("Ozzy", "Pippa", "Rocco"), seconds: 3),
            List("invites-list-empty", friends: false),
            List("invites-list", friends: true),
        ];

    /// <summary>As the lobby would announce it: the team manager lists it and the popups hear of it.</summary>
    private static void Invite(string alias, string teamID)
    {
        var team = TeamManager.Required;
        // The middle value is the alias's hash as eight hex digits. .NET varies string hashes
        // between processes, so it holds for one run only and no picture should show it.
        var invitation = new TeamManager.TeamInvitation(alias, alias.GetHashCode().ToString("x8"), teamID);
        team.ReceivedTeamInvitations.Add(invitation);
        // The invitation must be in the list before these go out. Turning the popups off and on
        // again announces it even if they were on already, and the order leaves them on.
        UIEvents.Send(TeamInvitationPopupQueueController.DO_NOT_TRIGGER_INVITATIONS);
        UIEvents.Send(TeamInvitationPopupQueueController.DO_TRIGGER_INVITATIONS);
    }

    /// <summary>The screen on its own, made once the friends and the team are there, as the menu makes it at its start.</summary>
    private static Shot List(string name, bool friends) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                studio.Frames();
                if (friends)
                {
                    // One friend for nearly each look a row can have: two who are free, one
                    // choosing a map, one busy, one playing in a team and one offline.
                    Befriend("Lulu", "#FFD23F", Friend.State.CONNECTED, level: 12);
                    Befriend("Ozzy", "#5BD65B", Friend.State.CONNECTED, level: 4);
                    Befriend("Kit", "#3EC1FF", Friend.State.MAPSELECTION, level: 21);
                    Befriend("Mabel", "#FF8C1A", Friend.State.BUSY, level: 8);
                    Befriend("Nico", "#B25BFF", Friend.State.PLAYING, level: 17, inTeam: true);
                    Befriend("Sleepy", "#9FB3C8", Friend.State.DISCONNECTED, level: 2);
                    // Ozzy is still pending and Kit has accepted, so two of the friends above also
                    // show their standing in the player's own team.
                    Team("Ozzy", "Kit");
                }
                var view = InviteToTeamScreen.Build();
                studio.Spawn(Frames.Canvas("Menu", SortingOrders.VIEWS, view));
                view.Show(instantly: true);
                studio.Seconds(1);
            }
        );

    private static void Befriend(string alias, string colour, Friend.State state, int level, bool inTeam = false)
    {
        // The alias doubles as the public ID, which is what lets Team refer to the same friends by
        // name. The avatar follows from the level: 21 % 4 is 1, so Kit gets the character with
        // value 1, while Lulu's 12 gives 0.
        var friend = new Friend(
            new JObject
            {
                ["alias"] = alias,
                ["alias_color"] = colour,
                ["avatar"] = CastCatalog.NamesOf((CharacterIdentity)(level % 4), 0).miniatureName,
                ["avatar_color"] = colour,
                ["public_player_id"] = alias,
                ["level"] = level,
            }
        )
        {
            state = state,
            inTeam = inTeam,
        };
        // Assigning by key replaces a friend of the same alias instead of throwing.
        FriendsManager.Required.FriendsByID[alias] = friend;
    }

    /// <summary>
    /// Puts the player in a team as its host. Team("Ozzy", "Pippa", "Rocco") gives three accepted
    /// members, the player, Pippa and Rocco, with Ozzy pending.
    /// </summary>
    private static void Team(string pending, params string[] members)
    {
        var own = ClientManager.Required.PublicPlayerID;
        JObject Member(string id) =>
            new()
            {
                ["public_player_id"] = id,
                ["alias"] = id,
                ["level"] = 5,
                ["alias_color"] = "#FFFFFF",
                ["avatar"] = "a",
                ["avatar_color"] = "#000000",
                ["theme"] = 0,
                ["charID"] = 1,
                ["skinID"] = 0,
                ["status"] = 1,
                ["selected_event_id"] = 1,
            };
        // Goes through the manager's own way of rejoining, with the team as JSON, rather than
        // setting its fields one by one.
        TeamManager.Required.RejoinTeamIfNeeded(
            new JObject
            {
                ["id"] = "team",
                ["public_group_id"] = "K7Q2ZP4M",
                ["host"] = own,
                ["accepted_members"] = new JArray(members.Select(Member).Prepend(Member(own)).ToArray<object>()),
                ["pending_members"] = new JArray(pending),
            }
        );
    }
}

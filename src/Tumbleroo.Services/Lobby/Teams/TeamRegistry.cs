/*
 * Founds teams under random codes and moves players in and out of them by invitation, code,
 * ejection or leaving. Members change only through Add and Remove, which keep Team.Members and
 * Player.Team in step, and a search is cancelled before the list it concerns is altered. When all
 * members are ready, the matchmaker is asked to search in the host's name. A team stays in the
 * dictionary until its last member goes.
 */
using System.Security.Cryptography;
using static Tumbleroo.Services.Lobby.Payloads;

namespace Tumbleroo.Services.Lobby;

/// <summary>How teams form and part. Any change of members ends the team's search.</summary>
internal sealed class TeamRegistry(Roster roster, ChatRoom chat, Matchmaker matchmaker)
{
    private const int CODE_LENGTH = 8;

    /// <summary>Without the characters that are taken for each other.</summary>
    private const string CODE_CHARACTERS = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private readonly Dictionary<string, Team> teams = [];

    /// <summary>Founds a team if the player has none. Only a friend who is connected can be invited.</summary>
    public void Invite(Player player, Argument argument)
    {
        var guest = player.IsFriendOf(argument.Text) ? roster.Find(argument.Text) : null;
        // An empty argument passes and merely founds a team where there is none. Any other text
        // that names no connected friend stops here, before a team is founded for nothing.
        if (argument.Text != "" && guest?.Link is null)
            return;

        var team = player.Team ?? Found(player);
        // Invited.Add stands last because it records as well as tests: the earlier checks must
        // have passed, and a second invitation to the same guest returns false and sends nothing.
        if (guest is null || guest.Team == team || team.IsFull || !team.Invited.Add(guest.Id))
            return;
        team.Tell("invitation-sent", guest.Id);
        guest.Send(
            "receive-group-request",
            About(player.Id).With("alias", player.Profile.Alias).With("group_id", team.Code)
        );
    }

    public void CheckCode(Player player, Argument argument) => Answer(player, Find(argument));

    public void Join(Player player, Argument argument)
    {
        var team = Find(argument);
        // Checked before Leave, so that a wrong code or a full team does not cost the player the
        // team they have.
        if (team is null || Refusal(player, team) != "")
        {
            Answer(player, team);
            return;
        }

        Leave(player);
        matchmaker.Cancel(team.Host);
        team.Invited.Remove(player.Id);
        // Must precede Introduce, whose member list is to include the newcomer. The others get
        // only the new member.
        Add(team, player);
        player.Send("group-joined", team.Introduce());
        team.Tell("new-member-added", new JObject { ["new_player"] = Member(player) }, except: player);
        chat.Note(team, player, "JOIN");
        if (team.IsFull)
            WithdrawInvitations(team);
    }

    public void Reject(Player player, Argument argument)
    {
        if (Find(argument) is { } team)
            Decline(team, player);
    }

    public void DeclineAll(Player player)
    {
        // Decline alters a team's Invited but not the dictionary, which must not change while it
        // is walked.
        foreach (var team in teams.Values)
            Decline(team, player);
    }

    public void Eject(Player player, Argument argument)
    {
        var member = roster.Find(argument.Code("public_player_id"));
        // A host can't eject themselves, and an unknown id falls through, as a null member has no
        // host to match.
        if (member != player && member?.Team?.Host == player)
            Remove(member, "ejected-from-group", "group-member-ejected", "KICK");
    }

    public void Leave(Player player) => Remove(player, "group-left", "player-left", "LEFT");

    /// <summary>The command has no flag, so it toggles. No member asks for a match: the last to get ready starts the search.</summary>
    public void ToggleReady(Player player)
    {
        if (player.Team is not { } team)
            return;
        if (player.Presence == Presence.Searching)
        {
            matchmaker.Cancel(player);
            return;
        }

        player.IsReady = !player.IsReady;
        team.AnnounceStatus(player);
        // Status is Disconnected without a link, whatever IsReady says, so a member who has
        // dropped out holds up the search. In a team of one, the host's own readiness is enough.
        if (team.Members.TrueForAll(member => member.Status == MemberStatus.Ready))
            matchmaker.Search(team.Host);
    }

    private static void Decline(Team team, Player player)
    {
        if (team.Invited.Remove(player.Id))
            team.Tell("request-rejected", player.Id);
    }

    /// <summary>Empty if the player may join.</summary>
    private static string Refusal(Player player, Team? team) =>
        team is null ? "INVALID_GROUP_ID"
        : team == player.Team ? "GENERIC_ERROR"
        : team.IsFull ? "GROUP_FULL"
        : "";

    private static void Answer(Player player, Team? team)
    {
        var error = Refusal(player, team);
        // The team is not null where the error is empty, since Refusal tests for null first.
        player.Send(
            "response-check-group-code",
            new JObject { ["group_id"] = error == "" ? team!.Code : "", ["error_code"] = error }
        );
    }

    /// <summary>
    /// Codes are made of capitals and digits only, so " abcd2345 " finds ABCD2345.
    /// </summary>
    private Team? Find(Argument code) => teams.GetValueOrDefault(code.Text.Trim().ToUpperInvariant());

    private Team Found(Player host)
    {
        Team team;
        // TryAdd fails on a code in use, and another is drawn. With 32 characters in 8 places
        // there are 2^40 codes, so repeats are rare.
        do team = new Team(RandomNumberGenerator.GetString(CODE_CHARACTERS, CODE_LENGTH));
        while (!teams.TryAdd(team.Code, team));

        matchmaker.Cancel(host);
        Add(team, host);
        host.Send("group-created", team.Code);
        chat.Note(team, host, "CREATE");
        return team;
    }

    private void Add(Team team, Player player)
    {
        team.Members.Add(player);
        roster.SetTeam(player, team);
    }

    private void Remove(Player player, string toPlayer, string toOthers, string chatNote)
    {
        // Comes before the team check, so that a search by a player without a team is cancelled
        // too.
        matchmaker.Cancel(player);
        if (player.Team is not { } team)
            return;

        // Read before the removal, after which Host is already the next member, or throws if none
        // is left.
        var wasHost = team.Host == player;
        team.Members.Remove(player);
        roster.SetTeam(player, null);
        player.Send(toPlayer);
        if (team.Members.Count == 0)
        {
            teams.Remove(team.Code);
            WithdrawInvitations(team);
            return;
        }

        team.Tell(toOthers, player.Id);
        chat.Note(team, player, chatNote);
        if (wasHost)
        {
            // The event shown to a team is its host's, so a new host brings a new event with them.
            team.Tell("new-host", team.Host.Id);
            team.AnnounceEvent();
        }

        // Those who were only waiting for the leaver must not be thrown into a match by it.
        Matchmaker.Unready(team.Members);
    }

    private void WithdrawInvitations(Team team)
    {
        // Guests who have left the lobby are skipped. A team that has just become full sends this
        // same message, though it lives on.
        foreach (var id in team.Invited)
            roster.Find(id)?.Send("group-dissolved", team.Code);
        team.Invited.Clear();
    }
}

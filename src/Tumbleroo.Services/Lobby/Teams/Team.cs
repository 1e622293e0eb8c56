/*
 * Holds a team's members, invitations and chat, and passes messages to its members. The host is
 * not stored: it is whoever stands first in Members, so when A leaves A, B, C, the role falls to
 * B. TeamRegistry fills and empties the list.
 */
using static Tumbleroo.Services.Lobby.Payloads;

namespace Tumbleroo.Services.Lobby;

/// <param name="code">Its only id. Whoever knows it may join.</param>
internal sealed class Team(string code)
{
    private const int MOST_MEMBERS = 4;

    public string Code => code;

    /// <summary>In the order in which they came.</summary>
    public List<Player> Members { get; } = [];

    /// <summary>
    /// Throws while the list is empty, so a founder must be added, and a last leaver handled,
    /// before anything reads it.
    /// </summary>
    public Player Host => Members[0];

    /// <summary>
    /// Ids rather than players, so an invitation outlasts the guest's stay in the lobby.
    /// </summary>
    public HashSet<string> Invited { get; } = [];

    public ChatLog Chat { get; } = new();

    public bool IsFull => Members.Count >= MOST_MEMBERS;

    public void Tell(string name, JToken? payload = null, Player? except = null)
    {
        foreach (var member in Members.Where(member => member != except))
            member.Send(name, payload);
    }

    public void AnnounceStatus(Player member) =>
        Tell("teammate-status-updated", About(member.Id).With("status", (int)member.Status));

    public void AnnounceEvent() =>
        Tell("group-member-event-updated", new JObject { ["event_id"] = Host.Profile.EventId }, except: Host);

    /// <summary>For a newcomer.</summary>
    public JObject Introduce() => Outline("group_id", "members");

    /// <summary>For a member who connects again.</summary>
    public JObject Describe() =>
        Outline("id", "accepted_members").With("pending_members", new JArray(Invited)).With("messages", Chat.History());

    private JObject Outline(string idKey, string membersKey) =>
        new()
        {
            [idKey] = code,
            ["public_group_id"] = code,
            ["host"] = Host.Id,
            [membersKey] = new JArray(Members.Select(Member)),
        };
}

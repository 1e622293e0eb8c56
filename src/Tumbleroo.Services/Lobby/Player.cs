namespace Tumbleroo.Services.Lobby;

/// <summary>Someone who is connected, or whose team still keeps their place.</summary>
internal sealed class Player(PlayerProfile profile)
{
    public string Id => Profile.Id;

    public PlayerProfile Profile { get; set; } = profile;

    public LobbyLink? Link { get; set; }

    public Presence Presence { get; set; }

    /// <summary>Their last command, or the loss of their link.</summary>
    public DateTimeOffset LastHeard { get; set; }

    /// <summary>By the other player's id, as this player's client was last told.</summary>
    public Dictionary<string, Friendship> Friendships { get; set; } = [];

    public Team? Team { get; set; }

    public bool IsReady { get; set; }

    /// <summary>What they may still say to their team, kept while their place is.</summary>
    public ChatAllowance Chat { get; } = new();

    /// <summary>In the last match that was found for them.</summary>
    public MatchEntrant? Seat { get; set; }

    public MemberStatus Status =>
        Link is null ? MemberStatus.Disconnected
        : IsReady ? MemberStatus.Ready
        : MemberStatus.NotReady;

    public bool IsFriendOf(string playerId) => Friendships.GetValueOrDefault(playerId)?.AcceptedAt is not null;

    public void Send(string name, JToken? payload = null) => Link?.Send(name, payload);
}

/*
 * Records what one peer's callbacks and events report, so that tests can check it afterwards, and
 * answers connection requests and relay sessions itself. Connection callbacks go to Calls as short
 * texts in the order they come; events go to Events, except announcements, of which only the
 * number is kept.
 */
using System.Net;

namespace Tumbleroo.Netcode.Tests;

/// <summary>Notes down all that one peer hears, and lets in whoever asks unless told otherwise.</summary>
public sealed class Witness
    : NetworkListener,
        IEventListener<Announcement>,
        IEventListener<Request>,
        IEventListener<Report>,
        IEventListener<Creation>
{
    public List<string> Calls { get; } = [];

    public List<string> Events { get; } = [];

    /// <summary>
    /// Has room for 10,000 numbers before the list must grow.
    /// </summary>
    public List<int> Numbers { get; } = new(10_000);

    public Action<Announcement>? Announced { get; set; }

    public Connection? LastSource { get; private set; }

    /// <summary>Goes out with an acceptance or a refusal, or came with a refusal.</summary>
    public IToken? Answer { get; set; }

    public bool Refuses { get; set; }

    public override void StartBegin() => Calls.Add("begin");

    public override void StartDone() => Calls.Add("started");

    public override void StartFailed(DisconnectReason reason) => Calls.Add($"start failed {reason}");

    public override void ShutdownBegin(DisconnectReason reason) => Calls.Add($"shutdown {reason}");

    public Action<Connection>? Joined { get; set; }

    /// <summary>
    /// The call is noted before Joined runs, so a callback already finds it in the list.
    /// </summary>
    public override void Connected(Connection connection)
    {
        Calls.Add("connected");
        Joined?.Invoke(connection);
    }

    public override void Disconnected(Connection connection) =>
        Calls.Add($"disconnected {connection.DisconnectReason}");

    public override void ConnectFailed(IPEndPoint endpoint, IToken? token) => Calls.Add("connect failed");

    /// <summary>
    /// Overwrites Answer with the token that came, even if that is null.
    /// </summary>
    public override void ConnectRefused(IPEndPoint endpoint, IToken? token)
    {
        Answer = token;
        Calls.Add("refused");
    }

    public override void ConnectRequest(IPEndPoint endpoint, IToken? token)
    {
        if (Refuses)
            Peer.Refuse(endpoint, Answer);
        else
            Peer.Accept(endpoint, Answer);
    }

    /// <summary>
    /// Joins the first session at once, so the list must not be empty.
    /// </summary>
    public override void RelaySessionsUpdated(IReadOnlyList<RelaySession> sessions) =>
        Peer.JoinRelaySession(sessions[0]);

    public override void RelayJoinFailed(RelaySession session, IToken? token, RelayJoinError error) =>
        Calls.Add($"{error}");

    /// <summary>
    /// Leaves Events and LastSource as they are.
    /// </summary>
    public void OnEvent(Announcement evnt)
    {
        Numbers.Add(evnt.Number);
        Announced?.Invoke(evnt);
    }

    public void OnEvent(Request evnt) => Note(evnt);

    public void OnEvent(Report evnt) => Note(evnt);

    public void OnEvent(Creation evnt) => Note(evnt);

    /// <summary>
    /// Keeps the event as text, so later checks compare strings and don't need the event itself.
    /// </summary>
    private void Note(NetworkEvent evnt)
    {
        Events.Add(evnt.ToString());
        LastSource = evnt.SourceConnection;
    }
}

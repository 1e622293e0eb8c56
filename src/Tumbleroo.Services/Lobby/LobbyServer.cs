/*
 * Runs the lobby as a single loop, Work, which takes posted actions one at a time in the order
 * they came. Serve keeps one WebSocket per client and turns its commands into such actions; the
 * back end's pushes and a timer add theirs. The constructor starts the loop and the timer, so the
 * lobby is alive before MapTo gives it an address. Code that touches the roster, teams, chat or
 * matchmaker must go through Post, or it races with the loop.
 */
using System.Net;
using System.Threading.Channels;

namespace Tumbleroo.Services.Lobby;

/// <summary>
/// Presence, teams, chat and matchmaking. Links, the back end and the clock only post work to one queue, so
/// nothing in the lobby needs a lock.
/// </summary>
public sealed partial class LobbyServer : ILobbyPushes, IAsyncDisposable
{
    /// <summary>
    /// Sets how late a time limit may be noticed: a wait of 6 seconds for bots ends after about 6
    /// to 6.25 seconds.
    /// </summary>
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// SingleReader is a promise that only Work reads. Being unbounded, the channel refuses an
    /// action only once it has been completed.
    /// </summary>
    private readonly Channel<Action> work = Channel.CreateUnbounded<Action>(new() { SingleReader = true });
    /// <summary>
    /// Ends links and match servers alike. Cancelled when the application begins to stop or when
    /// the lobby is disposed, whichever is first.
    /// </summary>
    private readonly CancellationTokenSource stopping = new();
    private readonly ILobbyAccounts accounts;
    private readonly LobbyOptions options;
    private readonly ILogger log;
    private readonly Roster roster;
    private readonly ChatRoom chat;
    private readonly Matchmaker matchmaker;
    private readonly TeamRegistry teams;
    private readonly ITimer ticks;
    private readonly Task working;

    public LobbyServer(ILobbyAccounts accounts, IMatchServers matchServers, LobbyOptions options, ILogger log)
    {
        (this.accounts, this.options, this.log) = (accounts, options, log);
        roster = new Roster(accounts);
        chat = new ChatRoom(options.Time, options.LongestChatLine, accounts, log);
        matchmaker = new Matchmaker(roster, accounts, matchServers, options, Post, stopping.Token);
        teams = new TeamRegistry(roster, chat, matchmaker);
        // Started after the fields above are set, because the first action may use any of them.
        working = Task.Run(Work);
        ticks = options.Time.CreateTimer(_ => Post(Tick), null, TickInterval, TickInterval);
    }

    /// <summary>Serves "socket.io/" under the application's root, which is then the clients' "node_server".</summary>
    public void MapTo(WebApplication app)
    {
        app.UseWebSockets();
        app.Map("/socket.io/", Serve);
        // A link is a request that lasts as long as its socket, so the application would wait for
        // open ones while stopping unless they were ended here.
        app.Lifetime.ApplicationStopping.Register(stopping.Cancel);
    }

    public void ProfileChanged(PlayerProfile profile) =>
        PostFor(profile.Id, player => roster.SetProfile(player, profile));

    public void FriendshipChanged(string playerId, string otherId) =>
        Post(() =>
        {
            roster.SyncFriendship(playerId, otherId);
            roster.SyncFriendship(otherId, playerId);
        });

    public void SignedInElsewhere(string playerId) =>
        PostFor(playerId, player => Dismiss(player, "login-from-other-device"));

    /// <summary>
    /// Any value without an arm of its own is sent as "update-events", so a new kind of stale data
    /// needs its own arm.
    /// </summary>
    public void Refresh(string playerId, StaleData data) =>
        PostFor(
            playerId,
            player =>
                player.Send(
                    data switch
                    {
                        StaleData.Store => "update-store",
                        StaleData.Missions => "update-missions",
                        StaleData.BattlePass => "update-battle-pass",
                        _ => "update-events",
                    }
                )
        );

    /// <summary>
    /// Takes the same way as the "start-game" command, with the same conditions and refusals.
    /// </summary>
    public void Search(string playerId) => PostFor(playerId, matchmaker.Search);

    /// <summary>Whether or not the player is still in the lobby: their seat is kept by id.</summary>
    public void Finished(string playerId, string gameSessionId) =>
        Post(() => matchmaker.Finished(playerId, gameSessionId));

    /// <summary>Ends every link and every match server.</summary>
    public async ValueTask DisposeAsync()
    {
        // The order matters. The timer stops first, so no more ticks are posted; cancelling ends
        // links and match servers; completing the channel lets Work finish what is queued and
        // return. Only then is Idle read, since the queue's actions change the list of running
        // matches behind it.
        await ticks.DisposeAsync();
        await stopping.CancelAsync();
        work.Writer.TryComplete();
        await working;
        await matchmaker.Idle;
    }

    private async Task Serve(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsJsonAsync(new { error_code = "WEBSOCKET_ONLY" });
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var address = context.Connection.LocalIpAddress ?? IPAddress.Loopback;
        var link = new LobbyLink(socket, address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address);
        var token = context.Request.Query["token"].ToString();
        // Written and read only inside posted actions, so it needs no lock although this method
        // runs on other threads.
        Player? player = null;

        link.Open();
        // Posted before Run starts reading, so it comes ahead of every command from this link.
        Post(() => player = Connect(link, token));
        await link.Run(
            (command, argument) => PostWhileLinked(current => Obey(current, command, new Argument(argument))),
            stopping.Token
        );
        PostWhileLinked(Disconnect);

        void PostWhileLinked(Action<Player> action) =>
            Post(() =>
            {
                // Checked when the action runs, not when it is posted. It fails for a refused
                // token, after a dismissal, and once a newer link has taken over, so an old link
                // cannot disconnect a player who has come back.
                if (player?.Link == link)
                    action(player);
            });
    }

    /// <summary>
    /// May be called from any thread. After disposal has completed the channel, the action is
    /// silently dropped.
    /// </summary>
    private void Post(Action action) => work.Writer.TryWrite(action);

    /// <summary>
    /// The player is looked up when the action runs, and nothing happens if they are not in the
    /// lobby by then.
    /// </summary>
    private void PostFor(string playerId, Action<Player> action) =>
        Post(() =>
        {
            if (roster.Find(playerId) is { } player)
                action(player);
        });

    private async Task Work()
    {
        await foreach (var action in work.Reader.ReadAllAsync())
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                // One failed action must not end the loop, or the lobby would stand still. The
                // matchmaker relies on this too: it posts an action that throws, to have a failed
                // match logged here.
                log.LogError(exception, "The lobby dropped a piece of work.");
            }
        }
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumbleroo.Harness.Play;

/// <summary>
/// Stands between one game and the services on loopback and passes the bytes both ways, so that the game's lobby
/// link can be lost as a network loses it: its connections are reset, and for a while new ones are too. The game
/// never knows; what follows is its own reconnection.
/// </summary>
internal sealed class ServicesRelay : IDisposable
{
    // Every lobby link opens with the WebSocket's upgrade request on this path.
    private static readonly byte[] LobbyRequest = Encoding.ASCII.GetBytes("GET /socket.io/");

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly IPEndPoint upstream;
    private readonly ConcurrentDictionary<Link, bool> links = [];
    private readonly CancellationTokenSource stopping = new();
    private long downUntil;

    public ServicesRelay(Uri services)
    {
        upstream = new IPEndPoint(IPAddress.Parse(services.Host), services.Port);
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        _ = Task.Run(AcceptAll);
    }

    /// <summary>Where the game should find the services.</summary>
    public Uri Address { get; }

    /// <summary>Resets the lobby's connections, and any that opens within that many seconds.</summary>
    /// <returns>How many were open.</returns>
    public int CutLobby(float seconds)
    {
        Interlocked.Exchange(ref downUntil, Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency));
        var cut = 0;
        // A link leaves the count before its ends see the reset, so that no later count takes it for one still open.
        foreach (var link in links.Keys.Where(link => link.IsLobby))
        {
            if (!links.TryRemove(link, out _))
                continue;
            link.Reset();
            cut++;
        }
        return cut;
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        foreach (var link in links.Keys)
            link.Reset();
    }

    private bool IsLobbyDown => Stopwatch.GetTimestamp() < Interlocked.Read(ref downUntil);

    private async Task AcceptAll()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient game;
            try
            {
                game = await listener.AcceptTcpClientAsync(stopping.Token).ConfigureAwait(false);
            }
            catch (Exception exception)
                when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Carry(game));
        }
    }

    private async Task Carry(TcpClient game)
    {
        var services = new TcpClient { NoDelay = true };
        game.NoDelay = true;
        var link = new Link(game, services);
        links[link] = true;
        try
        {
            await services.ConnectAsync(upstream, stopping.Token).ConfigureAwait(false);
            await Task.WhenAll(
                    Pump(link, game, services, isFromGame: true),
                    Pump(link, services, game, isFromGame: false)
                )
                .ConfigureAwait(false);
        }
        catch (Exception exception)
            when (exception is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // A link that ends badly is what a reset is for.
        }
        finally
        {
            links.TryRemove(link, out _);
            link.Reset();
        }
    }

    private async Task Pump(Link link, TcpClient from, TcpClient to, bool isFromGame)
    {
        var buffer = new byte[16 * 1024];
        var (source, target) = (from.GetStream(), to.GetStream());
        var first = isFromGame;
        while (await source.ReadAsync(buffer, stopping.Token).ConfigureAwait(false) is var read and > 0)
        {
            if (first)
            {
                first = false;
                link.IsLobby = buffer.AsSpan(0, read).StartsWith(LobbyRequest);
                if (link.IsLobby && IsLobbyDown)
                {
                    links.TryRemove(link, out _);
                    link.Reset();
                    return;
                }
            }
            await target.WriteAsync(buffer.AsMemory(0, read), stopping.Token).ConfigureAwait(false);
        }
        // Half a close is passed on as it came, so that the other side sees the end of what was sent.
        to.Client.Shutdown(SocketShutdown.Send);
    }

    private sealed class Link(TcpClient game, TcpClient services)
    {
        public volatile bool IsLobby;

        /// <summary>Both ends see a connection reset, as after a network fault, not a farewell.</summary>
        public void Reset()
        {
            foreach (var end in (TcpClient[])[game, services])
            {
                // A pump that saw its end close has disposed it already, and a disposed client holds no socket.
                if (end.Client is not { } socket)
                    continue;
                try
                {
                    socket.LingerState = new LingerOption(true, 0);
                    end.Close();
                }
                catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
                {
                    // Already gone.
                }
            }
        }
    }
}

/*
 * Carries one client's messages over a WebSocket. The lobby's calls only put text frames in a
 * bounded channel; Write alone sends them, as a WebSocket allows one send at a time, while Read
 * hands incoming events to the callback. Run joins the two loops and winds up both when either
 * stops. Completing the channel is the orderly way to end: nothing more can be queued, and Write
 * closes the output after sending what is left.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Tumbleroo.Services.Lobby;

/// <summary>One client's WebSocket, in Engine.IO revision 3 framing. A client that breaks a limit loses its link.</summary>
internal sealed class LobbyLink(WebSocket socket, IPAddress serverAddress)
{
    private const int LONGEST_FRAME = 4096;
    private const int MOST_UNSENT_FRAMES = 512;
    private const int MOST_FRAMES_A_SECOND = 50;
    private const int PING_INTERVAL_MS = 25_000;
    private const int PING_TIMEOUT_MS = 60_000;

    private const string PING = "2";
    private const string PONG = "3";
    private const string CONNECT = "40";
    private const string DISCONNECT = "41";
    private const string EVENT = "42";
    private const string ERROR = "44";

    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Frames queued before Run starts wait here until it writes them.
    /// </summary>
    private readonly Channel<string> unsent = Channel.CreateBounded<string>(MOST_UNSENT_FRAMES);

    /// <summary>The address under which this client reached the machine.</summary>
    public IPAddress ServerAddress => serverAddress;

    public void Open() =>
        Queue(
            $$"""0{"sid":"{{Guid.NewGuid():N}}","upgrades":[],"pingInterval":{{PING_INTERVAL_MS}},"pingTimeout":{{PING_TIMEOUT_MS}}}"""
        );

    public void Accept() => Queue(CONNECT);

    public void Refuse() => End(ERROR + "\"Not authorized\"");

    /// <summary>
    /// The text is made at once, so the caller may alter the payload afterwards. The frame looks
    /// like 42["name"] or 42["name",payload].
    /// </summary>
    public void Send(string name, JToken? payload = null) =>
        Queue(EVENT + (payload is null ? new JArray(name) : new JArray(name, payload)).ToText());

    /// <summary>What was sent before still goes out.</summary>
    public void Close() => End(DISCONNECT);

    /// <summary>Carries frames both ways until either side ends the link.</summary>
    public async Task Run(Action<string, JToken?> received, CancellationToken stopping)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var (reading, writing) = (Read(received, ended.Token), Write(ended.Token));
        await Task.WhenAny(reading, writing);
        // Lets Write run dry and finish if it was Read that stopped. The two seconds that follow
        // bound both loops, so a client that never answers the close can't hold the link open. If
        // stopping is cancelled, both end without that delay.
        unsent.Writer.TryComplete();
        ended.CancelAfter(Farewell);

        // A link may break in any way, and all of them mean the same.
        await Task.WhenAll(reading, writing).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private void Queue(string frame)
    {
        // TryWrite fails on a full channel and on a completed one. Only the first call to complete
        // it gets true, so the 513th unsent frame aborts the socket, while a frame sent after
        // Close is dropped quietly.
        if (!unsent.Writer.TryWrite(frame) && unsent.Writer.TryComplete())
            socket.Abort();
    }

    private void End(string lastFrame)
    {
        Queue(lastFrame);
        unsent.Writer.TryComplete();
    }

    private async Task Write(CancellationToken ended)
    {
        await foreach (var frame in unsent.Reader.ReadAllAsync(ended))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, ended);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ended);
    }

    private async Task Read(Action<string, JToken?> received, CancellationToken ended)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(ended);
        var buffer = new byte[LONGEST_FRAME];
        var (second, frames) = (0L, 0);
        while (true)
        {
            // Each pass restarts the timer, so 85 seconds without a whole frame end the link.
            // Pings count as frames, here and in the limit below.
            silence.CancelAfter(PING_INTERVAL_MS + PING_TIMEOUT_MS);
            var frame = await ReadFrame(buffer, silence.Token);
            // Frames are counted by whole seconds of the clock: the 51st within one second ends
            // the link unhandled, and the count starts again at 1 in the next.
            var now = Environment.TickCount64 / 1000;
            (second, frames) = (now, now == second ? frames + 1 : 1);
            if (frame is null || frames > MOST_FRAMES_A_SECOND || !Handle(frame, received))
                return;
        }
    }

    /// <summary>Null at the end of the link, and for a frame that is binary or too long.</summary>
    private async Task<string?> ReadFrame(byte[] buffer, CancellationToken ended)
    {
        for (var length = 0; length < buffer.Length; )
        {
            // Parts of one message are laid end to end and decoded only when complete, so a
            // character split between two parts survives.
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), ended);
            if (part.MessageType != WebSocketMessageType.Text)
                return null;
            length += part.Count;
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(buffer, 0, length);
        }
        // Reached when 4096 bytes have come and the message still has not ended; one of exactly
        // 4096 is accepted.
        return null;
    }

    /// <returns>Whether the link goes on.</returns>
    private bool Handle(string frame, Action<string, JToken?> received)
    {
        // The callback runs inside the reading loop, so the next frame waits for it, and an
        // exception from it ends the link. 42["join","AB"] passes "join" and "AB"; without a
        // second element the argument is null. A CONNECT frame is let through without effect, and
        // whatever else comes, DISCONNECT included, ends the link.
        if (frame == PING)
            Queue(PONG);
        else if (
            frame.StartsWith(EVENT, StringComparison.Ordinal)
            && Documents.TryParse(frame[EVENT.Length..]) is JArray and [{ Type: JTokenType.String } name, ..] message
        )
            received((string)name!, message.ElementAtOrDefault(1));
        else
            return frame == CONNECT;
        return true;
    }
}

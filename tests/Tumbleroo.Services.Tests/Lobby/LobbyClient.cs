/*
 * Speaks Socket.IO's text frames over a plain WebSocket, so that tests can also send frames no
 * proper client would. Connect opens the link, and the reading methods take frames one at a time
 * through Receive. A frame that is passed over is gone, so events must be awaited in the order
 * they arrive, by one reader at a time, since the buffer is shared.
 */
using System.Net.WebSockets;
using System.Text;

namespace Tumbleroo.Services.Tests;

/// <summary>A client that speaks the lobby's framing by hand.</summary>
internal sealed class LobbyClient : IDisposable
{
    /// <summary>
    /// Bounds the wait for each frame, not for a whole call to Next, so a silent server ends in a
    /// TimeoutException.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ClientWebSocket socket = new();
    /// <summary>
    /// A frame must fit in these 65,536 bytes to be read whole.
    /// </summary>
    private readonly byte[] buffer = new byte[1 << 16];

    public static async Task<LobbyClient> Connect(Uri lobby, string token)
    {
        var client = new LobbyClient();
        await client.socket.ConnectAsync(
            new Uri($"ws://{lobby.Authority}/socket.io/?EIO=3&transport=websocket&token={token}"),
            default
        );
        return client;
    }

    public Task SendFrame(string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, default);

    /// <summary>
    /// Without an argument the array still has two items: "start-game" and null.
    /// </summary>
    public Task Send(string command, string? argument = null) =>
        SendFrame($"42{new JArray(command, new JValue(argument))}");

    /// <summary>The payload of the next event of that name. Those before it are passed over.</summary>
    public async Task<JToken> Next(string name)
    {
        while (await Receive() is { } frame)
        {
            // The closing quote keeps a name from matching a longer one that begins with it.
            if (frame.StartsWith($"42[\"{name}\"", StringComparison.Ordinal))
                return Json.Parse(frame[2..]).ElementAtOrDefault(1) ?? JValue.CreateNull();
        }
        throw new IOException($"The link ended before \"{name}\".");
    }

    /// <summary>Which of those events comes next. The others before it are passed over.</summary>
    public async Task<string> NextOf(params string[] names)
    {
        while (await Receive() is { } frame)
        {
            if (names.FirstOrDefault(name => frame.StartsWith($"42[\"{name}\"", StringComparison.Ordinal)) is { } name)
                return name;
        }
        throw new IOException($"The link ended before any of {string.Join(", ", names)}.");
    }

    /// <summary>Every frame until the server ends the link.</summary>
    public async Task<List<string>> Rest()
    {
        List<string> frames = [];
        while (await Receive() is { } frame)
            frames.Add(frame);
        return frames;
    }

    public void Dispose() => socket.Dispose();

    private async Task<string?> Receive()
    {
        var part = await socket.ReceiveAsync(buffer, default).WaitAsync(Patience);
        // Anything but text, such as the server's close, becomes null, which ends the readers'
        // loops.
        return part.MessageType == WebSocketMessageType.Text ? Encoding.UTF8.GetString(buffer, 0, part.Count) : null;
    }
}

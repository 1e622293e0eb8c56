using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace Tumbleroo.Testing;

/// <summary>A real WebSocket listener with the lobby's framing and none of its rules: it says what the test tells it to.</summary>
public sealed class LoopbackLobby : IDisposable
{
    private readonly HttpListener listener = LoopbackHttpServer.Listen();
    private readonly ConcurrentQueue<string> frames = [];
    private readonly ConcurrentQueue<(Uri Address, WebSocket Socket)> links = [];

    public LoopbackLobby() => _ = Task.Run(Serve);

    public string Address => listener.Prefixes.Single();

    /// <summary>Any other token is refused.</summary>
    public string? AcceptedToken { get; set; }

    /// <summary>The argument of the "connected" event that every accepted link gets.</summary>
    public string Greeting { get; set; } = """{"friends_requests": [], "friends": [], "group": {}}""";

    public IReadOnlyCollection<string> Frames => frames;

    public IReadOnlyList<(Uri Address, WebSocket Socket)> Links => [.. links];

    /// <summary>Sends an event on the newest link.</summary>
    public void Emit(string name, string? json = null) => Send(Links[^1].Socket, Event(name, json)).Wait();

    /// <summary>Ends the newest link with no word of farewell in the lobby's own framing.</summary>
    public void Drop() =>
        Links[^1].Socket.CloseOutputAsync(WebSocketCloseStatus.EndpointUnavailable, "", default).Wait();

    public void Dispose() => LoopbackHttpServer.Close(listener);

    private static string Event(string name, string? json) =>
        json is null ? $"42[\"{name}\"]" : $"42[\"{name}\",{json}]";

    private static Task Send(WebSocket socket, string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, default);

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(() => Talk(context));
        }
    }

    private async Task Talk(HttpListenerContext context)
    {
        var token = context.Request.QueryString["token"];
        var socket = (await context.AcceptWebSocketAsync(null)).WebSocket;
        links.Enqueue((context.Request.Url!, socket));
        await Send(socket, """0{"sid":"s","upgrades":[],"pingInterval":600000,"pingTimeout":600000}""");
        if (token == AcceptedToken)
        {
            await Send(socket, "40");
            await Send(socket, Event("connected", Greeting));
        }
        else
            await Send(socket, "44\"Not authorized\"");

        var buffer = new byte[1 << 16];
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } frame)
            frames.Enqueue(Encoding.UTF8.GetString(buffer, 0, frame.Count));
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }
}

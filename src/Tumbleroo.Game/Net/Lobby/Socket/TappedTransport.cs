using SocketIOClient.Protocol.WebSocket;

namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>The socket library's own WebSocket, held so that a ping can be sent: the library has no call for one.</summary>
internal sealed class TappedTransport(IWebSocketClientAdapter inner) : IWebSocketClientAdapter
{
    // A WebSocket takes one send at a time, and the library's heartbeat does not know about ours.
    private readonly SemaphoreSlim sending = new(1);

    public Task Ping() => SendAsync("2"u8.ToArray(), WebSocketMessageType.Text, CancellationToken.None);

    public async Task SendAsync(byte[] data, WebSocketMessageType messageType, CancellationToken cancellationToken)
    {
        await sending.WaitAsync(cancellationToken).ConfigureAwait(false);
        try
        {
            await inner.SendAsync(data, messageType, cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            sending.Release();
        }
    }

    public Task ConnectAsync(Uri uri, CancellationToken cancellationToken) =>
        inner.ConnectAsync(uri, cancellationToken);

    public Task<WebSocketMessage> ReceiveAsync(CancellationToken cancellationToken) =>
        inner.ReceiveAsync(cancellationToken);

    public Task CloseAsync(CancellationToken cancellationToken) => inner.CloseAsync(cancellationToken);

    public void SetDefaultHeader(string name, string value) => inner.SetDefaultHeader(name, value);
}

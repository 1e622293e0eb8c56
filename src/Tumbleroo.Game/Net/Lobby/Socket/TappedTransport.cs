using SocketIOClient.Protocol.WebSocket;

namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>
/// The socket library's own WebSocket, with the two things that the library lacks: a call to send a ping, and a
/// notice when the server closes the WebSocket without a farewell.
/// </summary>
internal sealed class TappedTransport(IWebSocketClientAdapter inner, Action closed) : IWebSocketClientAdapter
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

    public async Task<WebSocketMessage> ReceiveAsync(CancellationToken cancellationToken)
    {
        WebSocketMessage? message = null;
        try
        {
            return message = await inner.ReceiveAsync(cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            if (message is null or { Type: WebSocketMessageType.Close })
                closed();
        }
    }

    public Task CloseAsync(CancellationToken cancellationToken) => inner.CloseAsync(cancellationToken);

    public void SetDefaultHeader(string name, string value) => inner.SetDefaultHeader(name, value);
}

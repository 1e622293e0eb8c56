using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Protocol.WebSocket;

namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>One attempt to connect to the lobby, and the link that comes of it. All its reports come on the main thread.</summary>
public sealed class SocketIOConnectionManager
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, Action<JToken>?> handlers = [];
    private SocketIO? socketManager;
    private TappedTransport? transport;
    private Task outgoing = Task.CompletedTask;
    private IDisposable? connecting;
    private bool ended;

    public event Action? OnConnected;

    /// <summary>An open link was lost or closed.</summary>
    public event Action? OnDisconnected;

    /// <summary>The link could not be opened, or the server reported an error on it.</summary>
    public event Action? OnError;

    public bool IsConnected { get; private set; }

    public void ConnectToServer(string url, string token)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            Report(() => Fail($"\"{url}\" is not an address"));
            return;
        }

        var options = new SocketIOOptions
        {
            EIO = EngineIO.V3,
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = ConnectTimeout,
            Path = address.AbsolutePath,
            Query = new() { ["token"] = token },
        };
        var socket = socketManager = new SocketIO(new Uri(address, "/"), options, TapTransport);
        socket.OnConnected += (_, _) => Report(Open);
        socket.OnDisconnected += (_, reason) => Report(() => Lose(reason));
        socket.OnError += (_, error) => Report(() => Fail(Secrets.Mask(error, token)));
        socket.OnAny(Receive);

        connecting = MainThread.BeginAwaiting();
        Task.Run(() => socket.ConnectAsync().WaitAsync(ConnectTimeout))
            .ContinueWith(
                attempt => Report(() => Fail(attempt.Exception?.InnerException?.GetType().Name ?? "cancelled")),
                TaskContinuationOptions.NotOnRanToCompletion
            );
    }

    public void DisconnectFromServer()
    {
        Log.Info("DISCONNECT");
        Lose("closed by the player");
    }

    public void RefreshConnection()
    {
        Log.Info("RefreshConnection");
        Send(() => transport!.Ping());
    }

    /// <param name="handler">Gets the event's first argument, or a JSON null.</param>
    public void SubscribeToEvent(string eventName, Action<JToken> handler) =>
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;

    public void UnsuscribeToEvent(string eventName) => handlers.Remove(eventName);

    public void UnsuscribeToEvent(string eventName, Action<JToken> handler) =>
        handlers[eventName] = handlers.GetValueOrDefault(eventName) - handler;

    /// <summary>Without an open link the event is dropped.</summary>
    public void CallEvent(string eventName, params object?[] parameters) =>
        Send(() =>
            parameters.Length == 0
                ? socketManager!.EmitAsync(eventName)
                : socketManager!.EmitAsync(eventName, parameters!)
        );

    /// <summary>Closes the link, or gives up opening it. Nothing more is reported.</summary>
    public void Close()
    {
        if (ended)
            return;
        Send(() => socketManager!.DisconnectAsync().WaitAsync(CloseTimeout));
        (ended, IsConnected) = (true, false);
        connecting?.Dispose();
        outgoing.ContinueWith(_ => socketManager?.Dispose(), TaskScheduler.Default);
    }

    /// <summary>As the process ends: closes, and waits a moment for the close to go out.</summary>
    public void OnDestroy()
    {
        Close();
        outgoing.Wait(CloseTimeout);
    }

    private void TapTransport(IServiceCollection services) =>
        services.AddScoped<IWebSocketClientAdapter>(provider =>
            transport = new TappedTransport(
                new SystemClientWebSocketAdapter(provider.GetRequiredService<IWebSocketClient>()),
                closed: () => Report(() => Lose("the socket closed"))
            )
        );

    /// <summary>Sends go out one after the other. One that fails means a lost link, which is reported by itself.</summary>
    private void Send(Func<Task> send)
    {
        if (IsConnected)
            outgoing = SendAfter(outgoing, send);

        static async Task SendAfter(Task earlier, Func<Task> send)
        {
            await earlier.ConfigureAwait(false);
            await Task.Run(send).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private void Report(Action report) =>
        MainThread.Post(() =>
        {
            if (!ended)
                report();
        });

    private Task Receive(string eventName, IEventContext message)
    {
        var text = message.RawText;
        Report(() => Deliver(eventName, text));
        return Task.CompletedTask;
    }

    private void Deliver(string eventName, string text)
    {
        // The server's first event can overtake the library's own notice that the link is open.
        Open();
        connecting?.Dispose();
        try
        {
            var payload = Json.Parse(text) is JArray { Count: > 1 } message ? message[1] : JValue.CreateNull();
            handlers.GetValueOrDefault(eventName)?.Invoke(payload);
        }
        catch (JsonException exception)
        {
            Log.Error($"The lobby's \"{eventName}\" was dropped: {exception.Message}");
        }
    }

    private void Open()
    {
        if (IsConnected)
            return;
        IsConnected = true;
        OnConnected?.Invoke();
    }

    private void Lose(string reason)
    {
        if (!IsConnected)
        {
            Fail(reason);
            return;
        }
        Log.Info($"The lobby link ended: {reason}");
        Close();
        OnDisconnected?.Invoke();
    }

    private void Fail(string reason)
    {
        Log.Info($"The lobby link failed (open: {IsConnected}): {reason}");
        if (!IsConnected)
            Close();
        OnError?.Invoke();
    }
}

using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;

namespace Tumbleroo.Testing;

/// <summary>Listeners that carry a start-up through, until a test makes one of their answers go wrong.</summary>
public sealed class ScriptedServices : IDisposable
{
    public const string GUEST_KEY = "guest-key-of-pip";

    private const string CONTENT = "/content/";

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();

    /// <param name="publish">Writes the content server's files into a folder.</param>
    public ScriptedServices(Action<string> publish)
    {
        publish(content.FullName);
        Server.Answer = Answer;
        Lobby.AcceptedToken = (string?)Login.Player["node_token"];
        Login
            .With("node_server", Lobby.Address)
            .With("player_tracking_url", Address + "tracking")
            .With("remote_assets_url", Address + "content")
            .With("download_automatically_updates_size", int.MaxValue);
    }

    public LoopbackHttpServer Server { get; } = new();
    public LoopbackLobby Lobby { get; } = new();
    public LoginDocument Login { get; } = new();
    public string Address => Server.Address;

    /// <summary>Answers in place of the usual ones, by a part of the path.</summary>
    public ConcurrentDictionary<string, HttpReply> Faults { get; } = [];

    public List<ReceivedRequest> Asked(string pathPart) =>
        [.. Server.Received.Where(request => request.Path.Contains(pathPart))];

    public void Dispose()
    {
        Server.Dispose();
        Lobby.Dispose();
        content.Delete(recursive: true);
    }

    private HttpReply Answer(ReceivedRequest request)
    {
        var path = request.Path.Split('?')[0];
        if (Faults.FirstOrDefault(fault => path.Contains(fault.Key)).Value is { } reply)
            return reply;
        if (path.StartsWith(CONTENT, StringComparison.Ordinal))
        {
            var file = Path.Combine(content.FullName, path[CONTENT.Length..]);
            return File.Exists(file) ? new HttpReply(200, File.ReadAllBytes(file)) : new HttpReply(404);
        }
        return HttpReply.Ok(
            Path.GetFileName(path) switch
            {
                "ip-location" => new JObject { ["continent_code"] = "EU" },
                "request-key" or "login" or "sync-account" => new JObject
                {
                    ["guest_key"] = GUEST_KEY,
                    ["api_access_token"] = "access-of-pip",
                },
                "sync-system" => Login.System,
                "sync-player" => Login.Player,
                _ when path.EndsWith(".json", StringComparison.Ordinal) => new JObject { ["server_url"] = Address },
                _ => [],
            }
        );
    }
}

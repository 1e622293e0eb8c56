using System.IO;
using Newtonsoft.Json;

namespace Tumbleroo.Core;

/// <summary>Keeps the events on this machine, one JSON line each, in the player's data folder.</summary>
public sealed class LocalAnalyticsService(string serviceName) : IAnalyticsService
{
    // A full log becomes the previous one, so the two together stay small however long the game is played.
    private const int FULL_LOG_BYTES = 256 * 1024;

    private readonly JObject userProperties = [];
    private AnalyticsEnvironment environment;

    public bool IsInitialized { get; private set; }

    public bool Enabled { get; set; } = true;

    public string LogPath => DataFolder.PathOf(System.IO.Path.Combine("analytics", $"{serviceName}.jsonl"));

    private string PreviousLogPath => System.IO.Path.ChangeExtension(LogPath, ".previous.jsonl");

    /// <summary>A local log has no use for the key, and does not keep it.</summary>
    public void Initialize(string key = "", AnalyticsEnvironment environment = AnalyticsEnvironment.Production) =>
        (IsInitialized, this.environment) = (true, environment);

    public void Track(string eventName, JObject fields)
    {
        if (!Enabled)
            return;

        var line = new JObject
        {
            ["time"] = DateTime.UtcNow,
            ["environment"] = environment.ToString(),
            ["event"] = eventName,
            ["fields"] = fields,
            ["user"] = userProperties.DeepClone(),
        };
        OnDisk(() =>
        {
            var log = new FileInfo(LogPath);
            log.Directory!.Create();
            if (log is { Exists: true, Length: >= FULL_LOG_BYTES })
                log.MoveTo(PreviousLogPath, overwrite: true);
            File.AppendAllLines(LogPath, [line.ToString(Formatting.None)]);
        });
    }

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void ResetData() =>
        OnDisk(() =>
        {
            foreach (var log in new[] { LogPath, PreviousLogPath }.Where(File.Exists))
                File.Delete(log);
        });

    // A full or read-only disk must not break the flow that happened to report an event.
    private void OnDisk(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not update the {serviceName} event log: {exception.Message}");
        }
    }
}

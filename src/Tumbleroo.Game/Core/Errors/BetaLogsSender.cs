using System.Text;

namespace Tumbleroo.Core;

/// <summary>Collects all log output on a test screen. Its button only empties the collection.</summary>
public sealed class BetaLogsSender : Component
{
    public required Label buttonText;

    private readonly StringBuilder logs = new();

    public void SendLogs()
    {
        lock (logs)
            logs.Clear();
    }

    public void LogsSent(APIRequest.Response response) => buttonText.Text = "¡ENVIADO!";

    protected override void OnEnable() => Log.Written += Collect;

    protected override void OnDisable() => Log.Written -= Collect;

    private void Collect(LogEntry entry)
    {
        lock (logs)
            logs.AppendLine(entry.Message).AppendLine(entry.Stack);
    }
}

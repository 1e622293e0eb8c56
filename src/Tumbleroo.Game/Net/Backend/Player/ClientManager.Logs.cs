using System.Text;

namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class ClientManager
{
    // Part of an entry's format; nothing counts it up.
    private const int LOG_GLOBAL_COUNT = 0;

    [ThreadStatic]
    private static bool isSendingLogs;

    private readonly StringBuilder logStack = new();

    /// <summary>Replaced at every sign-in, for the alias of that moment.</summary>
    public ClientSendLogsToServerManager ClientSendLogsToServerManager { get; private set; } = new("");

    protected override void OnLateFrame()
    {
        string entries;
        lock (logStack)
        {
            if (logStack.Length == 0)
                return;
            entries = logStack.ToString();
            logStack.Clear();
        }

        isSendingLogs = true;
        try
        {
            LogReport.Send(entries);
        }
        finally
        {
            isSendingLogs = false;
        }
    }

    private void StartLogForwarding()
    {
        if (!AlreadyInitialized && ShouldSendLogsToServer)
            NetworkLog.Add(new CustomNetworkLogger());
        ClientSendLogsToServerManager = new ClientSendLogsToServerManager(PlayerAlias);
    }

    /// <summary>Runs on whichever thread wrote the line.</summary>
    private void CollectLogEntry(LogEntry entry)
    {
        // The failure of a report is not reported in turn, or an outage would keep them going for ever.
        if (!ShouldSendLogsToServer || isSendingLogs || entry.Message.Contains(ReportErrorAPIRequest.REQUEST_URL))
            return;
        lock (logStack)
            logStack.Append($"<<<{PublicPlayerID}:{LOG_GLOBAL_COUNT}>>> - {entry.Message} -- {entry.Stack}\n\n");
    }
}

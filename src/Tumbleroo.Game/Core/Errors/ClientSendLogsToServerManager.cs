using System.Globalization;
using System.Text;

namespace Tumbleroo.Core;

/// <summary>Keeps the milestones of finding and joining a match, so that a flow that fails can tell the whole story.</summary>
public sealed class ClientSendLogsToServerManager(string alias)
{
    private readonly StringBuilder errorCache = new();

    public void SendMessageToAPI(string scope, string message)
    {
        var time = DateTimeUtils.Now.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

        // Masked now: by the time of a flush, the seat named here may no longer be the latest.
        var line = $"{scope} ({time}): {alias} - {Secrets.Mask(message)}";
        errorCache.Append(line).Append('\n');
        if (ClientManager.Instance is { ShouldSendLogsToServer: true })
            LogReport.Send(line);
    }

    /// <summary>Sends whether or not single lines are wanted. With no network the lines wait for a later flush.</summary>
    public void SendErrorCacheToAPI()
    {
        if (!Device.IsInternetReachable)
            return;
        LogReport.Send(errorCache.ToString());
        ResetMatchmakingErrorCache();
    }

    public void ResetMatchmakingErrorCache() => errorCache.Clear();
}

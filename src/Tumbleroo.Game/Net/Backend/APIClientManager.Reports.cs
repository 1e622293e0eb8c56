/*
 * Reports bugs, errors and tracking events to the back end through SendAPIRequest.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    public void SendBugReport(string message, string email, APIRequest.Callback? callback) =>
        SendAPIRequest(new BugReportAPIRequest(message, email), callback);

    public void ReportError(int code, string message, APIRequest.Callback? callback)
    {
        // Masked before both uses, so the log and the request carry the same text.
        message = Secrets.Mask(message);
        Log.Info($"REPORTING ERROR TO API: {code}, {message}");
        SendAPIRequest(
            new ReportErrorAPIRequest(code, ClientManager.Instance?.PublicPlayerID ?? "", message),
            callback
        );
    }

    /// <summary>
    /// Passes no callback, so the caller never learns whether the event arrived.
    /// </summary>
    public void SendPlayerTrackingEvent(string eventCode) =>
        SendAPIRequest(new PlayerTrackingAPIRequest(eventCode), null);
}

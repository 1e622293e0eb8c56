/*
 * Builds the reports of bugs, errors and tracked events. Only the error report is an
 * AnonymousRequest, and tracking names its address through UsedExtraURL.
 */
namespace Tumbleroo.Networking.Client.Backend;

internal sealed class BugReportAPIRequest(string message, string email)
    : PostRequest("report", ("description", message), ("email", email), FormField.Device);

internal sealed class ReportErrorAPIRequest(int code, string player, string message)
    : AnonymousRequest(
        REQUEST_URL,
        ("code", code),
        ("public_player_id", player),
        ("message", message),
        FormField.Device
    )
{
    /// <summary>
    /// Constant, because the base constructor call cannot read an instance member.
    /// </summary>
    public const string REQUEST_URL = "app-error/save";
}

internal sealed class PlayerTrackingAPIRequest(string eventCode) : PostRequest("", ("event_code", eventCode))
{
    public override ExtraURLListManager.ExtraURLKey UsedExtraURL => ExtraURLListManager.ExtraURLKey.PLAYER_TRACKING;
}

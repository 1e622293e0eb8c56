/*
 * Tells the back end which kind of notice about an event was dealt with.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed class SetEventNotificationVisitedAPIRequest(
    int eventID,
    SetEventNotificationVisitedAPIRequest.NotificationType type
) : PostRequest("players/events/event-notified", ("event_id", eventID), ("notification_type", type.ToString()))
{
    /// <summary>
    /// Member names are sent as they stand, so renaming one changes the request.
    /// </summary>
    public enum NotificationType
    {
        NEW,
        FINISHED,
        EXPIRED,
    }
}

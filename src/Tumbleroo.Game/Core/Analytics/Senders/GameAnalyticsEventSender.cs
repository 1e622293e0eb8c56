/*
 * Passes events on under their own names with typed fields.
 */
namespace Tumbleroo.Core;

public sealed class GameAnalyticsEventSender : AnalysisEventSender
{
    public override void SendEvent(string eventName, AnalysisEvent eventDefinition, object?[] parameters)
    {
        // This line leaves the values out; the fields go straight to the service.
        LogIfDebugMode($"Send Event (GameAnalytics / {eventName}): ");
        service.Track(eventName, eventDefinition.Fields(parameters));
    }

    public override void SetEnabled(bool enabled)
    {
        Log.Info($"GameAnalytics enabled: {enabled}");
        base.SetEnabled(enabled);
    }
}

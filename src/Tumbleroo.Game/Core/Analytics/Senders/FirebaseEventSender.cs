/*
 * Tracks events under their own names, reports views as screen_view events, and on a switch-off
 * also clears the service's data.
 */
namespace Tumbleroo.Core;

public sealed class FirebaseEventSender : AnalysisEventSender
{
    public override void SendEvent(string eventName, AnalysisEvent eventDefinition, object?[] parameters)
    {
        var fields = eventDefinition.Fields(parameters);
        LogIfDebugMode($"Send Event (Firebase / {eventName}): {ParameterLines(fields)}");
        service.Track(eventName, fields);
    }

    public override void SendViewEnteredEvent(string viewName)
    {
        Log.Info($"== Sending view entered event (Firebase): {viewName}");
        // The view's name fills both fields, since no separate class is passed in.
        service.Track("screen_view", new JObject { ["screen_class"] = viewName, ["screen_name"] = viewName });
    }

    public override void SetEnabled(bool enabled)
    {
        service.SetUserProperty("allow_personalized_ads", enabled ? "true" : "false");
        base.SetEnabled(enabled);
        // Reset comes after the switch-off, so nothing new is collected between the two.
        if (!enabled)
            service.ResetData();
    }
}

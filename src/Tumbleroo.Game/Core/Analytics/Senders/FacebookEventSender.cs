namespace Tumbleroo.Core;

// TODO(services): FacebookManager initialises this sender's service, and SetEnabled sets its AnalyticsEnabled.
public sealed class FacebookEventSender : AnalysisEventSender
{
    public override void SendEvent(string eventName, AnalysisEvent eventDefinition, object?[] parameters)
    {
        var fields = eventDefinition.Fields(parameters);
        LogIfDebugMode($"Send Event (Facebook / {eventName}): {ParameterLines(fields)}");
        service.Track(eventName, fields);
    }
}

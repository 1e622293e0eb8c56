namespace Tumbleroo.Core;

/// <summary>Its service is the social network's, and takes events once that has been initialised.</summary>
public sealed class FacebookEventSender : AnalysisEventSender
{
    public override void SendEvent(string eventName, AnalysisEvent eventDefinition, object?[] parameters)
    {
        var fields = eventDefinition.Fields(parameters);
        LogIfDebugMode($"Send Event (Facebook / {eventName}): {ParameterLines(fields)}");
        service.Track(eventName, fields);
    }

    public override void SetEnabled(bool enabled)
    {
        base.SetEnabled(enabled);
        FacebookManager.Instance?.AnalyticsEnabled = enabled;
    }
}

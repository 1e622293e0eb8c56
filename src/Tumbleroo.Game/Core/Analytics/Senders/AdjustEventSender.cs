/*
 * Swaps the event's name for its Adjust token, turns the named values into text and tracks them
 * under that token.
 */
namespace Tumbleroo.Core;

/// <summary>This service knows an event by its token, and takes only texts.</summary>
public sealed class AdjustEventSender : AnalysisEventSender
{
    public override void SendEvent(string eventName, AnalysisEvent eventDefinition, object?[] parameters)
    {
        // The pattern fails for a missing controller as well as for an empty token.
        if (AdjustController.Instance?.GetEventId(eventName) is not { Length: > 0 } token)
        {
            Log.Missing("Adjust event token", eventName);
            return;
        }

        var fields = eventDefinition.Fields(parameters);
        // Fields builds a new object per call, so rewriting it leaves other senders' values alone.
        foreach (var field in fields.Properties())
            field.Value = field.Value.AsText();
        LogIfDebugMode($"Send Event (Adjust / {eventName} / {token}): {ParameterLines(fields)}");
        service.Track(token, fields);
    }
}

namespace Tumbleroo.Core;

public sealed class AdjustEventIdsByName
{
    public required Dictionary<string, string> idsByEventName;

    /// <summary>Gives every defined event an entry, with an empty token where it had none.</summary>
    public void AddNonAddedEvents(AnalysisEventDefinitions definitions)
    {
        foreach (var eventName in definitions.events.Keys)
            idsByEventName.TryAdd(eventName, "");
    }
}

/*
 * Maps an event's name to its parameters and target services.
 */
namespace Tumbleroo.Core;

public sealed class AnalysisEventDefinitions
{
    public required Dictionary<string, AnalysisEvent> events;
}

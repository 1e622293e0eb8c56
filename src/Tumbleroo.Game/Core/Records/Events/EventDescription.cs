/*
 * Reads the texts that EventData keeps for each entry of "descriptions", from the event's names to
 * its rules and button. The keys are upper case, unlike the event's own.
 */
namespace Tumbleroo.Core;

/// <summary>An event's texts in one language.</summary>
public readonly struct EventDescription(JToken data)
{
    public readonly string raceType = data.Text("RACE_TYPE_NAME");
    public readonly string description = data.Text("DESCRIPTION");
    public readonly string shortName = data.Text("ENTRY_SHORT_NAME");
    public readonly string longName = data.Text("ENTRY_LONG_NAME");
    public readonly string rules = data.Text("ENTRY_RULES");
    public readonly string buttonName = data.Text("BUTTON_NAME");
    public readonly string headerText = data.Text("HEADER_TEXT");
}

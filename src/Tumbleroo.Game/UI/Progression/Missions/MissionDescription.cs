/*
 * Holds a mission's text, read from JSON at construction.
 */
namespace Tumbleroo.UI.Progression;

public readonly struct MissionDescription(JToken data)
{
    public readonly string description = data.Text("description");
}

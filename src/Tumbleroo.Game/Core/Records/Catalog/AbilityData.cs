/*
 * Copies one ability from its JSON on construction. Absent texts become empty, but the engine id
 * is required, so an ability without one raises a RecordException and does not pass as id 0.
 */
namespace Tumbleroo.Core;

/// <summary>A passive ability of the back end's catalogue.</summary>
public readonly struct AbilityData(JToken data)
{
    public readonly string name = data.Text("name_translation");
    public readonly string flatIcon = data.Text("flat_icon");
    public readonly string badgeIcon = data.Text("badge_icon");
    public readonly string nameTranslation = data.Text("name_translation");
    public readonly string descriptionTranslation = data.Text("description_translation");
    public readonly int engineID = data.Int("engine_id");
}

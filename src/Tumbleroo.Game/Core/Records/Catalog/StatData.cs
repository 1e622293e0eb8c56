namespace Tumbleroo.Core;

/// <summary>A character statistic of the back end's catalogue.</summary>
public readonly struct StatData(JToken data)
{
    public readonly string name = data.Text("name_translation");
    public readonly string nameTranslation = data.Text("name_translation");
    public readonly string descriptionTranslation = data.Text("description_translation");
    public readonly int engineID = data.Int("engine_id");
}

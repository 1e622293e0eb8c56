/*
 * Reads one mission category from JSON at construction: its code, and its titles under the keys of
 * "descriptions".
 */
namespace Tumbleroo.UI.Progression;

public readonly struct MissionCategoryData(JToken data)
{
    public readonly string code = data.Text("code");
    public readonly Dictionary<string, MissionCategoryDescription> categoryDescriptions = data.Map(
        "descriptions",
        texts => new MissionCategoryDescription(texts)
    );
}

/*
 * Holds a mission category's title, read from JSON at construction.
 */
namespace Tumbleroo.UI.Progression;

public readonly struct MissionCategoryDescription(JToken data)
{
    public readonly string title = data.Text("title");
}

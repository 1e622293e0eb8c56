/*
 * Merges all counters into one object, where a repeated key keeps the last value.
 */
namespace Tumbleroo.Gameplay.Server;

internal static class CounterLists
{
    public static JObject ToJSON(this List<PlayerRegistryCounter> counters)
    {
        var json = new JObject();
        counters.ForEach(counter => counter.ToJSON(json));
        return json;
    }
}

using System.Globalization;

namespace Tumbleroo;

public sealed partial class GlobalResources
{
    /// <summary>Empty until the login data, a match description or a launcher fills it.</summary>
    public LevelsByWorld[] availableLevels = [];

    /// <summary>Takes {"world number": [level numbers]}. A bad property throws and leaves the table as it was.</summary>
    public void SetAvailableLevels(JObject availableLevelsJSON) =>
        availableLevels = [.. availableLevelsJSON.Properties().Select(ReadWorld)];

    public void SetAvailableTest(string json) => SetAvailableLevels(Json.ParseObject(json));

    public int[]? GetWorldAvalableLevels(World world) =>
        Array.Find(availableLevels, entry => entry.world == world).availableLevels;

    public JObject GetAvailableLevels()
    {
        var json = new JObject();
        foreach (var entry in availableLevels)
            json[entry.world.ToString("D")] = new JArray(entry.availableLevels);
        return json;
    }

    private static LevelsByWorld ReadWorld(JProperty property) =>
        new(
            (World)int.Parse(property.Name, CultureInfo.InvariantCulture),
            property.Value is JArray levels
                ? [.. levels.Select(level => (int)level)]
                : throw new FormatException($"The levels of world {property.Name} are not an array.")
        );

    public readonly struct LevelsByWorld(World world, int[] availableLevels)
    {
        public readonly World world = world;
        public readonly int[] availableLevels = availableLevels;
    }
}

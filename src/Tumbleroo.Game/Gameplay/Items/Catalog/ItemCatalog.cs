using System.Globalization;

namespace Tumbleroo.Gameplay.Items;

/// <summary>How likely each item is for each race position.</summary>
public sealed partial class ItemCatalog
{
    /// <summary>First place first. The last entry also serves every later place.</summary>
    public List<ItemPositionWeights> catalogsByPosition = [];

    /// <summary>A fresh table for each place in the race, which the caller may trim.</summary>
    public OrderedDictionary<ItemType, float>[] GetItemWeights()
    {
        var places = new OrderedDictionary<ItemType, float>[GeneralSettings.Instance.raceNumPlayers];
        for (var place = 0; place < places.Length; place++)
        {
            places[place] = [];
            if (catalogsByPosition.Count == 0)
                continue;
            var position = catalogsByPosition[Math.Min(place, catalogsByPosition.Count - 1)];
            foreach (var (item, weights) in position.itemWeightsCatalog)
                places[place][item] = weights.weight;
        }
        return places;
    }

    /// <summary>A bad key or value throws and leaves the catalog as it was.</summary>
    public void SetFromJSON(JArray json)
    {
        catalogsByPosition = [.. json.Select(ReadPosition)];
        SanitizeCatalog();
    }

    /// <inheritdoc cref="SetFromJSON(JArray)"/>
    public void SetFromJSON(string json) =>
        SetFromJSON(Json.Parse(json) as JArray ?? throw new FormatException("An item catalog is an array."));

    public JArray ToJson() =>
        new(
            catalogsByPosition.Select(position => new JObject(
                position.itemWeightsCatalog.Select(entry => new JProperty(entry.Key.ToString("D"), entry.Value.weight))
            ))
        );

    public void SanitizeCatalog()
    {
        foreach (var weights in catalogsByPosition.Select(position => position.itemWeightsCatalog))
        {
            foreach (var item in weights.Keys.Where(item => weights[item].weight == 0).ToArray())
                weights.Remove(item);
        }
    }

    private static ItemPositionWeights ReadPosition(JToken json)
    {
        var position = new ItemPositionWeights();
        foreach (var (key, weight) in json as JObject ?? throw new FormatException($"{json.Path} is not an object."))
        {
            // A drawn type that does not exist would reach its owner as another item, cut to the wire's bits.
            var item = (ItemType)int.Parse(key, CultureInfo.InvariantCulture);
            if (!Enum.IsDefined(item))
                throw new FormatException($"{json.Path}: there is no item type {key}.");
            position.itemWeightsCatalog[item] = new((int)weight!);
        }
        return position;
    }
}

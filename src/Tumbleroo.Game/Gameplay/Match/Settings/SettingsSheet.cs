using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>Tunable values that travel in the settings document: every public field not marked <c>[JsonIgnore]</c>.</summary>
public abstract class SettingsSheet
{
    [JsonProperty(Order = 2)]
    public string name;

    protected SettingsSheet() => name = GetType().Name;

    public string Serialize(bool indented) => ToJson().ToString(indented ? Formatting.Indented : Formatting.None);

    /// <summary>Changes only the fields that the text names. Arrays are replaced, and lists are added to.</summary>
    public void Deserialize(string json) => Apply(Json.ParseObject(json));

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = SheetJson.KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = SheetJson.NO_NEW_TYPES)]
    internal JObject ToJson()
    {
        var json = JObject.FromObject(this, SheetJson.Serializer);
        json["hideFlags"] = 0;
        return json;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = SheetJson.KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = SheetJson.NO_NEW_TYPES)]
    internal void Apply(JObject json)
    {
        using var reader = json.CreateReader();
        SheetJson.Serializer.Populate(reader, this);
    }

    /// <summary>Throws whatever applying the object would throw, without touching this sheet.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = SheetJson.KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = SheetJson.NO_NEW_TYPES)]
    internal void Check(JObject json) => json.ToObject(GetType(), SheetJson.Serializer);
}

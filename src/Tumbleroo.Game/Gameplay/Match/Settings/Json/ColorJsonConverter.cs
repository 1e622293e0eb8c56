/*
 * Writes a colour as four numbers and reads it back through SheetNumbers, so texts of numbers are
 * accepted too.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>A colour as {"c": [red, green, blue, alpha]}.</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        new JObject { ["c"] = new JArray(value.R, value.G, value.B, value.A) }.WriteTo(writer);

    /// <summary>
    /// A missing or null "c" keeps the colour that the field already has, while a list of three
    /// numbers throws.
    /// </summary>
    public override Color ReadJson(JsonReader reader, Type type, Color old, bool hasOld, JsonSerializer serializer) =>
        SheetNumbers.ReadAll(JObject.Load(reader)["c"]) switch
        {
            null => old,
            [var red, var green, var blue, var alpha] => new Color(red, green, blue, alpha),
            _ => throw new JsonSerializationException($"The colour at {reader.Path} needs four numbers."),
        };
}

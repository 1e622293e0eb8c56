/*
 * Converts a curve to an object with a list of keys and back. Reading builds a new curve from the
 * keys alone, so the length, wrap modes and other modes in a document have no effect.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>A curve as its keys. Our curves are unweighted and hold their end values, so the modes are only written.</summary>
internal sealed class CurveJsonConverter : JsonConverter<Curve>
{
    private const int HOLD_END_VALUE = 8;

    public override void WriteJson(JsonWriter writer, Curve? value, JsonSerializer serializer) =>
        new JObject
        {
            ["keys"] = new JArray(value!.Keys.Select(Write)),
            ["length"] = value.Keys.Count,
            ["preWrapMode"] = HOLD_END_VALUE,
            ["postWrapMode"] = HOLD_END_VALUE,
        }.WriteTo(writer);

    /// <summary>
    /// Missing or null keys keep the old curve. A list replaces it whole, so keys are not merged,
    /// and an empty list gives a curve made from no keys.
    /// </summary>
    public override Curve? ReadJson(JsonReader reader, Type type, Curve? old, bool hasOld, JsonSerializer serializer) =>
        JObject.Load(reader)["keys"] switch
        {
            null or { Type: JTokenType.Null } => old,
            JArray keys => new Curve(keys.Select(Read)),
            var other => throw new JsonSerializationException($"The curve's keys at {other.Path} need a list."),
        };

    /// <summary>
    /// A field left out counts as 0: {"time": 0.5, "value": 2} gives a key with both tangents 0. A
    /// field that is null throws.
    /// </summary>
    private static CurveKey Read(JToken key) =>
        key is JObject fields
            ? new(
                SheetNumbers.Field(fields, "time"),
                SheetNumbers.Field(fields, "value"),
                SheetNumbers.Field(fields, "inTangent"),
                SheetNumbers.Field(fields, "outTangent")
            )
            : throw new JsonSerializationException($"A curve's key at {key.Path} needs an object.");

    private static JObject Write(CurveKey key) =>
        new()
        {
            ["time"] = key.Time,
            ["value"] = key.Value,
            ["inTangent"] = key.InTangent,
            ["outTangent"] = key.OutTangent,
            ["weightedMode"] = 0,
            ["tangentMode"] = 0,
        };
}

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

    public override Curve? ReadJson(JsonReader reader, Type type, Curve? old, bool hasOld, JsonSerializer serializer) =>
        JObject.Load(reader)["keys"]?.ToObject<CurveKey[]>() is { } keys ? new Curve(keys) : old;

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

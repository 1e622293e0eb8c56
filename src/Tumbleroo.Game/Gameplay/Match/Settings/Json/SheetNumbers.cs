using System.Globalization;
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// Numbers read by hand from a sheet's document, as the serializer would read them: numbers, or texts of numbers.
/// Nothing here looks a type up at run time, so it reads the same in a program compiled ahead.
/// </summary>
internal static class SheetNumbers
{
    public static float Read(JToken? token) =>
        token?.Type switch
        {
            JTokenType.Integer or JTokenType.Float => (float)token,
            JTokenType.String when float.TryParse((string)token!, CultureInfo.InvariantCulture, out var number) =>
                number,
            _ => throw new JsonSerializationException($"A number was expected at {token?.Path}."),
        };

    /// <returns>Null for a missing value or a null.</returns>
    public static float[]? ReadAll(JToken? token) =>
        token switch
        {
            null or { Type: JTokenType.Null } => null,
            JArray array => [.. array.Select(Read)],
            _ => throw new JsonSerializationException($"A list of numbers was expected at {token.Path}."),
        };

    /// <summary>
    /// A field of an object, matched as the serializer matches names: exactly, or else ignoring case. A missing one
    /// is 0, and a null is refused.
    /// </summary>
    public static float Field(JObject json, string name) =>
        json.GetValue(name, StringComparison.OrdinalIgnoreCase) is { } value ? Read(value) : 0;
}

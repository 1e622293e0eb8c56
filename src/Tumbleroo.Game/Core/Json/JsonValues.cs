using System.Globalization;

namespace Tumbleroo.Core;

/// <summary>
/// The lenient conversions of one JSON value: numbers, numeric texts and booleans stand in for each other.
/// What cannot be converted raises a <see cref="RecordException"/> that says where it stands.
/// </summary>
public static class JsonValues
{
    /// <summary>Empty for JSON null.</summary>
    public static string AsText(this JToken value) =>
        value is JValue plain
            ? plain.ToString(CultureInfo.InvariantCulture)
            : throw RecordException.Expected("a text", value);

    public static int AsInt(this JToken value) => Convert(value, "an integer", static v => (int)v);

    public static long AsLong(this JToken value) => Convert(value, "an integer", static v => (long)v);

    public static float AsFloat(this JToken value) => Convert(value, "a number", static v => (float)v);

    public static bool AsBool(this JToken value) => Convert(value, "a boolean", static v => (bool)v);

    public static JObject AsObject(this JToken value) =>
        value as JObject ?? throw RecordException.Expected("an object", value);

    public static JArray AsArray(this JToken value) =>
        value as JArray ?? throw RecordException.Expected("an array", value);

    /// <summary>An element that the array must have.</summary>
    public static JToken At(this JToken array, int index) =>
        index < array.AsArray().Count
            ? array[index]!
            : throw RecordException.Expected($"an array of at least {index + 1}", array);

    /// <summary>For objects that are keyed by an id.</summary>
    public static int NameAsInt(this JProperty property) => ParseInt(property.Name, property);

    /// <summary>A decimal integer that is a part of <paramref name="source"/>, or its name.</summary>
    public static int ParseInt(string text, JToken source) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw RecordException.Expected("a decimal integer", source);

    private static T Convert<T>(JToken value, string what, Func<JToken, T> convert)
    {
        try
        {
            return convert(value);
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or OverflowException)
        {
            throw RecordException.Expected(what, value);
        }
    }
}

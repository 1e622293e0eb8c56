namespace Tumbleroo.Core;

/// <summary>
/// Reads the members of a back-end object. A key is absent when it is missing or holds null; a required one that
/// is absent, and any of the wrong type, raises a <see cref="RecordException"/> that names it.
/// </summary>
public static partial class JsonReading
{
    /// <summary>Null when the key is absent.</summary>
    public static JToken? Optional(this JToken data, string key) =>
        data.AsObject()[key] is { Type: not JTokenType.Null } value ? value : null;

    public static JToken Required(this JToken data, string key) =>
        data.Optional(key) ?? throw RecordException.Missing(data, key);

    public static bool Has(this JToken data, string key) => data.Optional(key) is not null;

    /// <summary>For a key that must be written, but says "none" with null, a plain value or an empty container.</summary>
    public static JToken? Content(this JToken data, string key) =>
        (data.AsObject()[key] ?? throw RecordException.Missing(data, key)) is { HasValues: true } value ? value : null;

    /// <summary>Empty when the key is absent.</summary>
    public static string Text(this JToken data, string key) => data.OptionalText(key) ?? "";

    public static string? OptionalText(this JToken data, string key) => data.Optional(key)?.AsText();

    public static int Int(this JToken data, string key) => data.Required(key).AsInt();

    public static int? OptionalInt(this JToken data, string key) => data.Optional(key)?.AsInt();

    public static long Long(this JToken data, string key) => data.Required(key).AsLong();

    public static float Float(this JToken data, string key) => data.Required(key).AsFloat();

    public static float? OptionalFloat(this JToken data, string key) => data.Optional(key)?.AsFloat();

    public static bool Bool(this JToken data, string key) => data.Required(key).AsBool();

    public static bool? OptionalBool(this JToken data, string key) => data.Optional(key)?.AsBool();

    /// <summary>An integer that is true only when it is 1.</summary>
    public static bool Flag(this JToken data, string key) => data.Int(key) == 1;

    /// <summary>A text that is absent or no colour gives the fallback, by default transparent black.</summary>
    public static Color Color(this JToken data, string key, Color fallback = default) =>
        GeneralUtils.TryGetColor(data.Text(key), out var color) ? color : fallback;

    /// <summary>Null when the text is absent or empty.</summary>
    public static Color? OptionalColor(this JToken data, string key) => data.Text(key) == "" ? null : data.Color(key);

    /// <summary>The local time of a date written in <paramref name="zone"/>, by default the server's.</summary>
    public static DateTime Date(this JToken data, string key, string? zone = null)
    {
        var value = data.Required(key);
        return ServerTime.TryParse(value.AsText(), zone ?? ServerTime.Zone, out var date)
            ? date
            : throw RecordException.Expected("a date", value);
    }

    /// <summary>Null when the text is absent or empty.</summary>
    public static DateTime? OptionalDate(this JToken data, string key, string? zone = null) =>
        data.Text(key) == "" ? null : data.Date(key, zone);
}

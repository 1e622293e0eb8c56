/*
 * Reads the members of a JSON object that are containers themselves and turns them into objects,
 * arrays, lists and dictionaries. Each reader takes the member through Required or Optional, so an
 * absent key either raises a RecordException or gives null, and then checks its type. The
 * collection readers pass each element or value to the caller's function, and an exception from it
 * ends the whole read, so no partial collection comes out.
 */
namespace Tumbleroo.Core;

public static partial class JsonReading
{
    public static JObject Object(this JToken data, string key) => data.Required(key).AsObject();

    /// <summary>
    /// Null only when the key is absent or holds null; a member of another type still raises the
    /// exception.
    /// </summary>
    public static JObject? OptionalObject(this JToken data, string key) => data.Optional(key)?.AsObject();

    public static JArray Array(this JToken data, string key) => data.Required(key).AsArray();

    public static JArray? OptionalArray(this JToken data, string key) => data.Optional(key)?.AsArray();

    /// <summary>An array's elements, in order.</summary>
    public static List<T> List<T>(this JToken data, string key, Func<JToken, T> read) =>
        [.. data.Array(key).Select(read)];

    /// <summary>An object's values, in order and without their names.</summary>
    public static List<T> Values<T>(this JToken data, string key, Func<JToken, T> read) =>
        [.. data.Object(key).PropertyValues().Select(read)];

    public static Dictionary<string, T> Map<T>(this JToken data, string key, Func<JToken, T> read) =>
        data.Map(key, property => property.Name, read);

    /// <summary>An object whose names are decimal integers.</summary>
    public static Dictionary<int, T> IntMap<T>(this JToken data, string key, Func<JToken, T> read) =>
        data.Map(key, JsonValues.NameAsInt, read);

    public static Dictionary<TName, T> Map<TName, T>(
        this JToken data,
        string key,
        Func<JProperty, TName> readName,
        Func<JToken, T> read
    )
        where TName : notnull
    {
        var map = new Dictionary<TName, T>();
        foreach (var property in data.Object(key).Properties())
        {
            // TryAdd refuses a second entry where the indexer would overwrite the first. Different
            // names can collide once converted: under IntMap, "1" and "01" both give 1, so the
            // second one raises the exception.
            if (!map.TryAdd(readName(property), read(property.Value)))
                throw RecordException.Expected("the only member of its name", property);
        }
        return map;
    }
}

/*
 * Reads the optional parts of a mission definition, each of which becomes null when its key is
 * absent.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>The optional parts of a mission definition. An absent one restricts nothing.</summary>
internal static class MissionJson
{
    /// <summary>
    /// Enum.ToObject does not check that the number is defined, so an unknown code stays in the
    /// list as an unnamed value.
    /// </summary>
    public static List<T>? Codes<T>(this JToken json, string key)
        where T : struct, Enum =>
        json.Has(key) ? json.List(key, code => (T)Enum.ToObject(typeof(T), code.AsInt())) : null;

    public static PlayerSnapshotChecker? Checker(this JToken json, string key) =>
        json.OptionalObject(key) is { } check ? new PlayerSnapshotChecker(check) : null;

    public static PlayerFilter? Players(this JToken json, string key) =>
        json.OptionalObject(key) is { } filter ? new PlayerFilter(filter) : null;
}

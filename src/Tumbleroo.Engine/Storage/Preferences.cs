using Newtonsoft.Json.Linq;

namespace Tumbleroo.Engine.Storage;

/// <summary>
/// Small values by key; a key read as another type than it was set gives the fallback. They live in memory until a
/// <see cref="DataFolder"/> is opened, and from then on changes save themselves at the end of the frame.
/// </summary>
public static class Preferences
{
    private static JObject values = [];
    private static PreferenceFile? file;
    private static bool changed;

    static Preferences()
    {
        FrameLoop.Add(FramePhase.EndOfFrame, SaveInBackground);
        FrameLoop.Resetting += Close;
    }

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the key holds an integer, which <see cref="GetInt"/> would give.</summary>
    public static bool HasInt(string key) => GetInt(key, 1) == GetInt(key, 0);

    /// <summary>Whether the key holds text that is not empty.</summary>
    public static bool HasText(string key) => GetString(key) != "";

    public static int GetInt(string key, int fallback = 0) =>
        values[key] is JValue { Value: long and >= int.MinValue and <= int.MaxValue } value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values[key] is { Type: JTokenType.Float } value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") =>
        values[key] is JValue { Value: string text } ? text : fallback;

    public static void SetInt(string key, int value) => Set(key, new JValue((long)value));

    public static void SetFloat(string key, float value) => Set(key, new JValue(value));

    public static void SetString(string key, string? value) => Set(key, new JValue(value ?? ""));

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        values.RemoveAll();
        changed = true;
    }

    /// <summary>Returns once every change so far is on disk.</summary>
    public static void Save()
    {
        file?.FinishWriting();
        SaveInBackground();
        file?.FinishWriting();
    }

    internal static void Open(string path)
    {
        Close();
        file = new PreferenceFile(path);
        values = file.Read();
    }

    private static void Set(string key, JValue value)
    {
        if (values[key] is { } old && old.Type == value.Type && JToken.DeepEquals(old, value))
            return;
        values[key] = value;
        changed = true;
    }

    private static void SaveInBackground()
    {
        if (!changed || file is not { IsWriting: false })
            return;
        changed = false;
        file.BeginWrite(values);
    }

    private static void Close()
    {
        Save();
        (values, file, changed) = ([], null, false);
    }
}

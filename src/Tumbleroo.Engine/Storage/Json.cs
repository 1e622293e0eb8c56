using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tumbleroo.Engine.Storage;

/// <summary>Reads documents the one way the game wants them: date texts stay text, and nothing may follow the value.</summary>
public static class Json
{
    /// <exception cref="JsonReaderException">The text is not JSON.</exception>
    public static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var value = JToken.ReadFrom(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Ignore });

        // The reader itself refuses anything but comments after the value.
        while (reader.Read()) { }
        return value;
    }

    /// <exception cref="JsonReaderException">The text is not a JSON object.</exception>
    public static JObject ParseObject(string text) =>
        Parse(text) as JObject ?? throw new JsonReaderException("The document is not a JSON object.");
}

using Newtonsoft.Json;

namespace Tumbleroo.Services;

/// <summary>Reads and writes the JSON that the services speak.</summary>
internal static class Documents
{
    private const int DEEPEST_NESTING = 32;

    /// <summary>Null for a text that is not JSON. Texts that look like dates stay texts.</summary>
    public static JToken? TryParse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = DEEPEST_NESTING,
        };
        try
        {
            var document = JToken.ReadFrom(reader);
            return reader.Read() ? null : document;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToText(this JToken document) => document.ToString(Formatting.None);
}

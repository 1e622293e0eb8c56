/*
 * Pairs a code given by the caller with the message's texts. A description that is no string is
 * kept as its JSON on one line.
 */
namespace Tumbleroo.Core;

public readonly struct CannedMessageData(int code, JToken data)
{
    public readonly int code = code;

    /// <summary>By language.</summary>
    public readonly Dictionary<string, string> localized = data.Map(
        "descriptions",
        text => text.Type == JTokenType.String ? text.AsText() : text.ToString(Newtonsoft.Json.Formatting.None)
    );
}

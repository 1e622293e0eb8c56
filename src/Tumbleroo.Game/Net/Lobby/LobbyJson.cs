namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>The lobby's own reading rules. Like the others, they throw <see cref="RecordException"/> naming the key.</summary>
internal static class LobbyJson
{
    /// <summary>A number's integer part: it is never rounded up.</summary>
    public static int Whole(this JToken data, string key) =>
        data.Required(key) is { Type: JTokenType.Integer or JTokenType.Float } number
            ? (int)(double)number
            : throw RecordException.Expected("a number", data.Required(key));

    /// <summary>A text whose key must be there, though its value may be null.</summary>
    public static string Word(this JToken data, string key) =>
        data.AsObject().ContainsKey(key) ? data.Text(key) : data.Required(key).AsText();
}

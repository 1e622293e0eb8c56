namespace Tumbleroo.Services.Lobby;

/// <summary>A command's argument. It is always a text, in which some commands hold a JSON object.</summary>
internal readonly struct Argument(JToken? value)
{
    private const int LONGEST_CODE = 100;

    /// <summary>Empty for anything else.</summary>
    public string Text => value is { Type: JTokenType.String } ? (string)value! : "";

    /// <summary>Empty if there is no such member, or if it is too long to be a code or an id.</summary>
    public string Code(string key) => Member(key) is string { Length: <= LONGEST_CODE } code ? code : "";

    public int? Number(string key) => Member(key) is long number and >= 0 and <= int.MaxValue ? (int)number : null;

    private object? Member(string key) => ((Documents.TryParse(Text) as JObject)?[key] as JValue)?.Value;
}

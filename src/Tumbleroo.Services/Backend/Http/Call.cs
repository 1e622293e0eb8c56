using System.Globalization;

namespace Tumbleroo.Services.Backend;

/// <summary>A request inside its transaction. A field that is missing or malformed refuses it.</summary>
internal sealed class Call(Work work, HttpRequest request, IFormCollection form)
{
    private PlayerRecord? player;

    public Work Work => work;

    public DateTimeOffset Now => work.Now;

    /// <summary>Whose token came with the request. Changes are saved when the request succeeds.</summary>
    public PlayerRecord Player
    {
        get => player ?? throw Refusal.Unauthorized();
        set => player = value;
    }

    public string Authorization => request.Headers.Authorization.ToString();

    /// <summary>The services' address as this client reaches it, with a closing "/".</summary>
    public string Root => $"{request.Scheme}://{request.Host}/";

    /// <summary>A field of the form, or a {part} of the path.</summary>
    public string? OptionalText(string name) =>
        request.RouteValues[name] as string ?? (form.TryGetValue(name, out var values) ? values[0] : null);

    public string Text(string name) => OptionalText(name) ?? throw Refusal.BadField(name);

    public string Text(string name, int longest) =>
        Text(name) is var text && text.Length <= longest ? text : throw Refusal.BadField(name);

    public int Int(string name) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.BadField(name);

    public int? OptionalInt(string name) => OptionalText(name) is null ? null : Int(name);

    public bool Flag(string name) => Int(name) != 0;

    /// <summary>A field that holds JSON.</summary>
    public T Document<T>(string name)
        where T : JToken => Documents.TryParse(Text(name)) as T ?? throw Refusal.BadField(name);
}

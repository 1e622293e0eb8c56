using Newtonsoft.Json.Linq;

namespace Tumbleroo.Testing;

/// <summary>The two halves of a small but complete login answer, fresh for a test to alter.</summary>
public sealed class LoginDocument
{
    public LoginDocument() => System["version"] = App.Version;

    public JObject System { get; } = Read("system.json");

    public JObject Player { get; } = Read("player.json");

    /// <summary>Replaces the value at a path such as "player_customization.skin", in the half that has it.</summary>
    public LoginDocument With(string path, JToken? value)
    {
        Find(path).Replace(value ?? JValue.CreateNull());
        return this;
    }

    public LoginDocument Without(string path)
    {
        Find(path).Parent!.Remove();
        return this;
    }

    private static JObject Read(string name)
    {
        using var reader = new StreamReader(typeof(LoginDocument).Assembly.GetManifestResourceStream(name)!);
        return Json.ParseObject(reader.ReadToEnd());
    }

    private JToken Find(string path) =>
        System.SelectToken(path) ?? Player.SelectToken(path) ?? throw new ArgumentException($"No value at {path}.");
}

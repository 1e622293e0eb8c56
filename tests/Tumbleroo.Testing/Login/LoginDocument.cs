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

    /// <summary>Four stickers equipped on the first racer and two gestures chosen, by the names that the content draws.</summary>
    public LoginDocument WithDrawnExpressions()
    {
        string[] moods = ["hello", "laugh", "angry", "cry"];
        JObject Emote(string mood) =>
            new()
            {
                ["code"] = $"0_0_{mood}",
                ["requirement"] = "free",
                ["special"] = 0,
                ["unlocked"] = 1,
            };
        return With("characters.0.skins[0].emoticons", new JArray(moods.Select(Emote)))
            .With(
                "unlocked_characters_v2.0.selected_emoticons",
                new JObject { ["0"] = new JArray(moods.Select(mood => $"0_0_{mood}")) }
            )
            .With("gestures.1.thumbnail", "gesture_hello")
            .With("gestures.2.thumbnail", "gesture_cheer")
            .With("selected_gestures", new JArray(1, 2));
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

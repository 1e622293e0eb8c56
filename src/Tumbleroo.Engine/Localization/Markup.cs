namespace Tumbleroo.Engine.Localization;

/// <summary>Helps to compose rich text.</summary>
public static class Markup
{
    /// <summary>Takes no room, and no tag begins with it.</summary>
    public const char TAG_BREAKER = '\u200B';

    /// <summary>Makes text that a player typed safe to put among tags: it shows as it was typed.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<\u200B") ?? "";

    public static string Colored(string markup, Color color) => $"<color={color.ToHex()}>{markup}</color>";

    public static string Icon(string spriteName) => $"<sprite=\"{spriteName}\" index=0>";
}

using System.Globalization;

namespace Tumbleroo.Services.Lobby;

/// <summary>The latest lines of a team's chat.</summary>
internal sealed class ChatLog
{
    private const int MOST_LINES = 100;

    private readonly Queue<JObject> lines = [];

    public JArray History() => new(lines.Select(line => line.DeepClone()));

    public JObject Add(PlayerProfile author, string type, string text, string context, DateTimeOffset now)
    {
        var line = new JObject
        {
            ["message_id"] = Guid.NewGuid().ToString("N"),
            ["type"] = type,
            ["text"] = text,
            ["context"] = context,
            ["player"] = author.Id,
            ["alias"] = author.Alias,
            ["alias_color"] = author.AliasColor,
            // Without an offset, as the back end writes its times: clients add the login data's "timezone", which is UTC.
            ["created_at"] = now.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            ["deleted"] = false,
            ["reported"] = false,
            ["reported_by"] = "",
        };
        lines.Enqueue(line);
        if (lines.Count > MOST_LINES)
            lines.Dequeue();
        return line;
    }

    /// <summary>Only its author may. Its words go with it.</summary>
    public bool Delete(string messageId, string playerId)
    {
        if (FindSpoken(messageId) is not { } line || (string?)line["player"] != playerId)
            return false;
        line.With("deleted", true);
        if ((string?)line["type"] == ChatRoom.TEXT)
            line.With("text", "");
        return true;
    }

    /// <returns>The line, unless it is the reporter's own or has been reported before.</returns>
    public JObject? Report(string messageId, string playerId) =>
        FindSpoken(messageId) is { } line && (string?)line["player"] != playerId && !(bool)line["reported"]!
            ? line.With("reported", true).With("reported_by", playerId)
            : null;

    private JObject? FindSpoken(string messageId) =>
        lines.FirstOrDefault(line =>
            (string?)line["message_id"] == messageId && (string?)line["type"] != ChatRoom.EVENT
        );
}

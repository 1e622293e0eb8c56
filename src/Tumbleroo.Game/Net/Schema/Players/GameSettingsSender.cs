using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tumbleroo.Networking.Schema;

/// <summary>Streams the game settings to a client: the number of chunks, then the chunks of JSON text.</summary>
public static class GameSettingsSender
{
    /// <param name="eventID">The match's event; a launcher match has none.</param>
    public static void Send(Connection connection, int? eventID)
    {
        foreach (var message in Messages(eventID))
            connection.SendRawData(message);
    }

    public static List<byte[]> Messages(int? eventID)
    {
        var message = new JObject { ["gameSettings"] = GlobalResources.Required.SerializeSettings() };
        if (eventID is not null)
            message["eventID"] = eventID;

        var size = Math.Max(1, GeneralSettings.Instance.gameSettingsSyncPacketSize);
        var text = KeepPairsWhole(message.ToString(Formatting.Indented), size);
        var count = (text.Length + size - 1) / size;
        Log.Info($"Syncing Game Settings (Packet size: {size}, Num Packets: {count})");

        List<byte[]> messages = [new byte[sizeof(int)]];
        BinaryPrimitives.WriteInt32LittleEndian(messages[0], count);
        for (var start = 0; start < text.Length; start += size)
            messages.Add(Encoding.UTF8.GetBytes(text, start, Math.Min(size, text.Length - start)));
        return messages;
    }

    /// <summary>
    /// Chunks are cut every <paramref name="size"/> UTF-16 units and decoded one by one, so a pair of surrogates that
    /// a cut would part is written as its JSON escapes instead, which are ASCII and read back as the same character.
    /// Surrogates only occur inside JSON strings, where an escape is allowed.
    /// </summary>
    private static string KeepPairsWhole(string text, int size)
    {
        if (!text.Any(char.IsHighSurrogate))
            return text;
        var kept = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var parted = (kept.Length + 1) % size == 0;
            if (parted && i + 1 < text.Length && char.IsSurrogatePair(text[i], text[i + 1]))
            {
                kept.Append(Escape(text[i])).Append(Escape(text[++i]));
                continue;
            }
            kept.Append(text[i]);
        }
        return kept.ToString();
    }

    private static string Escape(char unit) => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}");
}

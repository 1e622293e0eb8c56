using System.Buffers.Binary;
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

        // Each chunk is decoded on its own. Escaped, no character can be cut in two.
        var asciiOnly = new JsonSerializerSettings { StringEscapeHandling = StringEscapeHandling.EscapeNonAscii };
        var text = JsonConvert.SerializeObject(message, Formatting.Indented, asciiOnly);
        var size = Math.Max(1, GeneralSettings.Instance.gameSettingsSyncPacketSize);
        var chunks = Encoding.UTF8.GetBytes(text).Chunk(size).ToList();
        Log.Info($"Syncing Game Settings (Packet size: {size}, Num Packets: {chunks.Count})");

        var count = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(count, chunks.Count);
        return [count, .. chunks];
    }
}

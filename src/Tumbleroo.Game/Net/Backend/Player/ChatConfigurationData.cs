/*
 * Builds the four chat colour arrays by looking up one key per speaker, so an index means the same
 * person in each array.
 */
namespace Tumbleroo.Networking.Client.Backend;

/// <summary>The chat's limit and colours. Each array holds the local player's colour, then the three teammates'.</summary>
public sealed class ChatConfigurationData
{
    /// <summary>
    /// The order here sets the array index, and each name begins a key: index 1 with "bg_color"
    /// reads "team_mate_1_bg_color".
    /// </summary>
    private static readonly string[] Speakers = ["player", "team_mate_1", "team_mate_2", "team_mate_3"];

    public readonly int messageMaxLength;
    public readonly Color[] backgroundColor = [];
    public readonly Color[] removedBackgroundColor = [];
    public readonly Color[] textColor = [];
    public readonly Color[] removedTextColor = [];

    public ChatConfigurationData(JToken data)
    {
        messageMaxLength = data.Int("max_message_length");
        backgroundColor = Colors("bg_color");
        removedBackgroundColor = Colors("deleted_bg_color");
        textColor = Colors("text_color");
        removedTextColor = Colors("deleted_text_color");

        Color[] Colors(string use) => [.. Speakers.Select(speaker => data.Color($"{speaker}_{use}"))];
    }

    /// <summary>
    /// Gives a limit of 0 and empty arrays, so an index is valid only after set-up has read the
    /// real data.
    /// </summary>
    internal ChatConfigurationData() { }
}

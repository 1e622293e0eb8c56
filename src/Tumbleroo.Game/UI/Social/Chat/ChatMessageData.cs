namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>One line of the team chat.</summary>
public sealed class ChatMessageData
{
    public string message_id = "";

    /// <summary>By <see cref="type"/>: the typed words, a canned message's code, an emote's code or an event's name.</summary>
    public string text = "";
    public string playerID = "";
    public string alias = "";
    public Color aliasColor;
    public DateTime? creationDate;

    /// <summary>"TEXT", "CANNED_MESSAGE", "EMOTICON" or "EVENT".</summary>
    public string type = "";
    public bool deleted;
    public bool reported;
    public string reportedBy = "";

    /// <summary>"menu" or "results".</summary>
    public string context = "";

    /// <summary>For the rows that the message list makes itself.</summary>
    public ChatMessageData() { }

    public ChatMessageData(JToken data)
    {
        message_id = data.Word("message_id");
        text = data.Word("text");
        playerID = data.Word("player");
        alias = data.Word("alias");
        aliasColor = data.Color("alias_color");
        creationDate = data.OptionalDate("created_at");
        type = data.Word("type");
        deleted = data.Bool("deleted");
        reported = data.Bool("reported");
        reportedBy = data.Word("reported_by");
        context = data.Word("context");
    }
}

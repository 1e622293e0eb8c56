using static Tumbleroo.Services.Lobby.Payloads;

namespace Tumbleroo.Services.Lobby;

/// <summary>What teammates say to each other. A line goes back to its author too, who shows it only then.</summary>
/// <param name="longestText">A longer line, which no client lets its player type, is dropped whole.</param>
/// <param name="accounts">Whose catalogue names the emotes and gestures. Any other code is dropped, as no client shows it.</param>
internal sealed class ChatRoom(TimeProvider time, int longestText, ILobbyAccounts accounts, ILogger log)
{
    public const string TEXT = "TEXT";
    public const string EVENT = "EVENT";

    private const string MENU = "menu";

    /// <param name="what">"CREATE", "JOIN", "LEFT" or "KICK".</param>
    public void Note(Team team, Player member, string what) => Post(team, member, EVENT, what, MENU);

    public void Say(Player player, Argument argument)
    {
        if (argument.Text.Trim() is { Length: > 0 } text && text.Length <= longestText && Allows(player))
            Post(player.Team, player, TEXT, text, MENU);
    }

    public void SayCanned(Player player, Argument argument) =>
        Express(player, argument, "message_code", "member-send-message", "CANNED_MESSAGE", _ => true);

    public void Emote(Player player, Argument argument) =>
        Express(player, argument, "emoticon", "member-send-emoticon", "EMOTICON", accounts.IsEmote);

    public void Gesture(Player player, Argument argument) =>
        Express(player, argument, "gesture", "member-send-gesture", lineType: null, accounts.IsGesture);

    public void Delete(Player player, Argument argument)
    {
        var id = argument.Code("message_id");
        if (player.Team is { } team && team.Chat.Delete(id, player.Id))
            team.Tell("member-delete-text-message", new JObject { ["message_id"] = id });
    }

    public void Report(Player player, Argument argument)
    {
        if (player.Team?.Chat.Report(argument.Code("message_id"), player.Id) is { } line)
            log.LogWarning("A chat line was reported: {Line}", line.ToText());
    }

    private void Express(
        Player player,
        Argument argument,
        string key,
        string eventName,
        string? lineType,
        Func<string, bool> isKnown
    )
    {
        var (code, context) = (argument.Code(key), argument.Code("context"));
        if (code == "" || !isKnown(code) || player.Team is null || !Allows(player))
            return;
        player.Team?.Tell(eventName, About(player.Id).With(key, code).With("context", context), except: player);
        if (lineType is not null)
            Post(player.Team, player, lineType, code, context);
    }

    private bool Allows(Player player) => player.Chat.Take(time.GetUtcNow());

    private void Post(Team? team, Player author, string type, string text, string context) =>
        team?.Tell("member-send-text-message", team.Chat.Add(author.Profile, type, text, context, time.GetUtcNow()));
}

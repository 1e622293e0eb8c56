/*
 * Sends the player's actions to the lobby server, one public method for each command. Nearly all
 * go through the two Send overloads, which pass the command name and at most one string to
 * socketIOManager. Commands with several values pack them into that string as JSON text through
 * ObjectText. Nothing is returned or queued: without a socketIOManager the command is dropped, and
 * replies arrive separately as lobby events.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Networking.Client.Lobby;

public sealed partial class LobbyManager
{
    public void ExitGame() => Send(EVENT_EXIT_GAME);

    public void WatchVideoAd() => Send(EVENT_WATCH_VIDEO_AD);

    public void VideoAdWatched() => Send(EVENT_VIDEO_AD_WATCHED);

    public void PlayMatch() => Send(EVENT_PLAY_MATCH);

    public void NotifyScreenTouch() => Send(EVENT_SCREEN_TOUCHED);

    public void ExitFromResults()
    {
        Log.Info("Exit from results");
        Send(EVENT_EXIT_FROM_RESULTS);
    }

    public void CancelMatchmaking()
    {
        Log.Info("Cancelling matchmaking");
        Send(CANCEL_MATCHMAKING);
    }

    /// <summary>
    /// Identity 3 with skin 1 is sent as {"charId" : 3, "skinId" : 1}; the cast makes the identity
    /// travel as a number.
    /// </summary>
    public void UpdateSelectedCharacter(CharacterIdentity identity, int skinID) =>
        Send(EVENT_UPDATE_SELECTED_CHARACTER, ObjectText(", ", ("charId", (int)identity), ("skinId", skinID)));

    /// <param name="playerID">Empty to create a team without inviting anybody.</param>
    public void SendTeamInvitation(string playerID) => Send(EVENT_SEND_TEAM_INVITATION, playerID);

    public void CheckTeamCode(string code)
    {
        // Sent without a log prefix, so that the code itself stays out of the log; the next line
        // logs a mask instead.
        Send(EVENT_CHECK_TEAM_CODE, code);
        Log.Info($"CHECK TEAM CODE: {Secrets.MASK}");
    }

    public void AcceptTeamInvitation(string groupID) =>
        Send(EVENT_ACCEPT_TEAM_INVITATION, groupID, "ACCEPT INVITATION: ");

    public void RejectTeamInvitation(string groupID) => Send(EVENT_REJECT_TEAM_INVITATION, groupID);

    /// <summary>
    /// The empty prefix is not null, so the argument is still logged, only without a label.
    /// </summary>
    public void KickOutTeammate(string playerID, string teamCode) =>
        Send(
            EVENT_KICK_OUT_TEAMMATE,
            ObjectText(", ", ("public_player_id", playerID), ("public_group_id", teamCode)),
            ""
        );

    /// <param name="ready">Does not travel: the message has no flag.</param>
    public void SetReady(string? groupID, bool ready) => socketIOManager?.CallEvent(EVENT_SET_READY, [groupID]);

    /// <summary>
    /// The id is wrapped as a single list element, so a null id still counts as one argument.
    /// </summary>
    public void LeaveTeam(string? groupID) => socketIOManager?.CallEvent(EVENT_LEAVE_TEAM, [groupID]);

    /// <summary>
    /// The separator has no blank here, unlike in UpdateSelectedCharacter: {"emoticon" :
    /// "x","context" : "y"}.
    /// </summary>
    public void PlayerSendEmote(string emoteCode, string context) =>
        Send(PLAYER_EMOTE_SEND, ObjectText(",", ("emoticon", emoteCode), ("context", context)), "EMOTICON SENT: ");

    public void PlayerSendGesture(string gestureCode, string context) =>
        Send(PLAYER_GESTURE_SEND, ObjectText(",", ("gesture", gestureCode), ("context", context)), "GESTURE SENT: ");

    public void PlayerSendCannedMessage(string messageCode, string context) =>
        Send(
            PLAYER_CANNED_MESSAGE_SEND,
            ObjectText(",", ("message_code", messageCode), ("context", context)),
            "CANNED MESSAGE SENT: "
        );

    public void ChatSendMessage(string message) => Send(CHAT_MESSAGE_SENT, message, "CHAT MESSAGE SENT: ");

    /// <summary>
    /// With a single member the separator is never used, hence the empty one.
    /// </summary>
    public void ChatDeleteMessage(string messageID) =>
        Send(CHAT_MESSAGE_DELETED, ObjectText("", ("message_id", messageID)), "CHAT MESSAGE DELETED: ");

    public void ChatReportMessage(string messageID) =>
        Send(CHAT_MESSAGE_REPORTED, ObjectText("", ("message_id", messageID)), "CHAT MESSAGE REPORTED: ");

    /// <summary>A JSON object as text inside the one string argument, with the blanks that the server has always had.</summary>
    private static string ObjectText(string separator, params (string Key, object Value)[] members) =>
        $"{{{string.Join(separator, members.Select(m => $"\"{m.Key}\" : {JsonConvert.ToString(m.Value)}"))}}}";

    /// <summary>
    /// For commands without an argument; it logs nothing, so callers that want a line write their
    /// own.
    /// </summary>
    private void Send(string command) => socketIOManager?.CallEvent(command);

    /// <summary>
    /// A null prefix means no log line, which suits arguments that should not be printed. The line
    /// is written even if there was no socketIOManager, so it shows that the command was requested,
    /// not that it was sent.
    /// </summary>
    private void Send(string command, string argument, string? logged = null)
    {
        socketIOManager?.CallEvent(command, argument);
        if (logged is not null)
            Log.Info(logged + argument);
    }
}

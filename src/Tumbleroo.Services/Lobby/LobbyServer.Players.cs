/*
 * Admits a player by token, obeys the commands that their link brings, and lets go first of the
 * link and later of the place. Connect, Obey and Disconnect are posted by the link's own request,
 * Tick by the timer. They share two facts about a player: a null Link means that the connection is
 * gone, and LastHeard is the moment from which Tick measures silence.
 */
namespace Tumbleroo.Services.Lobby;

// A player's stay, from the greeting to the loss of their place. All of it runs on the lobby's own queue.
public sealed partial class LobbyServer
{
    /// <summary>
    /// Null for a refused token. The link then never becomes anyone's current link, so whatever it
    /// still posts is ignored.
    /// </summary>
    private Player? Connect(LobbyLink link, string token)
    {
        if (accounts.Admit(token) is not { } profile)
        {
            link.Refuse();
            return null;
        }

        // The same token again is the same client, whose last link has died unnoticed.
        var player = roster.Enter(profile);
        // Must come before the new link is stored, as it closes whichever link the player holds.
        // It also ends their search and declines their invitations, so the new link starts afresh.
        // For someone new it does nothing.
        Dismiss(player, reason: null);
        roster.SetProfile(player, profile);
        (player.Link, player.LastHeard) = (link, options.Time.GetUtcNow());
        link.Accept();
        player.Send("connected", roster.GreetingFor(player));
        roster.SetPresence(player, Presence.Connected);
        player.Team?.AnnounceStatus(player);
        return player;
    }

    /// <summary>
    /// Disconnects at once instead of waiting for the link to notice. When the link's own loop ends
    /// it posts Disconnect too, but Link is null by then and that one is skipped.
    /// </summary>
    private void Dismiss(Player player, string? reason)
    {
        if (player.Link is not { } link)
            return;
        if (reason is not null)
            link.Send(reason);
        link.Close();
        Disconnect(player);
    }

    private void Disconnect(Player player)
    {
        (player.Link, player.IsReady, player.LastHeard) = (null, false, options.Time.GetUtcNow());
        // Link is already null, so Cancel neither sends this player a failure nor marks them
        // Connected. A player whose match has begun is in no search, and keeps the seat.
        matchmaker.Cancel(player);
        teams.DeclineAll(player);
        roster.SetPresence(player, Presence.Disconnected);
        player.Team?.AnnounceStatus(player);
    }

    private void Tick()
    {
        // By default a dropped player without a team is forgotten at the next tick, and one in a
        // team after 60 seconds. A linked player is dismissed after 20 quiet minutes, but not
        // while searching, playing or watching a video.
        var now = options.Time.GetUtcNow();
        // Walks a copy, because Forget takes players out of the roster.
        foreach (var player in roster.Everyone.ToArray())
        {
            var silence = now - player.LastHeard;
            if (player.Link is null && (player.Team is null || silence >= options.PlaceKeptFor))
            {
                teams.Leave(player);
                roster.Forget(player);
            }
            else if (player.Presence is Presence.Connected or Presence.AfterMatch && silence >= options.InactiveAfter)
                Dismiss(player, "inactive-player-disconnect");
        }
        matchmaker.Tick();
    }

    /// <summary>Any command counts as activity, which is all that "player-active" is for.</summary>
    private void Obey(Player player, string command, Argument argument)
    {
        player.LastHeard = options.Time.GetUtcNow();
        // An unknown command gives null and is ignored, though it has already counted as activity.
        Action<Player, Argument>? handler = command switch
        {
            "exit-game" or "leave-group" => (_, _) => teams.Leave(player),
            "watching-video" => (_, _) => SetUnlessSearching(Presence.WatchingVideo),
            "video-watched" or "exit-from-results" => (_, _) => SetUnlessSearching(Presence.Connected),
            "start-game" => (_, _) => matchmaker.Search(player),
            "cancel-matchmaking" => (_, _) => matchmaker.Cancel(player),
            "ready-player" => (_, _) => teams.ToggleReady(player),
            "set-skin-char" => ChooseCharacter,
            "send-group-request" => teams.Invite,
            "request-check-group-code" => teams.CheckCode,
            "accept-group-request" => teams.Join,
            "reject-group-request" => teams.Reject,
            "eject-player" => teams.Eject,
            "send-text-message" => chat.Say,
            "send-message" => chat.SayCanned,
            "send-emoticon" => chat.Emote,
            "send-gesture" => chat.Gesture,
            "send-delete-message" => chat.Delete,
            "send-report-message" => chat.Report,
            _ => null,
        };
        handler?.Invoke(player, argument);

        // The matchmaker takes Presence.Searching as the sign of a search under way. Overwriting
        // it would let the same player start a second one.
        void SetUnlessSearching(Presence presence)
        {
            if (player.Presence != Presence.Searching)
                roster.SetPresence(player, presence);
        }
    }

    private void ChooseCharacter(Player player, Argument argument)
    {
        // Both numbers must be present and the account must own the pair; otherwise the command is
        // dropped without an answer.
        if (
            (argument.Number("charId"), argument.Number("skinId")) is (int character, int skin)
            && accounts.Owns(player.Id, character, skin)
        )
            roster.SetProfile(player, player.Profile with { Character = character, Skin = skin });
    }
}

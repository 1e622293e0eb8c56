using Tumbleroo.Services.Lobby;
using Tumbleroo.Services.Storage;

namespace Tumbleroo.Services.Backend;

/// <summary>The back end as the lobby sees it.</summary>
/// <param name="reportsAddress">Where match servers reach the back end. Known once it listens.</param>
internal sealed class LobbyAccounts(Store store, EconomyArea economy, MatchBooking booking, Func<Uri> reportsAddress)
    : ILobbyAccounts
{
    /// <returns>Null for a token of nobody's, or of a player whose record no longer reads.</returns>
    public PlayerProfile? Admit(string lobbyToken) =>
        store.Run(work =>
        {
            try
            {
                return work.OwnerOf(Credential.Lobby, lobbyToken)?.ToProfile();
            }
            catch (UnreadableRecordException)
            {
                return null;
            }
        });

    public IReadOnlyList<Friendship> FriendshipsOf(string playerId) =>
        store.Run(work => Friendships.Of(work, playerId));

    public bool Owns(string playerId, int character, int skin) =>
        store.Run(work =>
            work.PeekPlayer(playerId) is { } player && economy.Of(work, player).OwnsSkin(character, skin)
        );

    public bool IsEmote(string code) => economy.Catalog.IsEmote(code);

    public bool IsGesture(string code) => economy.Catalog.IsGesture(code);

    public int SeatsOf(int eventId) => store.Run(work => economy.Catalog.OpenEvent(eventId, work.Now)?.Players ?? 0);

    public JObject OpenMatch(int eventId, IReadOnlyList<MatchEntrant> entrants) =>
        store.Run(work => booking.BookForServer(work, eventId, entrants)).With("api_url", reportsAddress().AbsoluteUri);

    public void AbandonMatch(string gameSessionId) =>
        store.Run(work =>
        {
            var match = MatchRecord.Find(work, gameSessionId);
            match?.Status ??= "ABANDONED";
            match?.Save(work);
            return match;
        });
}

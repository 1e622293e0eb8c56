namespace Tumbleroo.Services;

/// <param name="PlayerSessionId">Admits the player to the match server, once.</param>
public sealed record MatchEntrant(string PlayerId, string PlayerSessionId, bool IsInTeam);

namespace Tumbleroo.Services;

/// <summary>A friendship, or a request for one, as one of its two players has it.</summary>
/// <param name="Token">With which that player accepts, rejects or ends it.</param>
public sealed record Friendship(PlayerProfile Other, string Token, bool IsOwnRequest, DateTimeOffset? AcceptedAt);

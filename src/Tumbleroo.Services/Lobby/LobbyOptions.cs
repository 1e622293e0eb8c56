namespace Tumbleroo.Services.Lobby;

public sealed record LobbyOptions
{
    /// <summary>How long a search waits for other players before bots fill the seats.</summary>
    public TimeSpan BotsAfter { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>The back end must give clients a longer "matchmaking_timeout" than this and a match server's start together.</summary>
    public TimeSpan SearchTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How long a team keeps the place of a member whose link dropped.</summary>
    public TimeSpan PlaceKeptFor { get; init; } = TimeSpan.FromSeconds(60);

    public TimeSpan InactiveAfter { get; init; } = TimeSpan.FromMinutes(20);

    /// <summary>Each is a process.</summary>
    public int MostMatches { get; init; } = 32;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The longest typed chat line that a team hears; the login data gives clients the same limit.</summary>
    public int LongestChatLine { get; init; } = 120;
}

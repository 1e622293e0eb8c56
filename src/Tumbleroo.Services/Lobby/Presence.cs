namespace Tumbleroo.Services.Lobby;

/// <summary>What a player is doing, under the numbers that clients know.</summary>
internal enum Presence
{
    Disconnected = 0,
    Connected = 1,
    Searching = 2,
    Playing = 3,
    AfterMatch = 4,
    WatchingVideo = 5,
}

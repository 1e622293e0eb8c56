namespace Tumbleroo.Services.Lobby;

/// <summary>Under the numbers that clients know.</summary>
internal enum MemberStatus
{
    NotReady = 1,
    Ready = 2,
    Disconnected = 3,
}

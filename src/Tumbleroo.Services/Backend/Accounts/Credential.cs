namespace Tumbleroo.Services.Backend;

/// <summary>What a player can be found by. Stored under these names.</summary>
internal enum Credential
{
    GuestKey,
    Platform,
    Access,
    Lobby,
    AddFriend,
    SocialId,
}

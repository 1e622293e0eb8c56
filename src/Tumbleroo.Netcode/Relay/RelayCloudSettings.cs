namespace Tumbleroo.Netcode;

/// <summary>What a hosted relay service needs to know. The local one has no use for it.</summary>
public sealed record RelayCloudSettings(
    string ApplicationId,
    string Region,
    bool UsePunchThrough,
    float RoomCreateTimeout,
    float RoomJoinTimeout,
    bool UseTcp
);

namespace Tumbleroo.Content.Scenes;

public static class MatchJoining
{
    /// <summary>For the scene in which a player waits for a match.</summary>
    public static ClientOnlineMatchInitializer Online() =>
        new()
        {
            relayCloudSettings = new RelayCloudSettings(
                ApplicationId: $"{Guid.Empty}",
                Region: "us",
                UsePunchThrough: true,
                RoomCreateTimeout: 30,
                RoomJoinTimeout: 30,
                UseTcp: true
            ),
        };
}

namespace Tumbleroo.Gameplay.Server;

public static class NetworkStaticData
{
    /// <summary>The process is a match server that the services started.</summary>
    public static bool isDedicatedServer;

    static NetworkStaticData() => FrameLoop.Resetting += () => isDedicatedServer = false;
}

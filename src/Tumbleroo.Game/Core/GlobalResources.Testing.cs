namespace Tumbleroo;

public sealed partial class GlobalResources
{
    /// <summary>Rocket rides always last their full time.</summary>
    public static bool testingRockets;

    public static bool disableBotItems;

    /// <summary>The developer's item-use event rolls mock items.</summary>
    public static bool rollMockItems;

    /// <summary>The last lap does not end the race, and neither does the host's watchdog.</summary>
    public static bool disableFinishRace;

    static GlobalResources() =>
        FrameLoop.Resetting += () =>
            IsDevTesting = testingRockets = disableBotItems = rollMockItems = disableFinishRace = false;

    /// <summary>The run began at the developer launcher, so there is no back end, lobby or analytics to talk to.</summary>
    public static bool IsDevTesting { get; set; }
}

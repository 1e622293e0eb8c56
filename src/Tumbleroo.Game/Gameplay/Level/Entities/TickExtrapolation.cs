namespace Tumbleroo.Gameplay.Level;

/// <summary>Lets something that the ticks pose go on moving in the frames between them.</summary>
internal struct TickExtrapolation
{
    private float lastFixedUpdateTime;

    /// <summary>Whether anyone would see a pose between ticks.</summary>
    public static bool IsWanted => GlobalResources.IsWorkingAsClient && Display.IsDrawing;

    /// <summary>The server time of this frame.</summary>
    public readonly float Time => TickManager.CurrentServerTime + Clock.Time - lastFixedUpdateTime;

    public void Stepped(bool isFirstExecution)
    {
        if (isFirstExecution)
            lastFixedUpdateTime = Clock.Time;
    }
}

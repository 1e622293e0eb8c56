namespace Tumbleroo.Gameplay.Items;

/// <summary>An effect of one tick that may also point the racer a new way.</summary>
public abstract class RedirectingEffect(InteractionEffectType type, bool setRunningRight, bool runningRight)
    : InteractionEffect(type)
{
    public bool SetRunningRight { get; set; } = setRunningRight;

    /// <summary>Means something only with <see cref="SetRunningRight"/>.</summary>
    public bool RunningRight { get; set; } = setRunningRight && runningRight;

    protected void WriteDirection(Packet packet)
    {
        if (packet.WriteBool(SetRunningRight))
            packet.WriteBool(RunningRight);
    }

    protected void ReadDirection(Packet packet)
    {
        SetRunningRight = packet.ReadBool();
        RunningRight = SetRunningRight && packet.ReadBool();
    }
}

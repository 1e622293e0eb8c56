namespace Tumbleroo.Gameplay.Level;

/// <summary>What a racer on a swing holds.</summary>
public sealed class SwingingBar : Component
{
    [Wired]
    public Swinger swinger = null!;
}

namespace Tumbleroo.Gameplay.Level;

public sealed class BarrelPathNode : Component
{
    /// <summary>The segment that starts here is a fall.</summary>
    public bool isFreeFall;
}

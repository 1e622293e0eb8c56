namespace Tumbleroo.Gameplay.Level;

/// <summary>A point of a pipe's route.</summary>
public sealed class PipeNode : Component
{
    /// <summary>The stretch that starts here is made of glass.</summary>
    public bool isTransparent;
}

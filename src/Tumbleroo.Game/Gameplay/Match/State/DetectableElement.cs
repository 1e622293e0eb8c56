namespace Tumbleroo.Gameplay.Match;

/// <summary>Something in the scene that a character's detectors react to.</summary>
public abstract class DetectableElement : Component
{
    public abstract Detectable DetectableType { get; }
}

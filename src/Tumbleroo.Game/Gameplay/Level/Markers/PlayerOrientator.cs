namespace Tumbleroo.Gameplay.Level;

/// <summary>Tells the racers inside it which way the course runs. They turn when they next stand on the ground.</summary>
public sealed class PlayerOrientator : DetectableElement
{
    public bool isRightPath = true;

    public override Detectable DetectableType => Detectable.PLAYER_ORIENTATOR;
}

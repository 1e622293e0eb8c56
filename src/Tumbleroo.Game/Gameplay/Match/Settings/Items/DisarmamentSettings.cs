/*
 * Tunes how long a disarmament lasts and, through independent switches, what it forbids.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class DisarmamentSettings
{
    public float disarmamentTime;
    public bool removesItem;
    public bool cannotPickBoxes;
    public bool cannotUseItems;
    public SerializedQuadraticFunction durationFunction = new();
}

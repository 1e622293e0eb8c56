namespace Tumbleroo.Gameplay.Level;

/// <summary>One of a pair of doors, of which exactly one is the entrance.</summary>
public sealed class TransitionDoor : Component
{
    public required Transform doorEnterTarget;
    public required Transform doorExitTarget;
    public TransitionDoor? otherDoor;
    public bool isEntrance;

    /// <summary>Makes the other door this one's partner, unless it already is.</summary>
    public void LinkTransitionDoors()
    {
        if (otherDoor is not null && otherDoor.otherDoor != this)
            (otherDoor.otherDoor, otherDoor.isEntrance) = (this, !isEntrance);
    }

    public void OnIsEntranceChanged() => otherDoor?.isEntrance = !isEntrance;
}

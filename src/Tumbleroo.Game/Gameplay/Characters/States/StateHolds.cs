namespace Tumbleroo.Gameplay.Characters;

/// <summary>What a state changes about its racer for as long as it lasts.</summary>
[Flags]
public enum StateHolds
{
    NOTHING = 0,
    NO_ITEMS = 1,
    INVULNERABLE = 2,
    UNTARGETABLE = 4,
    THROUGH_WALLS = 8,
    OFF_THE_GROUND = 16,

    /// <summary>The camera does not run ahead of a racer who is being moved by position.</summary>
    STEADY_CAMERA = 32,
}

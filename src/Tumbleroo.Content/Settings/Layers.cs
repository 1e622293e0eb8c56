namespace Tumbleroo.Content.Settings;

/// <summary>What the object layers stand for. Only colliders on <see cref="SOLID"/> stop a racer.</summary>
public static class Layers
{
    /// <summary>A racer's body: one capsule, on its root.</summary>
    public const int CHARACTERS = 8;

    /// <summary>Floors, walls and ceilings.</summary>
    public const int SOLID = 9;

    /// <summary>Harmless effect triggers: boosters, springboards, climbables, buttons.</summary>
    public const int SCENERY_ENTITY = 11;

    /// <summary>Effect triggers that hurt, of the level and of items. Bots try to dodge them.</summary>
    public const int DAMAGING_ENTITY = 12;

    /// <summary>The volumes in which bots jump. Racers do not feel them.</summary>
    public const int BOT_HELPER = 13;

    public const int PIPE_DOOR = 14;

    /// <summary>What a camera with the outline effect draws a line round.</summary>
    public const int OUTLINE = 15;

    /// <summary>Race and rocket path nodes, and the markers that turn a racer round.</summary>
    public const int ROUTE = 18;

    /// <summary>Item boxes.</summary>
    public const int ITEM = 20;

    /// <summary>The part of a racer that projectiles look for.</summary>
    public const int CHARACTER_VULNERABLE_AREA = 21;
}

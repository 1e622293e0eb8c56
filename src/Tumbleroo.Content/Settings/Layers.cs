namespace Tumbleroo.Content.Settings;

/// <summary>What the object layers stand for.</summary>
public static class Layers
{
    public const int CHARACTERS = 8;

    /// <summary>Floors, walls and ceilings.</summary>
    public const int SOLID = 9;

    /// <summary>Harmless things that racers touch: path nodes, markers, boxes, climbables.</summary>
    public const int SCENERY_ENTITY = 11;

    public const int DAMAGING_ENTITY = 12;

    /// <summary>Things that only touch a racer's vulnerable body.</summary>
    public const int HITS_VULNERABLE_AREA = 18;

    public const int ITEM = 20;

    public const int CHARACTER_VULNERABLE_AREA = 21;
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>Sizes that the level's devices have in common.</summary>
public static class DeviceMeasures
{
    /// <summary>The unit in which tiled pieces count their length.</summary>
    public const int TILE = 4;

    /// <summary>How deep a trigger is, so that it spans every lane.</summary>
    public const float DEPTH = 6;

    /// <summary>Makes the box a column of rising air or water that stands on its object.</summary>
    public static void FitColumn(this BoxCollider box, float height) =>
        (box.Size, box.Center) = (new(3, height, DEPTH), box.Center with { Y = height / 2 });
}

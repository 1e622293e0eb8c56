namespace Tumbleroo.Gameplay.Level;

/// <summary>A chute that runs down to the right at 45 degrees and ends in a fall.</summary>
public sealed class SlidingSurface : Component
{
    private const float FALL_TILE_HEIGHT = 5;

    public required ITemplate<ISceneNode> startSlidingTile;
    public required ITemplate<ISceneNode> midSlidingTile;
    public required ITemplate<ISceneNode> endSlidingTile;
    public required ITemplate<ISceneNode> downSlidingTile;

    /// <summary>How far each tile lies to the right of the one before, and how far below.</summary>
    public required float tileOffset;
    public int endFallLength;

    /// <summary>In tiles.</summary>
    public required int Length;

    public Vector3 Direction { get; } = new Vector3(1, -1, 0).Normalized();

    public void Clear() => SceneObject.DestroyChildren();

    public void UpdateSlidingSurface()
    {
        Clear();
        if (Length > 0)
        {
            Lay(startSlidingTile, Along(0));
            for (var i = 1; i < Length - 1; i++)
                Lay(midSlidingTile, Along(i));
            Lay(endSlidingTile, Along(Length - 1));
            for (var i = 0; i < endFallLength; i++)
                Lay(downSlidingTile, new(tileOffset * Length, -tileOffset * (Length + 0.5f) - FALL_TILE_HEIGHT * i, 0));
        }

        var box = this.Require<BoxCollider>();
        box.Size = new(1, MathF.Sqrt(2 * tileOffset * tileOffset) * Length, DeviceMeasures.DEPTH);
        box.Center = Vector3.Down * box.Size.Y / 2;
    }

    private Vector3 Along(int tile) => new Vector3(1, -1, 0) * tileOffset * (tile + 0.5f);

    private void Lay(ITemplate<ISceneNode> tile, Vector3 offset) =>
        tile.Build().Under(this).SceneObject.Transform.SetPose(Transform.Position + offset, Quaternion.Identity);
}

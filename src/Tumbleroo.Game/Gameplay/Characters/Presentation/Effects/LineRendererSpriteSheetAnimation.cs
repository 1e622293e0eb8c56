namespace Tumbleroo.Gameplay.Characters;

/// <summary>Steps a line's texture through a sheet of frames, row by row from the top.</summary>
public sealed class LineRendererSpriteSheetAnimation : Component
{
    public int uvAnimationTileX = 4;
    public int uvAnimationTileY = 16;
    public float framesPerSecond = 30;

    /// <summary>The line's own copy.</summary>
    public required Material material;

    protected override void OnFrame()
    {
        var frame = (int)(Clock.Time * framesPerSecond) % (uvAnimationTileX * uvAnimationTileY);
        var (row, column) = Math.DivRem(frame, uvAnimationTileX);
        material.TextureScale = Vector2.One / new Vector2(uvAnimationTileX, uvAnimationTileY);
        material.TextureOffset = new Vector2(column, uvAnimationTileY - 1 - row) * material.TextureScale;
    }
}

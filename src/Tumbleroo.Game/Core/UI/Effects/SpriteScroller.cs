namespace Tumbleroo.Core;

/// <summary>Slides the tiles of the image on its object sideways.</summary>
public sealed class SpriteScroller : Widget
{
    /// <summary>Tiles a second; the picture moves left for a positive speed.</summary>
    public required float speed;

    private float currentScroll;

    protected override void OnFrame()
    {
        currentScroll = (currentScroll + speed * Clock.Delta) % 1;
        this.Require<Image>().TileOffset = new Vector2(-currentScroll, 0);
    }
}

namespace Tumbleroo.Core;

/// <summary>Has the farther of the sprites under it drawn behind the nearer.</summary>
public sealed class BackgroundSpriteOrderManager : Component
{
    public void OrderSprites()
    {
        foreach (var sprite in this.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.SortOrder = -(int)sprite.Transform.Position.Z;
    }
}

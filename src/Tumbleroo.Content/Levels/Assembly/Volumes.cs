namespace Tumbleroo.Content.Levels;

/// <summary>The boxes that a course is made of, all deep enough for every lane.</summary>
internal static class Volumes
{
    private const float DEPTH = 6;

    public static BoxCollider Trigger(Vector2 size, Vector2 center = default) =>
        new()
        {
            Size = size.WithZ(DEPTH),
            Center = center.WithZ(0),
            IsTrigger = true,
        };

    public static BoxCollider Block(Vector2 size, Vector2 center = default) =>
        new() { Size = size.WithZ(DEPTH), Center = center.WithZ(0) };
}

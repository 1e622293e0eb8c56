using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Props;

/// <summary>What the items' templates are put together from.</summary>
internal static class ItemParts
{
    /// <summary>An item may lie in any lane, and the racers feel for it in the middle one.</summary>
    public const float DEPTH = 6;

    /// <summary>A template for each of an item's two levels.</summary>
    public static ITemplate<ItemObject>[] ByLevel(Func<int, ItemObject> build) =>
        [new Template<ItemObject>(() => build(1)), new Template<ItemObject>(() => build(2))];

    public static T Networked<T>(this T item, string name, params ReadOnlySpan<ISceneNode> children)
        where T : ItemObject => item.Named(name).Holding(children).Also(new NetworkEntity { State = new ItemState() });

    /// <summary>The shape is off until the item's own clock turns it on.</summary>
    public static T Giving<T>(this T item, Collider shape, params InteractionEffect[] effects)
        where T : ItemObject
    {
        (shape.IsTrigger, shape.Enabled) = (true, false);
        var applier = new CollisionEffectApplier
        {
            validDetectors = [CharacterDetector.DetectorType.VULNERABLE_BODY],
            collisionEffects = [.. effects],
        };
        return item.OnLayer(Layers.DAMAGING_ENTITY).Also(shape).Also(applier);
    }

    /// <summary>A circle in the plane of the race.</summary>
    public static CapsuleCollider Disc(float radius) =>
        new()
        {
            Radius = radius,
            Height = DEPTH + 2 * radius,
            Axis = CapsuleAxis.Z,
            IsTrigger = true,
        };

    public static MeshRenderer Inked(Mesh? mesh) => new(mesh) { Outline = Outline.Ink };

    public static BlobShadow Shadow(float radius) => new() { Radius = radius, Ground = LayerMask.Of(Layers.SOLID) };

    /// <summary>Heard from where the item is.</summary>
    public static AudioSource Speaker(string? clip = null) =>
        new() { Clip = clip is null ? null : SoundBank.Get(clip), IsSpatial = true };

    /// <summary>Starts as its object is shown.</summary>
    public static AudioSource Sounding(string clip, bool loops = false)
    {
        var source = Speaker(clip);
        (source.PlayOnEnable, source.Loop) = (true, loops);
        return source;
    }
}

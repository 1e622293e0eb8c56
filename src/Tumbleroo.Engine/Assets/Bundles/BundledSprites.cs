namespace Tumbleroo.Engine.Assets;

/// <summary>The sprites of cached bundles, each in memory once and only while something holds it.</summary>
internal static class BundledSprites
{
    private static readonly Dictionary<(string Hash, string Name), WeakReference<Sprite>> loaded = [];

    static BundledSprites() => FrameLoop.Resetting += loaded.Clear;

    public static Sprite Get(BundleCache cache, Bundle bundle, string name)
    {
        if (loaded.TryGetValue((bundle.Hash, name), out var known) && known.TryGetTarget(out var sprite))
            return sprite;
        sprite = Read(name, cache.ReadText(bundle, name));
        loaded[(bundle.Hash, name)] = new WeakReference<Sprite>(sprite);
        return sprite;
    }

    private static SvgSprite Read(string name, string source)
    {
        try
        {
            // The same picture as the game's own shares its place in the atlas.
            return Sprites.Find(name) is SvgSprite own && own.Source == source ? own : new SvgSprite(name, source);
        }
        catch (FormatException exception)
        {
            throw new ContentException($"The downloaded sprite \"{name}\" is malformed.", exception);
        }
    }
}

using System.Reflection;

namespace Tumbleroo.Engine.Graphics;

/// <summary>The game's own sprites by name.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Lazy<Sprite>> catalog = [];
    private static readonly HashSet<Assembly> loaded = [];

    /// <summary>Plain white, for areas of one colour.</summary>
    public static Sprite White { get; } = new WhiteSprite();

    /// <summary>Stands in for a sprite that is missing, and is meant to be noticed.</summary>
    public static SvgSprite Placeholder { get; } =
        SvgSprite.FromShapes(
            "placeholder",
            64,
            64,
            """<path fill="#222" d="M0 0h64v64H0z"/><path fill="#F0F" d="M0 0h32v64h32V32H0z"/>"""
        );

    public static IEnumerable<string> Names => catalog.Keys;

    /// <summary>Adds every SVG file that the assembly embeds under "Sprites", at any depth, by its file name.</summary>
    public static void LoadFrom(Assembly assembly)
    {
        if (!loaded.Add(assembly))
            return;
        foreach (var file in EmbeddedFile.Under(assembly, "Sprites"))
            Add(file.Name, () => new SvgSprite(file.Name, file.ReadText()));
    }

    /// <summary>Names a sprite that is made in code when it is first asked for.</summary>
    public static void Add(string name, Func<Sprite> make) => catalog[name] = new Lazy<Sprite>(make);

    public static void Add(Sprite sprite) => catalog[sprite.Name] = new Lazy<Sprite>(sprite);

    public static bool Exists(string name) => catalog.ContainsKey(name);

    public static Sprite? Find(string name) => catalog.GetValueOrDefault(name)?.Value;

    /// <summary>An unknown name is reported and gives the placeholder.</summary>
    public static Sprite Get(ReadOnlySpan<char> name)
    {
        if (catalog.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite))
            return sprite.Value;
        Log.Missing("sprite", name.ToString());
        return Placeholder;
    }

    private sealed class WhiteSprite() : Sprite("white", Vector2.One)
    {
        public override TextureRegion Resolve(float pixelsPerUnit) => Atlas.White;
    }
}

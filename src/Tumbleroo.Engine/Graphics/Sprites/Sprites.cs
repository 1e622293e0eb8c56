using System.Reflection;

namespace Tumbleroo.Engine.Graphics;

/// <summary>The game's own sprites by name.</summary>
public static class Sprites
{
    /// <summary>The label that every sprite carries.</summary>
    public const string ALL = "Sprites";

    private static readonly Dictionary<string, string> folders = [];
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

    /// <summary>The names of the folders directly under "Sprites". Each is a label of the files within it.</summary>
    public static IEnumerable<string> Folders => folders.Values.Distinct();

    /// <summary>Adds every SVG file that the assembly embeds under "Sprites", at any depth, by its file name.</summary>
    public static void LoadFrom(Assembly assembly)
    {
        if (!loaded.Add(assembly))
            return;
        foreach (var file in EmbeddedFile.Under(assembly, ALL))
        {
            Add(file.Name, () => new SvgSprite(file.Name, file.ReadText()));
            folders[file.Name] = file.Path.Split('/') is [_, var folder, _, ..] ? folder : "Other";
        }
    }

    /// <summary>Names a sprite that is made in code when it is first asked for.</summary>
    public static void Add(string name, Func<Sprite> make) => catalog[name] = new Lazy<Sprite>(make);

    public static void Add(Sprite sprite) => catalog[sprite.Name] = new Lazy<Sprite>(sprite);

    public static bool Exists(string name) => catalog.ContainsKey(name);

    public static Sprite? Find(string name) => catalog.GetValueOrDefault(name)?.Value;

    public static IEnumerable<Sprite> Labelled(string label) =>
        [
            .. Names
                .Where(name => label == ALL || folders.GetValueOrDefault(name) == label)
                .ToList()
                .Select(name => Get(name)),
        ];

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

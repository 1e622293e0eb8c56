using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Kit;

/// <summary>Surfaces. Give one a size and children, or put it behind a row or column with <see cref="On"/>.</summary>
public static class Panels
{
    private const float STRIKE_THICKNESS = 4;

    private static readonly Tone paper = new(Palette.Panel, Palette.Panel, Color.Hex(0xDCCBA8));

    /// <summary>The cream sheet on which ink text stands.</summary>
    public static Image Paper(float radius = 40) =>
        Of(Shapes.Raised(paper, radius, lip: 12, outline: 6), "Panel").Shadowed(Palette.Shadow, y: -12).Blocking();

    /// <summary>A hollow in a sheet, for a list or a group of things.</summary>
    public static Image Inset(float radius = Shapes.RADIUS) => Of(Shapes.Sunken(Palette.Inset, radius), "Inset");

    /// <summary>A light line of a list in an inset; coloured, the one that stands out.</summary>
    public static Image Strip(Color? color = null) =>
        Of(Shapes.Raised(color is { } own ? Tone.Of(own) : paper, 20, lip: 6, outline: 4), "Strip");

    /// <summary>Dark and translucent, for white text over the backdrop or the world.</summary>
    public static Image Glass(float radius = Shapes.RADIUS, float alpha = 0.55f) =>
        Flat(Palette.Ink.WithAlpha(alpha), radius).Named("Glass");

    public static Image Flat(Color color, float radius = Shapes.RADIUS) =>
        Of(Shapes.Rounded(radius), "Flat").Tinted(color);

    /// <summary>
    /// A thin red line through the middle of an old price. A thicker bar hides the digits' middles, so that "600"
    /// reads as a row of rings.
    /// </summary>
    public static Image StrikeThrough(ISceneNode price, float overhang = 6) =>
        Flat(Palette.Danger, 2)
            .Named("Strike")
            .Floating()
            .Spanning(0, 0.5f, 1, 0.5f, new Insets(-overhang, -STRIKE_THICKNESS / 2, -overhang, -STRIKE_THICKNESS / 2))
            .Under(price);

    public static Image Raised(Tone tone, float radius = Shapes.RADIUS) =>
        Of(Shapes.Raised(tone, radius), "Raised").Shadowed(Palette.Shadow, y: -7);

    /// <summary>A rule across a column.</summary>
    public static Image Divider() => Flat(Palette.Ink.WithAlpha(0.12f), 2).Named("Divider").Tall(4).Growing(x: 1);

    /// <summary>A banner as wide as its heading.</summary>
    public static StackLayout Ribbon(Label heading, Tone? tone = null) =>
        Row(0, heading)
            .Padded(new Insets(96, 10, 96, 32))
            .On(Of(Shapes.Ribbon(tone ?? Tone.Violet), "Cloth").Shadowed(Palette.Shadow, y: -7))
            .Named("Ribbon")
            .Tall(128)
            .AtLeast(480);

    /// <summary>A picture that glows on a coloured card, over a caption. <see cref="Buttons.Bare"/> makes it a button.</summary>
    public static Image Card(
        Tone tone,
        ISceneNode picture,
        ISceneNode caption,
        float width = 260,
        float height = 330
    ) =>
        Raised(tone, 28)
            .Named("Card")
            .Sized(width, height)
            .Holding(
                Shine.Glow(Color.White.WithAlpha(0.75f), width * 0.92f).Pinned(Align.Center, y: 36),
                picture.Pinned(Align.Center, y: 36),
                Row(8, caption).Padded((14, 4)).On(Glass(16, 0.45f)).Docked(Align.Bottom, 62, new Insets(14, 0, 14, 24))
            );

    /// <summary>Puts a surface behind everything in the node, as large as the node.</summary>
    public static T On<T>(this T node, ISceneNode surface)
        where T : ISceneNode
    {
        surface.Floating().Stretched().Under(node).SceneObject.SiblingIndex = 0;
        return node;
    }

    private static Image Of(Sprite sprite, string name) => new Image { Sprite = sprite }.Named(name);
}

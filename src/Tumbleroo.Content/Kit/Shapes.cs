using System.Globalization;

namespace Tumbleroo.Content.Kit;

/// <summary>The sliced sprites that the kit is cut from. Each is drawn once for its colours and radius.</summary>
public static class Shapes
{
    public const float RADIUS = 24;
    public const float OUTLINE = 5;
    public const float LIP = 10;

    // The stretched middle of a sprite; wide enough that filtering never reaches a corner.
    private const float MIDDLE = 16;

    private static readonly Dictionary<object, Sprite> made = [];
    private static readonly string ink = Palette.Ink.ToHex();

    /// <summary>White, to be tinted. In a rectangle too small for the radius it is a pill or a disc.</summary>
    public static Sprite Rounded(float radius = RADIUS) =>
        Sliced(("rounded", radius), radius, side => Box(0, 0, side, side, radius, "#FFF"));

    /// <summary>A white outline, to be tinted.</summary>
    public static Sprite Ring(float radius = RADIUS, float width = OUTLINE) =>
        Sliced(
            ("ring", radius, width),
            radius,
            side =>
                Svg(
                    $"""<rect x="{width / 2}" y="{width / 2}" width="{side - width}" height="{side - width}" rx="{radius - width / 2}" fill="none" stroke="#FFF" stroke-width="{width}"/>"""
                )
        );

    /// <summary>One flat colour in an ink outline.</summary>
    public static Sprite Plate(Color fill, float radius = RADIUS, float outline = OUTLINE) =>
        Sliced(
            ("plate", fill, radius, outline),
            radius,
            side => Box(0, 0, side, side, radius, ink) + Inner(side, radius, outline, 0, 0, fill.ToHex())
        );

    /// <summary>A hollow, shaded under its upper edge.</summary>
    public static Sprite Sunken(Color fill, float radius = RADIUS, float outline = 0) =>
        Sliced(
            ("sunken", fill, radius, outline),
            radius + 6,
            side =>
                (outline > 0 ? Box(0, 0, side, side, radius, ink) : "")
                + Inner(side, radius, outline, 0, 1, Color.Lerp(fill, Palette.Ink, 0.16f).ToHex())
                + Inner(side, radius, outline, 6, 0, fill.ToHex())
        );

    /// <summary>A shaded face over a darker lip, in an ink outline, with a bright upper edge.</summary>
    public static Sprite Raised(Tone tone, float radius = RADIUS, float lip = LIP, float outline = OUTLINE) =>
        Sliced(
            ("raised", tone, radius, lip, outline),
            radius + lip / 2,
            side =>
                Gradient(tone)
                + Box(0, 0, side, side, radius, ink)
                + Inner(side, radius, outline, 2, 0, tone.Lip.ToHex())
                + Inner(side, radius, outline, 0, lip + 2, tone.Top.Lighter(0.6f).ToHex())
                + Inner(side, radius, outline, lip / 2, lip, "url(#face)")
        );

    /// <summary>As <see cref="Raised"/>, but a disc that is scaled whole.</summary>
    public static Sprite Ball(Tone tone) =>
        Once(
            ("ball", tone),
            name =>
                SvgSprite.FromShapes(
                    name,
                    100,
                    100,
                    Gradient(tone)
                        + $"""
                        <circle cx="50" cy="50" r="50" fill="{ink}"/><circle cx="50" cy="50" r="45" fill="{tone.Lip.ToHex()}"/>
                        <ellipse cx="50" cy="45" rx="43" ry="40" fill="{tone.Top.Lighter(0.6f).ToHex()}"/>
                        <ellipse cx="50" cy="48" rx="43.5" ry="38.5" fill="url(#face)"/>
                        """
                )
        );

    /// <summary>A soft dark oval for a figure to stand on, scaled whole; a white tint's alpha fades it.</summary>
    public static Sprite FloorShadow() =>
        Once(
            "floor shadow",
            name =>
                SvgSprite.FromShapes(
                    name,
                    200,
                    56,
                    $"""
                    <radialGradient id="floor"><stop offset=".4" stop-color="{ink}" stop-opacity=".6"/><stop offset="1" stop-color="{ink}" stop-opacity="0"/></radialGradient>
                    <ellipse cx="100" cy="28" rx="100" ry="28" fill="url(#floor)"/>
                    """
                )
        );

    /// <summary>A banner with folded tails, which stretches sideways.</summary>
    public static Sprite Ribbon(Tone tone) =>
        Once(
            ("ribbon", tone),
            name =>
                SvgSprite.FromShapes(
                    name,
                    240,
                    128,
                    Gradient(tone)
                        + $"""
                        <g stroke="{ink}" stroke-width="6" stroke-linejoin="round">
                        <path d="M80 34H5L27 79 5 124H80ZM160 34H235L213 79 235 124H160Z" fill="{tone.Lip.ToHex()}"/>
                        <path d="M48 98 80 124V98ZM192 98 160 124V98Z" fill="{ink}"/>
                        <rect x="46" y="3" width="148" height="101" rx="18" fill="url(#face)"/></g>
                        <path d="M66 14H174" stroke="#FFF" stroke-width="6" stroke-linecap="round" opacity=".45"/>
                        """,
                    new Vector4(96, 63, 96, 63)
                )
        );

    private static Sprite Sliced(object key, float corner, Func<float, string> shapes) =>
        Once(
            key,
            name =>
                SvgSprite.FromShapes(
                    name,
                    2 * corner + MIDDLE,
                    2 * corner + MIDDLE,
                    shapes(2 * corner + MIDDLE),
                    new Vector4(corner)
                )
        );

    private static Sprite Once(object key, Func<string, Sprite> draw) =>
        made.TryGetValue(key, out var sprite) ? sprite : made[key] = draw($"shape {made.Count}");

    // Slicing keeps the corners' heights, so most of the change is put into the middle, which stretches.
    private static string Gradient(Tone tone) =>
        $"""<linearGradient id="face" x2="0" y2="1"><stop offset=".25" stop-color="{tone.Top.ToHex()}"/><stop offset=".8" stop-color="{tone.Bottom.ToHex()}"/></linearGradient>""";

    private static string Inner(float side, float radius, float outline, float top, float bottom, string fill) =>
        Box(outline, outline + top, side - 2 * outline, side - 2 * outline - top - bottom, radius - outline, fill);

    private static string Box(float x, float y, float width, float height, float radius, string fill) =>
        Svg($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}"/>""");

    private static string Svg(FormattableString shapes) => shapes.ToString(CultureInfo.InvariantCulture);
}

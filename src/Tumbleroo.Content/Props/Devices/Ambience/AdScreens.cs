/*
 * Builds rows of neon signs whose pictures change. Row makes one controller and puts the panels
 * under it, each with two sprite renderers, a frame on two posts and the list of pictures. Ad
 * composes each picture as SVG, and the Lazy draws them on first use, once for however many rows
 * are built.
 */
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

/// <summary>Neon advertisements for noodles, fizzy drinks and robots.</summary>
public static class AdScreens
{
    /// <summary>
    /// From centre to centre. A framed screen is 5.2 wide, which leaves a gap of 1.8.
    /// </summary>
    private const float SPACING = 7;

    /// <summary>
    /// The same ratio of 1.6 as the 160 by 100 canvas in Ad, so the pictures are not stretched.
    /// Change both together.
    /// </summary>
    private static readonly Vector2 size = new(4.8f, 3);

    private static readonly Lazy<Sprite[]> ads = new(() =>
        [
            Ad(
                "noodles",
                "#FF3EA5",
                """<path d="M42 52H118Q114 86 80 86T42 52Z" fill="#FFD23F"/><path d="M62 42Q54 32 62 22M80 42Q72 30 80 16M96 48L128 18M104 48L134 26"/>"""
            ),
            Ad(
                "fizz",
                "#35F0FF",
                """<path d="M60 32H100L94 86H66Z" fill="#FF3EA5"/><path d="M82 56L90 16H106"/><circle cx="38" cy="58" r="8"/><circle cx="122" cy="46" r="6"/><circle cx="46" cy="28" r="4"/>"""
            ),
            Ad(
                "robot",
                "#7DFF8A",
                """<rect x="50" y="32" width="60" height="50" rx="12" fill="#7A5BE6"/><path d="M80 32V16M68 70H92M40 48V66M120 48V66"/><circle cx="67" cy="52" r="4"/><circle cx="93" cy="52" r="4"/>"""
            ),
        ]
    );

    /// <summary>The screens are at the origin's height, and their posts reach down by <paramref name="legs"/>.</summary>
    public static CyberpunkAdsController Row(int count, float legs, DevicePalette palette)
    {
        var row = new CyberpunkAdsController { timeToChangeAds = 2.2f }.Also(new CyberBackgroundTest());
        for (var i = 0; i < count; i++)
        {
            var (bright, tinted) = (
                new SpriteRenderer { Size = size },
                new SpriteRenderer { Size = size, FlipX = true }.Inactive()
            );
            // The frame is 0.4 deep and centred 0.22 back, so its front stays 0.02 behind the
            // sprites and does not cover them.
            var frame = Fixed(mesh =>
                mesh.At(0, 0, 0.22f)
                    .RoundedBox((size + new Vector2(0.4f)).WithZ(0.4f), 0.18f, palette.Frame)
                    .Mirrored(side => side.At(1.5f, -legs, 0.6f).Post(legs, palette))
            );
            // The row is centred on its origin: three screens stand at -7, 0 and 7, two at -3.5
            // and 3.5. The first picture follows the index, so neighbours differ and the fourth
            // screen starts with the noodles again.
            new CyberpunkAdPanelController
            {
                spriteRendererStates = [bright, tinted],
                sprites = ads.Value,
                currentSprite = i % ads.Value.Length,
            }
                .Holding(bright, tinted, frame)
                .At(SPACING * (i - (count - 1) / 2f), 0)
                .Under(row);
        }
        return row;
    }

    /// <summary>
    /// The group sets a neon stroke and no fill, so a shape without a fill of its own shows as an
    /// outline.
    /// </summary>
    private static Sprite Ad(string name, string neon, string shapes) =>
        SvgSprite.FromShapes(
            $"ad_{name}",
            160,
            100,
            $"""<rect width="160" height="100" rx="8" fill="#1E1640"/><g fill="none" stroke="{neon}" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"><rect x="5" y="5" width="150" height="90" rx="7" stroke-width="3"/>{shapes}</g>"""
        );
}

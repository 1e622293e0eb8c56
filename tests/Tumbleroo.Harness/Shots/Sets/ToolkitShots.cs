/*
 * Draws one page with a grid of image samples beside a long scrolling list, using plain colours
 * and two sprites built from SVG shapes. Show builds the page, with Sample framing each image
 * above its title and Line making the list's entries. Plate, a tinted rounded rectangle, serves
 * both as a sample and as the background of samples and entries.
 */
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

/// <summary>The interface toolkit without a theme: every way to draw an image, and the containers.</summary>
internal sealed class ToolkitShots : IShotSet
{
    private static readonly Color Ink = Color.Hex(0x2A1B4D);
    private static readonly Color Gold = Color.Hex(0xFFD23F);
    private static readonly Color Orange = Color.Hex(0xFF8C1A);
    private static readonly Color Sky = Color.Hex(0x3EC1FF);

    /// <summary>
    /// The border of 26 is wider than the corner radius of 24, so the corners keep their shape when
    /// the sprite is sliced; only the middle 12 of the 64 units stretch. The fill is white so that
    /// an image's Color tints it exactly.
    /// </summary>
    private static readonly Sprite Rounded = SvgSprite.FromShapes(
        "rounded",
        64,
        64,
        """<rect width="64" height="64" rx="24" fill="#fff"/>""",
        new Vector4(26)
    );
    /// <summary>
    /// Carries its own colours, which the grey sample needs to show an effect. With half of its
    /// stroke the circle reaches 29 + 2.5 = 31.5 units, just inside the 32 that the box allows.
    /// </summary>
    private static readonly Sprite Disc = SvgSprite.FromShapes(
        "disc",
        64,
        64,
        """<circle cx="32" cy="32" r="29" fill="#5BD65B" stroke="#2A1B4D" stroke-width="5"/><path d="M32 14 46 42H18Z" fill="#fff"/>"""
    );

    public IEnumerable<Shot> Shots => [new("toolkit", Show)];

    private static void Show(Studio studio)
    {
        var list = Scroll(UIAxis.Vertical, Column(12, [.. Enumerable.Range(1, 30).Select(Line)]).Filled());
        // Twelve samples in four columns make three rows: 4 × 290 + 3 × 20 = 1220 wide and 3 × 300
        // + 2 × 20 = 940 high.
        var samples = Grid(
            4,
            new Vector2(290, 300),
            20,
            Sample("Sliced", Plate(Gold)),
            Sample("Keep aspect", new Image { Sprite = Disc, Mode = ImageMode.KeepAspect }),
            Sample("Cover", new Image { Sprite = Disc, Mode = ImageMode.Cover }),
            Sample("Tiled", new Image { Sprite = Disc, Mode = ImageMode.Tile }),
            Sample(
                "Filled",
                new Image
                {
                    Sprite = Rounded,
                    Color = Sky,
                    FillAmount = 0.6f,
                }
            ),
            Sample(
                "Radial",
                new Image
                {
                    Sprite = Disc,
                    Mode = ImageMode.KeepAspect,
                    FillMode = FillMode.Clockwise,
                    FillAmount = 0.7f,
                }
            ),
            Sample("Gradient", Plate(Color.White).Shaded(Gold, Orange)),
            Sample("Corners", Plate(Color.White).Also(new CornerGradient { TopLeft = Sky, BottomRight = Orange })),
            Sample(
                "Grey",
                new Image
                {
                    Sprite = Disc,
                    Mode = ImageMode.KeepAspect,
                    Grey = 1,
                }
            ),
            Sample("Shadow", Plate(Sky).Shadowed(Ink, 8, -12)),
            Sample("Outline", Plate(Gold).Also(new ImageOutline { Color = Ink, Width = 6 })),
            Sample("Turned", Plate(Orange).Turned(z: 8))
        );

        var backdrop = new Image().Shaded(Color.Hex(0x5B3FD6), Color.Hex(0x2E86F0), 30).Stretched();
        studio.Spawn(new Canvas().Holding(backdrop, Row(30, samples, list.Growing(1, 1)).Stretched(60)));
        // A position between 0 and 1 leaves entries hidden beyond both ends of the list, so that
        // the picture shows it cut off above and below.
        list.NormalizedPosition = new Vector2(0, 0.85f);
    }

    private static Image Plate(Color color) => new() { Sprite = Rounded, Color = color };

    /// <summary>
    /// The image grows into whatever room the title leaves in the cell, so the samples need no
    /// sizes of their own.
    /// </summary>
    private static ISceneNode Sample(string title, Image image) =>
        Column(16, image.Growing(1, 1), new Label { Text = title, Color = Ink })
            .Padded(28)
            .Also(Plate(Color.Hex(0xFFF7E8)));

    /// <summary>
    /// The spacer pushes the second number to the right edge. Multiplying by 137 gives numbers of
    /// different widths, from 137 to 4110, to show that they line up there.
    /// </summary>
    private static ISceneNode Line(int number) =>
        Row(
                16,
                new Image { Sprite = Disc },
                new Label { Text = $"Entry {number}", Color = Ink },
                Spacer(),
                new Label { Text = $"{number * 137}", Color = Orange }
            )
            .Padded((24, 12))
            .Also(Plate(Color.White));
}

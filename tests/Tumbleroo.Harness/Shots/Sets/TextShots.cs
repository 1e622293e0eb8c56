/*
 * Shows how text is drawn, in two shots. Styles fills a canvas with headings, wrapped paragraphs
 * with markup and text fields, then focuses one field. InTheWorld puts text among the objects of a
 * playground scene instead. Write, Paragraph and Field build the pieces that Styles lays out.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

internal sealed class TextShots : IShotSet
{
    /// <summary>
    /// Mixes accented letters, nested tags, an inline sprite and a link. The last tag is left
    /// without its closing bracket on purpose, as its own words say, to show that such text stays
    /// visible.
    /// </summary>
    private const string PARAGRAPH =
        "¿Listo para la carrera? Tap to <b>jump</b>, grab <sprite=\"heap_coins_1\" index=0> and "
        + "<color=#2E86F0><u><link=\"terms\">read the terms</link></u></color>. <size=60%>Small print.</size> A <broken tag stays.";

    private static readonly Color ink = Color.Hex(0x2A1B4D);

    public IEnumerable<Shot> Shots => [new("text-styles", Styles), new("text-world", InTheWorld)];

    private static void Styles(Studio studio)
    {
        // Three cases: text with an unclosed tag, text wider than its field, and no text, which
        // leaves the place to the hint. They are kept in an array because one of them is needed
        // again after the page is spawned.
        var fields = new[]
        {
            Field("Roly <b>Poly"),
            Field("A message far too long for the little field that holds it"),
            Field(""),
        };
        var page = Column(
            24,
            Write("Tumbleroo! AVATAR Way To Go", TextStyles.Heading, 110),
            Row(
                40,
                Write("1st", TextStyles.Gold, 130),
                Write("2nd", TextStyles.Silver, 130),
                Write("3rd", TextStyles.Bronze, 130),
                Write("¡ELIMINADO!", TextStyles.Danger, 90)
            ),
            Row(
                40,
                Write(
                    "<mspace=mspac40>01:17.</mspace><mspace=mspac29><size=60%>481</size></mspace>",
                    TextStyles.Heading,
                    60
                ),
                Write("PLAY Configuración", TextStyles.Heading, 36),
                Write("Outlined, over anything 28", TextStyles.Outlined, 28),
                Write("and at 20", TextStyles.Outlined, 20)
            ),
            Row(24, Paragraph(760, Align.TopLeft), Paragraph(480, Align.Center), Paragraph(240, Align.BottomRight)),
            Row(24, [.. fields])
        );
        studio.Spawn(
            new Canvas().Holding(new Image().Tinted(Color.Hex(0x4A5FE0)).Stretched(), page.Anchored(Align.Center))
        );
        // Focus and selection go to the overlong text, so that the picture shows both where the
        // text does not fit. This comes after Spawn, when the field is part of the scene.
        fields[1].Focus();
        fields[1].SelectAll();
        studio.Frames(2);
    }

    /// <summary>
    /// One text is turned by a fixed 25 degrees and so is seen at a slant; the other is a billboard
    /// and needs no turn, since it faces the camera by itself.
    /// </summary>
    private static void InTheWorld(Studio studio)
    {
        studio.Spawn(Playground.Build());
        studio.Spawn(
            new WorldText
            {
                Text = "FINISH",
                Style = TextStyles.Gold,
                FontSize = 1.6f,
            }
                .At(0, 5, -1)
                .Turned(y: 25)
        );
        studio.Spawn(
            new WorldText
            {
                Text = "Roly Poly",
                Style = TextStyles.Outlined,
                IsBillboard = true,
            }.At(-3, 3.4f, -1)
        );
        studio.Frames(2);
    }

    private static Label Write(string text, TextStyle style, float size) =>
        new()
        {
            Text = text,
            Style = style,
            FontSize = size,
        };

    private static Image Panel(float width, float height) =>
        new Image().Tinted(Color.Hex(0xFFF7E8)).Sized(width, height);

    /// <summary>
    /// The same text in panels of equal height: at widths of 760, 480 and 240 it wraps into more
    /// and more lines, each time with another alignment.
    /// </summary>
    private static Image Paragraph(float width, Align alignment) =>
        Panel(width, 220)
            .Holding(
                new Label
                {
                    Text = PARAGRAPH,
                    Color = ink,
                    Wraps = true,
                    Alignment = alignment,
                    Margin = 16,
                }.Stretched()
            );

    /// <summary>
    /// Label and hint have the same inset, alignment and font size, so that typed text stands just
    /// where the hint stood.
    /// </summary>
    private static TextField Field(string text)
    {
        var label = new Label
        {
            Color = ink,
            Alignment = Align.Left,
            FontSize = 36,
        }.Stretched(16);
        var hint = new Label
        {
            Text = "Your name",
            Color = ink.WithAlpha(0.4f),
            Alignment = Align.Left,
            FontSize = 36,
        }.Stretched(16);
        // With returns the component it adds, not the panel, so the caller gets the TextField and
        // can both lay it out and focus it.
        return Panel(480, 80)
            .Holding(label, hint)
            .With(
                new TextField
                {
                    label = label,
                    placeholder = hint,
                    Text = text,
                }
            );
    }
}

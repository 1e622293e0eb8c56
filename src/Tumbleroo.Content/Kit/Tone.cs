/*
 * Holds the colour triples that raised shapes are drawn from, the fixed ones as well as those
 * derived from a single colour. As a record it compares by its colours, so Shapes can use a tone
 * in the key of a drawn sprite and find that sprite again. The button colour sets map onto the
 * same tones.
 */
namespace Tumbleroo.Content.Kit;

/// <summary>The colours of something raised: a face that runs from top to bottom, over a darker lip.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    public static Tone Primary { get; } = new(Palette.Yellow, Palette.Orange, Color.Hex(0xC85A0E));
    public static Tone Secondary { get; } = new(Color.Hex(0x6AD5FF), Color.Hex(0x2AAAF7), Color.Hex(0x1B72C4));
    public static Tone Confirm { get; } = new(Color.Hex(0x86EA6E), Color.Hex(0x41C451), Color.Hex(0x23893F));
    public static Tone Danger { get; } = new(Color.Hex(0xFF7A82), Color.Hex(0xF73E55), Color.Hex(0xB22348));
    public static Tone Plain { get; } = new(Color.White, Color.Hex(0xF1E6CF), Color.Hex(0xBBA98E));
    public static Tone Deep { get; } = new(Color.Hex(0x4B84F5), Color.Hex(0x4552D6), Color.Hex(0x2F309B));
    public static Tone Violet { get; } = new(Color.Hex(0x9A6BFF), Color.Hex(0x6A45E0), Color.Hex(0x452BA8));

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the tones it names and
    /// above ButtonColors, which reads it; moved up, it would store nulls.
    /// </summary>
    public static IReadOnlyDictionary<ButtonColorSet, Tone> ByColorSet { get; } =
        new Dictionary<ButtonColorSet, Tone>
        {
            [ButtonColorSet.WHITE] = Plain,
            [ButtonColorSet.ORANGE] = Primary,
            [ButtonColorSet.RED] = Danger,
            [ButtonColorSet.LIGHT_BLUE] = Secondary,
            [ButtonColorSet.DARK_BLUE] = Deep,
        };

    /// <summary>The colour sets as plain colours, for what is tinted to match a button.</summary>
    public static ButtonColorSetCollection ButtonColors { get; } =
        new(
            ByColorSet.ToDictionary(pair => pair.Key, pair => new ButtonColorSetData(pair.Value.Bottom, pair.Value.Lip))
        );

    /// <summary>
    /// The given colour becomes the bottom of the face, and the lip goes 38% of the way from it to
    /// ink.
    /// </summary>
    public static Tone Of(Color color) => new(color.Lighter(0.25f), color, Color.Lerp(color, Palette.Ink, 0.38f));

    public static Tone Of(Rarity rarity) => Of(Palette.Of(rarity));
}

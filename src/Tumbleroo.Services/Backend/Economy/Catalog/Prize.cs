using System.Globalization;

namespace Tumbleroo.Services.Backend;

/// <summary>Something that can be granted. The data files write it as "GOLD:100" or "SKIN:2_101".</summary>
/// <param name="Value">An amount, an id or a code; "skin_character" for both of those; "character_points".</param>
internal sealed record Prize(PrizeKind Kind, string Value)
{
    public Prize(PrizeKind kind, int number)
        : this(kind, $"{number}") { }

    public int Number => Part(0);

    public static explicit operator Prize(string text) =>
        text.Split(':') is [var kind, var value]
            ? new Prize(Enum.Parse<PrizeKind>(kind), value)
            : throw new FormatException($"Not a prize: {text}");

    public static Prize Character(int character) => new(PrizeKind.CHARACTER, $"0_{character}");

    public static Prize Skin(int character, int skin) => new(PrizeKind.SKIN, $"{skin}_{character}");

    public int Part(int index) => int.Parse(Value.Split('_')[index], CultureInfo.InvariantCulture);

    public JObject ToEntity() => new() { ["type"] = $"{Kind}", ["value"] = Value };

    public override string ToString() => $"{Kind}:{Value}";
}

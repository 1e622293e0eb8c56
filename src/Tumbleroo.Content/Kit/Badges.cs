using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Kit;

/// <summary>Small marks that stand on something else.</summary>
public static class Badges
{
    /// <summary>How many things wait. It grows sideways with its number.</summary>
    public static StackLayout Count(Label number, Tone? tone = null) =>
        Pill(number, tone ?? Tone.Danger, 26).Padded(new Insets(14, 0, 14, 4)).Named("Badge").Tall(52).AtLeast(52);

    /// <summary>Something waits, with no number to it.</summary>
    public static StackLayout Alert() => Count(Labels.Heading(size: 32).Saying("!"));

    /// <summary>A word such as "New" or "Best value".</summary>
    public static StackLayout Tag(Label text, Tone? tone = null) =>
        Pill(text, tone ?? Tone.Danger, 16).Padded(new Insets(20, 4, 20, 9)).Named("Tag");

    public static StackLayout Tag(string term, Tone? tone = null) => Tag(Labels.Heading(term, 30), tone);

    /// <summary>A tag for every rarity, of which its <c>Setup</c> shows one.</summary>
    public static BruzzerRarityTagDisplay RarityTag()
    {
        var tags = Enum.GetValues<Rarity>()
            .Where(rarity => rarity != Rarity.None)
            .Select(rarity => new BruzzerRarityTagDisplay.DisplayPerRarity(
                rarity,
                Tag($"ui/kit/rarity/{rarity.ToString().ToLowerInvariant()}", Tone.Of(rarity)).Inactive()
            ))
            .ToList();
        return Row(0, [.. tags.Select(tag => tag.displayObject)])
            .Named("Rarity")
            .With(new BruzzerRarityTagDisplay { rarityDisplays = tags });
    }

    /// <summary>Pins a badge over the node's top right corner.</summary>
    public static T Badged<T>(this T node, ISceneNode badge)
        where T : ISceneNode => node.Holding(badge.Floating().Anchored(Align.TopRight, 14, 20));

    private static StackLayout Pill(Label text, Tone tone, float radius) =>
        Row(0, text).On(new Image { Sprite = Shapes.Raised(tone, radius, lip: 5, outline: 4) });
}

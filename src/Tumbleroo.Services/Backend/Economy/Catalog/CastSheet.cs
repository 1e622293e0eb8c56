namespace Tumbleroo.Services.Backend;

/// <summary>What the game's content defines, handed in at start.</summary>
/// <param name="PowerUps">The item of each level, by the power-up's number.</param>
/// <param name="Abilities">Their names, by number.</param>
internal sealed record CastSheet(
    OrderedDictionary<int, CastSheet.Character> Characters,
    Dictionary<int, CastSheet.Item[]> PowerUps,
    Dictionary<int, string> Abilities,
    Dictionary<int, CastSheet.Gesture> Gestures
)
{
    /// <param name="Code">What requests call it.</param>
    /// <param name="Cards">Its power-ups, in the order in which its track grants them.</param>
    /// <param name="Skins">A skin's number is its place here.</param>
    public sealed record Character(string Code, Phrase Name, int[] Stats, int[] Abilities, int[] Cards, Skin[] Skins);

    public sealed record Skin(Phrase Name, string Avatar, string[] Emotes);

    public sealed record Item(int Id, string Name, string Sprite);

    public sealed record Gesture(Phrase Name, string Thumbnail);
}

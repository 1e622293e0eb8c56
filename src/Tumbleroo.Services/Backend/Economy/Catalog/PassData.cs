namespace Tumbleroo.Services.Backend;

internal sealed record PassData(Cycle Season, Dictionary<string, Phrase> Texts, PassData.Level[] Levels)
{
    /// <param name="Tokens">The total that reaches it.</param>
    /// <param name="Gems">The price of skipping to it from the level before.</param>
    public sealed record Level(int Tokens, int Gems, Prize Free, Prize? Premium);
}

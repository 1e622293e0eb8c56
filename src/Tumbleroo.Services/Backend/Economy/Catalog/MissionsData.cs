namespace Tumbleroo.Services.Backend;

internal sealed record MissionsData(int MinLevel, MissionsData.Category[] Categories)
{
    /// <param name="AtOnce">How many of the pool run at a time; the next ones take their turn at each renewal.</param>
    /// <param name="Premium">Its prizes need the season's pass.</param>
    public sealed record Category(string Code, Phrase Name, Cycle Renewal, int AtOnce, bool Premium, Mission[] Pool);

    /// <param name="Id">Below 100.</param>
    /// <param name="Place">Counts the races finished in this place or better.</param>
    /// <param name="InMatch">The "type" and "data" of what the match counts.</param>
    public sealed record Mission(int Id, Phrase Text, int Goal, Prize Prize, int? Place, JObject? InMatch);
}

namespace Tumbleroo.Services.Backend;

/// <param name="RaceBox">The box that a video earns after a race.</param>
/// <param name="DrawAmounts">The least and the most of each currency in one draw from the smallest box.</param>
internal sealed record ShopData(
    Dictionary<string, ShopData.Section> Sections,
    OrderedDictionary<string, ProductData> Products,
    Dictionary<int, Prize[]> Bundles,
    Dictionary<int, BoxData> Boxes,
    Dictionary<PrizeKind, int[]> DrawAmounts,
    int RaceBox,
    Dictionary<string, ShopData.Voucher> Vouchers,
    ShopData.VideoLadder Ladder
)
{
    public sealed record Section(Phrase Name, string[] Colors, string? Parent);

    public sealed record Voucher(string Campaign, Prize Prize, DateTime? Expires);

    /// <param name="Look">Sent as it stands.</param>
    public sealed record VideoLadder(Prize[] Steps, Dictionary<string, Phrase> Texts, JObject Look);
}

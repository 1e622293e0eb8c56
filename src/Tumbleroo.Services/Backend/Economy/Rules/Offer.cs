using Tumbleroo.Services.Delivery;

namespace Tumbleroo.Services.Backend;

/// <summary>A product as it stands for one player at one moment.</summary>
/// <param name="Ledger">Where its purchases are counted.</param>
/// <param name="Edition">
/// Changes whenever it is sold anew, and its token with it: a purchase that arrives twice is made once.
/// </param>
/// <param name="Status">In the game's words.</param>
internal sealed record Offer(
    string Id,
    ProductData Data,
    Prize Prize,
    int Price,
    Ledger Ledger,
    int Edition,
    string Status
)
{
    public const string AVAILABLE = "AVAILABLE";

    public DateTime? Start { get; init; }

    public DateTime? End { get; init; }

    public DateTime? TakenAt { get; init; }

    public DateTime? CooldownEnd => TakenAt?.AddMinutes(Data.CooldownMinutes);

    private int Percentage =>
        Data.PreviousAmount is { } amount ? 100 * Prize.Number / amount - 100
        : Data.PreviousPrice is { } price ? 100 - 100 * Price / price
        : 0;

    public JObject ToJson(EconomyCatalog catalog, string language, string buyToken, string root)
    {
        var section = catalog.Shop.Sections[Data.Section];
        var collectible = catalog.Collectibles.GetValueOrDefault(Prize);
        var colors = collectible is null ? section.Colors : catalog.Collection.Rarities[collectible.Rarity].Colors;
        var (light, dark) = (colors[0], colors[^1]);
        var category = WriteSection(Data.Section);
        category["parent"] = section.Parent is { } parent ? WriteSection(parent) : null;
        return new JObject
        {
            ["unique_id"] = $"{Id}_{Edition}",
            ["campaign_code"] = Data.Section,
            ["buy_token"] = buyToken,
            ["persistent_product_status"] = Status,
            ["entity_type"] = Prize.ToEntity(),
            ["category"] = category,
            ["name"] = WriteText(Data.Name ?? NameOf(collectible, catalog)),
            ["description"] = WriteText(Data.Description),
            ["pop_up_header_text"] = WriteText(section.Name),
            ["currency_type"] = Data.Currency,
            ["price"] = Price,
            ["prev_price"] = Data.PreviousPrice ?? Price,
            ["prev_value"] = Data.PreviousAmount ?? 0,
            ["discount_is_extra"] = Data.PreviousAmount is not null,
            ["percentage_discount"] = Percentage,
            ["label"] = Data.Label,
            ["require_confirmation"] = Price > 0,
            ["show_notifications"] = Data.Poster is not null && Status == AVAILABLE ? 1 : 0,
            ["min_level_requirement"] = Data.MinLevel,
            ["cool_down_minutes"] = Data.CooldownMinutes,
            ["purchased_at"] = Cycle.Write(TakenAt),
            ["start_date"] = Cycle.Write(Start),
            ["expiration_date"] = Cycle.Write(End),
            ["rarity"] = collectible is null ? null : catalog.WriteRarity(collectible.Rarity, language),
            ["tag"] = null,
            ["sticker"] = new JObject { ["text"] = "", ["displayed"] = false },
            ["details_bg_top_left_color"] = light,
            ["details_bg_top_right_color"] = light,
            ["details_bg_bottom_left_color"] = dark,
            ["details_bg_bottom_right_color"] = dark,
            ["layout"] = new JObject
            {
                ["container_size"] = Data.Size,
                ["text_alignment_x"] = "CENTER",
                ["text_alignment_y"] = "TOP",
                ["description_bg_color"] = dark,
                ["description_bg_opacity"] = 60,
            },
            ["product_image"] = WriteImage(light, dark, root),
        };

        JObject WriteText(Phrase? phrase) =>
            new() { ["text"] = phrase?.In(language) ?? "", ["text_color"] = "#FFFFFF" };

        JObject WriteSection(string code) =>
            new() { ["code"] = code, ["name"] = catalog.Shop.Sections[code].Name.In(language) };
    }

    private JObject WriteImage(string light, string dark, string root) =>
        new()
        {
            ["type"] = "DEFAULT",
            ["pop_up"] = new JObject
            {
                ["source"] = Data.Poster is null ? "" : $"{root}{ContentServer.PATH}/images/{Data.Poster}.png",
                // The advert is a deep blue card of its own, which a shade of the section's colour would muddy.
                ["description_color"] = "#FFFFFF",
                ["description_bg_color"] = "#0B1040",
                ["description_bg_opacity"] = 35,
            },
            ["bg"] = new JObject
            {
                ["type"] = "EFFECT",
                ["source"] = "GRADIENT",
                ["attributes"] = new JObject
                {
                    ["color_primary"] = light,
                    ["color_secondary"] = dark,
                    ["color_tertiary"] = light,
                    ["degrees"] = 0,
                },
            },
        };

    /// <summary>
    /// None for a racer or a look: the game names those itself, the character and then the skin, in the language it
    /// shows, which need not be the one that this answer was written in.
    /// </summary>
    private Phrase? NameOf(Collectible? collectible, EconomyCatalog catalog) =>
        Prize.Kind is PrizeKind.CHARACTER or PrizeKind.SKIN ? null : collectible?.Name ?? NameOfPrize(catalog);

    private Phrase NameOfPrize(EconomyCatalog catalog) =>
        Prize.Kind == PrizeKind.LOOT_BOX
            ? catalog.Shop.Boxes[Prize.Number].Name
            : catalog.Cast.Characters[Prize.Part(0)].Name;
}

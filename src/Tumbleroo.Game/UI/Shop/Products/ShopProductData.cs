/*
 * Turns one product's JSON token from the shop reply into read-only fields, which the initializers
 * fill as the struct is built. The token itself is kept too, so that WithState can clone it,
 * overwrite the status and run the same parsing again. For power points, characters and skins the
 * entity's value is a pair of numbers joined by an underscore. The two methods with out parameters
 * check the entity's type first and then read the pair through EntityValuePart.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>One product, as the back end's shop reply describes it.</summary>
public readonly partial struct ShopProductData(JToken data, string id)
{
    /// <summary>The product's code, which is its name in the reply.</summary>
    public readonly string id = id;
    public readonly string uniqueId = data.Text("unique_id");
    public readonly string campaign = data.Text("campaign_code");
    public readonly ColoredText name = new(data.Object("name"));
    public readonly ColoredText description = new(data.Object("description"));
    public readonly ColoredText notificationHeader = new(data.Object("pop_up_header_text"));
    public readonly Category category = new(data.Object("category"));
    public readonly Layout layout = new(data.Object("layout"));
    public readonly Visuals visuals = new(data.Object("product_image"));
    public readonly Color detailsBackgroundTopLeftColor = ColorOf(data, "details_bg_top_left_color");
    public readonly Color detailsBackgroundTopRightColor = ColorOf(data, "details_bg_top_right_color");
    public readonly Color detailsBackgroundBottomLeftColor = ColorOf(data, "details_bg_bottom_left_color");
    public readonly Color detailsBackgroundBottomRightColor = ColorOf(data, "details_bg_bottom_right_color");
    public readonly EntityData entity = new(data.Object("entity_type"));
    public readonly Sticker sticker = new(data.Object("sticker"));
    public readonly string buyToken = data.Text("buy_token");
    public readonly bool requireConfirmation = data.Bool("require_confirmation");
    public readonly bool showNotification = data.Flag("show_notifications");
    public readonly float price = data.Float("price");
    public readonly float previousPrice = data.Float("prev_price");
    public readonly int previousValue = data.Int("prev_value");
    public readonly float percentageDiscount = data.Float("percentage_discount");

    /// <summary>The offer is more content for the price, not a lower price.</summary>
    public readonly bool discountIsExtra = data.Bool("discount_is_extra");
    public readonly int cooldownMinutes = data.Int("cool_down_minutes");
    public readonly DateTime? expirationDate = data.OptionalDate("expiration_date");
    /// <summary>
    /// The minutes are added in UTC, so a clock change during the cooldown does not lengthen or
    /// shorten it. A purchase at 12:00 with 90 minutes ends at 13:30 local time. Without a purchase
    /// date the whole chain gives null.
    /// </summary>
    public readonly DateTime? cooldownFinishTime = data.OptionalDate("purchased_at")
        ?.ToUniversalTime()
        .AddMinutes(data.Int("cool_down_minutes"))
        .ToLocalTime();
    public readonly DateTime? startDate = data.OptionalDate("start_date");
    public readonly TagData? rarity = TagOf(data, "rarity");
    public readonly TagData? tag = TagOf(data, "tag");
    /// <summary>
    /// A missing requirement reads as level 0.
    /// </summary>
    public readonly int minLevelRequirement = data.OptionalInt("min_level_requirement") ?? 0;
    public readonly CurrencyTypes currencyType = GetCurrencyType(data);
    public readonly States state = GetState(data);
    public readonly Labels label = GetLabel(data);

    private readonly JToken source = data;

    public bool IsFree() => price <= 0;

    /// <summary>The same product in another state, as the client sees it until the back end says otherwise.</summary>
    public ShopProductData WithState(States newState)
    {
        // The clone keeps the token that this struct holds unchanged. Building from the copy
        // derives each field afresh, so nothing read from the status can disagree with the new
        // state.
        var copy = source.DeepClone();
        copy["persistent_product_status"] = StateCode(newState);
        return new ShopProductData(copy, id);
    }

    /// <summary>
    /// The cast drops the fraction of the percentage and does not round: 19.9 is shown as 19%.
    /// </summary>
    public string GetLabelString() =>
        label switch
        {
            Labels.Popular => Localizer.Translate("ui/shop/label/popular"),
            Labels.BestValue => Localizer.Translate("ui/shop/label/best_value"),
            Labels.Discount => $"{(int)percentageDiscount}% {Localizer.Translate("ui/shop/label/discount")}",
            Labels.Extra => $"{(int)percentageDiscount}% {Localizer.Translate("ui/shop/label/extra")}",
            _ => "",
        };

    public void GetCharacterPowerPointValues(out CharacterIdentity characterIdentity, out int powerPoints)
    {
        if (entity.type != RewardTypes.PowerPoints)
            throw new InvalidOperationException("Entity is not a power point");

        // Power points put the character first and the amount second: "7_50" is 50 points for
        // character 7.
        characterIdentity = (CharacterIdentity)EntityValuePart(0);
        powerPoints = EntityValuePart(1);
    }

    public void GetCharacterEntityValues(out CharacterIdentity characterIdentity, out int skinID)
    {
        if (entity.type is not (RewardTypes.Character or RewardTypes.Skin))
            throw new InvalidOperationException("Entity is not a character or a skin");

        // Here the order is the other way round, with the skin first: "3_12" is skin 3 of
        // character 12. For a plain character the first part is not parsed, and the base skin is
        // given.
        characterIdentity = (CharacterIdentity)EntityValuePart(1);
        skinID = entity.type == RewardTypes.Skin ? EntityValuePart(0) : CharacterGlobals.BASE_SKIN;
    }

    private static Color ColorOf(JToken data, string key) => data.Color(key, Color.White);

    private static TagData? TagOf(JToken data, string key) =>
        data.Content(key) is { } content ? new TagData(content) : null;

    /// <summary>
    /// Splits into two parts at most and parses just the one asked for. "3_12_5" becomes "3" and
    /// "12_5", so part 0 reads as 3 while part 1 throws. A value without an underscore throws for
    /// either part.
    /// </summary>
    private int EntityValuePart(int index) =>
        entity.value.Split('_', 2) is [_, _] parts
        && int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new RecordException($"The \"entity_type\" of {id} is not two numbers: {entity.value}");
}

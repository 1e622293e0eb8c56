/*
 * Builds the calls for the store, vouchers, loot boxes and rewards for watching advertisements.
 * Most classes only pair an address with a token or code from the caller; the character purchase
 * assembles its fields step by step because one of them is optional.
 */
namespace Tumbleroo.Networking.Client.Backend;

internal sealed class GetBruzzTVAPIRequest() : PostRequest("advertising/roadmap");

internal sealed class GetBruzzTVRewardAPIRequest(string token)
    : PostRequest("advertising/roadmap/claim", ("claim_token", token));

internal sealed class GetAdvertisingLootboxAPIRequest(string economyField)
    : PostRequest("advertising/reward", ("ad_type", economyField));

/// <summary>
/// Same address as GetAdvertisingLootboxAPIRequest and ClaimChestAPIRequest, with the ad_type fixed
/// instead of chosen by the caller.
/// </summary>
internal sealed class WatchAdToLevelUpAPIRequest() : PostRequest("advertising/reward", ("ad_type", "level_up"));

internal sealed class ClaimChestAPIRequest(string economyField)
    : PostRequest("advertising/reward", ("ad_type", economyField));

internal sealed class TellAdHasBeenWatchedToDoubleRaceRewardAPIRequest()
    : PostRequest("advertising/ads", ("ad_type", "double_gold"));

internal sealed class GetShopProductsAPIRequest() : GetRequest("store/products");

internal sealed class BuyShopProductAPIRequest(string buyToken)
    : PostRequest("store/buy", FormField.Device, ("buy_token", buyToken));

internal sealed class ClaimVoucherAPIRequest(string voucherCode)
    : PostRequest("voucher/claim", FormField.Device, ("code", voucherCode));

internal sealed class ClaimLootBoxAPIRequest(string token) : PostRequest("lootbox/claim", ("loot_box_token", token));

public sealed class GetLootBoxTokenAPIRequest(string economyField)
    : PostRequest("lootbox/get-token", ("loot_box", economyField));

public sealed class PurchaseCharacterAPIRequest : PostRequest
{
    public PurchaseCharacterAPIRequest(int character, int skin, int price, int usingDiscount)
        : base("store/purchase", ("character", character))
    {
        // The base skin is expressed by leaving the field out, so a purchase without "skin" means
        // the character alone.
        if (skin != CharacterGlobals.BASE_SKIN)
            AddField(("skin", skin));
        // The price is the caller's figure, and the currency below is fixed to gold.
        AddField(("value", price));
        AddField(("discount", usingDiscount));
        AddField(("currency_type", "gold"));
    }
}

/*
 * Serves the shop, vouchers, chests, loot boxes and advertising rewards. The methods wrap the
 * given token, code or field name in a request and let SendAPIRequest deliver the answer to the
 * callback. Nothing is granted or deducted here, so callers must wait for a successful response
 * before showing a reward.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    public void SendGetBruzzTV(APIRequest.Callback? callback) => SendAPIRequest(new GetBruzzTVAPIRequest(), callback);

    public void SendGetBruzzTVReward(APIRequest.Callback? callback, string token) =>
        SendAPIRequest(new GetBruzzTVRewardAPIRequest(token), callback);

    /// <summary>
    /// The economy field is a plain string that goes into the request unchecked, as in
    /// SendClaimChestRequest.
    /// </summary>
    public void SendGetAdvertisingLootBoxRequest(APIRequest.Callback? callback, string economyField) =>
        SendAPIRequest(new GetAdvertisingLootboxAPIRequest(economyField), callback);

    public void SendWatchAdToLevelUpRequest(APIRequest.Callback? callback) =>
        SendAPIRequest(new WatchAdToLevelUpAPIRequest(), callback);

    public void SendClaimChestRequest(APIRequest.Callback? callback, string economyField) =>
        SendAPIRequest(new ClaimChestAPIRequest(economyField), callback);

    /// <summary>
    /// Takes no race or session ID, so nothing in this call says which race is meant.
    /// </summary>
    public void SendTellAdHasBeenWatchedToDoubleRaceRewardRequest(APIRequest.Callback? callback) =>
        SendAPIRequest(new TellAdHasBeenWatchedToDoubleRaceRewardAPIRequest(), callback);

    public void SendGetShopProductsRequest(APIRequest.Callback? callback) =>
        SendAPIRequest(new GetShopProductsAPIRequest(), callback);

    public void BuyShopProduct(string buyToken, APIRequest.Callback? callback) =>
        SendAPIRequest(new BuyShopProductAPIRequest(buyToken), callback);

    public void SendClaimVoucherRequest(string voucherCode, APIRequest.Callback? callback) =>
        SendAPIRequest(new ClaimVoucherAPIRequest(voucherCode), callback);

    public void SendClaimLootBoxRequest(APIRequest.Callback? callback, string token) =>
        SendAPIRequest(new ClaimLootBoxAPIRequest(token), callback);
}

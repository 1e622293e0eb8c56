/*
 * Drives one shop tile through a video claim and counts the claim events left in the log. The test
 * wraps the fake server's answer so that the purchase path returns the case's status, builds a
 * tile whose product is priced in AD, and reports the video as watched. It then opens an unrelated
 * reward and checks that this one is not counted as the claim.
 */
using Tumbleroo.Content.Screens;
using static Tumbleroo.Game.Tests.ShopTileTests;

namespace Tumbleroo.Game.Tests;

/// <summary>A product paid with a video, claimed from its tile once the video has been watched.</summary>
public sealed class ShopVideoClaimTests : MenuTest
{
    private const string GRANTED = """
        {"wallet": {"GOLD": 600, "GEMS": 100, "TOKENS": 10, "IMPROVEMENTS_POINTS": 0},
         "transaction": {"value": {"gold": 500}}}
        """;

    [Theory]
    [InlineData(200, true, 1)]
    [InlineData(400, true, 0)]
    [InlineData(500, true, 0)]
    [InlineData(200, false, 0)]
    public void OnlyTheRewardOfAGrantedClaimCountsAsTheChestsAndALaterOneDoesNot(int status, bool online, int claims)
    {
        // The earlier handler is kept in a local because the new one hands it the requests for
        // other paths; reading Server.Answer inside the lambda would call the lambda itself
        // without end.
        var answer = Server.Answer;
        Server.Answer = request =>
            !request.Path.EndsWith("store/buy", StringComparison.Ordinal) ? answer(request)
            : status == 200 ? HttpReply.Ok(GRANTED)
            : status == 400 ? new HttpReply(400, """{"error_code": "OUT_OF_DATE"}""")
            : new HttpReply(status);
        var tile = Tile();
        Device.Reachability = online ? Reachability.LocalNetwork : Reachability.None;

        tile.OnShopAdWatched();
        Settle();
        // Without a connection the shop holds input a moment while it says so.
        Seconds(1.5f);
        Device.Reachability = Reachability.LocalNetwork;
        // A reward that has nothing to do with the video, such as a mission's.
        Menu.OpenRewardPopup(new TransactionData(Json.ParseObject(GRANTED)), null);
        Frames(3);

        // Two rewards open in the granted case, yet one entry is expected; in the other three
        // cases the later reward opens alone and must leave the count at 0.
        Assert.Equal(
            claims,
            Logged.Count(entry => entry.Message.EndsWith(ShopProduct.AD_CLAIMED_EVENT, StringComparison.Ordinal))
        );
        Assert.False(ButtonBlocker.Required.IsBlocked);
    }

    private ShopProduct Tile()
    {
        var product = Product(
            "GOLD",
            "500",
            product =>
            {
                product["buy_token"] = "token-video";
                (product["currency_type"], product["price"], product["prev_price"]) = ("AD", 0, 0);
            }
        );
        var slot = Layouts.Box("Slot").Sized(290, 620);
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("Chest", 0, slot));
        var tile = ShopTiles.Templates.For(product.entity.type).Instantiate(slot);
        tile.Setup(product);
        return tile;
    }
}

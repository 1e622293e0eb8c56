/*
 * Checks the shop and its neighbours in the economy: purchases, vouchers, the daily ladder, race
 * boxes and level skips. Tests act for a player through the inherited helpers, with MOE as a
 * second player, and move time by setting Now. An offer's token and status come from Product, so a
 * test reads the offer again after a purchase or a change of day, and keeps an old token where its
 * fate is the point. Refusals are told apart by their code, so the purchase test clears one
 * obstacle before it tries the next.
 */
using Tumbleroo.Content.Settings;
using Tumbleroo.Core;
using Tumbleroo.Services.Backend;
using Tumbleroo.UI.MainMenu;

namespace Tumbleroo.Services.Tests.Economy;

public sealed class ShopTests : EconomyTest
{
    [Theory]
    [InlineData("BOX")]
    [InlineData("AD_CHEST")]
    [InlineData("DAILY_GIFT")]
    [InlineData("STAR_PASS")]
    public void A_purchase_sent_twenty_times_at_once_is_made_once(string product)
    {
        // Funds come first: a purchase that cannot be paid for is refused too, and would leave no
        // success to count.
        Do(economy => economy.Earn(Currency.Gems, 10_000));
        // One token is read before the race and shared by all twenty calls, so they are repeats of
        // one purchase and not twenty purchases.
        var token = TokenOf(Product(product));
        // Record.Exception gives null for a call that went through. The query is lazy, so ToList
        // is what sends the purchases, as many at a time as PLINQ has workers.
        var refusals = Enumerable
            .Range(0, 20)
            .AsParallel()
            .Select(_ => Record.Exception(() => Do(economy => economy.Buy(token))))
            .ToList();

        Assert.Single(refusals, refusal => refusal is null);
        // OfType passes over other exceptions, so a repeat that failed with anything but a Refusal
        // would bring the count below 19.
        Assert.Equal(19, refusals.OfType<Refusal>().Count());
    }

    [Fact]
    public void A_purchase_needs_the_money_the_level_the_date_and_the_players_own_token()
    {
        string big = TokenOf(Product("BIG_BOX")),
            starter = TokenOf(Product("STARTER_PACK"));
        // The gift's token is read today because it is tried again three days on, when it must
        // have lapsed.
        string weekend = TokenOf(Product("WEEKEND_PACK")),
            gift = TokenOf(Product("DAILY_GIFT"));
        AssertRefused("NOT_ENOUGHT_CURRENCY", economy => economy.Buy(big));
        AssertRefused("INVALID_TOKEN", economy => economy.Buy(gift), MOE);
        // With gems in the wallet, the two refusals that follow can no longer be about money.
        Do(economy => economy.Earn(Currency.Gems, 1000));
        AssertRefused("NOT_AVAILABLE", economy => economy.Buy(starter));
        AssertRefused("NOT_AVAILABLE", economy => economy.Buy(weekend));

        // Three days do two things: they bring the date on which the weekend pack is sold, and
        // they make the gift's token stale.
        Now = Now.AddDays(3);
        AssertRefused("OUT_OF_DATE", economy => economy.Buy(gift));
        Assert.Contains(Buy("WEEKEND_PACK").rewards, reward => reward.type == RewardTypes.Lootbox);
    }

    [Fact]
    public void A_named_collectible_may_cost_less_than_its_rarity_and_a_chosen_one_costs_its_rarity()
    {
        Assert.Equal(150, (int)Product("FEATURED_SKIN")["price"]!);
        Assert.Equal(600, (int)Product("FEATURED_SKIN")["prev_price"]!);
        // The test does not know which character the day offers, so any price in this list will
        // do.
        Assert.Contains((int)Product("DAILY_CHARACTER")["price"]!, new[] { 1200, 2500, 5000, 9000, 15000 });
    }

    [Theory]
    [InlineData("FEATURED_SKIN", RewardTypes.Skin)]
    [InlineData("DOUBLE_TOKENS", RewardTypes.Multiplier)]
    [InlineData("POINTS_CRATE", RewardTypes.UnassignedPowerPoints)]
    public void A_new_player_can_buy_a_skin_a_multiplier_and_points_for_any_character(string code, RewardTypes kind)
    {
        // Both currencies are earned because the three products need not be priced in the same
        // one.
        Do(economy => economy.Earn(Currency.Gems, 1000));
        Do(economy => economy.Earn(Currency.Gold, 10_000));
        Assert.Equal("AVAILABLE", (string?)Product(code)["persistent_product_status"]);
        Assert.Contains(Buy(code).rewards, reward => reward.type == kind);
    }

    /// <summary>The game names a racer and a look in its own words, the language it shows; the rest are named here.</summary>
    [Theory]
    [InlineData("FEATURED_SKIN", "")]
    [InlineData("DAILY_CHARACTER", "")]
    [InlineData("DOUBLE_TOKENS", "Double Tokens")]
    [InlineData("BOX", "Lucky Box")]
    public void A_racer_or_a_look_on_offer_comes_without_a_name_for_the_game_to_give_it(string code, string name) =>
        Assert.Equal(name, (string?)Product(code)["name"]!["text"]);

    [Fact]
    public void The_video_chest_keeps_its_token_through_its_cooldown()
    {
        // This first reading is kept: its token must still work after the chest has been opened
        // once and has cooled down.
        var chest = Product("AD_CHEST");
        Assert.Equal(3, Buy("AD_CHEST").rewards.Count);
        Assert.Equal("COOL_DOWN", (string?)Product("AD_CHEST")["persistent_product_status"]);

        // Now moves only when the test sets it, so the end of the cooldown is exactly the time of
        // purchase plus the offer's minutes.
        var ready = Now.AddMinutes((int)chest["cool_down_minutes"]!);
        Assert.Equal(ready.UtcDateTime, Ask(economy => economy.NextChangeOf(StaleData.Store)));
        Now = ready;
        // The purchase is made from the offer read at the start, not from a fresh one, which is
        // what proves that the token was kept.
        Assert.True(Claim(chest, (economy, token) => economy.Buy(token)).IsLootbox());
    }

    [Fact]
    public void The_daily_chest_is_the_box_the_menus_chest_tile_pictures_and_the_ladder_keeps_its_boxes()
    {
        var shop = Area.Catalog.Shop;
        var chest = shop.Products["AD_CHEST"].Prize!;
        Assert.Equal(ChestAndRewardNotification.FREE_LOOTBOX_ID, chest.Number);

        // The tile draws the box's own picture number; it must picture the daily chest, not a ladder box.
        var box = Login()["system"]!["loot_boxes_v2"]!.Single(each => (int)each["id"]! == chest.Number);
        Assert.Equal("lootbox_default", RewardPictures.Lootboxes().iconSpritesBySize[(int)box["sprite"]!]);
        // The order counts as well as the names: the boxes must stand on the ladder in this
        // sequence.
        Assert.Equal(
            ["lootbox_tv_avatar", "lootbox_tv_gems", "lootbox_tv_bruzzer"],
            shop.Ladder.Steps.Where(step => step.Kind == PrizeKind.LOOT_BOX)
                .Select(step => shop.Boxes[step.Number].Code)
        );
    }

    [Fact]
    public void Buying_everything_day_after_day_gives_each_box_whole_and_never_a_collectible_twice_or_a_skin_without_its_character()
    {
        // Experience and money are given up front, so that level and price shut out as few offers
        // as possible.
        Do(economy => economy.AddExperience(1000));
        Do(economy => economy.Earn(Currency.Gems, 1_000_000));
        Do(economy => economy.Earn(Currency.Gold, 1_000_000));
        // The two seeds have the shape of the keys built below, so winning either character again
        // fails as a duplicate. The check on skins looks for the same shape, and so relies on a
        // character's key holding nothing but its number.
        HashSet<string> won = ["Character 0", "Character 1"];
        for (var day = 0; day < 20; day++, Now = Now.AddDays(1))
        {
            foreach (var code in Ask(economy => economy.WriteProducts("")).Properties().Select(product => product.Name))
            {
                // The status is read again for each code, since a purchase made earlier in the
                // same day may have changed it.
                if ((string?)Product(code)["persistent_product_status"] != "AVAILABLE")
                    continue;
                var rewards = Buy(code).rewards;

                // A box gives as many prizes as its offer counts, however its points fall.
                foreach (var box in rewards.Where(each => each.lootbox is not null))
                    Assert.Equal(Promised(box.lootbox!.Value.id), box.lootbox!.Value.rewardsAmount);
                foreach (var reward in rewards)
                {
                    Assert.NotEqual(RewardTypes.None, reward.type);
                    // Add returns false for a key already held, so the assertion fails on the
                    // second copy of a collectible, whatever day or product it came from.
                    // Currencies and points may repeat and are left out.
                    if (
                        reward.type
                        is RewardTypes.Character
                            or RewardTypes.Skin
                            or RewardTypes.Avatar
                            or RewardTypes.Emote
                            or RewardTypes.Gesture
                    )
                        Assert.True(
                            won.Add(
                                $"{reward.type} {reward.character}{reward.skin}{reward.avatar}{reward.emote}{reward.gesture}"
                            )
                        );
                    // Rewards are taken in order, so a character that comes with its skin in one
                    // purchase must stand before it.
                    if (reward.type == RewardTypes.Skin)
                        Assert.Contains($"Character {reward.character}", won);
                }
            }
        }
        // Guards against a run that passes because little was bought. The two seeds count, so at
        // least 29 collectibles must have been won.
        Assert.True(won.Count > 30);
    }

    [Fact]
    public void A_voucher_works_once_for_each_player()
    {
        Assert.Equal(45, new TransactionData(Ask(economy => economy.RedeemVoucher("WELCOME"))).wallet.gems);
        AssertRefused("CONSUMED_VOUCHER", economy => economy.RedeemVoucher("WELCOME"));
        AssertRefused("EXPIRED_VOUCHER", economy => economy.RedeemVoucher("EARLY-BIRD"));
        AssertRefused("INVALID_VOUCHER", economy => economy.RedeemVoucher("GUESS"));
        // The code that was just refused as consumed still works for MOE, so its use is kept for
        // each player and not for the voucher.
        Do(economy => economy.RedeemVoucher("WELCOME"), MOE);
    }

    [Fact]
    public void The_ladder_is_climbed_in_order_and_renewed_each_day()
    {
        var steps = new BruzzTVData(Login()["advertising_roadmap"]!).rewards;
        // The second step is tried while the first is unclaimed. Its token is refused now and
        // accepted in the loop below, once its turn has come.
        AssertRefused("INVALID_TOKEN", economy => economy.ClaimLadderStep(steps[1].claimToken));
        foreach (var step in steps)
            Assert.NotEmpty(new TransactionData(Ask(economy => economy.ClaimLadderStep(step.claimToken))).rewards);
        AssertRefused("ALREADY_UNLOCKED", economy => economy.ClaimLadderStep(steps[0].claimToken));

        Now = Now.AddDays(1);
        // The token refused a moment ago as already unlocked is now refused as expired: the day is
        // judged before the claim.
        AssertRefused("EXPIRED_ROADMAP", economy => economy.ClaimLadderStep(steps[0].claimToken));
        Assert.DoesNotContain(new BruzzTVData(Login()["advertising_roadmap"]!).rewards, step => step.claimed);
    }

    [Fact]
    public void A_video_earns_one_box_a_race_and_only_a_level_that_is_near()
    {
        AssertRefused("NOT_AVAILABLE", economy => economy.ClaimRaceBox());
        Do(economy => economy.RecordRace(1, 1, 90_000, 0));
        Do(economy => economy.ClaimRaceBox());
        AssertRefused("NOT_AVAILABLE", economy => economy.ClaimRaceBox());

        // The same call is refused without experience, allowed after 30 points, and refused again
        // at level 2, where the next level is far off once more.
        AssertRefused("NOT_AVAILABLE", economy => economy.SkipToNextLevel());
        Do(economy => economy.AddExperience(30));
        Do(economy => economy.SkipToNextLevel());
        Assert.Equal(2, (int)Login()["level"]!);
        AssertRefused("NOT_AVAILABLE", economy => economy.SkipToNextLevel());
    }

    [Fact]
    public void The_pass_is_announced_every_day_with_its_poster_until_it_is_bought()
    {
        // Seven days in a row cover each day of the week.
        for (var day = 0; day < 7; day++, Now = Now.AddDays(1))
        {
            var pass = Product("STAR_PASS");
            Assert.Equal(1, (int)pass["show_notifications"]!);
            Assert.EndsWith("/icon_race_pass_premium_01.png", (string)pass["product_image"]!["pop_up"]!["source"]!);
        }
        Do(economy => economy.Earn(Currency.Gems, 150));
        Buy("STAR_PASS");
        Assert.Equal(0, (int)Product("STAR_PASS")["show_notifications"]!);
    }

    /// <summary>Spanish writes titles as sentences: only the first word, and the pass's own name, are capitalised.</summary>
    [Fact]
    public void The_shops_spanish_titles_are_written_as_sentences()
    {
        string[] properNames = ["Estrella"];
        using var file = typeof(GameServices).Assembly.GetManifestResourceStream("Economy/shop.json")!;
        // Only a name that is an object holds translations; a name that is plain text is passed
        // over.
        var titles = ((JContainer)Json.Parse(new StreamReader(file).ReadToEnd()))
            .Descendants()
            .OfType<JProperty>()
            .Where(property => property.Name == "name" && property.Value is JObject)
            .Select(property => (string)property.Value["es"]!)
            .ToList();

        // The first word is skipped and the others must start in lower case: "Ofertas del día"
        // passes, while "Ofertas Del día" would be caught at "Del".
        var capitalised = titles.Where(title =>
            title.Split(' ').Skip(1).Any(word => char.IsUpper(word[0]) && !properNames.Contains(word))
        );

        // A known title shows that the search found something; with an empty list the next
        // assertion would pass without checking anything.
        Assert.Contains("Ofertas del día", titles);
        Assert.Empty(capitalised);
    }

    /// <summary>What the box's offer counts: its draws and its guaranteed prizes.</summary>
    private int Promised(int box) => Area.Catalog.Shop.Boxes[box] is var data ? data.Draws + data.Fixed.Count : 0;
}

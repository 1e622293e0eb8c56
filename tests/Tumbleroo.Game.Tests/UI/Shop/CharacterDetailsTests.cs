/*
 * Opens the detail popup of a shop product from its tile and checks the price, discount, countdown
 * and contents it shows. Open builds the tile from the template for the product's type, fills it
 * and opens its popup, and each test then reads the view it returns. The tests about time move the
 * clock by hand and then run frames, so that the view can notice the new time.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using static Tumbleroo.Game.Tests.ShopTileTests;

namespace Tumbleroo.Game.Tests;

/// <summary>The popups of a skin or a character for sale, opened from their tiles.</summary>
public sealed class CharacterDetailsTests : ShopTest
{
    /// <summary>
    /// The tag's percentage is cut and not rounded, so 20.9 reads 20%. A free product is tagged
    /// 100% though its own percentage is 0, and equal prices give no tag.
    /// </summary>
    [Theory]
    [InlineData("SKIN", "1_0", 0, 50, 0, "Free", "100%")]
    [InlineData("CHARACTER", "0_0", 120, 150, 20.9f, "120", "20%")]
    [InlineData("CHARACTER", "0_0", 120, 120, 0, "120", null)]
    public void ThePriceAndTheDiscountTagFollowTheFormerPrice(
        string kind,
        string value,
        float price,
        float previous,
        float percentage,
        string text,
        string? tag
    )
    {
        var view = Open(
            Product(
                kind,
                value,
                product =>
                {
                    (product["price"], product["prev_price"]) = (price, previous);
                    product["percentage_discount"] = percentage;
                }
            )
        );

        Assert.Equal(text, view.priceText.Text);
        Assert.Equal(price > 0, view.priceCurrencyIcon.SceneObject.Active);
        // A free product shows no struck price even when it had a former one, as in the first row
        // with 0 against 50.
        Assert.Equal(price > 0 && price != previous, view.discountObject.SceneObject.Active);
        // Of the rows above only 120 against 150 gets here, hence the fixed text.
        if (price > 0 && price != previous)
            Assert.Equal("150", view.beforeDiscountPriceText.Text);
        Assert.Equal(price == 0, view.buyProductButtonImage.Sprite == view.buyProductButtonFreeSprite);
        Assert.Equal(tag is not null, view.discountTagObject.SceneObject.Active);
        if (tag is not null)
            Assert.Equal(
                $"{tag} {Localizer.Translate(CharacterDetailedView.DISCOUNT_TERM)}",
                view.discountTagText.Text
            );
    }

    [Fact]
    public void AComingSkinOpensItsButtonsOneSecondAfterItsStartAndThenCountsToItsEnd()
    {
        var view = Open(
            Coming(
                "SKIN",
                "1_0",
                TimeSpan.FromSeconds(3),
                product => product["expiration_date"] = Date(start.AddHours(2))
            )
        );
        Assert.False(view.buttonsCanvasGroup.Interactable);
        Assert.Equal(0.2f, view.buttonsCanvasGroup.Alpha, 3);

        // One second past the start, which lies 3 seconds ahead.
        clock.Now = start.AddSeconds(4);
        Seconds(3.5f);

        Assert.True(view.buttonsCanvasGroup.Interactable);
        Assert.False(view.comingSoonTagObject.SceneObject.Active);
        // Two hours less 4 seconds is 1h 59m 56s, and the seconds are dropped.
        Assert.Equal("1h 59m", view.countDownTimer.Text);
    }

    [Fact]
    public void AnOfferThatRunsOutClosesItsPopup()
    {
        var view = Open(Product("CHARACTER", "0_0", product => product["expiration_date"] = Date(start.AddSeconds(2))));
        Assert.True(view.timerContainer.SceneObject.Active);

        // Well past the end, which lies 2 seconds after the start.
        clock.Now = start.AddSeconds(10);
        Seconds(3);

        Assert.False(view.timerContainer.SceneObject.Active);
        Assert.True(view.popup.IsDestroyed);
    }

    [Fact]
    public void TheCharacterViewShowsItsFirstAbilityAndOneCellForEachPowerUp()
    {
        var view = (ShopBruzzerDetailedView)Open(Product("CHARACTER", "0_0"));
        var rewards = Client.Characters[0].levels.SelectMany(level => level.rewards).ToList();
        // A power-up granted at several levels must make one cell, so repeated values are dropped
        // before counting.
        var items = rewards
            .Where(reward => reward.type == RewardTypes.PowerUp)
            .Select(reward => reward.value)
            .Distinct();

        Assert.Equal(items.Count(), view.poswerUpsContainer.SceneObject.Children.Count);
        // The expected state is taken from the character's own rewards, so the check holds with or
        // without an ability.
        Assert.Equal(
            rewards.Exists(reward => reward.type == RewardTypes.Ability),
            view.abilitiesContainer.SceneObject.Active
        );
    }

    /// <summary>
    /// The tile is set up before it is made active, and is opened only then. If no popup came, or
    /// it holds no such view, this throws at once.
    /// </summary>
    private CharacterDetailedView Open(ShopProductData product)
    {
        var slot = Layouts.Box("Slot").Sized(290, 620);
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("Shop", 0, slot));
        var tile = ShopTiles.Templates.For(product.entity.type).Instantiate(slot);
        tile.Setup(product);
        tile.SceneObject.Active = true;
        tile.OpenCharacterDetailedViewPopup();
        Frames(2);
        return Popups.LastShown?.Get<CharacterDetailedView>() ?? throw new InvalidOperationException("No popup opened");
    }
}

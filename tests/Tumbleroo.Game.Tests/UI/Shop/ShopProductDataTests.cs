/*
 * Checks what ShopProductData makes of a product record: the defaults for fields left out, the
 * values it works out, and the failures on codes it does not know. Product(changes) lays a test's
 * changes over the complete PRODUCT record and builds the data from the result, so a test names
 * just the fields it is about. An empty change, "{}", gives the record as it stands.
 */
using Tumbleroo.Content;

namespace Tumbleroo.Game.Tests;

public sealed class ShopProductDataTests : SceneTest
{
    private const string PRODUCT = """
        {'name': {}, 'description': {}, 'pop_up_header_text': {}, 'category': {'code': 'SKINS', 'parent': {}},
         'layout': {'container_size': 'BIG'}, 'product_image': {'pop_up': {}, 'bg': {'attributes': {'degrees': 0}}},
         'entity_type': {'type': 'SKIN', 'value': '4_2'}, 'sticker': {'displayed': false}, 'campaign_code': 'WINTER',
         'require_confirmation': true, 'show_notifications': 2, 'price': 79.9, 'prev_price': 120, 'prev_value': 0,
         'percentage_discount': 33.9, 'discount_is_extra': false, 'cool_down_minutes': 30, 'rarity': {}, 'tag': null,
         'currency_type': 'GEMS', 'persistent_product_status': 'AVAILABLE'}
        """;

    [Fact]
    public void WhatAProductLeavesOutHasItsDefault()
    {
        var product = Product("{}");

        Assert.Equal(
            (Color.White, 0, false),
            (product.name.color, product.minLevelRequirement, product.showNotification)
        );
        Assert.All(
            new object?[] { product.rarity, product.tag, product.category.parent, product.cooldownFinishTime },
            Assert.Null
        );
        // The null tag and the missing label come out as "No Tag" and "No Label", and the price of
        // 79.9 is cut to 79, not rounded to 80.
        Assert.Equal(
            ["Skin", "OFFER", "No Tag", "SKINS", "No Label", "79", "Gems", "WINTER"],
            product.GetProductEventParameters()
        );
    }

    [Fact]
    public void TheCooldownAndTheLabelAreWorkedOut()
    {
        GameContent.Register();
        ServerTime.Zone = "+01:00";

        var product = Product("{'purchased_at': '2026-03-01 10:00:00', 'label': 'DISCOUNT'}");

        // The purchase at 10:00 in zone +01:00 is 09:00 UTC, and the 30 minutes of
        // cool_down_minutes make it 09:30.
        Assert.Equal(new DateTime(2026, 3, 1, 9, 30, 0), product.cooldownFinishTime?.ToUniversalTime());
        Assert.Equal("33% off", product.GetLabelString());
    }

    [Fact]
    public void TheEntityValueIsSplitByItsKind()
    {
        // A skin's value holds its number first and its character second, so '4_2' is number 4 of
        // character 2, KONG. Power points turn that round: the same '4_2' is 2 points for
        // character 4, ARTHUR. A character's number is 0, whatever stands before the underscore.
        Product("{}").GetCharacterEntityValues(out var who, out var number);
        Assert.Equal((CharacterIdentity.KONG, 4), (who, number));
        Product("{'entity_type': {'type': 'CHARACTER', 'value': 'any_3'}}")
            .GetCharacterEntityValues(out who, out number);
        Assert.Equal((CharacterIdentity.BOB, 0), (who, number));
        Product("{'entity_type': {'type': 'IMPROVEMENTS_POINTS'}}").GetCharacterPowerPointValues(out who, out number);
        Assert.Equal((CharacterIdentity.ARTHUR, 2), (who, number));

        Assert.Throws<InvalidOperationException>(() => Product("{}").GetCharacterPowerPointValues(out _, out _));
        Assert.Throws<RecordException>(() =>
            Product("{'entity_type': {'value': '4'}}").GetCharacterEntityValues(out _, out _)
        );
    }

    [Theory]
    [InlineData("{'currency_type': 'REAL'}", "ShopProductCurrencyType - REAL")]
    [InlineData("{'persistent_product_status': 'sold'}", "Purchase State - sold")]
    [InlineData("{'layout': {'container_size': ''}}", "ShopProductContainerSize - ")]
    [InlineData("{'product_image': {'bg': {'type': 'FILM'}}}", "Image source type - FILM")]
    public void AnUnknownCodeFailsTheProduct(string changes, string message) =>
        Assert.Equal(message, Assert.Throws<RecordException>(() => Product(changes)).Message);

    private static ShopProductData Product(string changes)
    {
        // The record is parsed anew for each call because Merge changes it in place. Nested
        // objects merge field by field: a change to entity_type's type keeps the value '4_2'.
        var data = Json.ParseObject(PRODUCT);
        data.Merge(Json.Parse(changes));
        return new ShopProductData(data, "OFFER");
    }
}

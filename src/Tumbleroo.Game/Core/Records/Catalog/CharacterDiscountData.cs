/*
 * Reads a discount on a character's skin, with its expiry date read by the server time zone that
 * the caller passes in.
 */
namespace Tumbleroo.Core;

public readonly struct CharacterDiscountData(JToken data, string serverTimezone)
{
    public readonly int discountID = data.Int("id");
    public readonly CharacterIdentity character = (CharacterIdentity)data.Object("item").Int("character");
    /// <summary>
    /// An item without a skin number means the base skin, 0.
    /// </summary>
    public readonly int skinID = data.Object("item").OptionalInt("skin") ?? CharacterGlobals.BASE_SKIN;
    public readonly int discount = data.Int("value");
    public readonly DateTime expirationDate = data.Date("expiration_date", serverTimezone);
    public readonly bool claimed = data.Bool("claimed");
}

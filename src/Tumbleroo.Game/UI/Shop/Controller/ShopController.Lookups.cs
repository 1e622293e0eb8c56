/*
 * Finds tiles in ProductsById, either straight by unique id or through First, which goes over the
 * tiles and tests the data of each. The searches by content give null when nothing matches,
 * whereas GetShopProduct expects its id to be there.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Shop;

public sealed partial class ShopController
{
    /// <summary>
    /// Only the unique id of the record is used, so an older copy of the data still finds the
    /// present tile.
    /// </summary>
    public ShopProduct GetShopProduct(ShopProductData shopProductData) => ProductsById[shopProductData.uniqueId];

    /// <summary>The first tile that sells that skin; a character's own tile answers for its base skin.</summary>
    public ShopProduct? GetSkinProduct(CharacterIdentity characterIdentity, int skinID) =>
        First(data =>
        {
            // The type is checked first because only these two kinds are read as a character and a
            // skin.
            if (data.entity.type is not (RewardTypes.Skin or RewardTypes.Character))
                return false;
            data.GetCharacterEntityValues(out var character, out var skin);
            return character == characterIdentity && skin == skinID;
        });

    /// <summary>
    /// The type is compared along with the code, so a gesture with the same code is not taken for
    /// an avatar.
    /// </summary>
    public ShopProduct? GetAvatarProduct(string avatarCode) =>
        First(data => data.entity.type == RewardTypes.Avatar && data.entity.value == avatarCode);

    public ShopProduct? GetGestureProduct(string gestureCode) =>
        First(data => data.entity.type == RewardTypes.Gesture && data.entity.value == gestureCode);

    /// <summary>The texts are compared, so 7 does not find 07.</summary>
    public ShopProduct? GetThemeProduct(int id) =>
        First(data =>
            data.entity.type == RewardTypes.Theme && data.entity.value == id.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>
    /// Tiles without data are passed over.
    /// </summary>
    private ShopProduct? First(Func<ShopProductData, bool> matches) =>
        ProductsById.Values.FirstOrDefault(product => product.Data is { } data && matches(data));
}

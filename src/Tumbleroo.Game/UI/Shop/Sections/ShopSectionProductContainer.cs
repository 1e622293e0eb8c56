using Sizes = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Layout.Sizes;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>A block of slots for tiles of one size; each slot holds one tile at most.</summary>
public sealed class ShopSectionProductContainer : Component
{
    public Sizes SlotsSize = Sizes.Big;

    /// <summary>In the order they fill. A slot without a child is empty.</summary>
    public required UIRect[] slots;

    public ShopSection? Section { get; set; }

    /// <summary>In the order they came.</summary>
    public readonly List<ShopProduct> ContainedProducts = [];

    public UIRect PlacementRect => SceneObject.Require<UIRect>();

    public bool HasEmptySlots => GetNextEmptySlot() is not null;

    public bool IsEmpty => ContainedProducts.Count == 0;

    public void AddProduct(ShopProduct product)
    {
        if (ContainedProducts.Contains(product))
            return;
        ParentShopProduct(product);
        ContainedProducts.Add(product);
    }

    public bool RemoveProduct(ShopProduct product)
    {
        if (!ContainedProducts.Remove(product))
            return false;
        product.SceneObject.SetParent(null);
        return true;
    }

    public UIRect? GetNextEmptySlot() => Array.Find(slots, slot => slot.SceneObject.Children.Count == 0);

    public void ParentShopProduct(ShopProduct product)
    {
        if (GetNextEmptySlot() is not { } slot)
            return;
        product.SceneObject.SetParent(slot);
        if (product.SceneObject.Get<UIRect>() is { } rect)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.OffsetMin = Vector2.Zero;
            rect.OffsetMax = Vector2.Zero;
            rect.LocalPosition = Vector3.Zero;
        }
    }
}

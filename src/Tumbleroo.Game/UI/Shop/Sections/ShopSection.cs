using System.Globalization;
using Sizes = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Layout.Sizes;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>One section of the shop: its title over blocks of slots, one block size for each size of tile.</summary>
public sealed class ShopSection : Component
{
    public required Label nameText;

    /// <summary>New containers go last under it.</summary>
    public required UIRect containersLayout;
    public required ITemplate<ShopSectionProductContainer> threeXTwoContainerTemplate;
    public required ITemplate<ShopSectionProductContainer> largeContainerTemplate;
    public required ITemplate<ShopSectionProductContainer> bigContainerTemplate;
    public required ITemplate<ShopSectionProductContainer> smallContainerTemplate;

    public readonly List<ShopSectionProductContainer> containers = [];

    /// <summary>Where the section stands, to scroll to it.</summary>
    public UIRect PlacementRect => SceneObject.AsRect();

    /// <summary>The section's group, which its bookmark names.</summary>
    public string CategoryCode { get; private set; } = "";

    public string Code { get; private set; } = "";

    public int NumContainers => containers.Count;

    public void Setup(string section_code, string section_name, string category_code, string category_name)
    {
        nameText.Text = section_name.ToUpper(CultureInfo.CurrentCulture);
        CategoryCode = category_code;
        Code = section_code;
        SceneObject.Name = section_code;
    }

    public void AddProduct(ShopProduct product)
    {
        if (product.Data is not { } data)
            return;
        var size = data.layout.size;
        var container =
            containers.Find(candidate => candidate.SlotsSize == size && candidate.HasEmptySlots)
            ?? CreateContainer(size);
        container?.AddProduct(product);
    }

    public void RemoveProduct(ShopProduct product)
    {
        Log.Info($"Removing: {product.Data?.id}");
        foreach (var container in containers)
        {
            if (!RemoveProductFromContainer(product, container))
                continue;
            RemoveContainerIfEmpty(container);
            return;
        }
    }

    /// <summary>Takes every tile out and places them again in order, so that gaps close from the front.</summary>
    public void ReordenateProducts() => ReordenateProducts(null);

    /// <summary>
    /// As above, with the tiles placed in the order of <paramref name="rank"/>, lowest first (ties keep their order):
    /// a product that comes back under a new id takes its old place rather than the end of the section.
    /// </summary>
    public void ReordenateProducts(Func<ShopProduct, int>? rank)
    {
        var products = new List<ShopProduct>();
        foreach (var container in containers)
        {
            foreach (var product in container.ContainedProducts.ToList())
            {
                if (!products.Contains(product))
                    products.Add(product);
                container.RemoveProduct(product);
            }
        }
        foreach (var product in rank is null ? products : [.. products.OrderBy(rank)])
            AddProduct(product);
    }

    public ShopSectionProductContainer? CreateContainer(Sizes size)
    {
        if (TemplateOf(size) is not { } template)
        {
            var name = Enum.IsDefined(size) ? size.ToString() : ((int)size).ToString(CultureInfo.InvariantCulture);
            Log.Error($"ErrorType - Product Size {name} not found");
            return null;
        }
        var container = template.Instantiate(containersLayout);
        container.Section = this;
        containers.Add(container);
        return container;
    }

    public ITemplate<ShopSectionProductContainer>? TemplateOf(Sizes size) =>
        size switch
        {
            Sizes.ThreeXTwo => threeXTwoContainerTemplate,
            Sizes.Large => largeContainerTemplate,
            Sizes.Big => bigContainerTemplate,
            Sizes.Small => smallContainerTemplate,
            _ => null,
        };

    public void RemoveContainerIfEmpty(ShopSectionProductContainer container)
    {
        if (!container.IsEmpty)
            return;
        containers.Remove(container);
        container.SceneObject.Destroy();
    }

    public void RemoveEmptyContainers()
    {
        foreach (var container in containers.ToList())
            RemoveContainerIfEmpty(container);
    }

    public static bool RemoveProductFromContainer(ShopProduct product, ShopSectionProductContainer container) =>
        container.RemoveProduct(product);
}

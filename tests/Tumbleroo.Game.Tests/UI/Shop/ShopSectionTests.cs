/*
 * Drives a real ShopSection, instantiated under a canvas for a signed-in player, and looks at its
 * containers, their slots and the tiles in them. Tiles makes products from Record, turns them into
 * tiles and adds them to the section in order, which is how most cases get their starting state. A
 * SMALL block has two slots, and the expected block counts and positions rest on that. The
 * bookmark case needs only the constructor's preparation and leaves the section alone.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Sizes = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Layout.Sizes;

namespace Tumbleroo.Game.Tests;

/// <summary>How a section files its tiles into blocks of slots, and how a bookmark shows that it is lit.</summary>
public sealed class ShopSectionTests : BackendTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each case starts with a section
    /// that holds no tiles.
    /// </summary>
    private readonly ShopSection section;

    public ShopSectionTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Assert.True(SignIn());
        section = ShopScreen.Section.Instantiate(Spawn(new Canvas()));
        Frames();
    }

    [Fact]
    public void TilesFillABlocksSlotsInOrderAndAFullBlockIsFollowedByANewOne()
    {
        // Two tiles fill the first block, so the third has to open a second one: three tiles, two
        // containers.
        var tiles = Tiles(3, "SMALL");

        Assert.Equal(2, section.NumContainers);
        var (first, second) = (section.containers[0], section.containers[1]);
        Assert.Equal([tiles[0], tiles[1]], first.ContainedProducts);
        Assert.Same(first.slots[0].SceneObject, tiles[0].SceneObject.Parent);
        Assert.Same(first.slots[1].SceneObject, tiles[1].SceneObject.Parent);
        Assert.Equal([tiles[2]], second.ContainedProducts);
        Assert.Same(first, tiles[0].Container);
        Assert.True(second.SceneObject.SiblingIndex > first.SceneObject.SiblingIndex);
    }

    [Fact]
    public void ABlockGoesWithItsLastTileAndAFreedSlotTakesTheNextTile()
    {
        var tiles = Tiles(3, "SMALL");

        // This tile is alone in the second block, so taking it out empties that block, which
        // should then go. The count is read after frames have run.
        section.RemoveProduct(tiles[2]);
        Frames();
        Assert.Equal(1, section.NumContainers);

        // The first block still holds tiles[1], so it stays with one free slot, and the next tile
        // must go there instead of opening a block.
        section.RemoveProduct(tiles[0]);
        Assert.True(section.containers[0].HasEmptySlots);
        var next = Tiles(1, "SMALL")[0];
        Assert.Equal(1, section.NumContainers);
        Assert.Contains(next, section.containers[0].ContainedProducts);
    }

    [Fact]
    public void PackingMovesTilesForwardAndKeepsTheBlocks()
    {
        var tiles = Tiles(4, "SMALL");
        // Removing through the container and not the section leaves a gap in the first block.
        // Packing then moves tiles[2] into it, and tiles[3] keeps the second block in use.
        section.containers[0].RemoveProduct(tiles[0]);

        section.ReordenateProducts();

        Assert.Equal([tiles[1], tiles[2]], section.containers[0].ContainedProducts);
        Assert.Equal([tiles[3]], section.containers[1].ContainedProducts);
    }

    [Fact]
    public void ASizeWithoutABlockIsLoggedAndLeftOut()
    {
        Assert.Null(section.CreateContainer(Sizes.None));

        Assert.Contains("ErrorType - Product Size None not found", LogText, StringComparison.Ordinal);
        Assert.Equal(0, section.NumContainers);
    }

    [Fact]
    public void AddingATileThatABlockHoldsChangesNothing()
    {
        var tile = Tiles(1, "SMALL")[0];
        var container = section.containers[0];

        container.AddProduct(tile);

        Assert.Equal([tile], container.ContainedProducts);
        // Counting the slots with children as well as the listed products catches a tile that is
        // listed once but placed twice.
        Assert.Equal(1, container.slots.Count(slot => slot.SceneObject.Children.Count > 0));
    }

    [Fact]
    public void ALitBookmarkCannotBePressedAgain()
    {
        var bookmark = ShopScreen.Bookmark.Instantiate(Spawn(new Canvas()));
        var pressed = 0;
        bookmark.Setup("RESOURCES", "Resources", () => pressed++);
        Frames();

        Assert.Equal("RESOURCES", bookmark.nameText.Text);
        Assert.False(bookmark.Selected);
        bookmark.Selected = true;
        Assert.False(bookmark.button.Interactable);
        Assert.True(bookmark.selectedMark!.SceneObject.Active);
        bookmark.Selected = false;
        Assert.False(bookmark.selectedMark.SceneObject.Active);
        // The click comes after the mark is taken off, so the one press counted shows that the
        // button works again and still runs the action given to Setup.
        bookmark.button.Click();
        Assert.Equal(1, pressed);
    }

    /// <summary>
    /// Adds to what the section already holds, so a second call in a test continues filling the
    /// blocks left by the first. The list keeps the order of adding.
    /// </summary>
    private List<ShopProduct> Tiles(int count, string size)
    {
        List<ShopProduct> tiles = [];
        for (var i = 0; i < count; i++)
        {
            var tile = Tile(size);
            section.AddProduct(tile);
            tiles.Add(tile);
        }
        return tiles;
    }

    /// <summary>
    /// The tile starts on a canvas of its own; AddProduct later moves it under a slot. Setup comes
    /// first, as the section files a tile by the size in its product.
    /// </summary>
    private ShopProduct Tile(string size)
    {
        var tile = ShopTiles.Templates.standard.Instantiate(Spawn(new Canvas()));
        tile.Setup(new ShopProductData(Record(size), "TILE"));
        return tile;
    }

    private static JObject Record(string size)
    {
        var product = Json.ParseObject(
            """
            {'unique_id': 'U', 'name': {'text': 'Thing'}, 'description': {}, 'pop_up_header_text': {},
             'category': {'code': 'DAILY', 'name': 'Daily', 'parent': null},
             'product_image': {'pop_up': {}, 'bg': {'attributes': {'degrees': 0}}},
             'sticker': {'displayed': false}, 'require_confirmation': false, 'currency_type': 'GOLD',
             'show_notifications': 0, 'prev_value': 0, 'percentage_discount': 0, 'discount_is_extra': false,
             'cool_down_minutes': 0, 'rarity': null, 'tag': null, 'price': 10, 'prev_price': 10,
             'persistent_product_status': 'AVAILABLE', 'entity_type': {'type': 'GOLD', 'value': '100'}}
            """
        );
        product["layout"] = new JObject { ["container_size"] = size };
        return product;
    }
}

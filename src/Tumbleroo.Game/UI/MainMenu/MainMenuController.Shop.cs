using Tumbleroo.UI.MainMenu.Shop;

namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuController
{
    /// <summary>The shop of this menu, set by the shop's view as it is built.</summary>
    public ShopController? shopController;
}

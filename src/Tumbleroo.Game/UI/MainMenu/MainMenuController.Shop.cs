using Tumbleroo.UI.MainMenu.Shop;

namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuController
{
    public const string DAILY_SECTION = "DAILY";
    private const float DAILY_JUMP_DELAY_SECONDS = 0.5f;

    /// <summary>The shop of this menu, set by the shop's view as it is built.</summary>
    public ShopController? shopController;
}

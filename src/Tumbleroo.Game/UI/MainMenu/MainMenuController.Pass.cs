namespace Tumbleroo.UI.MainMenu;

public sealed partial class MainMenuController
{
    /// <summary>The pass's screen of this menu.</summary>
    public BattlePassController? BattlePassController => BattlePassController.Instance;
}

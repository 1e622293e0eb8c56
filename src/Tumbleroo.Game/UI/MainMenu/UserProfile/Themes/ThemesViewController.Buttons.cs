/*
 * Turns the previewed theme and its place in the strip into the state of the buttons.
 * UpdateButtonsState reads currentThemeData, the saving flag and the player's unlocked themes, so
 * it has to run again after a change to one of them.
 */
namespace Tumbleroo.UI.MainMenu.Themes;

// Select for an owned theme, the way to get a locked one, and arrows that stop at the strip's ends.
public sealed partial class ThemesViewController
{
    public required UnlockHint hint;

    public const string CHEST = "chest";
    public const string ROADMAP = "roadmap";
    public const string BATTLE_PASS = "battlepass";
    public const string SHOP = "shop";

    public void UpdateButtonsState()
    {
        if (currentThemeData is { } theme)
        {
            var owned = ClientManager.Required.PlayerUnlockedThemes.Contains(theme.ID);
            selectButton.SceneObject.Active = owned;
            // Clears what the last locked theme left, because the hint's Show methods only turn
            // nodes on.
            hint.HideAll();
            if (owned)
                selectButton.Interactable = !saving && theme.ID != Themes.CurrentSelectedThemeID;
            else
                UpdateLockedButtonsState(theme);
            themeName.Text = NameOf(theme);
        }
        UpdateArrows();
    }

    private void UpdateLockedButtonsState(MainMenuThemeData theme)
    {
        switch (theme.Requirement)
        {
            case CHEST:
                hint.ShowChest();
                break;
            case ROADMAP:
                hint.ShowRoadmap(ClientManager.Required.Roadmap.GetThemeRoadmapPosition(theme.ID));
                break;
            case BATTLE_PASS:
                // Arguments are evaluated from left to right, so ContainsTheme has set level
                // before it is passed on.
                hint.ShowBattlePass(BattlePassData.ContainsTheme(theme.ID, out var level), level);
                break;
            case SHOP:
                hint.ShowShop(ShopController.Instance?.GetThemeProduct(theme.ID));
                break;
        }
    }

    /// <summary>The theme's name in the language in use.</summary>
    public static string NameOf(MainMenuThemeData theme) =>
        theme.Description.GetValueOrDefault(Localizer.Language.CultureName, "");

    private void UpdateArrows()
    {
        // With 5 thumbs, index 0 disables left, and index 4 disables right because 4 + 1 equals
        // the count.
        leftButton.Interactable = currentPreviewThemeIndex != 0;
        rightButton.Interactable = currentPreviewThemeIndex + 1 != thumbs.Count;
    }
}

namespace Tumbleroo.UI.MainMenu.Missions;

/// <summary>The player's missions as cards, filtered by category tabs, under the season's name and countdown.</summary>
public sealed class MissionsViewController : Component
{
    public const string AllCategoryCode = "ALL";
    public const string PremiumCategoryCode = "PREMIUM";

    public void RefreshView() => throw new NotImplementedException();
}

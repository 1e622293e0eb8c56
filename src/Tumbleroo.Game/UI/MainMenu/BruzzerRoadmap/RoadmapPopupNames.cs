/*
 * Keeps the popup names in one place for callers such as ShowShowcase; each must match its
 * registered name letter for letter, so the spelling of a value cannot be changed here alone.
 */
namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>The names under which the character roadmap's popups are registered.</summary>
public static class RoadmapPopupNames
{
    public const string REWARD_POPUP = "BruzzerRoadmapRewardPopUp";
    public const string REWARD_SHOWCASE = "BruzzerRoadmapRewardShowcase";
    public const string GENERIC_POPUP = "BruzzerRoadmapGenericPopUp";
    public const string POWER_UP_INFO = "BruzzerRoadmapPowerUpInfo";
    public const string STANDARD_INFO = "BruzzerRoadmapStandarInfo";
    public const string POWER_POINTS_DISTRIBUTION = "PowerPointsDistribution";
    public const string POWER_POINTS_UNASSIGNED = "PowerPointsUnasigned";
}

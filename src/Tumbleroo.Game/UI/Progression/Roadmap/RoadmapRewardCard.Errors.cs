/*
 * Maps the error code of a refused claim to the localization term that PerformClaimReward puts in
 * its error popup; a null or unlisted code gets UNKNOWN_ERROR_TERM.
 */
namespace Tumbleroo.UI.Roadmap;

public partial class RoadmapRewardCard
{
    public const string ERROR_BUTTON_TERM = "ui/roadmap/claim_error/ok";
    public const string UNKNOWN_ERROR_TERM = "ui/roadmap/claim_error/unknown";

    /// <summary>
    /// Keys match by exact case, so "wrong_level" would end at the unknown term.
    /// </summary>
    private static readonly Dictionary<string, string> claimErrorTerms = new()
    {
        ["WRONG_LEVEL"] = "ui/roadmap/claim_error/wrong_level",
        ["ALREADY_UNLOCKED"] = "ui/roadmap/claim_error/already_unlocked",
        ["PREV_LEVELS"] = "ui/roadmap/claim_error/prev_levels",
    };

    /// <summary>The message of a refused claim, by the back end's code.</summary>
    public static string ClaimErrorTerm(string? errorCode) =>
        errorCode is not null && claimErrorTerms.TryGetValue(errorCode, out var term) ? term : UNKNOWN_ERROR_TERM;
}

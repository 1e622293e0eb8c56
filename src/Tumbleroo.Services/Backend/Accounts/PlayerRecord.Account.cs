namespace Tumbleroo.Services.Backend;

internal sealed partial class PlayerRecord
{
    public bool IsDisabled { get; set; }

    // These two are sent with every login answer, so a hash would not do.
    public string LobbyToken { get; set; } = "";
    public string AddFriendToken { get; set; } = "";

    public bool Music { get; set; } = true;
    public bool Sound { get; set; } = true;
    public string PushToken { get; set; } = "";
    public bool HasAcceptedTerms { get; set; }
    public bool WantsNewsletter { get; set; }
    public bool AllowsPersonalizedAds { get; set; }
    public bool AllowsAnalytics { get; set; }
    public bool HasSeenReviewRequest { get; set; }
    public bool HasFinishedTutorial { get; set; }
    public HashSet<string> VisitedSections { get; set; } = [];

    public HashSet<string> DeclinedSuggestions { get; set; } = [];
    public List<string> RecentOpponents { get; set; } = [];
    public string SocialId { get; set; } = "";
    public HashSet<string> SocialFriends { get; set; } = [];

    public int Wins { get; set; }

    /// <summary>In how many races nobody ran a faster lap.</summary>
    public int FastLaps { get; set; }

    /// <summary>How often each title was won.</summary>
    public Dictionary<string, int> Titles { get; set; } = [];

    public string LatestTitle { get; set; } = "";
}

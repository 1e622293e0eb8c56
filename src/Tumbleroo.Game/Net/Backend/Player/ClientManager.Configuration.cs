namespace Tumbleroo.Networking.Client.Backend;

// What the back end decides for every player.
public sealed partial class ClientManager
{
    /// <summary>Goes directly behind each of the back end's date texts.</summary>
    public string ServerTimezone => ServerTime.Zone;

    public string JoinTeamURL { get; private set; } = "";

    /// <summary>The terms of service.</summary>
    public string ServicesURL { get; private set; } = "";

    public string PrivacyURL { get; private set; } = "";

    /// <summary>In seconds.</summary>
    public float MatchmakingTimeoutTime { get; private set; }

    /// <summary>In seconds.</summary>
    public float JoiningMatchTimeoutTime { get; private set; }

    public bool PlayOfflineWhenSolo { get; private set; }

    public bool UseRelayCloud { get; private set; }

    /// <summary>The slowest acceptable ping to a match server, in seconds.</summary>
    public float FleetPingMaxLatency { get; private set; }

    public int TutorialWorld { get; private set; }

    public int TutorialLevel { get; private set; }

    /// <summary>What the tutorial changes in <see cref="BaseGameSettings"/>.</summary>
    public JObject TutorialConfig { get; private set; } = [];

    public JObject BaseGameSettings { get; private set; } = [];

    public int AliasMinLength { get; private set; }

    public int AliasMaxLength { get; private set; }

    public int InAppReviewMinExperience { get; private set; }

    public int OptInMinExperienceRequirement { get; private set; }

    public int FriendsInvitationTutorialExpMinRequirement { get; private set; }

    public bool ServerConsentAnalytics { get; private set; }

    public bool ShouldSendLogsToServer { get; private set; }

    public DateTime RankingRestartDate { get; private set; }

    public int RankingDuration { get; private set; }

    public int RankingResetMaxTrophies { get; private set; }

    public bool EnableEmotes { get; private set; }

    public bool EnableGestures { get; private set; }

    /// <summary>For how many minutes a declined inviter stays blocked.</summary>
    public float TeamInvitationBlockingTime { get; private set; }

    /// <summary>The highest level of each power-up that any record has named.</summary>
    public Dictionary<string, int> PowerUpMaxLevels { get; private set; } = [];
}

using Newtonsoft.Json;
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>Keeps the host's record of the match, and writes the reports that go to the back end.</summary>
public sealed class MatchDataCollector : Singleton<MatchDataCollector>
{
    /// <summary>Logs each racer's interactions, items and changes of place as they happen.</summary>
    public bool logEvents;

    /// <summary>Null until the countdown starts.</summary>
    public MatchDataRegistry? MatchData { get; private set; }

    /// <summary>A match that ends before its countdown is still reported, with nothing counted.</summary>
    private MatchDataRegistry Record => MatchData ??= new MatchDataRegistry(logEvents);

    /// <summary>A report as text for the log, without the session ids that admit to the match.</summary>
    public static string ForLog(JToken report)
    {
        var copy = report.DeepClone();
        foreach (var session in copy.SelectTokens($"..{PLAYER_SESSION_ID}").ToList())
            session.Replace(Secrets.MASK);
        return copy.ToString(Formatting.None);
    }

    /// <summary>The same report with its players keyed by their ids.</summary>
    public static JObject GetMatchDataFormattedSummary(JObject matchData)
    {
        var players = new JObject();
        foreach (var player in matchData.List(PLAYER_REGISTRIES, entry => (JObject)entry.DeepClone()))
        {
            var id = player.Text(PLAYER_ID);
            player.Remove(PLAYER_ID);
            players[id] = player;
        }
        return new JObject { [GENERAL] = matchData[GENERAL], [PLAYER_REGISTRIES] = players };
    }

    public void CollectFinalMatchData() => Record.CollectFinalMatchData();

    public JObject CollectMatchDataRegistryToJSON()
    {
        CollectFinalMatchData();
        var report = GetMatchDataFormattedSummary(Record.ToJSON());
        Log.Info($"Match data: \n{ForLog(report)}");
        return report;
    }

    public JObject CollectPlayerCounters()
    {
        var counters = new JObject();
        foreach (var registry in Record.playerRegistries)
        {
            var own = registry.Counters.ToJSON();
            foreach (var (key, value) in registry.ExtraClientCountersData ?? [])
                own[key] = value;
            counters[GlobalResources.IsDevTesting ? $"{registry.playerMatchId}" : registry.PlayerPublicId] = own;
        }
        return counters;
    }

    protected override void OnCreate()
    {
        if (MatchNetwork.IsClient)
        {
            Enabled = false;
            DestroyComponent();
        }
        else
            Instance = this;
    }

    protected override void OnStart() =>
        GameController.Required.OnCountdownStarted += _ => MatchData = new MatchDataRegistry(logEvents);

    protected override void OnFrame() => MatchData?.Update();
}

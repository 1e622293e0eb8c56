using Newtonsoft.Json;
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>Keeps the host's record of the match, and writes the reports that go to the back end.</summary>
public sealed class MatchDataCollector : Singleton<MatchDataCollector>
{
    /// <summary>Logs each racer's interactions, items and changes of place as they happen.</summary>
    public bool logEvents;

    /// <summary>Has the event record note where the racer stood at each event while it is on. It costs a few objects an event.</summary>
    public bool collectPlayerSnapshots;

    /// <summary>The setting of the level's collector, from its creation on.</summary>
    public static bool LogEvents { get; private set; }

    public bool CollectPlayerSnapshots => collectPlayerSnapshots;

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

    /// <summary>
    /// A registry object regrouped for reading: players by id, each one's interactions by effect, entity type, entity
    /// kind, entity id and interaction id, and its items by type and collection id, with their uses by instance id.
    /// </summary>
    public static JObject GetMatchDataFormatted(JObject matchData)
    {
        var formatted = GetMatchDataFormattedSummary(matchData);
        foreach (var (_, value) in (JObject)formatted[PLAYER_REGISTRIES]!)
        {
            var player = (JObject)value!;
            if (player[INTERACTIONS] is JArray interactions)
                player[INTERACTIONS] = GroupInteractions(interactions);
            if (player[ITEMS] is JArray items)
                player[ITEMS] = GroupItems(items);
        }
        return formatted;
    }

    public void CollectFinalMatchData() => Record.CollectFinalMatchData();

    /// <summary>Writes the match report to the log only.</summary>
    public void SendMatchDataRegistry() => CollectMatchDataRegistryToJSON();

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
            return;
        }
        Instance = this;
        LogEvents = logEvents;
    }

    protected override void OnStart() =>
        GameController.Required.OnCountdownStarted += _ => MatchData = new MatchDataRegistry(logEvents);

    protected override void OnFrame() => MatchData?.Update();

    private static JObject GroupInteractions(JArray interactions)
    {
        var grouped = new JObject();
        foreach (var interaction in interactions.Cast<JObject>())
        {
            var entity = interaction[INTERACTION_ENTITY] as JObject ?? [];
            var kind = entity.OptionalInt(INTERACTION_LEVEL_ENTITY_TYPE) ?? (int)LevelEntityType.NONE;
            Group(
                grouped,
                (interaction[INTERACTION_EFFECT] as JObject ?? []).Text(EFFECT_TYPE),
                interaction.Text(INTERACTION_ENTITY_TYPE),
                $"{kind}",
                entity.Text(INTERACTION_ENTITY_ID)
            )[interaction.Text(INTERACTION_ID)] = interaction.DeepClone();
        }
        return grouped;
    }

    private static JObject GroupItems(JArray collections)
    {
        var grouped = new JObject();
        foreach (var collection in collections.Cast<JObject>())
        {
            var copy = (JObject)collection.DeepClone();
            var instances = new JObject();
            foreach (var instance in copy.List(ITEM_INSTANCES, instance => instance))
                instances[instance.Text(ITEM_INSTANCE_ID)] = instance;
            copy[ITEM_INSTANCES] = instances;
            Group(grouped, collection.Text(ITEM_TYPE))[collection.Text(ITEM_COL_ID)] = copy;
        }
        return grouped;
    }

    /// <summary>The object at the end of the path, made where missing.</summary>
    private static JObject Group(JObject root, params ReadOnlySpan<string> path)
    {
        foreach (var key in path)
            root = root[key] as JObject ?? (JObject)(root[key] = new JObject());
        return root;
    }
}

/*
 * Runs the frame rate, latency and tap counters for the local player and sends their results to
 * the host. The countdown creates the counters, OnFrame drives those that sample through OnUpdate,
 * and SendCountersToServer packs what they have gathered.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>Measures how an online match runs on this device, and tells the host when the player finishes.</summary>
public sealed class ClientCountersManager : Singleton<ClientCountersManager>, IUpdateSubscribable
{
    private List<PlayerRegistryCounter> counters = [];

    public event Action? OnUpdate;

    public JObject ToJSON() => counters.ToJSON();

    public void SendCountersToServer()
    {
        Log.Info("SendCountersToServer!");
        // The list is empty until a countdown starts with a local player present.
        if (counters.Count == 0)
            return;

        var json = ToJSON();
        var report = EV_SendClientMatchCounters.Create(GlobalTargets.Host);
        // The values are read back from the counters' JSON, so these keys must match those the
        // counters write. FPSCounter keeps its samples within 0 to 60, which fits a byte.
        report.Counters = new SendClientMatchCountersToken
        {
            fpsRegistry = json.List("fps", sample => (byte)sample),
            latencyRegistry = json.List("latency", sample => (float)sample),
            numActions = json.Int("taps"),
            apm = json.Float("apm"),
        };
        report.Send();
    }

    protected override void OnCreate()
    {
        // Only a client registers as the instance; elsewhere the component removes itself.
        if (MatchNetwork.IsClient)
            Instance = this;
        else
        {
            Enabled = false;
            DestroyComponent();
        }
    }

    protected override void OnStart() => GameController.Required.OnCountdownStarted += OnCountdownStarted;

    protected override void OnFrame() => OnUpdate?.Invoke();

    private void OnCountdownStarted(float seconds)
    {
        if (ClientControlledRunnerPlayer.Local is { } player)
            counters = [new FPSCounter(player, this), new LatencyCounter(player, this), new TapCounter(player)];
    }
}

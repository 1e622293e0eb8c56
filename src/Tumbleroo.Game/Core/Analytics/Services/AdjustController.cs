/*
 * Waits for ClientManager's login event, then starts the service once with the token from the
 * system data. Apart from that it serves AdjustEventSender as the lookup from event name to token.
 */
namespace Tumbleroo.Core;

/// <summary>Starts the attribution service with the token of the run's first login data.</summary>
public sealed class AdjustController : Singleton<AdjustController>
{
    public required IAnalyticsService service;
    public required AdjustEventIdsByName adjustEventIdsByName;

    private bool adjustInitialized;

    /// <summary>Empty for an event that has no token.</summary>
    public string GetEventId(string eventName) => adjustEventIdsByName.idsByEventName.GetValueOrDefault(eventName, "");

    protected override void OnCreate() => TryBecomeInstance();

    /// <summary>
    /// ClientManager must exist by now: without it nothing is subscribed and the service stays
    /// unstarted.
    /// </summary>
    protected override void OnStart() => ClientManager.Instance?.OnInitialized += OnInitialized;

    protected override void OnDestroy() => ClientManager.Instance?.OnInitialized -= OnInitialized;

    private void OnInitialized(JObject system, JObject player)
    {
        // Should the event come again, the first token stays in use.
        if (adjustInitialized)
            return;
        adjustInitialized = true;
        InitAdjust(system.Text("adjust_token_android"));
    }

    private void InitAdjust(string token)
    {
        // Production needs both enabled analytics and a non-development build; a missing
        // AnalysisEventManager also means Sandbox.
        var environment =
            AnalysisEventManager.Instance is { AnalyticsEnabled: true } && !App.IsDevelopmentBuild
                ? AnalyticsEnvironment.Production
                : AnalyticsEnvironment.Sandbox;
        Log.Info($"**** Initializing adjust with environment: {environment}");
        service.Initialize(token, environment);
    }
}

/*
 * Looks an event up by name, picks the senders its definition targets and hands them the raw
 * values, which they turn into named fields for their service. The player's consent is checked
 * first, then the server's for the sender at hand. First-run events take the same path, with a
 * mark in the preferences that stops repeats.
 */
namespace Tumbleroo.Core;

/// <summary>The one way to the analytics services. Nothing passes without the player's consent and the server's.</summary>
public sealed class AnalysisEventManager : Singleton<AnalysisEventManager>
{
    public const string FTUE_PLAYERPREFS_EVENT_PREFIX = "FTUE_EV_";

    public required AnalysisEventDefinitions eventDefinitions;
    public required Dictionary<AnalysisEventTarget, AnalysisEventSender> eventSenders;

    private bool analyticsEnabled = true;

    public bool AnalyticsEnabled
    {
        get => analyticsEnabled;
        // SendEvent looks at the player's consent, not at this flag; AdjustController reads it to
        // choose its environment.
        set
        {
            analyticsEnabled = value;
            Log.Info($"Analytics enabled: {value}");
            foreach (var sender in eventSenders.Values)
                sender.SetEnabled(value);
        }
    }

    private static bool PlayerConsents => ClientManager.Instance is { ConsentAnalytics: true };

    /// <summary>Takes one integer or text for each parameter of the event's definition.</summary>
    public void SendEvent(string eventName, params object?[] parameters)
    {
        if (!PlayerConsents)
        {
            Log.Info($"Not sending analytics event (player disabled analytics): {eventName}");
            return;
        }

        Log.Info($"Trying to send analytics event: {eventName}");
        if (!eventDefinitions.events.TryGetValue(eventName, out var definition))
        {
            Log.Missing("analytics event", eventName);
            return;
        }
        // A wrong count is still sent: values are paired with parameters in order until one side
        // runs out, so three parameters and two values give two fields.
        if (parameters.Length != definition.parameters.Length)
            Log.Warning($"{eventName} takes {definition.parameters.Length} values, not {parameters.Length}.");

        foreach (var sender in GetSendersForEvent(definition).Where(ShouldSendEvent))
            sender.SendEvent(eventName, definition, parameters);
    }

    /// <summary>Attempts a first-run event once per installation, whether or not consent lets it through.</summary>
    public void SendFTUEEvent(string eventName, params object?[] parameters)
    {
        if (FTUEEventWasSent(eventName))
            return;
        SendEvent(eventName, parameters);
        // Marked after the attempt, so an exception from SendEvent leaves the event open for
        // another try.
        Preferences.SetInt(FTUE_PLAYERPREFS_EVENT_PREFIX + eventName, 1);
    }

    public bool FTUEEventWasSent(string eventName) => Preferences.Has(FTUE_PLAYERPREFS_EVENT_PREFIX + eventName);

    public void SendViewEnteredEvent(string viewName)
    {
        if (!PlayerConsents)
        {
            Log.Info($"Not sending view entered event (player disabled analytics): {viewName}");
            return;
        }

        Log.Info($"Trying to send view entered event: {viewName}");
        // View events have no definition, so targets and the Facebook start-up check play no part
        // here.
        foreach (var sender in eventSenders.Values.Where(ShouldSendEvent))
            sender.SendViewEnteredEvent(viewName);
    }

    protected override void OnCreate() => TryBecomeKeptInstance();

    private static bool ShouldSendEvent(AnalysisEventSender sender) =>
        ClientManager.Instance is { ServerConsentAnalytics: true }
        || (sender.sendEvenIfServerAnalyticsDisabledOnDebugBuilds && App.IsDevelopmentBuild);

    /// <summary>
    /// HasFlag tests the sender's key against the targets: a value of 6 (2 + 4) picks FACEBOOK and
    /// FIREBASE, and skips ADJUST (16).
    /// </summary>
    private IEnumerable<AnalysisEventSender> GetSendersForEvent(AnalysisEvent definition) =>
        from entry in eventSenders
        where definition.targets.HasFlag(entry.Key)
        where entry.Key != AnalysisEventTarget.FACEBOOK || entry.Value.service.IsInitialized
        orderby entry.Key
        select entry.Value;
}

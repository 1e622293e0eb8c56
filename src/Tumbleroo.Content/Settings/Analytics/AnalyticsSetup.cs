namespace Tumbleroo.Content.Settings;

/// <summary>The object that holds the event routing, the four services and the view tracker, for the whole run.</summary>
public static class AnalyticsSetup
{
    /// <param name="open">Gives each service's client; by default a log on this machine.</param>
    public static SceneObject Build(Func<AnalysisEventTarget, IAnalyticsService>? open = null)
    {
        open ??= target => new LocalAnalyticsService(target.ToString().ToLowerInvariant());
        var definitions = AnalyticsEvents.Build();
        var adjust = open(AnalysisEventTarget.ADJUST);
        var gameAnalytics = open(AnalysisEventTarget.GAME_ANALYTICS);

        var manager = new AnalysisEventManager
        {
            eventDefinitions = definitions,
            eventSenders = new()
            {
                [AnalysisEventTarget.FACEBOOK] = new FacebookEventSender
                {
                    service = open(AnalysisEventTarget.FACEBOOK),
                },
                [AnalysisEventTarget.FIREBASE] = new FirebaseEventSender
                {
                    service = open(AnalysisEventTarget.FIREBASE),
                    sendEvenIfServerAnalyticsDisabledOnDebugBuilds = true,
                },
                [AnalysisEventTarget.ADJUST] = new AdjustEventSender { service = adjust },
                [AnalysisEventTarget.GAME_ANALYTICS] = new GameAnalyticsEventSender { service = gameAnalytics },
            },
        };
        return new SceneObject("Analytics")
            .Also(manager)
            .Also(new AdjustController { service = adjust, adjustEventIdsByName = Tokens(definitions) })
            .Also(new GameAnalyticsController { service = gameAnalytics })
            .Also(Views());
    }

    // A remote service hands out its own tokens. The local one reads best with the events' names.
    private static AdjustEventIdsByName Tokens(AnalysisEventDefinitions definitions) =>
        new() { idsByEventName = definitions.events.Keys.ToDictionary(name => name, name => name.ToLowerInvariant()) };

    private static ViewTrackingController Views() =>
        new()
        {
            viewNames = Enum.GetValues<ViewType>()
                .ToDictionary(view => view, view => view.ToString().ToLowerInvariant()),
            gameplayScreenViewByEventCode = new()
            {
                ["BRUZZ_RACE"] = ViewType.GAME_PLAYING_BRUZZ_RACE,
                ["ELIMINATION"] = ViewType.GAME_PLAYING_ELIMINATION,
            },
            defaultGameplayScreenView = ViewType.GAME_PLAYING_SOME_EVENT,
        };
}

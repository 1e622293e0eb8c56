/*
 * Pictures the events screen, its popups and the ranking inside a signed-in menu. Signed does the
 * shared work: it starts the services, names the guest, signs in, opens the menu and hands its
 * events view to the shot's own action. Those actions often only schedule work through Delay,
 * which happens while Signed then waits, first for data if the shot asks for it and then for a
 * fixed time.
 */
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Harness.Shots;

/// <summary>The events screen, its popups and the global ranking, as the game's own services fill them.</summary>
internal sealed class EventsShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Signed("events", _ => UIEvents.Send("GoToEvents")),
            Signed(
                "events-finished",
                screen =>
                {
                    UIEvents.Send("GoToEvents");
                    // Scrolls only after the screen has had 0.6 seconds to open; the default 1.5
                    // seconds of the shot leave 0.9 for the result to settle.
                    Delay.Call(0.6f, () => screen.scrollContent.AnchoredPosition = new Vector2(-4000, 0));
                }
            ),
            Signed("event-info-mode", screen => Info(screen, Find(data => data.eventCode == "ELIMINATION"), false)),
            Signed(
                "event-info",
                screen =>
                    Info(
                        screen,
                        Find(data =>
                            data.GetEventState() == EventState.Available && data.layoutType == LayoutType.Event
                        ),
                        false
                    )
            ),
            Signed(
                "event-info-coming",
                screen => Info(screen, Find(data => data.GetEventState() == EventState.Coming_soon), false)
            ),
            Signed(
                "event-info-ranking",
                screen => Info(screen, Find(data => data.GetEventState() == EventState.Finished), true),
                until: RankingShown
            ),
            Signed(
                "event-updated-new",
                screen =>
                    Update(
                        screen,
                        Find(data =>
                            data.GetEventState() == EventState.Available && data.layoutType == LayoutType.Event
                        )
                    )
            ),
            Signed(
                "event-updated-finished",
                screen => Update(screen, Find(data => data.GetEventState() == EventState.Finished))
            ),
            Signed(
                "ranking",
                _ =>
                {
                    // Set before going to the ranking, so that the screen opens for a player who
                    // has been there; the intro shot below leaves the flag alone.
                    ClientManager.Required.PlayerVisitedRanking = true;
                    UIEvents.Send("GoToRanking");
                },
                until: () => Ranking is { ranking.Count: > 0 }
            ),
            Signed(
                "ranking-intro",
                _ =>
                {
                    UIEvents.Send("GoToRanking");
                    // The shot's 2.5 seconds start only once the ranking has entries, so they
                    // outlast this delay of one second however soon the data comes.
                    Delay.Call(
                        1,
                        () =>
                            GlobalUIManager.Required.ShowPopup(
                                RankingController.INTRO_POPUP,
                                GlobalUIManager.Priority.HIGH_PRIORITY
                            )
                    );
                },
                seconds: 2.5f,
                until: () => Ranking is { ranking.Count: > 0 }
            ),
        ];

    /// <summary>
    /// Searches inactive objects too, so the controller is found even while its view is hidden.
    /// Gives null while there is no menu, which the waiting conditions read as not ready yet.
    /// </summary>
    private static RankingController? Ranking =>
        MainMenuController.Instance?.SceneObject.Root.GetInChildren<RankingController>(includeInactive: true);

    /// <summary>
    /// Wants a visible popup whose ranking has both stopped pending and received rows; an answer
    /// with no rows keeps the shot waiting.
    /// </summary>
    private static bool RankingShown() =>
        Popups.Visible.Any(popup =>
            popup.GetInChildren<EventRanking>() is { IsPending: false, rankingData.Length: > 0 }
        );

    /// <summary>
    /// Takes the first match and throws if there is none, so each shot depends on the services
    /// offering an event of the kind it asks for.
    /// </summary>
    private static EventData Find(Func<EventData, bool> which) =>
        ClientManager.MatchEventDataManager.EventsAndModes.Values.First(which);

    /// <summary>
    /// Opens the popup from the event's own card, as a tap would. The cards must have been built by
    /// the time the event is sent, and must hold this event's ID.
    /// </summary>
    private static void Info(EventsView screen, EventData data, bool ranking)
    {
        UIEvents.Send("GoToEvents");
        var card = screen.cards![data.eventID];
        Delay.Call(0.3f, () => card.OpenEventInfo(ranking));
    }

    /// <summary>
    /// Raises the update popup directly, with no visit to the events screen; the view is only
    /// handed over for the popup to use.
    /// </summary>
    private static void Update(EventsView screen, EventData data) =>
        GlobalUIManager
            .Required.ShowPopup(EventUpdate.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!
            .Require<EventUpdate>()
            .BuildEventInfo(data, screen);

    /// <summary>In the menu, signed in to the game's own services as a new player who has chosen a name.</summary>
    /// <param name="until">What must have come from the back end before the picture is taken.</param>
    private static Shot Signed(string name, Action<EventsView> then, float seconds = 1.5f, Func<bool>? until = null) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                // The name that the rankings show.
                services.Guest.Post("players/save-player-profile-customization", ("alias", "Evie"));
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                then(studio.OpenMenu().eventsViewController!);
                // Waits for the data before the fixed time, so that a slow answer doesn't eat into
                // the time the screen has to settle.
                if (until is not null)
                    studio.Until(until);
                studio.Seconds(seconds);
            }
        );
}

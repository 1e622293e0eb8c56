using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Desktop;
using Tumbleroo.Testing;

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

    private static RankingController? Ranking =>
        MainMenuController.Instance?.SceneObject.Root.GetInChildren<RankingController>(includeInactive: true);

    private static bool RankingShown() =>
        Popups.Visible.Any(popup =>
            popup.GetInChildren<EventRanking>() is { IsPending: false, rankingData.Length: > 0 }
        );

    private static EventData Find(Func<EventData, bool> which) =>
        ClientManager.MatchEventDataManager.EventsAndModes.Values.First(which);

    private static void Info(EventsView screen, EventData data, bool ranking)
    {
        UIEvents.Send("GoToEvents");
        var card = screen.cards![data.eventID];
        Delay.Call(0.3f, () => card.OpenEventInfo(ranking));
    }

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
                var folder = System.IO.Directory.CreateTempSubdirectory("tumbleroo-shots-");
                var services = LocalServices.Start(folder.FullName).Result;
                try
                {
                    var stranger = new HttpPlayer(services.Address, LocalServices.GuestKeyAuthorization);
                    var key = (string)stranger.Post("players/guest/request-key")["guest_key"]!;
                    var token = (string)
                        stranger.Post("players/login", ("token", key), ("guest", 1))["api_access_token"]!;

                    CoreObjects.Ensure();
                    var address = services.Address.AbsoluteUri;
                    var settings = new BackendSettings
                    {
                        LocationHost = address,
                        GuestKeyAuthorization = LocalServices.GuestKeyAuthorization,
                    };
                    studio.Spawn(new ExtraURLListManager());
                    var api = studio.Spawn(new APIClientManager { settings = settings, APIBaseURL = address });
                    var client = studio.Spawn(
                        new ClientManager
                        {
                            generalAudioMixer = GameAudio.Mixer,
                            mobileClientManagers = new Template<SceneObject>(LobbyServices.Build),
                        }
                    );
                    (client.APIAccessToken, client.ContinentCode, client.CountryCode) = (token, "EU", "ES");
                    var renamed = false;
                    api.SaveProfileChanges("Evie", null, null, null, null, _ => renamed = true);
                    studio.Until(() => renamed);
                    var player = new HttpPlayer(services.Address, token);
                    client.Setup(
                        new APIClientManager.LoginData
                        {
                            system = player.Post("players/sync-system"),
                            player = player.Post("players/sync-player"),
                        }
                    );

                    studio.Spawn(new DeepLinksManager());
                    studio.Load(StartupScenes.MAIN_MENU);
                    studio.Until(() =>
                        MainMenuController.Instance is not null
                        && LoadingScreen.Instance is not { IsTransitioning: true }
                    );
                    studio.Seconds(2);
                    then(MainMenuController.Instance!.eventsViewController!);
                    if (until is not null)
                        studio.Until(until);
                    studio.Seconds(seconds);
                }
                finally
                {
                    services.DisposeAsync().AsTask().Wait();
                    folder.Delete(recursive: true);
                }
            }
        );
}

using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Desktop;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The pass's screen and its popups, and the lobby's button, for a player of the game's own services.</summary>
public sealed class PassShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            InMenu("pass", (_, _) => Open()),
            InMenu(
                "pass-progress",
                (client, _) =>
                {
                    client.Tokens = 430;
                    Open();
                }
            ),
            InMenu(
                "pass-activated",
                (client, studio) =>
                {
                    client.Tokens = 1200;
                    client.BattlePassUnlocked = true;
                    Open();
                    studio.Seconds(2.5f);
                    Screen.CenterOnLevel(6);
                }
            ),
            InMenu(
                "pass-buy-level",
                (_, studio) => Then(studio, () => Element<BattlePassLevelElement>().BuyFastLevel())
            ),
            InMenu(
                "pass-no-gems",
                (client, studio) =>
                    Then(
                        studio,
                        () =>
                        {
                            client.Gems = 0;
                            Element<BattlePassLevelElement>().OnPressedBuyFastLevelButton();
                        }
                    )
            ),
            InMenu("pass-buy-pass", (_, studio) => Then(studio, () => Card(free: false, 0).ClaimReward())),
            InMenu(
                "pass-earlier-reward",
                (client, studio) =>
                {
                    client.Tokens = 430;
                    Then(studio, () => Card(free: true, 3).ClaimReward());
                }
            ),
            InMenu("pass-claimed", (_, studio) => Then(studio, () => Card(free: true, 0).ClaimReward()), seconds: 3),
            InMenu("pass-lobby", (client, _) => client.Tokens = 80, seconds: 3),
        ];

    private static BattlePassController Screen => BattlePassController.Instance!;

    private static void Open() => UIEvents.Send(PassScreen.GO_TO_BATTLE_PASS);

    /// <summary>Once the screen has been built.</summary>
    private static void Then(Studio studio, Action action)
    {
        Open();
        studio.Until(() => Screen.battlePassReady);
        studio.Seconds(0.5f);
        action();
    }

    private static T Element<T>()
        where T : Component =>
        Screen
            .levelsContainer.SceneObject.GetAllInChildren<T>()
            .First(step => step is BattlePassLevelElement { fastLevelButton.SceneObject.Active: true });

    private static BattlePassRewardElement Card(bool free, int index) =>
        (free ? Screen.FreeRewardsRow : Screen.PaidRewardsRow)!.GetElement(index)!.Require<BattlePassRewardElement>();

    /// <summary>In the menu, signed in to the game's own services as a new player.</summary>
    private static Shot InMenu(string name, Action<ClientManager, Studio> then, float seconds = 2) =>
        new(
            name,
            studio =>
            {
                var folder = System.IO.Directory.CreateTempSubdirectory("tumbleroo-shots-");
                var services = LocalServices.Start(folder.FullName).Result;
                try
                {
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
                    (client.ContinentCode, client.CountryCode) = ("EU", "ES");
                    var stranger = new HttpPlayer(services.Address, LocalServices.GuestKeyAuthorization);
                    var key = (string)stranger.Post("players/guest/request-key")["guest_key"]!;
                    var signedUp = stranger.Post("players/login", ("token", key), ("guest", 1));
                    client.APIAccessToken = (string)signedUp["api_access_token"]!;
                    var signedIn = false;
                    api.RetrieveLoginData(data =>
                    {
                        // A player who has chosen a name meets the menu, not the first-run story.
                        data.player["alias_updated"] = true;
                        signedIn = client.Setup(data);
                    });
                    studio.Until(() => signedIn);
                    studio.Spawn(new DeepLinksManager());
                    studio.Load(StartupScenes.MAIN_MENU);
                    studio.Until(() =>
                        MainMenuController.Instance is not null
                        && LoadingScreen.Instance is not { IsTransitioning: true }
                    );
                    studio.Seconds(2);
                    then(client, studio);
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

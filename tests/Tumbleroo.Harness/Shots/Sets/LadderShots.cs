using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Desktop;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The video ladder as the game's own back end deals it: untouched, part way up, done, and refused.</summary>
public sealed class LadderShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Ladder("ladder", claimed: 0),
            Ladder("ladder-progress", claimed: 2),
            Ladder("ladder-complete", claimed: 6),
            Ladder(
                "ladder-refused",
                claimed: 1,
                _ =>
                    GlobalUIManager.Required.ShowErrorGenericPopup(
                        BruzzTVController.ErrorTerm("ALREADY_UNLOCKED"),
                        BruzzTVController.ERROR_BUTTON_TERM,
                        null
                    )
            ),
            Ladder("ladder-box-details", claimed: 2, ladder => ladder.rewardsElements[2].OpenBoxDetailedPopUp()),
            MainMenuShots.InMenu(
                "ladder-lobby-bubble",
                (_, _, menu) =>
                {
                    var client = ClientManager.Required;
                    client.BruzzTV = new BruzzTVData(
                        Json.Parse(
                            """
                            {code: 'DAILY', pop_up_enabled: 1, pop_up_visibility: 6,
                             descriptions: {'en-US': {FREE: 'Free!'}, 'es-ES': {FREE: '¡Gratis!'}},
                             rewards: [{type: 'GEMS', value: 2, claimed: 0, claim_token: 't'}]}
                            """
                        )
                    );
                    var button = menu.mainViewController.SceneObject.GetInChildren<BruzzTVButton>()!;
                    button.currentRewardIndex = 0;
                    button.ShowPopUp();
                }
            ),
        ];

    /// <summary>Signed in to the game's own services, with the first steps of today's ladder claimed there.</summary>
    private static Shot Ladder(string name, int claimed, Action<BruzzTVController>? then = null) =>
        new(
            name,
            studio =>
            {
                var folder = System.IO.Directory.CreateTempSubdirectory("tumbleroo-shots-");
                var services = LocalServices.Start(folder.FullName).Result;
                try
                {
                    var player = HttpPlayer.SignUp(services.Address, LocalServices.GuestKeyAuthorization);
                    var steps = new BruzzTVData(player.Post("players/sync-player")["advertising_roadmap"]!).rewards;
                    foreach (var step in steps.Take(claimed))
                        player.Post("advertising/roadmap/claim", ("claim_token", step.claimToken));
                    var login = new APIClientManager.LoginData
                    {
                        system = player.Post("players/sync-system"),
                        player = player.Post("players/sync-player"),
                    };
                    CoreObjects.Ensure();
                    studio.Spawn(new ExtraURLListManager());
                    var client = studio.Spawn(new ClientManager { generalAudioMixer = GameAudio.Mixer });
                    client.Setup(login);
                    var view = LadderScreen.Build();
                    studio.Spawn(Frames.Canvas("Ladder", SortingOrders.VIEWS, view));
                    view.Show(instantly: true);
                    studio.Seconds(0.5f);
                    then?.Invoke(view.Require<BruzzTVController>());
                    studio.Seconds(1);
                }
                finally
                {
                    services.DisposeAsync().AsTask().Wait();
                    folder.Delete(recursive: true);
                }
            }
        );
}

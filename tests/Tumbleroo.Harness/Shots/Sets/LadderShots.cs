/*
 * Defines the shots of the video ladder, each a name with a recipe that runs on a studio. The
 * private Ladder helper claims steps through the services' own endpoints, signs in, builds the
 * screen and lets it settle, then runs an optional action that opens a popup over it. The lobby
 * bubble goes through MainMenuShots.InMenu instead, since it needs the menu scene, and gets its
 * ladder from literal JSON.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Screens;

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
                    // Replaces the client's ladder before the bubble opens, so the popup draws on
                    // this one unclaimed reward.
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
                    // The list above holds one reward, so 0 is its only valid index.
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
                var services = studio.Keep(new OwnServices());
                var player = services.Guest;
                // Reads the steps from the sync answer, because each claim below needs the token
                // that the services issued for that step.
                var steps = new BruzzTVData(player.Post("players/sync-player")["advertising_roadmap"]!).rewards;
                // Claims run from the first step upward: with claimed at 2, steps 0 and 1 are
                // posted. Take stops quietly if the ladder is shorter than asked.
                foreach (var step in steps.Take(claimed))
                    player.Post("advertising/roadmap/claim", ("claim_token", step.claimToken));
                // Signing in follows the claims, so the client starts from services that already
                // count them.
                studio.SignIn(services);
                var view = LadderScreen.Build();
                studio.Spawn(Frames.Canvas("Ladder", SortingOrders.VIEWS, view));
                view.Show(instantly: true);
                studio.Seconds(0.5f);
                then?.Invoke(view.Require<BruzzTVController>());
                studio.Seconds(1);
            }
        );
}

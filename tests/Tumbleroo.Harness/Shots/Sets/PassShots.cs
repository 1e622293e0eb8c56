/*
 * Opens the pass in the menu in different states and performs one step on it, such as buying a
 * level or claiming a reward. Account values that the screen should open with are set on the
 * client before Open. Open only sends the event, while Then also waits until the controller is
 * ready, because the steps reach into its rows and level elements. The lobby shot sets the tokens
 * and stays in the menu.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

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
                    // Gives the screen time to be built and to settle before it is scrolled to
                    // level 6.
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
                            // Emptied only once the screen is up and just before the press, so the
                            // purchase is tried without gems.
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

    /// <summary>
    /// Read anew on each use and not checked for null, so the controller must exist by then.
    /// </summary>
    private static BattlePassController Screen => BattlePassController.Instance!;

    private static void Open() => UIEvents.Send(PassScreen.GO_TO_BATTLE_PASS);

    /// <summary>Once the screen has been built.</summary>
    private static void Then(Studio studio, Action action)
    {
        Open();
        // The rows and elements that the actions look for depend on the screen being ready; the
        // extra half second lets it settle.
        studio.Until(() => Screen.battlePassReady);
        studio.Seconds(0.5f);
        action();
    }

    /// <summary>
    /// Finds the first level element whose fast level button is active. The pattern accepts only a
    /// BattlePassLevelElement, and First throws when no such button is showing.
    /// </summary>
    private static T Element<T>()
        where T : Component =>
        Screen
            .levelsContainer.SceneObject.GetAllInChildren<T>()
            .First(step => step is BattlePassLevelElement { fastLevelButton.SceneObject.Active: true });

    /// <summary>
    /// Picks the free or the paid row and passes the index straight to GetElement.
    /// </summary>
    private static BattlePassRewardElement Card(bool free, int index) =>
        (free ? Screen.FreeRewardsRow : Screen.PaidRewardsRow)!.GetElement(index)!.Require<BattlePassRewardElement>();

    private static Shot InMenu(string name, Action<ClientManager, Studio> then, float seconds = 2) =>
        StudioSignIn.InMenu(name, then, seconds);
}

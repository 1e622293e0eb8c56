/*
 * Lists the roadmap shots as named callbacks, which InMenu hands to StudioSignIn.InMenu with a
 * client and a running time. Most callbacks start with Open, which writes progress and coins,
 * selects the character and sends the event leading to the roadmap. Column, Card and Showcase then
 * work on that roadmap through the static BruzzerRoadmap, so they depend on Open having run first.
 * The two popup shots at the end skip Open and show their popup straight over the menu.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using Tumbleroo.UI.MainMenu.PowerPointDistribution;

namespace Tumbleroo.Harness.Shots;

/// <summary>A character's roadmap, its popups and the power point distribution, for a player of the game's own services.</summary>
public sealed class CharacterRoadmapShots : IShotSet
{
    /// <summary>
    /// Open falls back to this character, so shots that name none show its progress. Points and
    /// level take effect only while it is among the player's unlocked characters.
    /// </summary>
    private const CharacterIdentity OWNED = CharacterIdentity.ALEX;

    public IEnumerable<Shot> Shots =>
        [
            InMenu("collection-roadmap", client => Open(client, points: 60, coins: 150)),
            InMenu("collection-roadmap-rich", client => Open(client, points: 400, coins: 5000, lastLevel: 3)),
            InMenu("collection-roadmap-maxed", client => Open(client, points: 950, coins: 0, lastLevel: 10)),
            InMenu("collection-roadmap-locked", client => Open(client, CharacterIdentity.KONG)),
            InMenu(
                "collection-roadmap-unlock",
                client =>
                {
                    // Set before Open, because Open sends the event that enters the roadmap. This
                    // shot and the next differ only in coins, 150 against 40, with 30 points in
                    // both.
                    BruzzerRoadmap.UnlockLevelOnEnter = 2;
                    Open(client, points: 30, coins: 150);
                }
            ),
            InMenu(
                "collection-roadmap-unlock-short",
                client =>
                {
                    BruzzerRoadmap.UnlockLevelOnEnter = 2;
                    Open(client, points: 30, coins: 40);
                }
            ),
            InMenu(
                "collection-roadmap-in-order",
                client =>
                {
                    // Reached level 2 while acting on column 4 leaves level 3 in between, which is
                    // what makes the unlock out of order.
                    Open(client, points: 400, coins: 5000, lastLevel: 2);
                    Column(4).UnlockOtherLevelFirst();
                }
            ),
            InMenu(
                "collection-roadmap-missing-points",
                client =>
                {
                    // Here the points are the small amount (10 beside 500 coins); the next shot
                    // turns it round with 30 points and 20 coins. Column 2 is the level right
                    // after the default last level of 1.
                    Open(client, points: 10, coins: 500);
                    Column(2).GetResourcesFirst();
                }
            ),
            InMenu(
                "collection-roadmap-missing-coins",
                client =>
                {
                    Open(client, points: 30, coins: 20);
                    Column(2).GetResourcesFirst();
                }
            ),
            InMenu(
                "collection-roadmap-not-owned",
                client =>
                {
                    Open(client, CharacterIdentity.KONG);
                    Column(2).GetResourcesFirst();
                }
            ),
            .. Enumerable
                .Range(1, 3)
                .Select(level =>
                    InMenu(
                        $"collection-roadmap-showcase-{level}",
                        client =>
                        {
                            // The number from the range picks a page, not a roadmap level: 1 gives
                            // page 0, the first reward, and 3 gives page 2, reached by two
                            // NextPage calls. The roadmap level stays 6 in all three.
                            Open(client, points: 400, coins: 5000, lastLevel: 6);
                            Showcase(6, page: level - 1);
                        },
                        seconds: 1.5f
                    )
                ),
            .. secondPages.Select(page =>
                InMenu(
                    $"collection-roadmap-showcase-{page.Kind}",
                    client =>
                    {
                        // The level shown is also the last level reached, so the showcase presents
                        // a reward the player already has.
                        Open(client, points: 950, coins: 5000, lastLevel: page.Level);
                        Showcase(page.Level, page: 1);
                    },
                    seconds: 1.5f
                )
            ),
            InMenu(
                "collection-roadmap-showcase-stat",
                client =>
                {
                    Open(client, points: 400, coins: 5000, lastLevel: 3);
                    Showcase(3, page: 1);
                },
                seconds: 1.5f
            ),
            InMenu(
                "collection-roadmap-power-up",
                client =>
                {
                    Open(client, points: 400, coins: 5000, lastLevel: 4);
                    Card(4, RewardTypes.PowerUp).OpenRewardInfo();
                }
            ),
            InMenu(
                "collection-roadmap-stat",
                client =>
                {
                    Open(client, points: 60, coins: 150);
                    Card(3, RewardTypes.CharacterStatistic).OpenRewardInfo();
                }
            ),
            InMenu(
                "collection-roadmap-ability",
                client =>
                {
                    Open(client, points: 60, coins: 150);
                    Card(7, RewardTypes.Ability).OpenRewardInfo();
                }
            ),
            InMenu(
                "collection-roadmap-slot",
                client =>
                {
                    Open(client, points: 60, coins: 150);
                    Card(5, RewardTypes.Slot).OpenRewardInfo();
                }
            ),
            InMenu(
                "collection-roadmap-distribution",
                client =>
                {
                    // These points belong to the player as a whole, unlike the ones Open writes on
                    // a single character. They are set before the popup opens so that it has
                    // something to distribute.
                    client.ImprovementPoints = 20;
                    PowerPointsUnasignedPopUp.Open();
                },
                seconds: 2.5f
            ),
            InMenu("collection-roadmap-unassigned", _ => Show(RoadmapPopupNames.POWER_POINTS_UNASSIGNED)),
        ];

    /// <summary>Levels whose second reward is of a kind that the other showcases leave out.</summary>
    private static readonly (string Kind, int Level)[] secondPages = [("slot", 5), ("ability", 7)];

    /// <summary>
    /// Null-forgiving, so use it only after Open has led to the roadmap.
    /// </summary>
    private static BruzzerRoadmap Screen => BruzzerRoadmap.Instance!;

    /// <summary>The roadmap of a character, with the player's progress on it set first.</summary>
    private static void Open(
        ClientManager client,
        CharacterIdentity character = OWNED,
        int points = 0,
        int coins = 0,
        int lastLevel = 1
    )
    {
        // A character the player has not unlocked has no entry here, so its points and lastLevel
        // arguments are dropped without an error. Coins and the selection below still apply.
        if (client.PlayerUnlockedCharacters.TryGetValue(character, out var owned))
            (owned.improvementPoints, owned.lastLevel) = (points, lastLevel);
        // Written on each call, so a shot that leaves coins out gets 0 and not what the new player
        // started with.
        client.Coins = coins;
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (character, 0);
        // Sent last, so that the progress, coins and selected character are in place when the
        // roadmap is entered.
        UIEvents.Send(CharacterRoadmapScreen.GO_TO_BRUZZER_ROADMAP);
    }

    /// <param name="level">From 1.</param>
    private static BruzzerRoadmapRewardContainer Column(int level) => Screen.Containers[level - 1];

    /// <summary>
    /// Takes the first card of that type in the column; First throws if the column has none, so
    /// level and type must match the roadmap's rewards.
    /// </summary>
    private static BruzzerRoadmapRewardElement Card(int level, RewardTypes type) =>
        Column(level)
            .SceneObject.GetAllInChildren<BruzzerRoadmapRewardElement>()
            .First(card => card.reward.type == type);

    /// <summary>
    /// Level counts from 1 but page from 0, as page is the number of times NextPage is called.
    /// </summary>
    private static void Showcase(int level, int page)
    {
        // The rewards come from the roadmap's current character, not from an argument, so a
        // preceding Open decides whose they are. Level 6 reads index 5.
        var rewards = BruzzerRoadmap.LevelsOf(BruzzerRoadmap.Character)[level - 1].rewards;
        var showcase = Show(RoadmapPopupNames.REWARD_SHOWCASE).Require<BruzzerRoadmapRewardShowcase>();
        // The pages have to be built before the loop below can turn them.
        showcase.BuildShowcases(level, [.. rewards]);
        for (var i = 0; i < page; i++)
            showcase.NextPage();
    }

    /// <summary>
    /// The result is taken as non-null, so the name must be one for which ShowPopup returns a
    /// popup.
    /// </summary>
    private static Popup Show(string name) =>
        GlobalUIManager.Required.ShowPopup(name, GlobalUIManager.Priority.MEDIUM_PRIORITY)!;

    /// <summary>In the menu, signed in to the game's own services as a new player.</summary>
    private static Shot InMenu(string name, Action<ClientManager> then, float seconds = 2) =>
        StudioSignIn.InMenu(name, (client, _) => then(client), seconds);
}

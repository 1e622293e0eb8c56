/*
 * Shows claimed rewards in the two popups that present them, one for a single reward and one for a
 * box of several. Both kinds of shot sign a player in with local login data, put a screen behind,
 * wrap the reward text in a transaction and give it to the popup's controller. Single then waits
 * for the card, while Box opens the chest and dismisses cards one by one until the wanted moment.
 * The reward texts are loose JSON, with bare keys and single quotes, so they depend on a parser
 * that accepts it.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>Each reward card in the popup that a claim opens, for a signed-in player.</summary>
public sealed class RewardPopupShots : IShotSet
{
    /// <summary>
    /// Braces are single here because the text is inserted as a value. In the interpolated strings
    /// that take it in, a literal brace has to be doubled.
    /// </summary>
    private const string WALLET = "{GOLD: 1250, GEMS: 80, TOKENS: 300, IMPROVEMENTS_POINTS: 40}";
    private const string OWNED =
        "{improvements_points: 12, last_level: 1, experience: 0, skins: [0, 1], deck: {}, selected_emoticons: {}}";

    /// <summary>
    /// For the level-up card, the login data asks 20 points for level 2 and the reward brings the
    /// total to exactly 20; it runs 3 seconds so that the bar can fill. In the box shots, -1 leaves
    /// the box closed, 2 stops at the second card and a number equal to the list's length goes on
    /// to the summary.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Single("reward-gold", "{gold: 750}"),
            Single("reward-gems", "{gems: 120}"),
            Single("reward-avatar", "{avatar: '3_1_Avatar'}"),
            Single("reward-emote", "{emoticon: {code: '0_0_Laugh', character: 0, skin: 0}}"),
            Single("reward-battle-pass", "{premium_battle_pass: 'SEASON_1'}"),
            Single("reward-unassigned-points", "{unassigned_improvements_points: 60}"),
            Single("reward-multiplier", "{multiplier: {currency: 'TOKENS', factor: 2, amount: 3, max_amount: 5}}"),
            Single("reward-character", $"{{character: 3, character_content: {OWNED}}}"),
            Single("reward-skin", $"{{skin: {{character: 0, skin: 1, character_content: {OWNED}}}}}"),
            Single("reward-shard", "{shard: 'DIREDO_SHARD_2'}"),
            Single("reward-gesture", "{gesture: 2}"),
            Single(
                "reward-power-points",
                "{improvements_points: {character: 0, character_level: 1, amount: 10, total: 16}}"
            ),
            Single(
                "reward-power-points-level-up",
                "{improvements_points: {character: 0, character_level: 1, amount: 20, total: 20}}",
                seconds: 3,
                prepare: login =>
                    login.System.SelectToken("characters.0.levels")!["2"] = Json.Parse(
                        "{rewards: [], requirements: {improvements_points: 20, price: 100, currency: 'GOLD'}}"
                    )
            ),
            Single("reward-theme", "{theme: 5}"),
            Single("reward-gamers", $"{{gamers: [{{skin: {{character: 0, skin: 1, character_content: {OWNED}}}}}]}}"),
            Single("reward-lootbox", "{gold: 40}", box: 5),
            Box("reward-box-closed", Eight, opened: -1),
            Box("reward-box-counting", Eight, opened: 2),
            Box("reward-box-summary", Eight, opened: 8),
            Box("reward-box-summary-few", Few, opened: 3),
        ];

    /// <summary>
    /// The summary shot passes 8 to match this length. If a reward is added and that number is not
    /// raised, the shot stops at a card instead.
    /// </summary>
    private static string[] Eight =>
        [
            "{gold: 320}",
            "{gems: 45}",
            "{tokens: 90}",
            "{improvements_points: {character: 0, character_level: 1, amount: 10, total: 16}}",
            "{avatar: '3_1_Avatar'}",
            "{emoticon: {code: '0_0_Laugh', character: 0, skin: 0}}",
            "{gesture: 2}",
            $"{{skin: {{character: 0, skin: 1, character_content: {OWNED}}}}}",
        ];

    /// <summary>
    /// The same holds for this list and the 3 that its summary shot passes.
    /// </summary>
    private static string[] Few =>
        [
            "{theme: 5}",
            "{multiplier: {currency: 'TOKENS', factor: 2, amount: 3, max_amount: 5}}",
            $"{{character: 3, character_content: {OWNED}}}",
        ];

    /// <param name="opened">How many of the box's rewards have been shown; none, and the box is still closed.</param>
    private static Shot Box(string name, string[] rewards, int opened) =>
        new(
            name,
            studio =>
            {
                CoreObjects.Ensure();
                SignIn(studio);
                KitShots.ShowScreen(studio);
                studio.Frames();
                // The value names the box and the content carries the rewards, in the order in
                // which the list gives them.
                var transaction = new TransactionData(
                    Json.Parse(
                        $"{{wallet: {WALLET}, transaction: {{value: {{loot_box: 5}}, content: [{string.Join(',', rewards)}]}}}}"
                    )
                );
                var popup = GlobalUIManager.Required.ShowPopup(
                    MultipleRewardsScreenController.NAME,
                    GlobalUIManager.Priority.HIGH_PRIORITY
                )!;
                popup.Require<MultipleRewardsScreenController>().Setup(transaction, null);
                studio.Seconds(1.4f);
                // Only a negative count keeps the box closed; 0 would open the chest and dismiss
                // nothing.
                if (opened < 0)
                    return;
                SceneLoader.Find<LootboxRewardDisplay>()!.OpenChest();
                // The last counted card stays up unless it is also the last in the box. With 2 of
                // 8, the first is dismissed and the second is left showing; with 8 of 8, all are
                // dismissed and the longer wait below is for the summary.
                for (var shown = 0; shown < opened; shown++)
                {
                    studio.Seconds(1.2f);
                    if (shown < opened - 1 || opened == rewards.Length)
                        Dismiss(studio);
                }
                studio.Seconds(opened == rewards.Length ? 2.8f : 1.2f);
            }
        );

    private static void Dismiss(Studio studio)
    {
        // Single throws unless exactly one live display is left, so the wait before each call must
        // be long enough for the next card to appear. Displays that are already destroyed are
        // passed over.
        SceneLoader.FindAll<RewardDisplay>().Single(display => !display.IsDestroyed).Dismiss();
        studio.Frames();
    }

    /// <param name="seconds">How long the card has been showing, as long as its bar takes to fill where it moves.</param>
    /// <param name="prepare">Changes the login data before the player signs in with it.</param>
    private static Shot Single(
        string name,
        string reward,
        int? box = null,
        float seconds = 1.4f,
        Action<LoginDocument>? prepare = null
    ) =>
        new(
            name,
            studio =>
            {
                CoreObjects.Ensure();
                SignIn(studio, prepare);
                KitShots.ShowScreen(studio);
                studio.Frames();
                // A plain reward is itself the value, as in {gold: 750}, with no content. With box
                // 5 the value is {loot_box: 5} and the reward moves into the content.
                var value = box is { } id ? $"{{loot_box: {id}}}" : reward;
                var content = box is null ? "" : $", content: [{reward}]";
                var transaction = new TransactionData(
                    Json.Parse($"{{wallet: {WALLET}, transaction: {{value: {value}{content}}}}}")
                );
                var popup = GlobalUIManager.Required.ShowPopup(
                    SingleRewardScreenController.NAME,
                    GlobalUIManager.Priority.HIGH_PRIORITY
                )!;
                popup
                    .Require<SingleRewardScreenController>()
                    .Setup(box is null ? transaction : AsBox(transaction), null);
                studio.Seconds(seconds);
            }
        );

    // The single popup never gets a box from the menu; the card is drawn alone here.
    private static TransactionData AsBox(TransactionData transaction)
    {
        // This changes the given transaction and returns the same object. The box goes in front of
        // the rewards already there, so that it comes first.
        transaction.rewards.Insert(0, new TransactionData.Reward(transaction.lootbox ?? 0, 1));
        return transaction;
    }

    /// <summary>
    /// The client gets its login data directly, with no scripted services. The changes from prepare
    /// come first, so the two pictures set after them win. Theme 5 and gesture 2 are the ones that
    /// the reward texts name, so those numbers must change together.
    /// </summary>
    private static void SignIn(Studio studio, Action<LoginDocument>? prepare = null)
    {
        var login = new LoginDocument();
        prepare?.Invoke(login);
        login.System["themes"]!["5"]!["image"] = "theme_2";
        login.System["gestures"]!["2"]!["thumbnail"] = "gesture_cheer";
        studio.Spawn(new ExtraURLListManager());
        var player = studio.Spawn(new ClientManager());
        player.Setup(new APIClientManager.LoginData { system = login.System, player = login.Player });
    }
}

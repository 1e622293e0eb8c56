/*
 * Checks what rewards and back-end transactions do to the player, how they are recognised and
 * which icons they show. Reward objects add to the player's state themselves, whereas a
 * transaction's currency amounts leave it alone and its wallet sets the new totals. ChangesOf
 * takes a snapshot with Facts before and after an action and returns the difference as text, so an
 * unexpected change fails a test as well as an absent one. The constructor signs the player in,
 * because those facts come from the signed-in client.
 */
using System.IO;
using Tumbleroo.Content;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class RewardTests : BackendTest
{
    public RewardTests()
    {
        var characters = Login.System["characters"]!;
        // Gives character 103, named by a shard row below, an entry in the catalog. It must be
        // added before SignIn, and it is cloned because a JSON token belongs to one parent.
        characters["103"] = characters["3"]!.DeepClone();
        SignIn();
    }

    /// <summary>
    /// The texts show new totals, not amounts: 50 coins on top of 500 read as "coins 550". An empty
    /// text means that applying the reward changes none of the observed facts.
    /// </summary>
    public static TheoryData<Reward, string> Rewards =>
        new()
        {
            { new MoneyReward(50), "coins 550" },
            { new GemsReward(5), "gems 25" },
            { new TokensReward(10), "tokens 130" },
            { new PowerPointsReward(2), "points 10" },
            { new AvatarReward("avatar_star"), "avatar avatar_star" },
            { new ThemeReward(5), "theme 5" },
            { new GestureReward(2), "gesture 2" },
            { new SkinReward(CharacterIdentity.ALEX, 1, true), "" },
            { new BoxReward(5), "" },
            { new CharacterReward(CharacterIdentity.BETTY, true), "" },
            { new ShardReward(CharacterIdentity.DIREDO, 0, 3, true), "" },
            { new EmoteReward("LAUGH_0_0"), "" },
            { new GamersReward(), "" },
            { new MultiplierReward(2), "" },
        };

    /// <summary>
    /// Currency rows expect no change, since their totals arrive with the wallet. With gold and
    /// gems together the reward is Gems, and an empty avatar is ignored. CONTENT is replaced by the
    /// character data built in the test, whose 6 points and skins 0+1 show up in the expected
    /// changes.
    /// </summary>
    [Theory]
    [InlineData("'gold': 50", "Gold", "")]
    [InlineData("'gold': 50, 'gems': 5, 'avatar': ''", "Gems", "")]
    [InlineData("'tokens': 5", "Tokens", "")]
    [InlineData("'unassigned_improvements_points': 5", "UnassignedPowerPoints", "")]
    [InlineData("'multiplier': {'currency': 'TOKENS', 'factor': 2, 'amount': 1, 'max_amount': 9}", "Multiplier", "")]
    [InlineData("'avatar': 'avatar_star'", "Avatar", "avatar avatar_star")]
    [InlineData("'theme': 5", "Theme", "theme 5")]
    [InlineData("'gesture': 2", "Gesture", "gesture 2")]
    [InlineData("'premium_battle_pass': 'SEASON_1'", "BattlePass", "pass True")]
    [InlineData("'character': 1, CONTENT", "Character", "BETTY points 6, BETTY skins 0+1, avatar 1_0_Avatar")]
    [InlineData("'skin': {'character': 0, 'skin': 1, CONTENT}", "Skin", "ALEX skins 0+1")]
    [InlineData(
        "'gamers': [{'skin': {'character': 0, 'skin': 1, CONTENT}}]",
        "Gamers",
        "ALEX skins 0+1, avatar 0_1_Avatar"
    )]
    [InlineData("'shard': 'shard_103_2'", "Shard", "")]
    [InlineData("'shard': 3, CONTENT", "Shard", "DIREDO points 6, DIREDO skins 0+1, avatar 3_0_Avatar")]
    [InlineData("'emoticon': {'character': 0, 'skin': 0, 'code': 'LAUGH_0_0'}", "Emote", "emote Laugh_0_0")]
    [InlineData(
        "'improvements_points': {'character': 0, 'character_level': 1, 'amount': 4, 'total': 15}",
        "PowerPoints",
        "ALEX points 15"
    )]
    public void ATransactionChangesExactlyWhatItGrants(string members, string type, string changes)
    {
        // Cloned so that replacing the skins does not alter the player data it was taken from.
        var content = Login.Player["unlocked_characters_v2"]!["0"]!.DeepClone();
        content["skins"] = new JArray(0, 1);
        var transaction = Transaction($"'value': {{{members.Replace("CONTENT", $"'character_content': {content}")}}}");
        var reward = Assert.Single(transaction.rewards);

        Assert.Equal(type, reward.type.ToString());
        // The reward is applied first and the wallet after it, each with its own comparison, so a
        // currency changed by the reward would show here.
        Assert.Equal(changes, ChangesOf(() => reward.Apply(Client)));
        Assert.Equal(
            "coins 1, gems 2, tokens 3, points 4",
            ChangesOf(() => Client.UpdateWallet(transaction.wallet, true))
        );
    }

    /// <summary>
    /// xUnit creates a new instance for each row, so every reward meets a freshly signed-in player
    /// and the totals do not add up across rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void ARewardChangesExactlyWhatItGives(Reward reward, string changes) =>
        Assert.Equal(changes, ChangesOf(reward.ApplyReward));

    [Fact]
    public void OnlyACurrencyThatIsGainedIsReportedAsEarned()
    {
        // Analytics must be running before the rewards are applied, or their events would go
        // unrecorded.
        var analytics = Spawn(AnalyticsSetup.Build()).Require<AnalysisEventManager>();
        Frames();
        SignIn();

        // The reward of 0 coins must leave no event, so three entries are expected from four
        // rewards.
        Reward[] rewards = [new MoneyReward(0), new MoneyReward(50), new TokensReward(10), new PowerPointsReward(2)];
        foreach (var reward in rewards)
            reward.ApplyReward();

        // The log is a file with one JSON object per line. If it does not exist the list is empty,
        // and the comparison fails plainly instead of the reading.
        var log = analytics.eventSenders[AnalysisEventTarget.FIREBASE].service switch
        {
            LocalAnalyticsService local when File.Exists(local.LogPath) => File.ReadLines(local.LogPath),
            _ => [],
        };
        var earned = log.Select(Json.ParseObject)
            .Where(line => line.Text("event") == "Earn_Virtual_Currency")
            .Select(line => $"{line.Object("fields").Text("currency")} {line.Object("fields").Int("amount")}");
        Assert.Equal(["Gold 50", "Tokens 10", "ImprovementPoints 2"], earned);
    }

    [Fact]
    public void ABoxInABundleIsFollowedByItsContentsAndIsNotItselfClaimed()
    {
        // The nested box becomes one reward, followed by its own contents in the same flat list.
        // The unknown news entry stays in its place as None.
        var bundle = Transaction(
            """
            'value': {'bundle': 8}, 'content': [
                {'gold': 1},
                {'transaction': {'value': {'loot_box': 5}, 'content': [{'gems': 2}, {'theme': 5}]}},
                {'news': 1}]
            """
        );

        Assert.Equal((true, false), (bundle.IsBundle(), bundle.IsLootbox()));
        Assert.Equal("Gold Lootbox Gems Theme None", string.Join(' ', bundle.rewards.Select(reward => reward.type)));
        // The box remembers its id, 5, and how many of the following rewards came out of it, 2.
        // Applying the box itself is refused; its contents are separate rewards.
        Assert.Equal(new TransactionData.Reward.Lootbox(5, 2), bundle.rewards[1].lootbox);
        Assert.Throws<NotSupportedException>(() => bundle.rewards[1].Apply(Client));
    }

    /// <summary>
    /// A loot box needs its content, and content must be a list even where it is optional. A
    /// character needs its character_content, and a shard text must have numbers where shard_last
    /// has a word.
    /// </summary>
    [Theory]
    [InlineData("'value': {'loot_box': 5}", "transaction.content")]
    [InlineData("'value': {'gold': 5}, 'content': {}", "transaction.content")]
    [InlineData("'value': {'character': 1}", "transaction.value.character_content")]
    [InlineData("'value': {'shard': 'shard_last'}", "transaction.value.shard")]
    public void AFaultyTransactionNamesTheKey(string members, string key) =>
        Assert.Contains($"\"{key}\"", Assert.Throws<RecordException>(() => Transaction(members)).Message);

    [Fact]
    public void OnlyTheRewardThatCompletesASkinMatchesIt()
    {
        const CharacterIdentity WHO = CharacterIdentity.ARTHUR;
        Reward[] rewards =
        [
            new CharacterReward(WHO, true),
            new SkinReward(WHO, 1, true),
            new ShardReward(WHO, 2, 2, true),
            new ShardReward(WHO, 2, 3, true),
            new GamersReward(),
        ];

        // Looks up skins 0 to 4 in turn. Skin 2 is matched by the shard reward with 3, at index 3,
        // and not by the one with 2. GamersReward answers for skin 3, and no reward for skin 4,
        // hence -1.
        var matches = Enumerable
            .Range(0, 5)
            .Select(skin => Array.FindIndex(rewards, each => each.CompareCharacter(WHO, skin)));

        Assert.Equal([0, 1, 3, 4, -1], matches);
        // The gamers reward is tied to its character too: skin 3 of another one does not match.
        Assert.DoesNotContain(rewards, reward => reward.CompareCharacter(CharacterIdentity.JUNIOR, 3));
    }

    [Fact]
    public void IconsFollowTheAmountAndTheKind()
    {
        GameContent.Register();
        Spawn(DownloadableContent.BuildManager(Sprites.White));
        // 149 and 150 coins lie on either side of the step from the first heap to the second. The
        // token reward is there for the case of no icon.
        Reward[] rewards =
        [
            new MoneyReward(149),
            new MoneyReward(150),
            new GemsReward(1_000_000),
            new BoxReward(5),
            new TokensReward(1),
        ];

        // Null means that no answer has come yet, while "none" stands for an answer without an
        // icon. That lets the wait below end even when a reward has no icon.
        var icons = new string?[rewards.Length];
        foreach (var (i, reward) in rewards.Index())
            reward.GetRewardIcon(this, icon => icons[i] = icon?.Name ?? "none");
        Until(() => !icons.Contains(null));

        Assert.Equal("heap_coins_1 heap_coins_2 heap_gems_4 lootbox_default none", string.Join(' ', icons));
    }

    /// <summary>
    /// Wraps the members in a complete answer with a fixed wallet of 1, 2, 3 and 4, the totals that
    /// the wallet check expects. Doubled braces stand for literal ones in the interpolated string.
    /// </summary>
    private static TransactionData Transaction(string members) =>
        new(
            Json.Parse(
                $"{{'wallet': {{'GOLD': 1, 'GEMS': 2, 'TOKENS': 3, 'IMPROVEMENTS_POINTS': 4}}, 'transaction': {{{members}}}}}"
            )
        );

    /// <summary>The facts about the player that are new after the action, and marked with "-", those that are just gone.</summary>
    private string ChangesOf(Action action)
    {
        // The snapshot must be complete before the action runs; Facts returns a filled dictionary,
        // not a lazy query.
        var before = Facts();
        action();
        var after = Facts();
        var gone = before.Keys.Except(after.Keys).Select(key => $"-{key}");
        // Entries are compared as pairs of key and value, so coins going from 500 to 550 appear
        // once, as "coins 550". Only a key that has disappeared gets the minus. Trim removes the
        // space left by facts without a value.
        return string.Join(", ", after.Except(before).Select(fact => $"{fact.Key} {fact.Value}".Trim()).Concat(gone));
    }

    /// <summary>
    /// Builds a flat picture of the player: amounts have a value, owned things have their id in the
    /// key and an empty value. Keys must be unique, because ToDictionary throws on a duplicate. The
    /// emote codes therefore go through Distinct, as several skins can hold the same one.
    /// </summary>
    private Dictionary<string, string> Facts()
    {
        var emotes = Client.Characters.Values.SelectMany(character => character.skins).SelectMany(skin => skin.emotes);
        (string, object)[] facts =
        [
            ("coins", Client.Coins),
            ("gems", Client.Gems),
            ("tokens", Client.Tokens),
            ("points", Client.ImprovementPoints),
            ("pass", Client.BattlePassUnlocked),
            .. Client.PlayerUnlockedCharacters.Select(owned =>
                ($"{owned.Key} points", (object)owned.Value.improvementPoints)
            ),
            .. Client.PlayerUnlockedCharacters.Select(owned =>
                ($"{owned.Key} skins", (object)string.Join('+', owned.Value.skins))
            ),
            .. Owned("avatar", Client.AvailableAvatarFiles),
            .. Owned("theme", Client.PlayerUnlockedThemes),
            .. Owned(
                "gesture",
                Client.Gestures.Values.Where(gesture => gesture.unlocked).Select(gesture => gesture.code)
            ),
            .. Owned("emote", emotes.Where(emote => emote.unlocked).Select(emote => emote.code).Distinct()),
        ];
        return facts.ToDictionary(fact => fact.Item1, fact => $"{fact.Item2}");

        // Generic so that text ids and numeric ids can share it; both end up as text in the key.
        static IEnumerable<(string, object)> Owned<T>(string kind, IEnumerable<T> ids) =>
            ids.Select(id => ($"{kind} {id}", (object)""));
    }
}

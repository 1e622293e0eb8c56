/*
 * Plays reward transactions through the multiple rewards popup and records what a player would
 * see. Open builds a transaction and shows the popup, and has to come first because it sets the
 * field the helpers read. Watch notes a description and takes a Step, over and over, until the
 * completed event that the constructor listens for lands in heard. Shown and Badge put the current
 * card and its count into words, so that a whole run can be compared as a list.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

/// <summary>A box's or a bundle's rewards one after another, the count of what is left in a box, and its summary.</summary>
public sealed class MultipleRewardsPopupTests : BackendTest
{
    /// <summary>
    /// Holds the balances after the claim, not amounts to add: the bundle test expects exactly 900
    /// coins although its bundle also contains 5 gold.
    /// </summary>
    private const string WALLET = "{GOLD: 900, GEMS: 70, TOKENS: 120, IMPROVEMENTS_POINTS: 8}";

    private readonly List<string> heard = [];
    private MultipleRewardsScreenController popup = null!;

    public MultipleRewardsPopupTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        SignIn();
        Frames();
        RewardScreenController.OnClaimCompleted += _ => heard.Add("completed");
    }

    [Fact]
    public void ABoxInABundleIsCountedDownAndSummedUpBeforeTheRewardThatFollowsIt()
    {
        Open(
            "{bundle: 1}, content: [{gold: 5}, {transaction: {value: {loot_box: 5}, content: "
                + "[{avatar: '3_1_Avatar'}, {gems: 2}, {tokens: 3}]}}, {gems: 4}]"
        );
        var seen = Watch(() =>
            popup.IsSummaryShown ? $"summary of {popup.SummaryTiles.Count()}" : $"{Shown()} {Badge()}"
        );

        // The box starts at 3 and the badge then counts what is left after the card on show, down
        // to 0. Rewards of the bundle itself have no count, hence the dash.
        Assert.Equal(["Gold -", "Lootbox 3", "Avatar 2", "Gems 1", "Tokens 0", "summary of 3", "Gems -"], seen);
        Assert.True(Client.HasAvatar("3_1_Avatar"));
        Assert.Equal(900, Client.Coins);
    }

    /// <summary>
    /// Eight rewards make rows of six and two at scale 1, and five stay in one row at 1.5. A single
    /// reward gets no summary, so its scale of 0 is never compared.
    /// </summary>
    [Theory]
    [InlineData(8, "6 2", 1f)]
    [InlineData(5, "5", 1.5f)]
    [InlineData(1, "", 0)]
    public void ABoxOfSeveralRewardsEndsInRowsOfSixThatAFewFillLarger(int count, string rows, float scale)
    {
        Open($"{{loot_box: 5}}, content: [{string.Join(',', Enumerable.Repeat("{gold: 5}", count))}]");
        Assert.Equal("Lootbox", Shown());
        Seconds(1.1f);
        Assert.Equal(count.ToString(), Badge());

        // Allows count + 1 steps, one to open the box and one for each reward, and stops early at
        // the summary or at completion.
        for (var step = 0; step <= count && !popup.IsSummaryShown && !heard.Contains("completed"); step++)
            Step();
        // Tile i appears after 0.5 + 0.1 * i seconds, so this outlasts the last one: with eight
        // tiles that one comes at 1.2 and the wait is 1.3.
        Seconds(0.5f + 0.1f * count);

        var rowSizes = popup.lootboxResumenContainer.SceneObject.Children.Select(row => row.Children.Count);
        Assert.Equal(rows, string.Join(' ', popup.IsSummaryShown ? rowSizes : []));
        if (count > 1)
        {
            Assert.Equal(scale, popup.SummaryTiles.Last().Transform.LocalScale.X, 2);
            Assert.Equal(
                [.. Enumerable.Range(0, count).Select(i => 0.5f + 0.1f * i)],
                popup.SummaryTiles.Select(tile => tile.ShowsAfter),
                new Tolerance()
            );
            popup.CloseLootboxResumen();
        }
        Until(() => heard.Contains("completed"));
    }

    [Fact]
    public void ARewardThatCannotBeShownIsPassedOverForTheNextOne()
    {
        // The unknown gesture is skipped outright, while the unknown box loses only its own card:
        // the gold inside it still shows.
        Open(
            "{bundle: 1}, content: [{gesture: 999}, {avatar: '3_1_Avatar'}, "
                + "{transaction: {value: {loot_box: 404}, content: [{gold: 7}]}}, {gems: 4}]"
        );
        var seen = Watch(Shown);

        Assert.Equal(["Avatar", "Gold", "Gems"], seen);
        Assert.True(Client.HasAvatar("3_1_Avatar"));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void ASkinsCardNamesItsCharacterAndItselfAndTheSummaryTileItsCharacterUnderTheKind(string language)
    {
        Localizer.SetLanguage(language);
        // Skin 0 is left out, so a character with three looks gives skins 1 and 2, and one with a
        // single look gives none.
        var skins = GlobalResources
            .Required.characterLocalCatalog.characterLocalCatalog.SelectMany(entry =>
                Enumerable.Range(1, entry.Value.skins.Count - 1).Select(skin => (entry.Key, skin))
            )
            .ToList();
        Assert.True(skins.Count > 10);
        const string content =
            "{improvements_points: 0, last_level: 1, experience: 0, skins: [0], deck: {}, selected_emoticons: {}}";
        var rewards = skins.Select(each =>
            $"{{skin: {{character: {(int)each.Key}, skin: {each.skin}, character_content: {content}}}}}"
        );
        Open($"{{loot_box: 5}}, content: [{string.Join(',', rewards)}]");

        var names = skins
            .Select(each =>
                $"{ProjectLocalizationManager.GetCharacterName(each.Key)} {ProjectLocalizationManager.GetSkinName(each.Key, each.skin)}"
            )
            .ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        List<string> summary = [];
        // The callback also gathers the summary's labels. Step closes the summary right after this
        // one look, so they are added once; cards of other kinds give an empty text that is
        // filtered out below.
        var cards = Watch(() =>
        {
            if (popup.IsSummaryShown)
                summary.AddRange(popup.SummaryTiles.Select(tile => tile.LabelText.Text));
            return Live() is CharacterRewardDisplay card ? card.rewardText.Text : "";
        });
        Assert.Equal(names, cards.Where(text => text.Length > 0));
        // The tile's portrait shows which look it is, and its kind reads as a skin's.
        Assert.Equal(
            skins.Select(each => ProjectLocalizationManager.GetCharacterName(each.Key).ToUpperInvariant()),
            summary
        );
    }

    /// <summary>
    /// The argument is more than a value: it closes its own braces and goes on with a content list,
    /// which thus lands beside value inside the transaction.
    /// </summary>
    private void Open(string value)
    {
        var transaction = new TransactionData(Json.Parse($"{{wallet: {WALLET}, transaction: {{value: {value}}}}}"));
        var shown = GlobalUIManager.Required.ShowPopup(
            MultipleRewardsScreenController.NAME,
            GlobalUIManager.Priority.HIGH_PRIORITY
        )!;
        popup = shown.Require<MultipleRewardsScreenController>();
        popup.Setup(transaction, null);
        Frames();
    }

    /// <summary>
    /// SingleOrDefault throws if two displays are alive at once, so these helpers also insist that
    /// one card has gone before the next appears. Null means that none is showing.
    /// </summary>
    private static RewardDisplay? Live() =>
        SceneLoader.FindAll<RewardDisplay>().SingleOrDefault(display => !display.IsDestroyed);

    private string Shown() => Live() is LootboxRewardDisplay ? "Lootbox" : Live()?.Reward.type.ToString() ?? "";

    private string Badge() =>
        popup.remainingItemsArea.SceneObject.Active && popup.RemainingRewardsCount >= 0
            ? popup.remainingItemsText.Text
            : "-";

    /// <summary>What the player does to go on: open the box, claim the card, or close the summary.</summary>
    /// <summary>What each step of the popup shows, until it has claimed everything.</summary>
    private List<string> Watch(Func<string> describe)
    {
        List<string> seen = [];
        while (!heard.Contains("completed"))
        {
            seen.Add(describe());
            Step();
        }
        return seen;
    }

    /// <summary>
    /// The summary is checked before any card. The waits on both sides give animations time to
    /// finish, and with nothing on show the step only lets time pass.
    /// </summary>
    private void Step()
    {
        Seconds(0.6f);
        if (popup.IsSummaryShown)
            popup.CloseLootboxResumen();
        else if (Live() is LootboxRewardDisplay box)
            box.OpenChest();
        else
            Live()?.Dismiss();
        Seconds(1.1f);
    }

    private sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 0.001f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}

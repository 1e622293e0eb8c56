using Tumbleroo.Content.Screens;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;

namespace Tumbleroo.Game.Tests;

/// <summary>
/// The roadmap of a character with three levels, the second of which gives a stat and a slot and the third a
/// power-up's upgrade: its player has bought the first and holds 30 points and 500 coins.
/// </summary>
public sealed class CharacterRoadmapTests : MenuTest
{
    private const CharacterIdentity ALEX = CharacterIdentity.ALEX;
    private const string DECKS =
        "{\"1\": {selected: 1, power_ups: []}, \"2\": {selected: 0, power_ups: []}, \"3\": {selected: 0, power_ups: []}}";

    private readonly List<(CharacterIdentity, int)> levelsReported = [];

    public CharacterRoadmapTests()
        : base(prepare: Prepare) =>
        BruzzerRoadmap.OnCharacterLevelUpdated += (character, level) => levelsReported.Add((character, level));

    private static BruzzerRoadmap Screen => BruzzerRoadmap.Instance!;

    [Fact]
    public void EachColumnOffersWhatItsLevelAllowsAndEachNodeSaysWhetherItsPointsAreMet()
    {
        Open();

        Assert.Equal(
            [(true, null), (false, "UnlockLevel"), (false, "GetResourcesFirst")],
            Screen.Containers.Select(column => (column.checkIcon.SceneObject.Active, column.CurrentAction?.Method.Name))
        );
        Assert.Equal(
            [(true, false, false), (true, true, false), (false, false, true)],
            Screen.Nodes.Select(node =>
                (node.dot.SceneObject.Active, node.dotAnimation.SceneObject.Active, node.dotLocked.SceneObject.Active)
            )
        );
        // 30 points: past the second requirement, a third of the way to the third.
        var bar = Screen.rewardsContainerNodes.ConvertAll(node => node.AnchoredPosition.X);
        Assert.Equal(bar[1] - bar[0] + (bar[2] - bar[1]) / 3, Screen.progressBarFill.Width, 2);
    }

    [Fact]
    public void ABoughtLevelTakesItsPriceGivesTheDecksRefreshesTheTrackAndShowsItsRewardsPageByPage()
    {
        Open();
        Server.Answer = _ => HttpReply.Ok(DECKS);
        Screen.Containers[1].UnlockLevel();
        Seconds(1.2f);
        var popup = BruzzerRoadmapRewardPopUp.Instance!;
        Assert.Equal(2, popup.rewardListContainer.SceneObject.Children.Count);

        popup.UnlockLevel();
        Settle();
        Seconds(1.5f);

        var owned = Client.PlayerUnlockedCharacters[ALEX];
        Assert.Equal((400, 2, 3), (Client.Coins, owned.lastLevel, owned.decks.Count));
        Assert.Equal([(ALEX, 2)], levelsReported);
        Assert.True(Screen.Containers[1].checkIcon.SceneObject.Active);
        Assert.True(Screen.Nodes[2].dotLocked.SceneObject.Active);
        Assert.False(ButtonBlocker.Required.IsBlocked);

        var showcase = Popups.Visible.Single().Require<BruzzerRoadmapRewardShowcase>();
        Assert.Equal(("1/2", "Stat up!"), (showcase.pageNumber.Text, showcase.message.Text));
        showcase.NextPage();
        Assert.Equal(("2/2", "New deck slot!"), (showcase.pageNumber.Text, showcase.message.Text));
        showcase.NextPage();
        Seconds(1);
        Assert.Empty(Popups.Visible);
    }

    [Fact]
    public void AFailedPurchaseChangesNothingFreesTheInputAndLetsThePlayerTryAgain()
    {
        Open();
        Server.Answer = _ => new HttpReply(500, "{}");
        Screen.Containers[1].UnlockLevel();
        Seconds(1.2f);
        var popup = BruzzerRoadmapRewardPopUp.Instance!;

        popup.UnlockLevel();
        Settle();
        Seconds(1);

        var owned = Client.PlayerUnlockedCharacters[ALEX];
        Assert.Equal((500, 1), (Client.Coins, owned.lastLevel));
        Assert.Empty(levelsReported);
        Assert.False(ButtonBlocker.Required.IsBlocked);
        Assert.True(Shows(BruzzerRoadmapRewardPopUp.ERROR_TERM));
        Assert.True(popup.ConfirmButton.Interactable);
        Assert.False(popup.IsUnlocking);
    }

    [Fact]
    public void APlayerShortOfCoinsCannotConfirmAndIsToldWhatIsMissing()
    {
        Client.Coins = 60;
        Open();

        Assert.Equal("GetResourcesFirst", Screen.Containers[1].CurrentAction?.Method.Name);
        Assert.Contains("40", Screen.Containers[1].MissingText(30), StringComparison.Ordinal);
        Assert.Contains("PROGRESSPOINT", Screen.Containers[2].MissingText(30), StringComparison.Ordinal);
        Assert.Contains("20", Screen.Containers[2].MissingText(30), StringComparison.Ordinal);
    }

    [Theory]
    // Only the first level is bought: it gives the power-up's first level, and the third its second.
    [InlineData(1, 1, 3)]
    [InlineData(3, 2, 3)]
    public void APowerUpsInformationKnowsWhichLevelsTheBoughtLevelsGive(int lastLevel, int unlocked, int secondFrom)
    {
        Client.PlayerUnlockedCharacters[ALEX].lastLevel = lastLevel;
        var reward = BruzzerRoadmap.LevelsOf(ALEX)[0].rewards[0];

        Assert.Equal(unlocked, BruzzerRoadmapPowerUpInfoPopUp.GetLastUnlockedItemLevel(ALEX, reward));
        Assert.Equal(
            (1, secondFrom, 0),
            (
                BruzzerRoadmapPowerUpInfoPopUp.GetItemRoadmapLevel(ALEX, reward, 1),
                BruzzerRoadmapPowerUpInfoPopUp.GetItemRoadmapLevel(ALEX, reward, 2),
                BruzzerRoadmapPowerUpInfoPopUp.GetItemRoadmapLevel(ALEX, reward, 3)
            )
        );
        Assert.Equal(0, BruzzerRoadmapPowerUpInfoPopUp.GetLastUnlockedItemLevel(CharacterIdentity.KONG, reward));
    }

    private void Open()
    {
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (ALEX, 0);
        UIEvents.Send(CharacterRoadmapScreen.GO_TO_BRUZZER_ROADMAP);
        Seconds(0.5f);
    }

    private static void Prepare(LoginDocument login) =>
        login
            .With(
                "characters.0.levels",
                Json.Parse(
                    """
                    {
                      "1": {rewards: [{type: "POWER_UP", value: "1", level: "1"}],
                            requirements: {improvements_points: 0, price: 0, currency: "GOLD"}},
                      "2": {rewards: [{type: "CHARACTER_STATISTIC", value: "1"}, {type: "SLOT", value: "1"}],
                            requirements: {improvements_points: 20, price: 100, currency: "GOLD"}},
                      "3": {rewards: [{type: "POWER_UP", value: "1", level: "2"}],
                            requirements: {improvements_points: 50, price: 300, currency: "GOLD"}}
                    }
                    """
                )
            )
            .With("unlocked_characters_v2.0.improvements_points", 30);
}

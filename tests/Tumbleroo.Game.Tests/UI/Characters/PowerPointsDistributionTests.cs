/*
 * Opens the popup that hands unspent points to a character and checks its cards, its events, the
 * request it sends and the wallet afterwards. Prepare, handed to the base constructor, shapes the
 * login, and the constructor then starts recording enter and exit in heard. Each test calls Open
 * before it touches popup.cards. Where a test needs a certain reply, it sets Server.Answer between
 * opening and assigning, then runs time on so that the reply can take effect.
 */
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using Tumbleroo.UI.MainMenu.PowerPointDistribution;

namespace Tumbleroo.Game.Tests;

/// <summary>
/// A player who owns an epic, a common and a rare character, the rare one at its last level, and holds 8 points that
/// no character has yet.
/// </summary>
public sealed class PowerPointsDistributionTests : MenuTest
{
    private readonly List<string> heard = [];

    public PowerPointsDistributionTests()
        : base(prepare: Prepare)
    {
        // The events are static, so they can be joined before a popup exists; heard would
        // otherwise miss the enter raised while Open runs.
        PowerPointsDistributionController.OnPowerPointDistributionEnter += _ => heard.Add("enter");
        PowerPointsDistributionController.OnPowerPointDistributionExit += _ => heard.Add("exit");
    }

    [Fact]
    public void OnlyCharactersThatCanTakePointsGetACardTheLowestRarityFirst()
    {
        var popup = Open();

        Assert.Equal(["PointsBETTY", "PointsALEX"], popup.cards.Select(card => card.SceneObject.Name));
        // Index 0 under the parent belongs to something other than a card, so the two cards stand
        // at 1 and 2.
        Assert.Equal([1, 2], popup.cards.Select(card => card.SceneObject.SiblingIndex));
        Assert.Equal("8", popup.counterText.Text);
        Assert.Equal(["enter"], heard);
    }

    [Fact]
    public void WithNoCharacterToTakeThemThePopupRemovesItselfAndStillSaysItEntered()
    {
        foreach (var owned in Client.PlayerUnlockedCharacters.Values)
            owned.improvementPoints = 1000;

        var popup = Open();

        Assert.True(popup.SceneObject.IsDestroyed);
        Assert.Equal(["enter"], heard);
    }

    [Fact]
    public void AFailedAssignmentFreesTheInputTellsThePlayerAndKeepsTheCards()
    {
        var popup = Open();
        // Set after Open, so only requests sent from here on get the 500.
        Server.Answer = _ => new HttpReply(500, "{}");

        popup.cards[0].UsePowerPoints();
        Settle();
        Frames(2);

        Assert.Equal(
            "BETTY",
            Assert
                .Single(
                    Server.Received,
                    request => request.Path.EndsWith("assign-improvement-points", StringComparison.Ordinal)
                )
                .Form["character"]
        );
        Assert.False(ButtonBlocker.Required.IsBlocked);
        Assert.True(Shows(PowerPointsDistributionCard.ERROR_TERM));
        Assert.Equal(2, popup.cards.Count(card => card.Exists()));
    }

    [Fact]
    public void AnAssignmentShowsItsRewardAndClosesThePopup()
    {
        var popup = Open();
        // Character 1 held 6 points and takes the 8, which gives the total of 14 and leaves 0 in
        // the wallet.
        Server.Answer = _ =>
            HttpReply.Ok(
                "{wallet: {GOLD: 500, GEMS: 20, TOKENS: 120, IMPROVEMENTS_POINTS: 0}, "
                    + "transaction: {value: {improvements_points: {character: 1, character_level: 1, amount: 8, total: 14}}}}"
            );

        popup.cards[0].UsePowerPoints();
        Settle();
        Seconds(1);

        Assert.Equal(0, Client.ImprovementPoints);
        Assert.Equal(["enter", "exit"], heard);
        Assert.False(ButtonBlocker.Required.IsBlocked);
    }

    private PowerPointsDistributionController Open()
    {
        // The amount travels through a static property, so it is set before the popup is shown.
        PowerPointsDistributionController.PowerPoints = Client.ImprovementPoints;
        var popup = GlobalUIManager
            .Required.ShowPopup(RoadmapPopupNames.POWER_POINTS_DISTRIBUTION, GlobalUIManager.Priority.MEDIUM_PRIORITY)!
            .Require<PowerPointsDistributionController>();
        Seconds(0.5f);
        return popup;
    }

    private static void Prepare(LoginDocument login)
    {
        const string OWNED =
            "{improvements_points: 6, last_level: 1, experience: 0, skins: [0], deck: {}, selected_emoticons: {}}";
        login.With("characters.0.rarity.code", "EPIC").With("characters.3.rarity.code", "RARE");
        var owned = (JObject)login.Player["unlocked_characters_v2"]!;
        owned["0"]!["improvements_points"] = 6;
        owned["1"] = Json.Parse(OWNED);
        // With 500 points the character is past what its levels can use, so it is owned but gets
        // no card.
        owned["3"] = Json.Parse(OWNED.Replace("improvements_points: 6", "improvements_points: 500"));
    }
}

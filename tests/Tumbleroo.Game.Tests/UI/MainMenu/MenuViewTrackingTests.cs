/*
 * Drives the signed-in menu by sending route events and BACK, then reads the local Firebase log to
 * see which screen names were recorded. Each test keeps the log as it stood before navigating and
 * expects exactly two names added to it: the opened screen, then the lobby.
 */
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

public sealed class MenuViewTrackingTests : MenuTest
{
    /// <summary>
    /// Joins the logged names in the order they were written, so one string comparison catches a
    /// missing, repeated or misplaced view.
    /// </summary>
    private static string Screens =>
        string.Join(
            ' ',
            Analysed(AnalysisEventTarget.FIREBASE)
                .Where(line => line.Text("event") == "screen_view")
                .Select(line => line["fields"]!.Text("screen_name"))
        );

    [Fact]
    public void TheShopCountsAsAScreenAndClosingItBringsTheLobbyBack()
    {
        var before = Screens;
        Assert.EndsWith("lobby", before);

        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        Seconds(1);
        UIEvents.Send(Navigator.BACK);
        Seconds(1);

        Assert.Equal($"{before} mm_shop lobby", Screens);
    }

    [Theory]
    [InlineData(LadderScreen.GO_TO_LADDER, "mm_tv")]
    [InlineData(MainMenuScene.GO_TO_EVENTS, "mm_events")]
    [InlineData(MainMenuScene.GO_TO_RANKING, "mm_ranking")]
    [InlineData(CharacterRoadmapScreen.GO_TO_BRUZZER_ROADMAP, "mm_character_roadmap")]
    public void EachScreenOfTheMenuWithAKindOfItsOwnCountsAsThatScreen(string route, string screen)
    {
        var before = Screens;

        UIEvents.Send(route);
        Seconds(1);
        UIEvents.Send(Navigator.BACK);
        Seconds(1);

        Assert.Equal($"{before} {screen} lobby", Screens);
    }
}

/*
 * Runs the missions screen inside a whole menu started from a prepared login, and checks which
 * cards, tabs, dots and messages it shows. Prepare alters the login document, Open navigates to
 * the screen, and Answer swaps the server's reply and makes the screen ask again. Results are read
 * both from the cards, through Shown, and from the client's mission list, because the two can
 * differ: a claimed mission may be on the list without a card. The server's answer has to be in
 * place before the refresh or claim that will receive it.
 */
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

/// <summary>The missions screen of a player at level 4 with a daily and a weekly mission, whose lobby can push news.</summary>
public sealed class MissionsScreenTests : MenuTest
{
    public MissionsScreenTests()
        : base(prepare: Prepare) { }

    /// <summary>
    /// Looked up at first use and then kept, so the menu must exist by then; Single fails unless
    /// the scene holds exactly one such controller.
    /// </summary>
    private MissionsViewController Screen => field ??= SceneLoader.FindAll<MissionsViewController>().Single();

    [Fact]
    public void TabsFilterTheCardsAndTheArrowsGoRoundTheTabs()
    {
        Open();
        Assert.Equal(
            ["Tab_ALL", "Tab_DAILY", "Tab_WEEKLY"],
            Screen.categoryElements!.Select(tab => tab.SceneObject.Name)
        );
        // From ALL at index 0 a step back wraps to WEEKLY at 2, and the step forward from there
        // wraps to 0 again.
        Screen.ChangeCategory(-1);
        Assert.Equal(2, Screen.currentCategory);
        Assert.Equal(["WEEK"], Shown());
        Screen.ChangeCategory(+1);
        Assert.Equal(0, Screen.currentCategory);
        Assert.Equal(["DAY", "WEEK"], Shown().Order());
        // DAY stands at 3 of 3 and is unclaimed, which is what lights its tab's dot.
        Assert.True(Screen.categoryElementsDic!["DAILY"].notificationDot.SceneObject.Active);
    }

    [Fact]
    public void ANewListIsReadWholeSkippingWhatCannotBeReadAndAFailedOneKeepsTheOld()
    {
        Open();
        // The second entry has a code and nothing else. It is dropped alone, without costing the
        // list its readable neighbour.
        Answer(HttpReply.Ok($"{{\"missions\": [{Mission("NEW", "DAILY", 1, 3)}, {{\"code\": \"BROKEN\"}}]}}"));
        Assert.Equal(["NEW"], Client.PlayerMissions.Keys);
        Assert.Equal(["NEW"], Shown());
        Assert.False(Screen.loadingOverlay.SceneObject.Active);

        Answer(new HttpReply(500, "{}"));
        Assert.Equal(["NEW"], Client.PlayerMissions.Keys);
        Assert.True(Screen.viewContent.SceneObject.Active);
        Assert.False(Screen.loadingOverlay.SceneObject.Active);
    }

    [Fact]
    public void AMissionWhoseRewardNoCardShowsIsLeftOutAndOneWithoutATabStillShows()
    {
        Open();
        // ODD comes first, so a reward without a card must not stop the missions after it. EVENT
        // is not among the prepared categories, yet TABLESS shows because ALL is the selected tab.
        Answer(
            HttpReply.Ok(
                $"{{\"missions\": [{Mission("ODD", "DAILY", 1, 1, "CONFETTI")}, {Mission("DAY", "DAILY", 1, 3)}, "
                    + $"{Mission("TABLESS", "EVENT", 2, 2)}]}}"
            )
        );
        Assert.Equal(["DAY", "TABLESS"], Shown());
        Assert.False(Screen.loadingOverlay.SceneObject.Active);
    }

    [Fact]
    public void AClaimedMissionKeepsItsCardUpdatedButGetsNoNewOne()
    {
        Open();
        // DAY has its card from the login, so the same object must survive the refresh, while OLD
        // arrives already claimed and never had one.
        var day = Screen.missionElements!["DAY"];
        Answer(
            HttpReply.Ok(
                $"{{\"missions\": [{Mission("DAY", "DAILY", 3, 3, claimed: 1)}, {Mission("OLD", "WEEKLY", 2, 2, claimed: 1)}]}}"
            )
        );
        Assert.Equal(["DAY"], Screen.missionElements.Keys);
        Assert.Same(day, Screen.missionElements["DAY"]);
        Assert.True(day.Data.rewardData.claimed);
        Assert.False(Screen.categoryElementsDic!["DAILY"].notificationDot.SceneObject.Active);
    }

    [Fact]
    public void ClaimingTheLastShownCardSaysThatNoneAreLeftThoughAClaimedMissionStaysOnTheList()
    {
        Open();
        Answer(
            HttpReply.Ok(
                $"{{\"missions\": [{Mission("DAY", "DAILY", 3, 3)}, {Mission("OLD", "WEEKLY", 2, 2, claimed: 1)}]}}"
            )
        );
        // Replaces the mission list as the reply before the claim is sent; the claim expects a
        // wallet and a transaction instead.
        Server.Answer = _ =>
            HttpReply.Ok(
                """{"wallet": {"GOLD": 210, "GEMS": 20, "TOKENS": 0, "IMPROVEMENTS_POINTS": 0}, "transaction": {"value": {"gold": 10}}}"""
            );

        Screen.missionElements!["DAY"].ClaimReward();
        Settle();
        Frames(2);

        Assert.Equal(["OLD"], Client.PlayerMissions.Keys);
        Assert.Empty(Shown());
        Assert.True(Screen.noMissionsMessage.SceneObject.Active);
    }

    [Fact]
    public void NewsWhileHiddenWaitsForTheNextShowing()
    {
        Open();
        UIEvents.Send(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME);
        // Gives the screen time to hide, since only a hidden screen puts the refresh off by
        // raising the static flag.
        Seconds(1);
        Screen.RefreshView();
        Assert.True(MissionsViewController.refreshNeeded);
        Server.Answer = _ => HttpReply.Ok($"{{\"missions\": [{Mission("LATER", "WEEKLY", 0, 2)}]}}");
        Open();
        Settle();
        Assert.False(MissionsViewController.refreshNeeded);
        Assert.Equal(["LATER"], Shown());
    }

    [Fact]
    public void BelowTheMissionsLevelTheScreenSaysWhenTheyOpenAndTheButtonHides()
    {
        var button = SceneLoader.FindAll<MissionsButton>().Single();
        // Only DAY is complete; WEEK, at 1 of 5, does not count.
        Assert.Equal("1", button.notificationCounter.Text);
        ClientManager.PlayerLevelManager.PlayerLevel = 1;
        Assert.False(button.missionsButton.SceneObject.Active);
        Open();
        Assert.True(Screen.lockedByRoadmapMessage.SceneObject.Active);
        Assert.Equal((0.3f, false), (Screen.categoriesCanvasGroup.Alpha, Screen.categoriesCanvasGroup.Interactable));
        Assert.Contains("2", Screen.lockedByRoadmapParamsText.Text, StringComparison.Ordinal);
    }

    private void Open()
    {
        UIEvents.Send(MissionsScreen.GO_TO_MISSIONS);
        Seconds(1);
        _ = Screen;
    }

    private void Answer(HttpReply reply)
    {
        // Set first, because RefreshView sends the request; Settle and the frames then let the
        // reply arrive and the cards change.
        Server.Answer = _ => reply;
        Screen.RefreshView();
        Settle();
        Frames(2);
    }

    /// <summary>
    /// Destroyed cards can still be in the dictionary, so existence is tested before the active
    /// state is read.
    /// </summary>
    private string[] Shown() =>
        [
            .. Screen
                .missionElements!.Where(card => card.Value.Exists() && card.Value.SceneObject.Active)
                .Select(card => card.Key),
        ];

    /// <summary>
    /// Progress comes before goal in the arguments: 1, 5 means one of five done.
    /// </summary>
    private static string Mission(
        string code,
        string category,
        int progress,
        int goal,
        string type = "GOLD",
        int claimed = 0
    ) =>
        $$$"""
            {"code": "{{{code}}}", "category": "{{{category}}}", "goal": {{{goal}}}, "current_progress": {{{progress}}},
             "premium": 0, "descriptions": {"en-US": {"description": "{{{code}}}"}, "es-ES": {"description": "{{{code}}}"}},
             "reward": {"type": "{{{type}}}", "value": "10", "claimed": {{{claimed}}}, "claim_token": "t-{{{code}}}"} }
            """;

    private static void Prepare(LoginDocument login)
    {
        login.Player["level"] = 4;
        login.System["missions"]!["categories"] = new JArray(Category("DAILY"), Category("WEEKLY"));
        login.Player["missions"] = JArray.Parse(
            $"[{Mission("DAY", "DAILY", 3, 3)}, {Mission("WEEK", "WEEKLY", 1, 5)}]"
        );
    }

    private static JObject Category(string code) =>
        new()
        {
            ["code"] = code,
            ["descriptions"] = new JObject
            {
                ["en-US"] = new JObject { ["title"] = code },
                ["es-ES"] = new JObject { ["title"] = code },
            },
        };
}

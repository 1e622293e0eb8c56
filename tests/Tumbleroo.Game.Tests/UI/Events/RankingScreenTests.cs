/*
 * Opens the ranking screen on scripted server answers and checks its loading, its rows, the
 * player's own fixed row and its layout. The constructor installs a two-row answer; tests that
 * need other data clone it and replace the server's handler before they send GoToRanking, because
 * opening the screen is what requests the list. They then read the controller's entries or count
 * the requests received.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

public sealed class RankingScreenTests : MenuTest
{
    private const string RANKING = "players/ranking";
    private const string VISITED = "players/visit";

    /// <summary>
    /// Position 0 means that the player has no place, and neither row carries their ID. The object
    /// is shared by the whole class, so tests clone it before changing anything.
    /// </summary>
    private static readonly JObject answer = JObject.Parse(
        """
        {"player_position": 0, "ranking": [
          {"alias": "Zoomer", "public_player_id": "r1", "level": 9, "experience": 10, "alias_color": "#FFFFFF",
           "avatar": "0_0_Avatar", "avatar_color": "#3EC1FF", "ranking_title": "grandmaster", "charID": 0, "skinID": 0,
           "wins": 1, "bruzzers_unlocked": 1, "fast_laps": 0, "grandmaster": 1, "master": 0, "champion": 0, "theme": 0},
          {"alias": "Pickle", "public_player_id": "r2", "level": 8, "experience": 5, "alias_color": "#FFFFFF",
           "avatar": "0_0_Avatar", "avatar_color": "#3EC1FF", "ranking_title": "", "charID": 0, "skinID": 0,
           "wins": 1, "bruzzers_unlocked": 1, "fast_laps": 0, "grandmaster": 0, "master": 0, "champion": 0, "theme": 0}]}
        """
    );

    /// <summary>
    /// The reset date lies far in the past, so it has passed in every test here, and the ranking
    /// counts as already visited.
    /// </summary>
    public RankingScreenTests()
        : base(prepare: login =>
            login.With("ranking_next_reset_date", "2001-01-01 00:00:00").With("ranking_visited", true)
        )
    {
        Server.Answer = request =>
            request.Path.EndsWith(RANKING, StringComparison.Ordinal) ? HttpReply.Ok(answer) : null;
    }

    /// <summary>
    /// Inactive objects are included, so the controller is found even while its screen is hidden.
    /// </summary>
    private static RankingController Screen =>
        Menu.SceneObject.Root.GetInChildren<RankingController>(includeInactive: true)!;

    [Fact]
    public void APassedResetDateReloadsTheRankingOnceAndKeepsItShown()
    {
        UIEvents.Send("GoToRanking");
        Settle();
        Seconds(5);
        Settle();

        // One request comes from opening the screen and one from the passed date. The date in the
        // login never moves on, so a third within those five seconds would mean that the reload
        // repeats.
        Assert.Equal(2, Asked(RANKING));
        Assert.False(Screen.loadingCircle.Active);
        // Two entries rather than four show that the reload replaced the rows instead of adding to
        // them.
        Assert.Equal(2, Screen.ranking.Count);
    }

    [Fact]
    public void OwnEntryWithoutAPlaceShowsDashesInTheStandardLayout()
    {
        UIEvents.Send("GoToRanking");
        Settle();

        var own = Screen.myRanking;
        Assert.Equal(
            ("---", true, false),
            (own.posTextDisplay.Text, own.standardPositionGroup.Active, own.cupPositionGroup.Active)
        );
    }

    [Fact]
    public void ASecondVisitNeitherTellsTheBackEndNorShowsTheIntroduction()
    {
        UIEvents.Send("GoToRanking");
        Settle();
        Seconds(2);

        Assert.Equal(0, Asked(VISITED));
        Assert.False(Popups.AnyVisible);
    }

    [Fact]
    public void ThePlayerSecondOnTheListHasACupInOthersColoursAndKeepsTheirOwnColoursInTheFixedRow()
    {
        var placed = (JObject)answer.DeepClone();
        // The position and the row that holds the player's ID must agree: place 2 is index 1.
        placed["player_position"] = 2;
        placed["ranking"]![1]!["public_player_id"] = Client.PublicPlayerID;
        Server.Answer = request =>
            request.Path.EndsWith(RANKING, StringComparison.Ordinal) ? HttpReply.Ok(placed) : null;

        UIEvents.Send("GoToRanking");
        Settle();

        var common = Screen.myRanking.commonData;
        // Single also fails if the player is missing from the list or appears twice. Some entries
        // may have no user info, hence the null check.
        var listed = Screen
            .rankingScrollContainer.GetAllInChildren<RankingEntry>()
            .Single(entry => entry.userInfo?.publicID == Client.PublicPlayerID);
        // The title image is off because the second row's ranking_title is empty.
        Assert.Equal(
            (true, true, false, common.otherMainColor, false),
            (
                listed.cupPositionGroup.Active,
                listed.myPlayerHighlight.Active,
                listed.standardPositionGroup.Active,
                listed.mainDisplayMainShape.Color,
                listed.rankingTitleImage.SceneObject.Active
            )
        );
        var own = Screen.myRanking;
        // The fixed row shows place 2 as plain text in the standard layout, although the same
        // place earns a cup in the list.
        Assert.Equal(
            ("2", true, common.myMainColor, common.myDecorColor),
            (
                own.posTextDisplay.Text,
                own.standardPositionGroup.Active,
                own.mainDisplayMainShape.Color,
                own.mainDisplayDecor.Color
            )
        );
    }

    [Fact]
    public void EachCupsNumberStandsApartFromItsOwnOutline()
    {
        UIEvents.Send("GoToRanking");
        Settle();

        var entries = Screen
            .rankingScrollContainer.GetAllInChildren<RankingEntry>()
            .Where(entry => entry.cupPositionGroup.Active)
            .ToList();
        // Without this, a list with no cups would pass, as the loop would have nothing to check.
        Assert.NotEmpty(entries);
        foreach (var number in entries.Select(entry => entry.cupPositionText))
        {
            var (letters, outline) = (number.Color, number.Style.OutlineColor);
            // Lightness runs from 0 for black to 1 for white, so white letters need an outline
            // darker than 0.5.
            var apart = Math.Abs(Lightness(letters) - Lightness(outline));
            Assert.True(apart > 0.5f, $"\"{number.Text}\" is {apart:0.00} lighter than its outline");
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheListsThumbRunsWellClearOfTheRows(int width, int height)
    {
        var many = (JObject)answer.DeepClone();
        var rows = (JArray)many["ranking"]!;
        // Twenty copies of the second row make 22 in all, enough for the list to need scrolling
        // and so to show its thumb.
        for (var i = 0; i < 20; i++)
            rows.Add(rows[1].DeepClone());
        Server.Answer = request => request.Path.EndsWith(RANKING, StringComparison.Ordinal) ? HttpReply.Ok(many) : null;
        Display.Resize(width, height);
        UIEvents.Send("GoToRanking");
        Settle();

        var thumb = Screen.carousel.SceneObject.Require<ScrollView>().Thumb!;
        Assert.True(thumb.SceneObject.IsActiveInScene, "the long list shows no thumb");
        // Beside a row, a thumb reads as a dark end of it; it keeps at least its own width away.
        var rowsEnd = Screen
            .rankingScrollContainer.GetAllInChildren<RankingEntry>()
            .Max(entry => entry.SceneObject.AsRect().WorldRect.Max.X);
        // With rows ending at 500 and a thumb 10 wide, a thumb starting at 510 just passes and one
        // at 509 fails.
        Assert.True(thumb.WorldRect.Min.X - rowsEnd >= thumb.WorldRect.Width, $"{thumb.WorldRect.Min.X - rowsEnd}");
    }

    /// <summary>
    /// The weights add up to 1 and follow the eye: pure green counts as 0.7152, pure blue only as
    /// 0.0722. Alpha is ignored.
    /// </summary>
    private static float Lightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    /// <summary>The count is the experience that the results and the racers' cards show as trophies.</summary>
    [Fact]
    public void EachRowCountsItsTrophiesInWords()
    {
        // Level 1 sorts this row before the level 9 one, so the first text is the singular and the
        // last the plural.
        var one = (JObject)answer.DeepClone();
        (one["ranking"]![1]!["level"], one["ranking"]![1]!["experience"]) = (1, 1);
        Server.Answer = request => request.Path.EndsWith(RANKING, StringComparison.Ordinal) ? HttpReply.Ok(one) : null;

        UIEvents.Send("GoToRanking");
        Settle();

        var rows = Screen
            .rankingScrollContainer.GetAllInChildren<RankingEntry>()
            .Where(entry => entry.userInfo is not null)
            .OrderBy(entry => entry.userInfo!.level)
            .Select(entry => $"{entry.expTextDisplay.Text} {entry.expUnitDisplay?.Text}");
        Assert.Equal("1 trophy", rows.First());
        Assert.Matches("^[0-9]+ trophies$", rows.Last());
    }

    /// <summary>
    /// Matches the path anywhere rather than at its end, so an expected count of 0 also rules out
    /// longer paths that contain it.
    /// </summary>
    private int Asked(string path) =>
        Server.Received.Count(request => request.Path.Contains(path, StringComparison.Ordinal));
}

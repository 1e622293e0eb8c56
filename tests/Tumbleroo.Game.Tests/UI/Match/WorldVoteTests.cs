/*
 * Drives the world vote as a lone player, with the host in the same process, from the first tap to
 * the loading of the level. Enter prepares each test: it fills the table of worlds and levels,
 * registers an empty scene for each level, starts the match and opens the vote. The tests then
 * click worlds or send events, and read the tallies with Votes. With the default table there are
 * three options, 0 to 2, and the last is world 4 with level 10.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests.UI.Match;

public sealed class WorldVoteTests : SceneTest
{
    private static string Chosen => MatchScenes.CurrentLevel;

    [Fact]
    public void A_vote_moves_with_each_choice_and_the_winner_is_raced()
    {
        Enter(isVoting: true, racers: 1);
        Driver.Click("CITY");
        Driver.Click("VOLCANO");
        // These are the nearest indices outside the three options, 0 to 2. They go straight to the
        // host's handler and must leave the tally as it was.
        foreach (var outside in (int[])[-1, 3])
        {
            var vote = EV_WorldSelectionClientSelectWorld.Create(GlobalTargets.Host);
            vote.SelectedWorldIndex = outside;
            SceneLoader.Find<BetaWorldSelectionServerController>()!.OnEvent(vote);
        }
        Frames(2);
        // The second click took the vote away from CITY: the tally is one in all, not two.
        Assert.Equal(["0", "0", "1"], Votes());

        // Levels are shown counting from one, so level 10 reads 11. The scene's name counts only
        // the world from one: world 4 gives Level_5_10.
        Driver.Expect("Level 11");
        Until(() => SceneLoader.Current.Name == "Level_5_10");
    }

    [Fact]
    public void Every_empty_seat_votes_once_before_the_countdown_ends()
    {
        Enter(isVoting: true, racers: 8);
        Driver.Expect("0:00");
        // Eight racers less the player, who does not vote here, leave seven votes.
        Assert.Equal(7, Votes().Sum(int.Parse));
    }

    /// <summary>A machine that takes long to draw the screen keeps its iris closed as long, and taps cannot land.</summary>
    [Fact]
    public void The_whole_vote_runs_from_when_the_screen_can_take_a_tap()
    {
        Enter(isVoting: true, racers: 1, irisSeconds: 9);
        var (screen, iris) = (SceneLoader.Find<BetaWorldSelectionClientController>()!, HoleTransition.Required);
        // The countdown is read only after the nine seconds of the iris. Had it run behind the
        // iris, little of its 11 seconds would be left.
        Until(() => !iris.IsTransitioning);
        Frames(2);
        Assert.Equal("0:11", screen.countdownText.Text);

        Seconds(11);
        Driver.Click("VOLCANO");
        Frames(2);
        Assert.Equal(["0", "0", "1"], Votes());
        Until(() => SceneLoader.Current.Name == "Level_5_10");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Without_a_vote_the_rolls_stop_on_what_the_host_chose(int seed)
    {
        // Each seed leads the host to its own draw, so the rolls are checked against several
        // results.
        Rng.Seed(seed);
        Enter(isVoting: false, racers: 4, """{ "0": [0, 2, 5], "1": [1, 3], "4": [4, 10] }""");
        var screen = SceneLoader.Find<BetaWorldSelectionClientController>()!;
        // Both waits are needed: before the roll starts it is not rolling either, and the second
        // wait alone would end at once.
        Until(() => screen.levelRoller.IsRolling);
        Until(() => !screen.levelRoller.IsRolling);
        var resources = GlobalResources.Required;
        // The name may be found in more than one place, so only the tile that hangs directly on
        // the canvas is taken.
        var world = UIQueries
            .Find($"{(World)resources.CurrentWorld}")
            .Single(tile => tile.Parent == screen.canvas.SceneObject);
        Assert.Equal(
            screen.confirmedWorldTarget.WorldPoint(Align.Center).X,
            world.AsRect().WorldPoint(Align.Center).X,
            1f
        );
        var inView = screen.levelRoller.rollingOptionFirstParent.GetInChildren<Label>()!;
        Assert.Equal($"Level {resources.CurrentLevel + 1}", inView.Text);
        Until(() => SceneLoader.Current.Name == Chosen);
    }

    /// <summary>
    /// World 3 is past the last option, 2. In the other row the world exists, but its only level
    /// has index 0, so level 1 does not.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(2, 1)]
    public void A_result_outside_the_table_counts_as_a_lost_connection(int world, int level)
    {
        Enter(isVoting: true, racers: 4);
        var result = EV_WorldSelectionConfirmWorld.Create(GlobalTargets.Everyone);
        result.Data = new()
        {
            selectedWorldIndex = world,
            selectedLevelIndex = level,
            finalWorldVotes = new int[3],
        };
        result.Send();
        Driver.Expect(Localizer.Translate("ui/error/disconnected/content"));
        // Long enough for a race to have started, had the result been taken.
        Seconds(15);
        Assert.Equal(MatchScenes.WORLD_SELECTION, SceneLoader.Current.Name);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void The_worlds_names_stand_at_one_size_the_largest_at_which_all_fit(string language)
    {
        Enter(isVoting: true, racers: 1, levels: """{ "0": [0], "1": [0], "2": [0], "3": [0], "4": [0] }""");
        Localizer.SetLanguage(language);
        Frames(2);

        // The label is found by its term, since its text changes with the language.
        var names = SceneLoader
            .FindAll<BetaWorldSelectionOption>()
            .Select(option =>
                option
                    .SceneObject.GetAllInChildren<Label>()
                    .Single(label => label.Term?.StartsWith("worlds/", StringComparison.Ordinal) == true)
            )
            .ToList();
        Assert.Equal(5, names.Count);
        // SizeAlone is what a name could have by itself. The smallest of these is the size at
        // which they all fit.
        Assert.All(names, name => Assert.Equal(names.Min(each => each.SizeAlone), name.FittedSize));
        // Shows that in Spanish the sharing has an effect: at least one name could stand larger
        // alone. The sizes are equal by now, so the first stands for all.
        if (language == "es")
            Assert.True(names.Max(name => name.SizeAlone) > names[0].FittedSize);
    }

    private static IEnumerable<string> Votes() =>
        SceneLoader.FindAll<BetaWorldSelectionOption>().Select(option => option.votesText.Text);

    /// <summary>As a player with a back end does. The levels are empty scenes.</summary>
    private void Enter(
        bool isVoting,
        int racers,
        string levels = """{ "0": [0], "1": [0], "4": [10] }""",
        float? irisSeconds = null
    )
    {
        GameContent.Register();
        LauncherRun.Ensure();
        // Has to be set before the scene is loaded, as that load is what the iris covers. Null
        // keeps the usual time.
        if (irisSeconds is { } slow)
            HoleTransition.Required.transitionTime = slow;
        GlobalResources.IsDevTesting = false;
        var resources = GlobalResources.Required;
        (resources.ClientVotationAllowed, resources.GeneralSettings.raceNumPlayers) = (isVoting, racers);
        resources.SetAvailableTest(levels);
        // The winner's scene is loaded by name at the end of the vote, so each level in the table
        // needs one registered.
        foreach (var entry in resources.availableLevels)
        foreach (var level in entry.availableLevels)
            SceneLoader.Register(MatchScenes.Level(entry.world, level), _ => { });
        MatchNetwork.StartSinglePlayer();
        Frames();
        SceneLoader.Load(MatchScenes.WORLD_SELECTION);
        Seconds(0.2f);
        // A popup here would mean that the vote opened with an error, and would cover the tiles
        // the tests click.
        Assert.Equal(0, GlobalUIManager.Required.ShownPopupCount);
    }
}

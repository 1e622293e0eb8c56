/*
 * Tests journeys of several players from the script's text to a whole run. Most cases stay in this
 * process and check how DuoScript.Parse orders and refuses steps, how Journey.Fill puts in values
 * and how a DuoAnswer survives being written as a line. The last one starts the harness with a
 * script that must fail and reads its exit code and output.
 */
using System.Diagnostics;
using Tumbleroo.Harness.Duo;
using Tumbleroo.Harness.Shots;
using Tumbleroo.Testing;

namespace Tumbleroo.Desktop.Tests;

public sealed class DuoTests
{
    [Fact]
    public void A_journey_of_players_runs_each_step_for_its_player_in_the_order_of_the_file()
    {
        var script = DuoScript.Parse([
            "# two players",
            "players A B",
            "",
            "all: patience 60",
            "A: read ID = Profile/Id",
            "B: says Field = a:b {ID}",
            "B: twin A",
        ]);

        Assert.Equal(["A", "B"], script.Players);
        Assert.Equal(
            [
                "Line 4, A: patience 60",
                "Line 4, B: patience 60",
                "Line 5, A: read ID = Profile/Id",
                "Line 6, B: says Field = a:b {ID}",
                "Line 7, B: twin A",
            ],
            script.Steps.Select(step => $"{step}")
        );
    }

    /// <summary>
    /// Each row pairs a script with part of the message it must fail with. "all: twin A" is refused
    /// because it would also make A its own twin, and {ID} because its read stands on a later line
    /// than its use.
    /// </summary>
    [Theory]
    [InlineData("A: wait Play", "Line 1: a journey of players begins with")]
    [InlineData("players A all", "\"all\" cannot name a player")]
    [InlineData("players A A", "a player is named twice")]
    [InlineData("players A B\nC: wait Play", "Line 2: a step begins with a player")]
    [InlineData("players A B\nA wait Play", "Line 2: a step begins with a player")]
    [InlineData("players A B\nB:", "Line 2: B is given no step")]
    [InlineData("players A B\nB: type {ID}\nA: read ID = Id", "Line 2: {ID} is used before it is read")]
    [InlineData("players A B\nall: twin A", "Line 2: A can only be the twin of another player")]
    [InlineData("players A B\nB: twin C", "Line 2: B can only be the twin of another player")]
    public void A_wrong_journey_names_its_line_before_anything_starts(string lines, string failure) =>
        Assert.Contains(failure, Assert.Throws<StepFailedException>(() => DuoScript.Parse(lines.Split('\n'))).Message);

    [Fact]
    public void Read_values_take_the_place_of_their_names_and_other_braces_stay()
    {
        // Names match by case, so {id} stays although ID has a value, and {Nope} stays for want of
        // one. The braces inside the value itself come through as they are.
        var filled = Journey.Fill("type {ID} {id} {Nope} {ID}", new Dictionary<string, string> { ["ID"] = "7 {x}" });

        Assert.Equal("type 7 {x} {id} {Nope} 7 {x}", filled);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "ID: 1234")]
    [InlineData(false, "No label says \"a\\b\".\nOn screen: ok")]
    public void An_answer_is_one_line_and_reads_back_as_it_was(bool succeeded, string text)
    {
        // The third case carries a line break, quotes and a backslash, which have to be escaped
        // for the answer to fit on one line and be read back equal.
        var line = $"{new DuoAnswer(succeeded, text)}";

        Assert.DoesNotContain('\n', line);
        Assert.Equal(new DuoAnswer(succeeded, text), DuoAnswer.Read(line));
    }

    [Fact]
    public async Task A_failing_step_fails_the_journey_with_its_player_and_line()
    {
        var file = Path.GetTempFileName();
        await File.WriteAllLinesAsync(
            file,
            ["players A B", "all: wait MainView", "B: patience 1", "B: wait Nowhere", "A: wait MainView"]
        );
        try
        {
            string[] arguments = [typeof(Studio).Assembly.Location, "duo", file];
            using var duo = Process.Start(
                new ProcessStartInfo("dotnet", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            // Both streams are read at once, since a child that fills the pipe nobody reads would
            // block and never exit.
            var output = await Task.WhenAll(duo.StandardOutput.ReadToEndAsync(), duo.StandardError.ReadToEndAsync());
            await duo.WaitForExitAsync();

            Assert.Equal(1, duo.ExitCode);
            Assert.Contains("Line 4, B: wait Nowhere: \"Nowhere\" is not there.", output[1]);
            Assert.DoesNotContain("5 A: wait MainView", output[0]);
        }
        finally
        {
            File.Delete(file);
        }
    }
}

/*
 * Parses level and mode options as a user would type them, each through a root command built for
 * that one parse. Parsed demands a parse without errors and returns the value, while Refusal
 * demands exactly one error and returns its message.
 */
using System.CommandLine;
using Tumbleroo.Content.Levels;
using Tumbleroo.Gameplay.Match;
using Tumbleroo.Harness.Races;

namespace Tumbleroo.Desktop.Tests;

public sealed class PlayerNamesTests
{
    [Fact]
    public void Every_level_goes_by_its_id_and_by_a_name_of_its_own_as_typed()
    {
        var option = PlayerNames.LevelOption("", LevelCatalog.All);
        Assert.Equal("Level_1_0", Parsed(option, "Rooftop City 1"));
        Assert.Distinct(LevelCatalog.All.Select(PlayerNames.Of));
        foreach (var level in LevelCatalog.All)
        {
            var name = PlayerNames.Of(level);
            // A level answers to its id, its name, and the name in lower case without spaces, such
            // as "rooftopcity1" for "Rooftop City 1".
            foreach (var given in (string[])[level.SceneName, name, name.ToLowerInvariant().Replace(" ", "")])
                Assert.Equal(level.SceneName, Parsed(option, given));
        }
        // A refusal has to help: for a level that does not exist, the message must offer the name
        // of one that does.
        Assert.Contains("Rooftop City 2", Refusal(option, "Rooftop City 9"));
    }

    [Theory]
    [InlineData("classic race", GameMode.BRUZZ_RACE)]
    [InlineData("Lava Climb", GameMode.LAVA_RACE)]
    [InlineData("ELIMINATION", GameMode.ELIMINATION)]
    [InlineData("bruzz_race", GameMode.BRUZZ_RACE)]
    public void A_mode_goes_by_its_name_or_its_id(string given, GameMode mode) =>
        Assert.Equal(mode, Parsed(PlayerNames.ModeOption(), given));

    [Fact]
    public void A_mode_that_the_command_refuses_is_no_name_of_its_own() =>
        Assert.Contains("classic race", Refusal(PlayerNames.ModeOption(null, GameMode.TUTORIAL), "tutorial"));

    private static T? Parsed<T>(Option<T> option, string given)
    {
        var result = new RootCommand { option }.Parse([option.Name, given]);
        Assert.Empty(result.Errors);
        return result.GetValue(option);
    }

    private static string Refusal<T>(Option<T> option, string given) =>
        Assert
            .Single(
                new RootCommand { option }
                    .Parse([option.Name, given])
                    .Errors
            )
            .Message;
}

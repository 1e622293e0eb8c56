using System.CommandLine;
using System.Text.RegularExpressions;
using Tumbleroo.Harness;

namespace Tumbleroo.Desktop.Tests;

public sealed partial class DevHelpTests
{
    /// <summary>A default that the help shows is one that a developer may copy onto the command line.</summary>
    [Fact]
    public void Every_default_that_the_help_shows_is_taken_as_it_is_written()
    {
        var checkedAny = false;
        var root = DevCommand.Create();
        foreach (var command in Commands(root))
        {
            foreach (Match shown in DefaultShown().Matches(Help(command)))
            {
                var (name, value) = (shown.Groups["name"].Value, shown.Groups["value"].Value);
                var option = command.Options.Single(option => option.Name == name);
                // Only the option's own errors: a required argument left out is no fault of the default.
                var errors = root.Parse([.. Path(command), name, value]).GetResult(option)!.Errors;
                Assert.True(!errors.Any(), $"{command.Name} {name} {value}: {string.Join(" ", errors)}");
                checkedAny = true;
            }
        }
        Assert.True(checkedAny);
    }

    [Fact]
    public void Every_option_that_takes_a_value_names_what_it_takes()
    {
        foreach (var command in Commands(DevCommand.Create()))
        {
            var help = Help(command);
            foreach (var option in command.Options.Where(option => option.HelpName is null))
                Assert.DoesNotContain($"{option.Name} <{option.Name.TrimStart('-')}>", help);
        }
    }

    private static IEnumerable<Command> Commands(Command root) =>
        root.Subcommands.Where(command => !command.Hidden).SelectMany(command => Commands(command).Prepend(command));

    private static string[] Path(Command command) =>
        [
            .. command
                .Parents.OfType<Command>()
                .Where(parent => parent is not RootCommand)
                .Reverse()
                .Select(parent => parent.Name),
            command.Name,
        ];

    private static string Help(Command command)
    {
        var output = new StringWriter();
        DevCommand.Create().Parse([.. Path(command), "--help"]).Invoke(new InvocationConfiguration { Output = output });
        return output.ToString();
    }

    [GeneratedRegex(@"^\s+(?<name>--[a-z-]+) <[^>]+>.*\[default: (?<value>[^\]]+)\]", RegexOptions.Multiline)]
    private static partial Regex DefaultShown();
}

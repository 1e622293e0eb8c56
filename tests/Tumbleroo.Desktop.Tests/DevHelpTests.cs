/*
 * Holds the dev command's help to what the command line really accepts. Two tests walk the command
 * tree that DevCommand.Create builds, print each command's help in this process and compare the
 * text with the options or parse it back. The third runs the dev script itself under bash, with
 * next to nothing on its PATH, to show that help needs no build.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tumbleroo.Harness;

namespace Tumbleroo.Desktop.Tests;

public sealed partial class DevHelpTests
{
    /// <summary>A default that the help shows is one that a developer may copy onto the command line.</summary>
    [Fact]
    public void Every_default_that_the_help_shows_is_taken_as_it_is_written()
    {
        // Without this, a change in the help's layout that left the pattern with no match would
        // let the test pass with nothing checked.
        var checkedAny = false;
        var root = DevCommand.Create();
        foreach (var command in Commands(root))
        {
            foreach (Match shown in DefaultShown().Matches(Help(command)))
            {
                var (name, value) = (shown.Groups["name"].Value, shown.Groups["value"].Value);
                var option = command.Options.Single(option => option.Name == name);
                // Only the option's own errors: a required argument left out is no fault of the default.
                var errors = root.Parse([.. CommandPath(command), name, value]).GetResult(option)!.Errors;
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
            // An option with no HelpName gets its own name as the placeholder, such as "--seed
            // <seed>", which tells the reader nothing. A flag that takes no value prints no
            // placeholder and so passes.
            foreach (var option in command.Options.Where(option => option.HelpName is null))
                Assert.DoesNotContain($"{option.Name} <{option.Name.TrimStart('-')}>", help);
        }
    }

    [Theory]
    [InlineData("build")]
    [InlineData("format")]
    [InlineData("test")]
    public void The_scripts_own_commands_say_what_they_do_before_building_or_installing_anything(string command)
    {
        var script = ScriptFolder();
        // No dotnet, apt-get or dpkg to be found: a build, an install or a restore would fail the script.
        var bare = Directory.CreateTempSubdirectory();
        try
        {
            // The only program that the script can find by name. Bash itself is still found,
            // because it is looked up on the test's own PATH and only the child's is replaced.
            File.CreateSymbolicLink(Path.Combine(bare.FullName, "dirname"), "/usr/bin/dirname");
            var start = new ProcessStartInfo("bash", [Path.Combine(script, "dev"), command, "--help"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["PATH"] = bare.FullName;
            using var process = Process.Start(start)!;
            var printed = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
            process.WaitForExit();

            Assert.True(process.ExitCode == 0, printed);
            Assert.StartsWith($"./dev {command}", printed);
        }
        finally
        {
            bare.Delete(recursive: true);
        }
    }

    private static string ScriptFolder()
    {
        // Climbs from the test binaries to the folder that holds the solution file; above the
        // drive's root Parent is null, which ends the search with an exception.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tumbleroo.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside of the repository.");
        return folder.FullName;
    }

    /// <summary>
    /// Each command comes before its own subcommands. The root is left out, and a hidden command is
    /// skipped with everything below it.
    /// </summary>
    private static IEnumerable<Command> Commands(Command root) =>
        root.Subcommands.Where(command => !command.Hidden).SelectMany(command => Commands(command).Prepend(command));

    /// <summary>
    /// The root's name is left out because the result is parsed by the root: a command directly
    /// below it gives just its own name.
    /// </summary>
    private static string[] CommandPath(Command command) =>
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
        // The help goes to this writer and not to the console, so it can be searched as text.
        var output = new StringWriter();
        DevCommand
            .Create()
            .Parse([.. CommandPath(command), "--help"])
            .Invoke(new InvocationConfiguration { Output = output });
        return output.ToString();
    }

    /// <summary>
    /// A line such as "  --port &lt;n&gt;  Text [default: 5]" gives the name "--port" and the value
    /// "5". The match stays on one line after the name, so a default wrapped onto the next line is
    /// not seen.
    /// </summary>
    [GeneratedRegex(@"^\s+(?<name>--[a-z-]+) <[^>]+>.*\[default: (?<value>[^\]]+)\]", RegexOptions.Multiline)]
    private static partial Regex DefaultShown();
}

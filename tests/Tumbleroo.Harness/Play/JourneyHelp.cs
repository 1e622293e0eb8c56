/*
 * Wraps the root command's help action, so that the usual help runs first and the step lists
 * follow, chosen by the command that help was asked for.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using Tumbleroo.Harness.Duo;

namespace Tumbleroo.Harness.Play;

/// <summary>The journeys' language, printed after the commands and options, so that the list of commands comes first.</summary>
internal sealed class JourneyHelp(CommandLineAction usual) : SynchronousCommandLineAction
{
    public static void AddTo(RootCommand root)
    {
        // Without a help option that has an action, nothing changes. Call it once: a second call
        // would wrap the wrapper and print the steps twice.
        if (root.Options.OfType<HelpOption>().FirstOrDefault() is { Action: { } usual } help)
            help.Action = new JourneyHelp(usual);
    }

    public override int Invoke(ParseResult parseResult)
    {
        // An action that is not synchronous is skipped and counts as status 0.
        var status = usual is SynchronousCommandLineAction synchronous ? synchronous.Invoke(parseResult) : 0;
        var (play, duo) = parseResult.CommandResult.Command switch
        {
            RootCommand or DuoCommand => (true, true),
            PlayCommand => (true, false),
            _ => (false, false),
        };
        if (play)
            Console.WriteLine(PlayCommand.STEPS.TrimEnd() + Environment.NewLine);
        if (duo)
            Console.WriteLine(DuoCommand.STEPS.TrimEnd() + Environment.NewLine);
        return status;
    }
}

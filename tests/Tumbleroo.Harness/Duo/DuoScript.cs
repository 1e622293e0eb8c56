using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Duo;

/// <summary>One step for one player, on the line of the journey that asked for it.</summary>
internal sealed record DuoStep(int Line, string Player, string Text)
{
    public override string ToString() => $"Line {Line}, {Player}: {Text}";
}

/// <summary>
/// A journey of several players: "players A B" first, then one step a line, "A: click Play", or "all: wait MainView"
/// for each player in turn. "twin OTHER" names another player, and {NAME} may only follow the read step that keeps it.
/// </summary>
internal sealed record DuoScript(IReadOnlyList<string> Players, IReadOnlyList<DuoStep> Steps)
{
    public const string EVERYONE = "all";
    public const string TWIN = "twin";

    /// <exception cref="StepFailedException">It names the line that is wrong.</exception>
    public static DuoScript Parse(IEnumerable<string> lines)
    {
        var meaningful = lines
            .Select((text, index) => (Line: index + 1, Text: text.Trim()))
            .Where(line => line.Text is not ("" or ['#', ..]))
            .ToList();
        if (
            meaningful is not [var first, ..]
            || first.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not ["players", .. var players]
            || players.Length == 0
        )
            throw new StepFailedException("Line 1: a journey of players begins with \"players A B\".");
        if (players.FirstOrDefault(name => name == EVERYONE || !name.All(char.IsAsciiLetterOrDigit)) is { } odd)
            throw new StepFailedException(
                $"Line {first.Line}: \"{odd}\" cannot name a player; letters and digits can."
            );
        if (players.Distinct().Count() < players.Length)
            throw new StepFailedException($"Line {first.Line}: a player is named twice.");

        var steps = new List<DuoStep>();
        var readNames = meaningful.Skip(1).Select(line => ReadName(line.Text)).OfType<string>().ToHashSet();
        var readSoFar = new HashSet<string>();
        foreach (var (line, text) in meaningful.Skip(1))
        {
            var colon = text.IndexOf(':');
            var (who, step) = colon < 0 ? ("", "") : (text[..colon].Trim(), text[(colon + 1)..].Trim());
            if (who != EVERYONE && !players.Contains(who))
                throw new StepFailedException(
                    $"Line {line}: a step begins with a player and a colon, one of {string.Join(", ", players)}, {EVERYONE}."
                );
            if (step.Length == 0)
                throw new StepFailedException($"Line {line}: {who} is given no step.");
            if (
                Journey
                    .Placeholders(step)
                    .FirstOrDefault(name => readNames.Contains(name) && !readSoFar.Contains(name)) is
                { } early
            )
                throw new StepFailedException($"Line {line}: {{{early}}} is used before it is read.");
            if (ReadName(text) is { } kept)
                readSoFar.Add(kept);
            foreach (var player in who == EVERYONE ? players : [who])
            {
                if (TwinOf(step) is { } other && (other == player || !players.Contains(other)))
                    throw new StepFailedException($"Line {line}: {player} can only be the twin of another player.");
                steps.Add(new DuoStep(line, player, step));
            }
        }
        return new DuoScript(players, steps);
    }

    /// <summary>The player that a twin step names, if the step is one.</summary>
    public static string? TwinOf(string step) =>
        step.Split(' ', 2, StringSplitOptions.TrimEntries) is [TWIN, var other] ? other : null;

    private static string? ReadName(string line)
    {
        var step = line[(line.IndexOf(':') + 1)..].Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        return step is [var verb, var argument] ? Journey.ReadName(verb, argument) : null;
    }
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace Tumbleroo.Testing;

/// <summary>
/// Runs a script of one step a line: a verb, then the rest of the line. A line that starts with # is a comment.
/// "read NAME = LABEL" keeps a label's text, which later lines take up as {NAME}.
/// </summary>
public sealed partial class Journey
{
    private readonly Dictionary<string, Action<string>> steps = [];
    private readonly Dictionary<string, string> values = [];

    public Journey(UIDriver driver, Action<string> print)
    {
        Add("click", driver.Click);
        Add("tap", name => driver.Tap(driver.WaitFor(name)));
        Add("drag", rest => driver.Drag(driver.WaitFor(Split(rest, 2, out var by)), new Vector2(by)));
        Add("wheel", rest => driver.Wheel(driver.WaitFor(Split(rest, 1, out var notches)), notches[0]));
        Add("key", chord => driver.Press([.. chord.Split('+').Select(KeyNamed)]));
        Add("pinch", rest => driver.Pinch(driver.WaitFor(Split(rest, 1, out var spread)), spread[0]));
        Add("type", driver.Type);
        Add("wait", name => driver.WaitFor(name));
        Add("gone", driver.WaitUntilGone);
        Add("count", rest => driver.WaitForCount(Pair(rest, out var count), (int)Number(count)));
        Add("disabled", driver.WaitUntilDisabled);
        Add("shakes", driver.WaitForShake);
        Add("pause", seconds => driver.Pause(Number(seconds)));
        Add("patience", seconds => driver.Patience = Number(seconds));
        Add("expect", driver.Expect);
        Add("unseen", driver.ExpectNone);
        Add("says", rest => driver.ExpectIn(Pair(rest, out var text), text));
        Add("tint", rest => driver.ExpectTint(Pair(rest, out var colour), ColourOf(colour)));
        Add("tree", _ => print(UIQueries.Tree()));
        Add("read", rest => values[Pair(rest, out var label)] = driver.Read(label));
    }

    /// <summary>What the read steps have kept so far, by name.</summary>
    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>The names in braces that the text refers to, such as ID in "type {ID}".</summary>
    public static IEnumerable<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>Puts each value in place of its {NAME}; braces around any other word stay as they are.</summary>
    public static string Fill(string text, IReadOnlyDictionary<string, string> known) =>
        PlaceholderPattern()
            .Replace(text, match => known.TryGetValue(match.Groups[1].Value, out var value) ? value : match.Value);

    /// <summary>The name that a read step keeps its text under, if the line is one.</summary>
    public static string? ReadName(string verb, string argument) =>
        verb == "read" && argument.Split(" = ", 2) is [{ Length: > 0 } name, _] ? name.Trim() : null;

    /// <summary>The steps of a script, with their line numbers.</summary>
    public static IEnumerable<(int Line, string Verb, string Argument)> Parse(IEnumerable<string> lines) =>
        lines
            .Select(
                (line, index) => (Line: index + 1, Words: line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries))
            )
            .Where(step => step.Words[0] is not ("" or ['#', ..]))
            .Select(step => (step.Line, step.Words[0], step.Words.ElementAtOrDefault(1) ?? ""));

    /// <summary>Teaches it a verb. The step gets the rest of the line, and fails with a <see cref="StepFailedException"/>.</summary>
    public void Add(string verb, Action<string> step) => steps[verb] = step;

    /// <exception cref="StepFailedException">It names the line. An unknown verb fails before any step has run.</exception>
    public void Run(IEnumerable<string> lines)
    {
        var script = Parse(lines).ToList();
        foreach (var (line, verb, _) in script.Where(step => !steps.ContainsKey(step.Verb)))
            throw new StepFailedException(
                $"Line {line}: there is no step \"{verb}\". There are: {string.Join(", ", steps.Keys)}."
            );

        var readNames = script.Select(step => ReadName(step.Verb, step.Argument)).OfType<string>().ToHashSet();
        var readSoFar = new HashSet<string>();
        foreach (var (line, verb, argument) in script)
        {
            if (
                Placeholders(argument).FirstOrDefault(name => readNames.Contains(name) && !readSoFar.Contains(name)) is
                { } early
            )
                throw new StepFailedException($"Line {line}: {{{early}}} is used before it is read.");
            if (ReadName(verb, argument) is { } kept)
                readSoFar.Add(kept);
        }

        foreach (var (line, verb, argument) in script)
        {
            try
            {
                steps[verb](Fill(argument, values));
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException($"Line {line}, {verb} {argument}: {failure.Message}");
            }
        }
    }

    /// <summary>Runs one line that names a step, as the rest of a script would have it run.</summary>
    /// <exception cref="StepFailedException">The step failed, or there is no such step; the line is not named.</exception>
    public void RunLine(string text)
    {
        if (Parse([text]).FirstOrDefault() is not (_, { } verb, { } argument))
            return;
        if (!steps.TryGetValue(verb, out var step))
            throw new StepFailedException($"There is no step \"{verb}\". There are: {string.Join(", ", steps.Keys)}.");
        step(Fill(argument, values));
    }

    [GeneratedRegex(@"\{([A-Za-z_][A-Za-z0-9_]*)\}")]
    private static partial Regex PlaceholderPattern();

    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name is [>= '0' and <= '9', ..] ? $"Digit{name}" : name, ignoreCase: true, out var key)
            ? key
            : throw new StepFailedException($"There is no key \"{name}\".");

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new StepFailedException($"\"{text}\" is not a number.");

    private static Color ColourOf(string text) =>
        Color.TryParse(text, out var colour)
            ? colour
            : throw new StepFailedException($"\"{text}\" is not a colour such as #FF4D5E.");

    /// <summary>Reads "NAME = VALUE"; the name may hold spaces.</summary>
    private static string Pair(string text, out string value)
    {
        var parts = text.Split(" = ", 2, StringSplitOptions.TrimEntries);
        if (parts is not [{ Length: > 0 } name, { Length: > 0 } given])
            throw new StepFailedException("It takes a name, \" = \" and what it should be.");
        value = given;
        return name;
    }

    /// <summary>Takes numbers off the end, and gives the name before them, which may hold spaces.</summary>
    private static string Split(string text, int count, out float[] numbers)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length <= count)
            throw new StepFailedException($"It takes a name and {count} number(s).");
        numbers = Array.ConvertAll(words[^count..], Number);
        return string.Join(' ', words[..^count]);
    }
}

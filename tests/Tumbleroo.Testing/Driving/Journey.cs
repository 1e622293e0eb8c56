using System.Globalization;

namespace Tumbleroo.Testing;

/// <summary>Runs a script of one step a line: a verb, then the rest of the line. A line that starts with # is a comment.</summary>
public sealed class Journey
{
    private readonly Dictionary<string, Action<string>> steps = [];

    public Journey(UIDriver driver, Action<string> print)
    {
        Add("click", driver.Click);
        Add("tap", name => driver.Tap(driver.WaitFor(name)));
        Add("drag", rest => driver.Drag(driver.WaitFor(Split(rest, 2, out var by)), new Vector2(by)));
        Add("wheel", rest => driver.Wheel(driver.WaitFor(Split(rest, 1, out var notches)), notches[0]));
        Add("key", name => driver.Press(KeyNamed(name)));
        Add("type", driver.Type);
        Add("wait", name => driver.WaitFor(name));
        Add("gone", driver.WaitUntilGone);
        Add("disabled", driver.WaitUntilDisabled);
        Add("shakes", driver.WaitForShake);
        Add("pause", seconds => driver.Pause(Number(seconds)));
        Add("patience", seconds => driver.Patience = Number(seconds));
        Add("expect", driver.Expect);
        Add("unseen", driver.ExpectNone);
        Add("says", rest => driver.ExpectIn(Pair(rest, out var text), text));
        Add("tint", rest => driver.ExpectTint(Pair(rest, out var colour), ColourOf(colour)));
        Add("tree", _ => print(UIQueries.Tree()));
    }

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

        foreach (var (line, verb, argument) in script)
        {
            try
            {
                steps[verb](argument);
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException($"Line {line}, {verb} {argument}: {failure.Message}");
            }
        }
    }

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

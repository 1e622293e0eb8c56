namespace Tumbleroo.Harness.Duo;

/// <summary>
/// A player's answer to a step, one line on its standard output: "ok", "ok VALUE" or "failed: WHY". Line breaks in
/// the value or the reason are written as \n, so that an answer never spans lines.
/// </summary>
internal sealed record DuoAnswer(bool Succeeded, string Text)
{
    private const string OK = "ok";
    private const string FAILED = "failed: ";

    public static DuoAnswer Ok(string? value = null) => new(true, value ?? "");

    public static DuoAnswer Failed(string why) => new(false, why);

    /// <summary>Null for a line that is no answer, such as what a step printed.</summary>
    public static DuoAnswer? Read(string line) =>
        line == OK ? Ok()
        : line.StartsWith(OK + " ", StringComparison.Ordinal) ? Ok(Unescape(line[(OK.Length + 1)..]))
        : line.StartsWith(FAILED, StringComparison.Ordinal) ? Failed(Unescape(line[FAILED.Length..]))
        : null;

    public override string ToString() =>
        Succeeded ? (Text.Length == 0 ? OK : $"{OK} {Escape(Text)}") : FAILED + Escape(Text);

    private static string Escape(string text) =>
        text.Replace("\\", "\\\\", StringComparison.Ordinal).ReplaceLineEndings("\\n");

    private static string Unescape(string text)
    {
        var plain = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\' && i + 1 < text.Length)
                plain.Append(text[++i] == 'n' ? '\n' : text[i]);
            else
                plain.Append(text[i]);
        }
        return plain.ToString();
    }
}

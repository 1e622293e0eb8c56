/*
 * Implements the command that saves the shots as PNG files. Run collects the shots of all sets,
 * checks their names and the ones asked for, and only then opens a studio, which the whole run
 * shares. Take sets up, draws and saves one shot at a time, and reports whether it stayed free of
 * defects. The exit code is 0 only if every shot taken did; bad names, a missing window and file
 * errors end in a message and 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO;
using Tumbleroo.Content;
using Tumbleroo.Desktop.Window;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

internal sealed class ShotsCommand : Command
{
    /// <summary>
    /// The limit for width and height alike, in pixels: 8192 is accepted, 8193 refused.
    /// </summary>
    private const int LONGEST_SIDE = 8192;

    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string[]> names = new("NAME") { Description = "Only the shots whose names begin so." };

    // The default goes in the description: the help would print a default value as "(1280, 720)", which --size refuses.
    private readonly Option<(int Width, int Height)?> size = new("--size")
    {
        Description = "In pixels, 1280x720 unless given.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };
    private readonly Option<Language?> language = new("--language")
    {
        Description = "By name or code.",
        HelpName = "L",
        CustomParser = ParseLanguage,
    };

    public ShotsCommand()
        : base("shots", "Save a PNG of every scene, view, popup, level and character.")
    {
        // An option the command lacks, such as --list, would otherwise be taken for the folder and fill it.
        folder.Validators.Add(given =>
        {
            // Only the first value is looked at, since that is the one that becomes the folder.
            if (given.Tokens is [{ Value: ['-', ..] unknown }, ..])
                given.AddError($"There is no option {unknown}; the first value is the folder the pictures go to.");
        });
        Add(folder);
        Add(names);
        Add(size);
        Add(language);
        SetAction(Run);
    }

    /// <summary>
    /// Finds the sets by reflection, so a new one needs no registration, only a constructor without
    /// parameters. Sorting by name keeps the order of the run independent of the order in which the
    /// types are found.
    /// </summary>
    private static List<Shot> AllShots() =>
        [
            .. typeof(IShotSet)
                .Assembly.GetTypes()
                .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IShotSet)))
                .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots)
                .OrderBy(shot => shot.Name, StringComparer.Ordinal),
        ];

    /// <summary>The first words of the shots' names, so that a mistyped name is answered in a line or two, not seven hundred names.</summary>
    private static IEnumerable<string> Families(IEnumerable<Shot> all) =>
        all.GroupBy(shot => shot.Name.Split('-')[0])
            .Select(family => family.Count() > 1 ? $"{family.Key}- ({family.Count()})" : family.Key);

    /// <summary>
    /// A prefix is enough, in any case of letters: "story-name" also takes "story-name-error" and
    /// "story-name-taken".
    /// </summary>
    private static bool Matches(Shot shot, string name) =>
        shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        // Gives null for text that is no number or is out of range, which makes the pattern below
        // fail.
        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is > 0 and <= LONGEST_SIDE ? side : null;

        // Matches exactly two valid sides. "1280x" fails on its empty second side, "1x2x3" on its
        // third, and "1280X720" because only a small x splits it.
        if (given.Tokens[0].Value.Split('x').Select(Side).ToArray() is [{ } width, { } height])
            return (width, height);
        given.AddError("A size is written like 1280x720.");
        return default;
    }

    private static Language? ParseLanguage(ArgumentResult given)
    {
        // An unknown language adds an error to the parse result, so the null returned with it is
        // not mistaken for an option left out.
        var found = Language.Find(given.Tokens[0].Value);
        if (found is null)
            given.AddError($"There is no language \"{given.Tokens[0].Value}\".");
        return found;
    }

    /// <summary>
    /// Returns the exit code along with printing the message, so that callers can end with "return
    /// Fail(...)".
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    /// <summary>A shot with defects is saved all the same, since the picture helps to find them.</summary>
    private static bool Take(Shot shot, Studio studio, string folder, Language language)
    {
        using var defects = new DefectWatch();
        var path = System.IO.Path.Combine(folder, $"{shot.Name}.png");
        Guard.Run(() =>
        {
            // Seeded anew for each shot, so that its picture does not depend on which shots were
            // taken before it.
            Rng.Seed(1);
            GameContent.Register();
            // Comes before the set-up, because scenes take their texts while they are built and
            // some set-ups wait for a translated text.
            Localizer.SetLanguage(language.Name);
            shot.SetUp(studio);
            // Created after the set-up, so that only a spinner asked for from here on counts, not
            // one that was shown on the way.
            var spinner = new SpinnerWatch();
            using (spinner)
            {
                studio.Frames();
                // Snapshots that the world asks for while it is drawn show from the next frame on.
                studio.Renderer.DrawFrame();
                studio.Frames();
            }
            // Saved before the check on the spinner, so that the picture exists even if that check
            // throws.
            studio.Renderer.SavePng(path);
            Console.WriteLine($"{path}: {studio.Renderer.DrawCalls} draw calls, {studio.Renderer.Triangles} triangles");
            if (spinner.Asked)
                throw new InvalidOperationException(
                    "The loading spinner was asked for after the set-up: something the scene waits on went with it."
                );
        });
        // The studio goes on to the next shot, which expects an empty scene, so the loop and what
        // this shot kept are cleared here.
        FrameLoop.Reset();
        studio.Release();

        // Read only after the clean-up, so that defects logged while the scene is taken down count
        // as well. Repeated messages are printed once.
        var found = defects.Take();
        foreach (var defect in found.Distinct())
            Console.Error.WriteLine($"{shot.Name}: {defect}");
        return found.Count == 0;
    }

    private int Run(ParseResult given)
    {
        var all = AllShots();
        // Names become file names, so a repeated one would overwrite a picture. Without a repeat,
        // FirstOrDefault gives an empty pair whose Key is null, and the pattern does not match.
        if (all.CountBy(shot => shot.Name).FirstOrDefault(group => group.Value > 1).Key is { } repeated)
            return Fail($"Two shots are named \"{repeated}\".");
        var wanted = given.GetValue(names) ?? [];
        // One name that fits no shot stops the run before the folder is created or a window
        // opened.
        if (wanted.FirstOrDefault(name => !all.Any(shot => Matches(shot, name))) is { } unknown)
            return Fail($"No shot's name begins \"{unknown}\". Names begin: {string.Join(", ", Families(all))}.");

        var destination = given.GetRequiredValue(folder);
        var (width, height) = given.GetValue(size) ?? (1280, 720);
        try
        {
            destination.Create();
            using var studio = new Studio(width, height);
            // Count takes the shots as it goes through them, in order of name. Without names it
            // takes them all, and a shot that fits two of the names is still taken once.
            var failures = all.Where(shot => wanted.Length == 0 || wanted.Any(name => Matches(shot, name)))
                .Count(shot => !Take(shot, studio, destination.FullName, given.GetValue(language) ?? Language.English));
            return failures == 0 ? 0 : Fail($"{failures} of the shots logged defects.");
        }
        catch (Exception exception)
            when (exception is WindowUnavailableException or IOException or UnauthorizedAccessException)
        {
            return Fail(exception.Message);
        }
    }
}

using System.IO;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Tumbleroo.Content;
using Tumbleroo.Content.Settings;
using IOPath = System.IO.Path;

namespace Tumbleroo.Game.Tests.Content;

/// <summary>
/// Reads the game's sources for the sprites, sounds, terms and analytics events that they ask for by name, and finds each in the
/// catalogues. A name that is built at run time cannot be read here; the shots and journeys report those when they are
/// missing.
/// </summary>
public sealed partial class NamedAssetTests : SceneTest
{
    private static readonly Lazy<Sources> sources = new(() => new Sources(SourceFolder()));

    [Fact]
    public void EverySpriteThatTheCodeNamesExists()
    {
        GameContent.Register();
        var asked = sources.Value.Asked(SpriteCall()).Concat(sources.Value.Marked()).ToList();

        Assert.NotEmpty(asked);
        Assert.Empty(asked.Where(use => !Sprites.Exists(use.Name)).Select(use => use.ToString()).Distinct());
    }

    [Fact]
    public void EverySoundThatTheCodeNamesExists()
    {
        GameContent.Register();
        var asked = sources.Value.Asked(SoundCall()).ToList();

        Assert.NotEmpty(asked);
        Assert.Empty(asked.Where(use => !SoundBank.Has(use.Name)).Select(use => use.ToString()).Distinct());
    }

    /// <summary>
    /// A term's literal names a term of the tables, or the stem of a few, as the error popups append "/content" or
    /// "_button" to theirs. Any other would show as its key.
    /// </summary>
    [Fact]
    public void EveryTermThatTheCodeNamesIsInTheTables()
    {
        var terms = sources.Value.Terms();
        var kinds = string.Join('|', terms.Select(term => term[..term.IndexOf('/')]).Distinct().Select(Regex.Escape));
        var named = sources.Value.Literals(new Regex($@"""(?<name>(?:{kinds})/[\w./-]*[A-Za-z0-9])""")).ToList();

        Assert.NotEmpty(named);
        Assert.Empty(
            named
                .Where(use =>
                    !terms.Contains(use.Name)
                    && !terms.Any(term =>
                        term.Length > use.Name.Length
                        && term.StartsWith(use.Name)
                        && term[use.Name.Length] is '/' or '_'
                    )
                )
                .Select(use => use.ToString())
                .Distinct()
        );
    }

    /// <summary>
    /// An event name reaches the analytics as a literal or a constant, or from a function that builds it, whose every
    /// result the definitions hold; a name composed at the call would escape this reading.
    /// </summary>
    [Fact]
    public void EveryAnalyticsEventThatTheCodeNamesIsDefined()
    {
        var defined = AnalyticsEvents.Build().events;
        var named = sources.Value.Asked(AnalyticsCall()).Where(use => use.Name.Length > 0).ToList();

        Assert.NotEmpty(named);
        Assert.Empty(named.Where(use => !defined.ContainsKey(use.Name)).Select(use => use.ToString()).Distinct());
        Assert.Empty(sources.Value.Literals(ComposedAnalyticsCall()).Select(use => use.ToString()));
    }

    [Fact]
    public void NamesAreReadThroughConstants()
    {
        List<Sources.File> read =
        [
            new("Icons.cs", """static class Icons { public const string BACK = "ui_back"; }"""),
            new(
                "Menu.cs",
                """static class Menu { const string BACK = "Back"; void Go() => Sprites.Get(Icons.BACK); }"""
            ),
            new("Hud.cs", """static class Hud { const string LAP = "ui_clock"; void Go() => Icons.Of(LAP, 48); }"""),
        ];

        Assert.Equal(["ui_back", "ui_clock"], new Sources(read).Asked(SpriteCall()).Select(use => use.Name));
    }

    private static string SourceFolder([CallerFilePath] string here = "")
    {
        var folder = new DirectoryInfo(IOPath.GetDirectoryName(here)!);
        while (!System.IO.File.Exists(IOPath.Combine(folder.FullName, "Tumbleroo.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The sources are not beside the tests.");
        return IOPath.Combine(folder.FullName, "src");
    }

    /// <summary>The calls whose first argument names a sprite.</summary>
    [GeneratedRegex(
        @"\b(?:Sprites\.(?:Get|Find|Exists)|Icons\.Of|Markup\.Icon|Buttons\.(?:Round|Square)|Counters\.(?:Pill|Amount))\(\s*(?<name>""[^""]*""|[A-Za-z_][\w.]*)\s*[,)]"
    )]
    private static partial Regex SpriteCall();

    /// <summary>The calls whose first argument names a sound.</summary>
    [GeneratedRegex(
        @"\b(?:SoundBank\.(?:Get|Play|Has)|Sounding|Voice|Hum|PlaySFX|PlayMusic|PlayGlobally|PlayOnClient)\(\s*(?<name>""[^""]*""|[A-Za-z_][\w.]*)\s*[,)]"
    )]
    private static partial Regex SoundCall();

    /// <summary>The calls and fields whose first argument or value names an analytics event.</summary>
    [GeneratedRegex(
        @"(?:(?:\.(?:SendEvent|SendFTUEEvent)|\b(?:SendProductEvent|SendLadderEvent|Tracked|Analytics|SendFirstTime|ReportFirstOnlineRace|Onboarding\.Note|Onboarding\.Track))\(|\bftueEvent(?:OnClosed)?\s*=)\s*(?<name>""[^""]*""|[A-Za-z_][\w.]*)\s*[,);]"
    )]
    private static partial Regex AnalyticsCall();

    /// <summary>An analytics call that puts its event's name together in place.</summary>
    [GeneratedRegex(@"\.(?:SendEvent|SendFTUEEvent)\(\s*(?<name>\$""|""[^""]*""\s*\+|[\w.]+\s*\+)")]
    private static partial Regex ComposedAnalyticsCall();

    [GeneratedRegex(@"<sprite=\\?""(?<name>[^""\\{]+)\\?""")]
    private static partial Regex SpriteMarkup();

    [GeneratedRegex(
        @"\bstring\s+(?<field>[A-Za-z_]\w*)\s*=\s*(?:""(?<value>[^""]*)""|nameof\(\s*(?<value>[A-Za-z_]\w*)\s*\))"
    )]
    private static partial Regex StringField();

    [GeneratedRegex(@"\b(?:class|struct|record|interface)\s+(?<type>[A-Za-z_]\w*)")]
    private static partial Regex TypeDeclaration();

    private sealed record Use(string Name, string Where)
    {
        public override string ToString() => $"{Name} in {Where}";
    }

    private sealed class Sources
    {
        private readonly List<File> files;

        public Sources(string folder)
            : this([
                .. Directory
                    .EnumerateFiles(folder, "*.*", SearchOption.AllDirectories)
                    .Where(path => path.EndsWith(".cs") || path.EndsWith(".json"))
                    .Where(path => !path.Contains($"{IOPath.DirectorySeparatorChar}obj{IOPath.DirectorySeparatorChar}"))
                    .Select(path => new File(IOPath.GetRelativePath(folder, path), System.IO.File.ReadAllText(path))),
            ]) { }

        public Sources(List<File> files) => this.files = files;

        /// <summary>The names that reach the calls as a literal or a string constant; a variable's is unknown here.</summary>
        public IEnumerable<Use> Asked(Regex call) =>
            from file in files
            where file.Path.EndsWith(".cs")
            from Match match in call.Matches(file.Text)
            from name in Resolve(match.Groups["name"].Value, file)
            select new Use(name, file.Path);

        /// <summary>Every term of the tables of texts.</summary>
        public HashSet<string> Terms() =>
            [
                .. files
                    .Where(file => file.Path.Replace('\\', '/').StartsWith("Tumbleroo.Content/Texts/"))
                    .SelectMany(file => Json.ParseObject(file.Text).Properties().Select(term => term.Name)),
            ];

        /// <summary>The code's literals that the pattern matches, without resolving constants.</summary>
        public IEnumerable<Use> Literals(Regex literal) =>
            from file in files
            where file.Path.EndsWith(".cs")
            from Match match in literal.Matches(file.Text)
            select new Use(match.Groups["name"].Value, file.Path);

        /// <summary>The sprites that texts show inline, in the code and in the tables of terms.</summary>
        public IEnumerable<Use> Marked() =>
            from file in files
            from Match match in SpriteMarkup().Matches(file.Text)
            select new Use(match.Groups["name"].Value, file.Path);

        private IEnumerable<string> Resolve(string argument, File file)
        {
            if (argument.StartsWith('"'))
                return [argument.Trim('"')];
            var parts = argument.Split('.');
            var field = parts[^1];
            if (parts.Length > 1)
                return files
                    .Where(other => other.Types.Contains(parts[^2]))
                    .SelectMany(other => other.Fields.GetValueOrDefault(field) ?? [])
                    .Distinct();
            if (file.Fields.TryGetValue(field, out var here))
                return here;
            return [];
        }

        public sealed class File(string path, string text)
        {
            public string Path { get; } = path;

            public string Text { get; } = text;

            public HashSet<string> Types { get; } =
            [.. TypeDeclaration().Matches(text).Select(match => match.Groups["type"].Value)];

            public Dictionary<string, List<string>> Fields { get; } =
                StringField()
                    .Matches(text)
                    .GroupBy(match => match.Groups["field"].Value)
                    .ToDictionary(
                        group => group.Key,
                        group => group.Select(match => match.Groups["value"].Value).ToList()
                    );
        }
    }
}

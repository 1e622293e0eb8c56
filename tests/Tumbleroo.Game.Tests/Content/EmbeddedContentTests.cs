using System.Reflection;
using System.Text.RegularExpressions;

namespace Tumbleroo.Game.Tests.Content;

public sealed class EmbeddedContentTests : SceneTest
{
    private static readonly Assembly content = Assembly.Load("Tumbleroo.Content");

    private static List<(string File, JProperty Term)> Terms =>
        [
            .. EmbeddedFile
                .Under(content, "Texts")
                .SelectMany(file => Json.ParseObject(file.ReadText()).Properties().Select(term => (file.Name, term))),
        ];

    [Fact]
    public void EveryTermHasEveryLanguageWithTheSameParameters()
    {
        Assert.NotEmpty(Terms);
        var faulty = Terms.Where(entry =>
        {
            var texts = Language.All.Select(language => (string?)entry.Term.Value[language.Code]).ToList();
            return texts.Contains(null) || texts.Select(ParametersOf).Distinct().Count() > 1;
        });

        Assert.Empty(faulty.Select(entry => $"{entry.File}: {entry.Term.Name}"));
    }

    [Fact]
    public void NoTermIsInTwoTables()
    {
        var repeated = Terms.GroupBy(entry => entry.Term.Name, entry => entry.File).Where(files => files.Count() > 1);

        Assert.Empty(repeated.Select(files => $"{files.Key} in {string.Join(", ", files)}"));
    }

    /// <summary>
    /// The game is played with a mouse and keys, so an instruction says click, as the story and the lessons do; a
    /// slogan's "one tap" is no instruction, nor "toca actualizar" (it is time to update).
    /// </summary>
    [Fact]
    public void NoInstructionTellsThePlayerToTap() =>
        NoTermSays(new Regex(@"(^|[.!?] |¡)(Tap|Toca) (a|the|anywhere|to|donde|el|la|una|un|para)\b"));

    /// <summary>
    /// The game calls those who race racers, in menus, cards and lessons alike. "Characters" alone still counts the
    /// letters of a name.
    /// </summary>
    [Fact]
    public void EveryTextCallsTheRacersRacers() => NoTermSays(new Regex(@"\b([Cc]haracter|[Pp]ersonajes?)\b"));

    /// <summary>Fails, naming each, on the texts that say these words in any language.</summary>
    private static void NoTermSays(Regex words)
    {
        var faulty = Terms.Where(entry =>
            Language.All.Any(language => words.IsMatch((string?)entry.Term.Value[language.Code] ?? ""))
        );

        Assert.Empty(faulty.Select(entry => $"{entry.File}: {entry.Term.Name}"));
    }

    [Fact]
    public void EverySpriteFileHasANameOfItsOwnAndDraws()
    {
        var files = EmbeddedFile.Under(content, "Sprites").ToList();

        Assert.Distinct(files.Select(file => file.Name));
        Assert.All(files, file => new SvgSprite(file.Name, file.ReadText()).Resolve(0.25f));
    }

    private static string ParametersOf(string? text) =>
        string.Concat(Regex.Matches(text!, @"\{\w+\}|\[\w+\]").Select(match => match.Value).Distinct().Order());
}

using System.CommandLine;
using Tumbleroo.Content;
using Tumbleroo.Content.Levels;

namespace Tumbleroo.Harness.Races;

/// <summary>
/// The names that players read for levels and modes, which the commands take beside the ids: a level as the vote shows
/// it, its world and its number ("Rooftop City 1"), and a mode as the events name it ("classic race").
/// </summary>
internal static class PlayerNames
{
    private static readonly Dictionary<GameMode, string> modes = new()
    {
        [GameMode.BRUZZ_RACE] = "classic race",
        [GameMode.ELIMINATION] = "elimination",
        [GameMode.LAVA_RACE] = "lava climb",
        [GameMode.TUTORIAL] = "tutorial",
    };

    public static string Of(GameMode mode) => modes[mode];

    /// <summary>The lesson stands apart from its world's levels, and goes by its id.</summary>
    public static string Of(LevelDefinition level)
    {
        if (level.Suits(GameMode.TUTORIAL))
            return level.SceneName;
        Localizer.LoadFrom(typeof(GameContent).Assembly);
        return $"{ProjectLocalizationManager.GetOriginalWorldName((int)level.World)} {level.Number + 1}";
    }

    /// <summary>An option that takes a level by its name or its id, and gives its id.</summary>
    /// <param name="others">Further ids that it takes as they stand.</param>
    public static Option<string> LevelOption(
        string description,
        IEnumerable<LevelDefinition> levels,
        params string[] others
    )
    {
        LevelDefinition[] known = [.. levels];
        var option = new Option<string>("--level")
        {
            Description =
                $"{description} A name as the vote shows it, such as \"{Of(known[0])}\", or an id such as {known[0].SceneName}.".TrimStart(),
            HelpName = "NAME",
            CustomParser = result =>
            {
                var given = result.Tokens.Single().Value;
                if (
                    known.FirstOrDefault(level => Means(given, level.SceneName) || Means(given, Of(level))) is { } found
                )
                    return found.SceneName;
                if (others.FirstOrDefault(other => Means(given, other)) is { } other)
                    return other;
                result.AddError(
                    $"There is no level \"{given}\" here. The levels: {string.Join(", ", known.Select(Of).Concat(others))}."
                );
                return null;
            },
        };
        option.CompletionSources.Add([.. known.Select(Of), .. others]);
        return option;
    }

    /// <summary>An option that takes a mode by its name or its id.</summary>
    public static Option<GameMode> ModeOption(string? description = null, params GameMode[] refused)
    {
        GameMode[] known = [.. modes.Keys.Except(refused)];
        var option = new Option<GameMode>("--mode")
        {
            Description =
                $"{string.Join(", ", known.Select(Of))}, or an id such as {known[0]}. {description}".TrimEnd(),
            HelpName = "MODE",
            DefaultValueFactory = _ => GameMode.BRUZZ_RACE,
            CustomParser = result =>
            {
                var given = result.Tokens.Single().Value;
                foreach (var mode in known)
                {
                    if (Means(given, mode.ToString()) || Means(given, Of(mode)))
                        return mode;
                }
                result.AddError(
                    $"There is no mode \"{given}\" here. The modes: {string.Join(", ", known.Select(Of))}."
                );
                return default;
            },
        };
        option.CompletionSources.Add([.. known.Select(Of)]);
        return option;
    }

    /// <summary>Case, spaces and underscores aside, as a name is typed.</summary>
    private static bool Means(string given, string name) =>
        string.Equals(Squeezed(given), Squeezed(name), StringComparison.OrdinalIgnoreCase);

    private static string Squeezed(string name) =>
        string.Concat(name.Where(letter => letter is not (' ' or '_' or '-')));
}

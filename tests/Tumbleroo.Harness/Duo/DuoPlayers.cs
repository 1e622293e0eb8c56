using System.IO;
using Tumbleroo.Testing;
using Path = System.IO.Path;

namespace Tumbleroo.Harness.Duo;

/// <summary>The players of a journey, which take its steps one at a time in the order of the file.</summary>
internal sealed class DuoPlayers : IDisposable
{
    private readonly DuoScript script;
    private readonly string? shotFolder;
    private readonly Dictionary<string, DuoPlayer> players = [];
    private readonly Dictionary<string, string> values = [];

    public DuoPlayers(
        DuoScript script,
        ServicesProcess services,
        string dataFolder,
        string? shotFolder,
        string? logFolder
    )
    {
        this.script = script;
        this.shotFolder = shotFolder;
        foreach (var name in script.Players)
        {
            var log = logFolder is null ? null : Path.Combine(logFolder, $"{name}.log");
            players[name] = new DuoPlayer(
                name,
                services.Address,
                services.Store,
                Directory.CreateDirectory(Path.Combine(dataFolder, $"player-{name}")).FullName,
                shotFolder is not null,
                log
            );
        }
    }

    /// <exception cref="StepFailedException">It names the player, the line and the step.</exception>
    /// <exception cref="PlayerLostException"/>
    public void Play()
    {
        // They sign in side by side; each answers once it stands in the menu.
        foreach (var player in players.Values)
            Check(player.Answer(), $"{player.Name}, signing in");

        foreach (var step in script.Steps)
        {
            var text = Journey.Fill(step.Text, values);
            Console.WriteLine($"{step.Line} {step.Player}: {text}");
            DuoAnswer answer;
            try
            {
                answer = players[step.Player].Do(Translate(text));
            }
            catch (PlayerLostException lost)
            {
                throw new PlayerLostException($"{step}: {lost.Message}");
            }
            Check(answer, $"{step}");
            if (
                Journey.Parse([text]).FirstOrDefault() is (_, { } verb, { } argument)
                && Journey.ReadName(verb, argument) is { } name
            )
                values[name] = answer.Text;
        }

        // Whatever went wrong after its last step still fails the journey.
        foreach (var player in players.Values)
            Check(player.Do(FollowCommand.QUIT), $"{player.Name}, after the last step");
    }

    public void Dispose()
    {
        foreach (var player in players.Values)
            player.Dispose();
    }

    private static void Check(DuoAnswer answer, string where)
    {
        if (!answer.Succeeded)
            throw new StepFailedException($"{where}: {answer.Text}");
    }

    /// <summary>What only the journey knows: the other player's files, and where shots go.</summary>
    private string Translate(string text)
    {
        if (DuoScript.TwinOf(text) is { } other)
            return $"{DuoScript.TWIN} {players[other].DataFolder}";
        if (shotFolder is not null && text.StartsWith("shot ", StringComparison.Ordinal))
            return $"shot {Path.Combine(shotFolder, text["shot ".Length..].Trim())}";
        return text;
    }
}

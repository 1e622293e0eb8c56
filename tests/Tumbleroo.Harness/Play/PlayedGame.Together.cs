using System.Globalization;
using System.IO;
using System.Net;
using Tumbleroo.Desktop;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// A game that plays alongside others on shared services, told its steps one at a time.
internal sealed partial class PlayedGame
{
    private const float SIGN_IN_PATIENCE = 90;

    private static readonly TimeSpan Flooding = TimeSpan.FromSeconds(20);

    /// <summary>What the player's sockets sent last, which a flood spoils to look real.</summary>
    private readonly DatagramSamples sentDatagrams = new();

    /// <summary>The database of the shared services, where a journey may change this player's record.</summary>
    public string? SharedStore { get; init; }

    /// <summary>Boots on those services as a new guest, who takes the terms and that name, and ends in the menu.</summary>
    public void JoinAsNewGuest(string address, string name)
    {
        services = Relayed(address);
        DataFolder.Open(dataFolder);
        BootAndSignIn(() =>
        {
            // "Do you want to link an account?": no, a guest.
            Driver.Click("Button1");
            ReachMenuAs(Driver, name);
        });
    }

    /// <summary>Runs one step of a journey, and gives the text that it read, if it is a read step.</summary>
    /// <exception cref="StepFailedException">The step failed, or the game logged a defect.</exception>
    public string? Perform(string line)
    {
        journey.RunLine(line);
        Step();
        return
            Journey.Parse([line]).FirstOrDefault() is (_, { } verb, { } argument)
            && Journey.ReadName(verb, argument) is { } name
            ? journey.Values[name]
            : null;
    }

    /// <summary>One frame while no step is asked for, so that the game keeps up with the lobby.</summary>
    /// <exception cref="StepFailedException">The game logged a defect.</exception>
    public void Idle() => Step();

    /// <summary>Teaches the journey a step that needs more than this game, such as what the others know.</summary>
    public void Teach(string verb, Action<string> perform) => journey.Add(verb, perform);

    /// <summary>
    /// Restarts signed in to the guest account whose files are in that folder, as a second device of the same player
    /// would: with the guest key that the other keeps, and none of its other preferences.
    /// </summary>
    public void BecomeTwinOf(string otherFolder)
    {
        var key = GuestKeyIn(otherFolder);
        App.ShutDown();
        DataFolder.Open(dataFolder);
        Preferences.DeleteAll();
        Preferences.SetInt(SignInPreferences.CLOUD_SAVING, 0);
        Preferences.SetString(SignInPreferences.GUEST_ID, key);
        BootSignedIn();
    }

    /// <summary>Restarts signed in to the same guest account, as closing and opening the game would.</summary>
    private void SignInAgain()
    {
        App.ShutDown();
        DataFolder.Open(dataFolder);
        BootSignedIn();
    }

    // The account that the kept guest key names signs in by itself, and goes on to the menu.
    private void BootSignedIn() =>
        BootAndSignIn(() =>
        {
            Driver.Until(() => ClientManager.Instance is { PublicPlayerID: not "" } ? null : "It did not sign in.");
            ReachMenuAs(Driver, ClientManager.Required.PlayerAlias);
        });

    // Boots on the services with the menu's entry tutorials kept quiet, and gives the sign-in its patience.
    private void BootAndSignIn(Action signIn)
    {
        Preferences.SetInt(MainMenuTutorialsController.QUIET_ENTRY_PREFERENCE, 1);
        Preferences.Save();
        GameHost.Boot(launcher: false, services);
        PopupYard.Register();
        WithPatience(SIGN_IN_PATIENCE, signIn);
    }

    private static string GuestKeyIn(string folder)
    {
        var file = System.IO.Path.Combine(folder, DataFolder.PREFERENCES_FILE);
        var kept = File.Exists(file) ? Json.ParseObject(File.ReadAllText(file)) : [];
        return kept.Value<string>(SignInPreferences.GUEST_ID) is { Length: > 0 } key
            ? key
            : throw new StepFailedException("The other player keeps no guest key: it has not signed in as a guest.");
    }

    /// <summary>"es" or "Spanish": the game speaks it from now on, as the settings' choice would leave it.</summary>
    private static void Speak(UIDriver driver, string code)
    {
        var language =
            Language.Find(code)
            ?? throw new StepFailedException(
                $"The game has no texts in \"{code}\"; it speaks {string.Join(", ", Language.All.Select(one => one.Code))}."
            );
        if (ClientManager.Instance is not { PublicPlayerID: not "" })
            throw new StepFailedException("It takes a signed-in player.");
        var answered = false;
        SettingsControllerV2.SwitchLanguage(language, () => answered = true);
        using (MainThread.BeginAwaiting())
            driver.Until(() => answered ? null : "The back end has not answered the language.");
    }

    /// <summary>
    /// "flood N": N junk datagrams go at the match server that the player races on, from sockets of their own, while
    /// the journey goes on: random bytes, and copies of the player's own datagrams with a few bits flipped. The log
    /// says how many of each went.
    /// </summary>
    private void Flood(UIDriver driver, string count)
    {
        if (!int.TryParse(count, CultureInfo.InvariantCulture, out var datagrams) || datagrams < 1)
            throw new StepFailedException("A flood is a number of datagrams, like \"flood 1000\".");
        driver.Until(() => MatchNetwork.Peer.HostConnection is null ? "The player is on no match server." : null);
        var server = MatchNetwork.Peer.HostConnection!.RemoteEndPoint;
        if (!IPAddress.IsLoopback(server.Address))
            throw new StepFailedException($"Junk goes only to loopback, and the match server is at {server}.");
        var samples = sentDatagrams.Copy();
        if (samples.Count == 0)
            throw new StepFailedException("The player has sent no datagram to copy.");
        _ = Task.Run(() =>
        {
            var (random, spoiled) = JunkFlood.Send(server.Port, datagrams, samples, Flooding);
            Log.Info($"Flood: {random} random datagrams and {spoiled} spoiled copies went at {server}.");
        });
    }

    /// <summary>"cut lobby [SECONDS]": the lobby's link is lost as on a network fault, and new ones fail that long.</summary>
    private void Cut(string what)
    {
        var words = what.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not (["lobby"] or ["lobby", _]))
            throw new StepFailedException(
                "Only the lobby's link can be cut: \"cut lobby\", or \"cut lobby 3\" for 3 seconds."
            );
        var seconds = 0f;
        if (
            words.Length == 2
            && (
                !float.TryParse(words[1], CultureInfo.InvariantCulture, out seconds)
                || !float.IsFinite(seconds)
                || seconds < 0
            )
        )
            throw new StepFailedException($"\"{words[1]}\" is not a number of seconds.");
        if (relay is null)
            throw new StepFailedException(
                "It takes services of an address, as \"services URL\" gives; the embedded ones have no link to cut."
            );
        if (relay.CutLobby(seconds) == 0)
            throw new StepFailedException("The game has no lobby link to cut.");
    }

    private void WithPatience(float seconds, Action action)
    {
        var usual = Driver.Patience;
        Driver.Patience = Math.Max(usual, seconds);
        try
        {
            action();
        }
        finally
        {
            Driver.Patience = usual;
        }
    }
}

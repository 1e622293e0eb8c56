/*
 * Plays one racer of an online match in a process of its own, driven by an autopilot. It reads a
 * JSON order from stdin, signs in against the backend named there, then joins through the given
 * port on the loopback address and runs the loop until the match is over. The autopilot's report
 * leaves as one line on stdout, while log entries go to stderr, so that a parent process can read
 * the two apart.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Online;

/// <summary>One player of <see cref="OnlineCommand"/>: the real client, from the match being found to its results.</summary>
internal sealed class OnlineClientCommand : Command
{
    public const string NAME = "online-client";

    private const string MENU = "Menu";
    /// <summary>
    /// In seconds: the same eight minutes that OnlineMatch watches the server for.
    /// </summary>
    private const float LONGEST_MATCH = 480;

    public OnlineClientCommand()
        : base(NAME)
    {
        var log = new Option<bool>("--log");
        Add(log);
        Hidden = true;
        // The order is read to the end of stdin, so nothing starts until the sender closes its
        // side.
        SetAction(given => Run(Json.ParseObject(Console.In.ReadToEnd()), given.GetValue(log)));
    }

    private static void Run(JObject order, bool printsWholeLog)
    {
        Log.Written += entry =>
        {
            if (printsWholeLog || entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry);
        };
        var loop = new HeadlessLoop { RealTime = true };
        SignIn(order.Text("api_url"));
        var pilot = SceneLoader.Kept.Add(new Autopilot());
        // The menu scene brings up the initializer while the loop runs, and the call below needs
        // its instance.
        loop.RunUntil(() => ClientOnlineMatchInitializer.Instance is not null, seconds: 1);

        var session = TestMatchDescription.SessionOf(order.Int("player"));
        ClientOnlineMatchInitializer.Instance!.StartNetworkAfterMatchFound(
            "match-1",
            "127.0.0.1",
            (ushort)order.Int("port"),
            session
        );
        loop.RunUntil(() => SceneLoader.Current.Name == MatchScenes.RACE_RESULTS || Popups.AnyVisible, LONGEST_MATCH);

        var report = pilot.ToJson();
        // A popup or the time limit ends the loop too, so only the scene tells whether the race
        // was finished.
        report["finished"] = SceneLoader.Current.Name == MatchScenes.RACE_RESULTS;
        Console.WriteLine(report.ToString(Formatting.None));
        App.ShutDown();
    }

    private static void SignIn(string backend)
    {
        GameContent.Register();
        SceneLoader.Register(MENU, scene => scene.Add(MatchJoining.Online()));
        // The results scene stays empty: reaching it by name is all that Run looks for.
        SceneLoader.Register(MatchScenes.RACE_RESULTS, _ => { });
        CoreObjects.Ensure();

        var settings = new BackendSettings { LocationHost = backend, GuestKeyAuthorization = "" };
        SceneLoader.Kept.Add(new ExtraURLListManager());
        SceneLoader.Kept.Add(new APIClientManager { settings = settings, APIBaseURL = backend });
        var login = new LoginDocument();
        SceneLoader
            .Kept.Add(new ClientManager { generalAudioMixer = GameAudio.Mixer })
            .Setup(new APIClientManager.LoginData { system = login.System, player = login.Player });
        SceneLoader.Load(MENU);
    }
}

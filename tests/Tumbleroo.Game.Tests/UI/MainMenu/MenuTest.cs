using System.IO;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

/// <summary>A signed-in player in the menu scene, linked to a lobby that answers only what the test makes it say.</summary>
public abstract class MenuTest : LobbyTest
{
    protected const int MATCHMAKING_TIMEOUT = 30;

    /// <param name="prepare">Changes the login data before the player signs in with it.</param>
    /// <param name="quietEntry">The menu opens on nothing, whatever lesson or modal would be due.</param>
    protected MenuTest(bool playsOfflineAlone = false, Action<LoginDocument>? prepare = null, bool quietEntry = true)
    {
        if (quietEntry)
            Preferences.SetInt(MainMenuTutorialsController.QUIET_ENTRY_PREFERENCE, 1);
        Spawn(DownloadableContent.BuildManager(Sprites.White));
        PrepareMenuPlayer(Login);
        Login.System["force_offline_mode"] = playsOfflineAlone ? 1 : 0;
        Login.System["matchmaking_timeout"] = MATCHMAKING_TIMEOUT;
        prepare?.Invoke(Login);
        Assert.True(SignIn());
        (Lobby.LobbyServerEndpoint, Remote.AcceptedToken) = (Remote.Address, Client.SocketToken);
        Connect();
        Spawn(new DeepLinksManager());
        Spawn(new NativeShareManager { sheet = new LocalShareSheet() });
        SceneLoader.Load(StartupScenes.MAIN_MENU);
        Frames(3);
    }

    protected static MainMenuController Menu => MainMenuController.Instance!;

    /// <summary>A player whose menu finds every picture it asks for.</summary>
    /// <remarks>Avatars are drawn from the downloaded models, which a test has not; gold needs no picture.</remarks>
    internal static void PrepareMenuPlayer(LoginDocument login)
    {
        login.With("player_customization.avatar", "0_0_Avatar");
        var track = Enumerable
            .Range(1, 3)
            .Select(level => new JProperty($"{level}", Json.Parse("{rewards: {gold: 50}, milestones: []}")));
        login.With("roadmap", new JObject(track));
    }

    /// <summary>The coded errors so far, as their reports reached the back end (logs go there uncoded); each one's popup shows.</summary>
    protected List<ErrorManager.ErrorCode> ErrorsShown
    {
        get
        {
            Settle();
            List<ErrorManager.ErrorCode> codes =
            [
                .. Server
                    .Received.Where(request => request.Path.EndsWith("app-error/save", StringComparison.Ordinal))
                    .Select(request => (ErrorManager.ErrorCode)int.Parse(request.Form["code"]!))
                    .Where(Enum.IsDefined),
            ];
            Assert.All(
                codes,
                code => Assert.True(Shows(ErrorManager.Required.ErrorTranslationTerm[code] + "/content"))
            );
            return codes;
        }
    }

    protected static bool Shows(string term) =>
        Popups
            .Visible.SelectMany(popup => popup.GetAllInChildren<Label>())
            .Any(label => label.Text == Localizer.Translate(term));

    /// <summary>What reached the local log of one analytics service, line by line.</summary>
    protected static JObject[] Analysed(AnalysisEventTarget target)
    {
        var service = (LocalAnalyticsService)AnalysisEventManager.Required.eventSenders[target].service;
        return File.Exists(service.LogPath) ? [.. File.ReadLines(service.LogPath).Select(Json.ParseObject)] : [];
    }

    protected int Sent(string command) =>
        Remote.Frames.Count(frame => frame.Contains($"[\"{command}\"", StringComparison.Ordinal));
}

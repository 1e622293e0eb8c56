/*
 * Checks what Play does for a player whose login forces offline mode when alone. Menu.PlayMatch
 * asks the back end for a single-player game; a booked match leads to the world vote, and a
 * refusal leaves the search to run into its timeout. The tests script Server.Answer or push a team
 * message first, then move the clock. The requests received and the lobby frames sent tell an
 * offline match from an online search.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class OfflineSearchTests : MenuTest
{
    public OfflineSearchTests()
        : base(playsOfflineAlone: true, prepare: login => login.With("game_settings", RaceSettings())) { }

    private static JObject RaceSettings()
    {
        var settings = GameResources.Build().gameSettings;
        // The inner assignment sets the mode and also serves as the key, so the mode and the
        // settings stored with it cannot disagree.
        settings.gameModeSettings = ModeSheets.Defaults().defaultSettingsByGameMode[
            settings.gameMode = GameMode.BRUZZ_RACE
        ];
        return settings.Serialize();
    }

    [Fact]
    public void ARefusedMatchHasNoPopupOfItsOwnAndEndsInTheSearchingTimeout()
    {
        // Only the game request is refused. Other calls still succeed, among them the error
        // reports from which ErrorsShown reads its codes.
        Server.Answer = request =>
            request.Path.Contains("single-player/request-game")
                ? new HttpReply(403, "{}")
                : HttpReply.Ok(new JObject());

        Menu.PlayMatch();
        Settle();
        // The timeout is 30 seconds: at 29 no error has been shown, and two seconds later, at 31,
        // the timeout is the only one.
        Seconds(MATCHMAKING_TIMEOUT - 1);
        Assert.Empty(ErrorsShown);
        // A refusal must not fall back to an online search through the lobby.
        Assert.Equal(0, Sent("start-game"));

        Seconds(2);
        Assert.Equal([ErrorManager.ErrorCode.SEARCHING_MATCH_CLIENT_TIMEOUT], ErrorsShown);
    }

    [Fact]
    public void AnAuthorisedMatchStopsTheSearchingTimeoutAndGoesToTheVote()
    {
        BookMatches();

        Menu.PlayMatch();
        Settle();
        // Goes just past the delay before the offline match starts. By then the timeout must be
        // stopped, or it would raise its error during the vote.
        Seconds(Menu.delayToStartOfflineMode + 0.2f);
        Assert.False(Menu.IsSearchingTimeoutRunning);
        Assert.True(Client.IsPlaying);

        Until(() => SceneLoader.Current.Name == MatchScenes.WORLD_SELECTION);
        Assert.Empty(ErrorsShown);
    }

    [Fact]
    public void ASecondPlayWhileTheMatchIsComingStartsNoSecondMatch()
    {
        BookMatches();

        // As the main view's Play and then a roadmap's race shortcut would, before the match is set up.
        Menu.PlayMatch();
        // Lets the first request be answered, so the second Play falls in the delay before the
        // match starts and the third halfway through it.
        Settle();
        Menu.PlayMatch();
        Seconds(Menu.delayToStartOfflineMode / 2);
        Menu.PlayMatch();

        Until(() => SceneLoader.Current.Name == MatchScenes.WORLD_SELECTION);
        Assert.Single(Server.Received, request => request.Path.Contains("single-player/request-game"));
        Assert.Empty(ErrorsShown);
    }

    [Fact]
    public void InATeamThePlayerSearchesOnlineWhateverTheSoloSettingSays()
    {
        // The constructor still forces offline mode, but being in a team outweighs it: the search
        // goes to the lobby as one start-game frame and no single-player game is requested.
        Push(("group-created", "\"CODE\""));
        Assert.True(Team.IsCurrentlyInTeam);

        Menu.PlayMatch();
        Await(() => Sent("start-game") == 1);
        Settle();

        Assert.False(GlobalResources.Required.OfflineModeActivated);
        Assert.DoesNotContain(Server.Received, request => request.Path.Contains("single-player/request-game"));
    }

    /// <summary>
    /// The reply for a booked match: one player and one bot on map 0, with the same race settings
    /// as the login. It allows a vote, since the tests wait for the vote's scene.
    /// </summary>
    private static JObject Match() =>
        new()
        {
            ["game_session_id"] = "solo-1",
            ["game_settings"] = new JObject { ["settings"] = RaceSettings() },
            ["maps"] = new JObject { ["0"] = new JArray(0) },
            ["allow_vote"] = 1,
            ["players"] = new JArray(Seat("me")),
            ["bots"] = new JArray(Seat("bot")),
        };

    private static JObject Seat(string id) =>
        Json.ParseObject(
            $$"""
            { "id": "{{id}}", "character": 1, "skin": 0, "alias": "Pip", "alias_color": "#FF8800", "bot_level": 1,
              "statistics": [10, 20, 30], "abilities": [], "power_ups": [7], "emoticons": [] }
            """
        );

    /// <summary>The back end books the match that is asked for, and its vote opens on a scene of its own.</summary>
    private void BookMatches()
    {
        SceneLoader.Register(MatchScenes.WORLD_SELECTION, _ => { });
        var match = Match();
        Server.Answer = request =>
            request.Path.Contains("single-player/request-game") ? HttpReply.Ok(match) : HttpReply.Ok(new JObject());
    }
}

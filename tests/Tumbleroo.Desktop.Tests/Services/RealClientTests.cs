/*
 * Runs the game's client objects against services that listen on a local address. The constructor
 * builds the client and signs a new guest in, so every test starts from a player without a name.
 * Ask turns a request with a callback into a call that waits for its answer, and Load signs in
 * again and sets the client up from the result. Tests change something through api, often restart
 * or reload, and then read the client's state, which therefore comes from the services.
 */
using Newtonsoft.Json.Linq;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Core;
using Tumbleroo.Gameplay.Match;
using Tumbleroo.Gameplay.Server;
using Tumbleroo.Networking.Client.Backend;
using Tumbleroo.Networking.Client.Lobby;
using Tumbleroo.UI.Match;
using Tumbleroo.UI.Results;

namespace Tumbleroo.Desktop.Tests;

/// <summary>The game's own requests and records against the real services.</summary>
public sealed partial class RealClientTests : ServicesTest
{
    private readonly ClientManager client;
    private readonly APIClientManager api;

    public RealClientTests()
    {
        var mixer = new AudioMixer();
        // The mixer gets its groups before it is handed to the client manager.
        foreach (var group in (string[])["MusicVolume", "UIVolume", "SFXVolume"])
            mixer.AddGroup(group);
        CoreObjects.Ensure();
        Spawn(new ExtraURLListManager());
        client = Spawn(new ClientManager { generalAudioMixer = mixer });
        var settings = new BackendSettings
        {
            LocationHost = $"{Address}",
            GuestKeyAuthorization = LocalServices.GuestKeyAuthorization,
        };
        api = Spawn(new APIClientManager { settings = settings, APIBaseURL = $"{Address}" });
        Frames();

        // Each answer is put on the client before the next request goes out: first the guest key,
        // then the access token, then the sign-in itself.
        client.IsGuestAccount = true;
        client.PlayerIDToken = Ask(api.RequestGuestID).Text("guest_key");
        client.APIAccessToken = Ask(done => api.RequestPlayerSessionToken(done, false)).Text("api_access_token");
        // A new guest has no alias yet. Once one is saved, as in the restart test, the same call
        // gives SUCCESS.
        Assert.Equal(APIClientManager.LoginResult.NO_USERNAME, Load());
    }

    [Fact]
    public void What_a_player_saves_is_there_after_a_restart()
    {
        var color = client.AvailableAliasColors[2];
        Ask(done => api.SaveProfileChanges("Pip", color, client.AvatarFile, client.AvatarColorHex, null, done));
        Ask(done => api.AudioSettingsChanged(sfxOn: false, musicOn: true, done));
        Ask(done => api.LanguageSettingsChanged("es-ES", done));
        Ask(done => api.AcceptTermsAndConditions(false, done));
        Ask(done => api.SendPrivacyValuesRequest(1, 0, done));
        Ask(done => api.SendSetPlayerVisitedScreenRequest("ranking", done));
        Ask(done => api.SendSetFCMTokenRequest("push", done));
        Ask(done => api.SendPushNotificationOpened("7", done));
        Ask(done => api.SendBugReport("It fell through the floor", "", done));
        Ask(done => api.ReportError(1, "Oops", done));
        Ask(api.SetInAppReviewWindowAsShown);
        var earned = Ask(api.SendTutorialCompletedRequest).Int("experience");
        // The tutorial pays its experience once, so completing it again earns 0 and the total
        // after the restart equals the first payment.
        Assert.Equal(0, Ask(api.SendTutorialCompletedRequest).Int("experience"));
        // Titles go to the leaders as a season ends, so the restart comes a season on.
        Restart(Options with { Time = new Later(TimeSpan.FromDays(client.RankingDuration)) });

        Assert.Equal(APIClientManager.LoginResult.SUCCESS, Load());
        Assert.Equal(("Pip", color, false), (client.PlayerAlias, client.AliasColorHex, client.SFXOn));
        // These agree with the 1 and 0 sent as privacy values: personalised ads on, analytics off.
        Assert.True(client is { ConsentAnalytics: false, PersonalizedAds: true, PlayerVisitedRanking: true });
        Assert.True(client.InAppReviewShown);
        Assert.Equal(earned, ClientManager.PlayerLevelManager.PlayerTotalExperience);
        var ranking = Ask(api.GetRanking);
        // The position counts from 1 and the array from 0, so position 1 is row 0.
        var own = ranking.Array("ranking")[ranking.Int("player_position") - 1];
        Assert.Equal("Pip", new UserPublicInfo((JObject)own).alias);
        var leader = ranking.Array("ranking")[0].Text("public_player_id");
        // The clock has moved on by a whole ranking season, so the leader holds the title once.
        Assert.Equal(1, new UserPublicInfo(Ask(done => api.RequestUserPublicInfo(leader, done))).grandMaster);
    }

    [Fact]
    public void A_new_guest_counts_in_the_analytics_from_its_first_run()
    {
        var analytics = AnalysisEventManager.Required;
        analytics.SendFTUEEvent(AnalyticsEventNames.FTUE.Onboarding_Terms_And_Conditions_Pop_Up);

        Assert.True(client.ConsentAnalytics && analytics.AnalyticsEnabled);
        // The sender behind this target is a local one that writes events to a log file, where the
        // test can read them.
        var firebase = (LocalAnalyticsService)analytics.eventSenders[AnalysisEventTarget.FIREBASE].service;
        Assert.Contains("Onboarding_Terms_And_Conditions_Pop_Up", File.ReadAllText(firebase.LogPath));
    }

    [Fact]
    public void A_race_on_the_device_pays_what_its_results_show_once()
    {
        var match = Ask(api.PlayOfflineMatchRequest);
        var (session, bots) = (match.Text("game_session_id"), match.Array("bots"));
        // The match's settings are loaded before the racers are built.
        GlobalResources.Required.DeserializeSettings(match.Object("game_settings").Object("settings"));
        // The player takes seat 0 in place of the first bot, so seats 1 to 3 are the second to
        // fourth bots.
        var racers = bots.Skip(1)
            .Prepend(match.Array("players")[0])
            .Select(racer => new MatchPlayerData(false, (JObject)racer, 1, false))
            .ToList();
        // The laps add up to 30,000 + 29,000 + 31,000 = 90,000, the race time expected below.
        var own = new JObject { ["players"] = new JArray(Registry(0, place: 2, 30_000, 29_000, 31_000)) };
        // Seat 0 is left out, as the player's own result is sent separately. Place 0 stands here
        // for racers without a place of their own, who are ranked by what they have run.
        var summary = new JObject
        {
            ["1"] = Registry(1, 0, 40_000),
            ["2"] = Registry(2, 1, 28_000, 28_000, 28_000),
            ["3"] = Registry(3, 0, 40_000, 40_000),
        };

        Ask(done => api.StartOfflineGame(session, 0, 0, "[]", done));
        Ask(done => api.FinishOfflinePlayer(session, own, done));
        // Sent twice on purpose: the repeated result must not pay or count a second time.
        Ask(done => api.FinishOfflinePlayer(session, own, done));
        Ask(done => api.SendOfflineMissionResults(session, client.PublicPlayerID, [], done));
        Ask(done => api.FinishOfflineGame(session, "SUCCESSFUL", $"{new JObject { ["players"] = summary }}", done));
        Ask(done => api.SendOfflinePlayerCounters(session, [], done));
        var results = new RaceResultsData(Ask(done => api.GetRaceResultsRequest(session, done)));

        // Seat 2 has place 1 and seat 0 place 2. Seats 3 and 1 have place 0 and follow, with two
        // laps ahead of one.
        Assert.Equal(
            [.. ((int[])[2, 0, 3, 1]).Select(seat => racers[seat].playerID)],
            results.players.Select(card => card.publicID)
        );
        var info = results.players[1].raceInfo;
        Assert.True(
            info is { raceTime: 90_000, playerLapTimeRecord: true, rewardsTotal: { experience: > 0, divise: > 0 } }
        );
        Load();
        // The guest had raced nothing before, so the totals equal one race's rewards. Had the
        // repeated result been paid, they would exceed what the results show.
        Assert.Equal(info.rewardsTotal.experience, ClientManager.PlayerLevelManager.PlayerTotalExperience);
        Assert.Equal(info.rewardsTotal.divise, api.loginData.player.Object("wallet").Int("TOKENS"));
        Assert.Equal(1, client.NumGamesPlayed);

        JObject Registry(int seat, int place, params int[] laps) =>
            new()
            {
                [JSONParsingFields.PLAYER_DB_ID] = racers[seat].playerID,
                [JSONParsingFields.PLAYER_FINAL_RACE_POSITION] = place,
                [JSONParsingFields.FINISH_PLAYER_TYPE] = $"{FinishPlayerType.FINISHED}",
                [JSONParsingFields.PLAYER_LAPS] = new JArray(laps.Select(time => new RaceLapData(0, time).ToJSON())),
            };
    }

    [Fact]
    public void A_booked_race_is_run_reported_and_shown()
    {
        var host = Spawn(new ClientOfflineMatchInitializer { delayToGoToWorldSelection = 0 });
        // Kept from before the race, so that the last assertion can check the gain alone.
        var tokens = client.Tokens;

        host.StartOfflineGame(Ask(api.PlayOfflineMatchRequest));
        // The race is really run to its end, hence the long limit.
        Until(() => SceneLoader.Current.Name == MatchScenes.RACE_RESULTS, seconds: 480);

        var cards = client.LastPlayedGameResultsData!.Value.players;
        Assert.All(cards, card => Assert.True(card.hasFinished));
        Assert.Contains(cards, card => card.publicID == client.PublicPlayerID);
        Assert.Equal(cards[0].raceInfo.lapTimes.Sum(), cards[0].raceInfo.raceTime);
        Assert.True(cards[0].raceInfo.raceTime > 0);

        // The screen shows every rank with the time that the race took, and pays what the back end counted.
        var screen = SceneLoader.Find<RaceResultsController>()!;
        // The cards come in over time, so the texts are read only once all are there and fully
        // opaque.
        Until(() => screen.Cards.Count == cards.Count && screen.Cards.All(card => card.group.Alpha >= 1), seconds: 30);
        Assert.Equal(
            cards.Select(card => GeneralUtils.MilisecondsToString(card.raceInfo.raceTime)),
            screen.Cards.Select(card => card.raceTimeText.Text)
        );
        var own = cards.Single(card => card.publicID == client.PublicPlayerID);
        // The client's balance must have grown by exactly the reward on the player's own card.
        Assert.Equal(tokens + own.raceInfo.rewardsTotal.divise, client.Tokens);
    }

    /// <summary>
    /// Waits for the sign-in, requires that the client accepts the data, and returns the result for
    /// the caller to judge, since a missing alias is a result and not a failure.
    /// </summary>
    private APIClientManager.LoginResult Load()
    {
        APIClientManager.LoginData? data = null;
        api.RetrieveLoginData(answer => data = answer);
        Until(() => data is not null);
        Assert.True(client.Setup(data!));
        return data!.result;
    }

    /// <summary>
    /// The callback stores the answer and Until waits for it. An unsuccessful answer fails the test
    /// with its text, so callers get only the data of requests that succeeded.
    /// </summary>
    private JObject Ask(Action<APIRequest.Callback> send)
    {
        APIRequest.Response? answer = null;
        send(response => answer = response);
        Until(() => answer is not null);
        Assert.True(answer!.Value.Succeeded, $"{answer}");
        return answer.Value.data!;
    }

    /// <summary>
    /// A clock that runs at normal speed but is ahead by a fixed span, so the services see a later
    /// date without any waiting.
    /// </summary>
    private sealed class Later(TimeSpan by) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UtcNow + by;
    }
}

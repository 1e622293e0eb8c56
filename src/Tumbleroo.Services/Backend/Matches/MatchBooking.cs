using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Backend;

/// <summary>Books matches, and describes them to whoever will host them.</summary>
/// <param name="booksSoloRaces">
/// Whether a player may book a race on their own device. Shared services hold no such race: its results would be
/// only the player's word.
/// </param>
internal sealed class MatchBooking(
    HandedContent content,
    EconomyArea economy,
    Rivals rivals,
    Func<Random> dice,
    bool booksSoloRaces
) : IBackendArea
{
    private const int RACES_PER_BOT_LEVEL = 4;
    private const string ONE_CLIMB = "LAVA_RACE";
    private const string KNOCKOUT = "ELIMINATION";

    private static readonly JsonMergeSettings Overriding = new() { MergeArrayHandling = MergeArrayHandling.Replace };

    public void Map(Api api)
    {
        api.Post(
            "single-player/request-game",
            call =>
            {
                if (!booksSoloRaces)
                    throw Refusal.NoSoloRaces();
                var (match, description) = Book(call.Work, call.Player.EventId, [call.Player]);
                match.OwnerId = call.Player.Id;
                match.Save(call.Work);
                return description;
            }
        );
        api.Command("games/start-matchmaking", SearchWith);
    }

    public JObject BookForServer(Work work, int eventId, IReadOnlyList<MatchEntrant> entrants)
    {
        var (match, description) = Book(
            work,
            eventId,
            [.. entrants.Select(entrant => work.FindPlayer(entrant.PlayerId)!)]
        );
        foreach (var (player, entrant) in description["players"]!.Cast<JObject>().Zip(entrants))
            player.With("player_session_id", entrant.PlayerSessionId).With("in_group", entrant.IsInTeam);

        var key = Tokens.New();
        match.ServerKeyHash = Tokens.Hash(key);
        match.Save(work);
        return description.With("api_key", key);
    }

    /// <summary>The lobby tells the player's link how the search goes, as it does when asked itself.</summary>
    private void SearchWith(Call call)
    {
        var (player, character, skin) = (call.Player, call.Int("charID"), call.Int("skinID"));
        if (!economy.Of(call.Work, player).OwnsSkin(character, skin))
            throw Refusal.BadField("charID");
        (player.Character, player.Skin) = (character, skin);
        call.Work.Pushes.Add(lobby => lobby.Search(player.Id));
    }

    private static JObject Named(JObject racer, PlayerRecord player) =>
        racer.With("id", player.Id).With("alias", player.Alias).With("alias_color", player.AliasColor);

    private static Seat SeatFor(JObject racer, bool isBot) =>
        new((string)racer["id"]!, isBot, (int)racer["character"]!, (int)racer["skin"]!);

    private (MatchRecord, JObject) Book(Work work, int eventId, PlayerRecord[] players)
    {
        var chosen = economy.Catalog.OpenEvent(eventId, work.Now) ?? throw new Refusal("EVENT_NOT_AVAILABLE");
        var settings = (JObject)content.GameSettings.DeepClone();
        settings.Merge(chosen.Settings, Overriding);
        ((JValue)settings.SelectToken("..raceNumPlayers")!).Value = chosen.Players;

        var racers = players
            .Select(player => Named(economy.Of(work, player).Racer(player.Character, player.Skin), player))
            .ToList();
        var bots = Bots(
            work,
            chosen.Players,
            (int)players.Average(player => player.Races),
            (int)settings.SelectToken("..maxBotLevel")!
        );
        var mode = (string)settings["gameMode"]!;
        var match = new MatchRecord
        {
            Id = Guid.NewGuid().ToString(),
            EventId = eventId,
            Mode = mode,
            Places = chosen.Players,
            Laps = LapsRun(mode, (JObject)settings["gameModeSettings"]!, chosen.Players),
            Maps = chosen.Maps.ToObject<Dictionary<int, int[]>>()!,
            Seats =
            [
                .. racers.Select(racer => SeatFor(racer, isBot: false)),
                .. bots.Select(bot => SeatFor(bot, isBot: true)),
            ],
        };
        MatchRecord.ForgetOld(work);
        return (
            match,
            new JObject
            {
                ["game_session_id"] = match.Id,
                ["event_id"] = eventId,
                ["allow_vote"] = chosen.AllowsVote ? 1 : 0,
                ["maps"] = chosen.Maps.DeepClone(),
                ["game_settings"] = new JObject { ["settings"] = settings },
                ["players"] = new JArray(racers),
                ["bots"] = new JArray(bots),
            }
        );
    }

    /// <summary>
    /// The laps the match server runs, which the results list: a knockout runs no more than it takes to leave one
    /// racer, as the game corrects its sheet.
    /// </summary>
    private static int LapsRun(string mode, JObject sheet, int places)
    {
        if (mode == ONE_CLIMB)
            return 1;
        var laps = (int)sheet["numLaps"]!;
        if (mode != KNOCKOUT)
            return laps;
        var outEachLap = Math.Max(1, (int?)sheet["numCharactersToEliminateEachLap"] ?? 1);
        return Math.Min(laps, (int)MathF.Ceiling((float)(places - 1) / outEachLap));
    }

    /// <summary>
    /// They get better as the players gain races, and differ a little among themselves. A house racer whose record
    /// is damaged names none of them.
    /// </summary>
    private List<JObject> Bots(Work work, int count, int races, int bestLevel)
    {
        var (ids, random) = (rivals.Ids.ToArray(), dice());
        random.Shuffle(ids);
        var level = Math.Min(1 + races / RACES_PER_BOT_LEVEL, bestLevel);
        return
        [
            .. ids.Select(work.PeekListedPlayer)
                .OfType<PlayerRecord>()
                .Take(count)
                .Select(rival =>
                    Named(RacerOf(rival, random), rival)
                        .With("bot_level", Math.Clamp(level + random.Next(-1, 2), 1, bestLevel))
                ),
        ];
    }

    /// <summary>
    /// A house racer runs as the one that the ranking and its profile show, so that its name and looks go together.
    /// One whose stored racer left the cast runs as any.
    /// </summary>
    private JObject RacerOf(PlayerRecord rival, Random random) =>
        economy.Catalog.HasSkin(rival.Character, rival.Skin)
            ? economy.Catalog.BotRacer(rival.Character, rival.Skin)
            : economy.Catalog.BotRacer(random);
}

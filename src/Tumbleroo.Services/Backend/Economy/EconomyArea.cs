/*
 * Routes the requests for the shop, videos, collection, progression and events to a PlayerEconomy,
 * made for the call's work and player over one shared catalog. Map registers the addresses, and
 * each handler reads its fields from the call and passes them on. Handlers that fetch data which
 * goes out of date go through Watching, which also sets reminders for when that data next changes.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>The addresses of all that is earned, bought, claimed and equipped.</summary>
internal sealed class EconomyArea(HandedContent content) : IBackendArea
{
    /// <summary>
    /// Shared by all calls, because a new reminder can replace the player's earlier one only if
    /// both are kept in the same place.
    /// </summary>
    private readonly Reminders reminders = new();

    /// <summary>
    /// Built once with the area, since making it reads and joins all the data files.
    /// </summary>
    public EconomyCatalog Catalog { get; } = new(content);

    public PlayerEconomy Of(Work work, PlayerRecord player) => new(Catalog, work, player);

    public void Map(Api api)
    {
        MapShop(api);
        MapVideos(api);
        MapCollection(api);
        MapProgression(api);
        MapEvents(api);
    }

    public void Welcome(Work work, PlayerRecord player) => Of(work, player).Welcome();

    public void DescribeSystem(Call call, JObject system) => Watching(call, StaleData.Events).DescribeSystem(system);

    /// <summary>
    /// The description counts as a fetch of missions and pass, so it renews the reminders for both.
    /// </summary>
    public void DescribePlayer(Call call, JObject player) =>
        Watching(call, StaleData.Missions, StaleData.BattlePass).DescribePlayer(player);

    private static JObject Under(string key, JToken value) => new() { [key] = value };

    /// <summary>
    /// An absent field gives an empty array, and empty entries are dropped: "a,,b" gives a and b.
    /// Spaces are kept.
    /// </summary>
    private static string[] List(Call call, string field) =>
        (call.OptionalText(field) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    private PlayerEconomy Of(Call call) => Of(call.Work, call.Player);

    /// <summary>For a request that fetches what changes with the time.</summary>
    private PlayerEconomy Watching(Call call, params ReadOnlySpan<StaleData> fetched)
    {
        // The caller gets back the same economy that was asked for the due times, so it can write
        // its answer from it.
        var economy = Of(call);
        foreach (var data in fetched)
        {
            // Without a next change nothing is set, and an earlier reminder stays as it was. Set
            // only queues the timer among the work's pushes. Its delay runs from the work's time
            // plus a second: due at 12:00:00 and asked at 11:59:30, it is 31 seconds.
            if (economy.NextChangeOf(data) is { } due)
                reminders.Set(call.Work, call.Player.Id, data, due);
        }
        return economy;
    }

    private void MapShop(Api api)
    {
        // Under names the answer's single field, here "products", around what the economy writes.
        api.Get("store/products", call => Under("products", Watching(call, StaleData.Store).WriteProducts(call.Root)));
        api.Post("store/buy", call => Of(call).Buy(call.Text("buy_token")));
        // Without a skin it buys skin 0, the one that the catalog lists as coming with the
        // character.
        api.Post("store/purchase", call => Of(call).Buy(call.Int("character"), call.OptionalInt("skin") ?? 0));
        api.Post("voucher/claim", call => Of(call).RedeemVoucher(call.Text("code")));
    }

    private void MapVideos(Api api)
    {
        api.Post("advertising/roadmap", call => Under("advertising_roadmap", Of(call).WriteLadder()));
        api.Post("advertising/roadmap/claim", call => Of(call).ClaimLadderStep(call.Text("claim_token")));
        // Both addresses share one handler, which chooses the reward by "ad_type".
        api.Post("advertising/reward", RewardVideo);
        api.Post("advertising/ads", RewardVideo);
        api.Post("lootbox/get-token", call => Under("loot_box_token", Of(call).RaceBoxToken()));
        // Takes the token under the same name, "loot_box_token", that get-token answers with.
        api.Post("lootbox/claim", call => Of(call).ClaimRaceBox(call.Text("loot_box_token")));
    }

    private void MapCollection(Api api)
    {
        api.Command("players/decks/select", call => Of(call).SelectDeck(call.Text("character"), call.Int("deck")));
        // The cards arrive as one comma-separated field, so an absent "power_ups" reaches SaveDeck
        // as an empty list.
        api.Command(
            "players/decks/update",
            call => Of(call).SaveDeck(call.Text("character"), call.Int("deck"), List(call, "power_ups"))
        );
        api.Command("players/emoticons/select", call => Of(call).EquipEmotes(List(call, "emoticons")));
        api.Command("players/gestures/select", call => Of(call).EquipGestures(List(call, "gestures")));
        api.Post(
            "players/character-progression/unlock-level",
            call => Of(call).UnlockLevel(call.Text("character"), call.Int("level"))
        );
        api.Post("assign-improvement-points", call => Of(call).AssignPoints(call.Text("character")));
    }

    private void MapProgression(Api api)
    {
        // The level comes from the address itself. This is a Get that claims, so it must not be
        // treated as a plain read.
        api.Get("players/roadmap/{level}", call => Of(call).ClaimRoadmapLevel(call.Int("level")));
        api.Post("milestones/save", call => Of(call).ReachMilestone(call.Text("code")));
        // Fetching goes through Watching to renew the reminder, while the claim below uses Of and
        // sets none.
        api.Get("players/missions", call => Under("missions", Watching(call, StaleData.Missions).WriteMissions()));
        api.Post("players/missions/claim-reward", call => Of(call).ClaimMission(call.Text("claim_token")));
        api.Get("players/battle-pass", call => Under("battle_pass", Watching(call, StaleData.BattlePass).WritePass()));
        api.Post("players/battle-pass/claim", call => Of(call).ClaimPassPrize(call.Text("claim_token")));
        api.Post("players/battle-pass/unlock-level", call => Of(call).BuyPassLevel(call.Int("level")));
    }

    private void MapEvents(Api api)
    {
        api.Get("players/events", call => Under("events", Watching(call, StaleData.Events).WriteEvents()));
        // Without "group_members" the event is selected with an empty group.
        api.Command(
            "players/events/event-check",
            call => Of(call).SelectEvent(call.Int("event_id"), List(call, "group_members"))
        );
        api.Command(
            "players/events/event-notified",
            call => Of(call).NoticeEvent(call.Int("event_id"), call.Text("notification_type"))
        );
        api.Post("players/events/event-ranking", call => Of(call).WriteEventRanking(call.Int("event_id")));
        api.Post("players/events/event-claim-reward", call => Of(call).ClaimEventPrize(call.Int("event_id")));
    }

    /// <summary>
    /// An "ad_type" other than these three is refused by the field's name, so a new kind of video
    /// needs its own case here.
    /// </summary>
    private JObject RewardVideo(Call call)
    {
        switch (call.Text("ad_type"))
        {
            case "loot_box":
                return Of(call).ClaimRaceBox();
            case "double_gold":
                return Of(call).DoubleRaceReward();
            case "level_up":
                // The other cases answer with what the economy returns; this one answers with a
                // plain Done once the level is given.
                Of(call).SkipToNextLevel();
                return Api.Done();
            default:
                throw Refusal.BadField("ad_type");
        }
    }
}

/*
 * Sends the client's claims, purchases, deck changes and event requests to the services and checks
 * that a fresh sign-in agrees with them. Claim applies an answer's rewards and wallet to the
 * client, as the game's own belief of what it owns. Load then signs in again and sets the client
 * up from what the services stored, so assertions after it test the stored state. Ask sends the
 * requests whose answers are not rewards to apply.
 */
using Tumbleroo.Core;
using Tumbleroo.Gameplay.Characters;
using Tumbleroo.Networking.Client.Backend;

namespace Tumbleroo.Desktop.Tests;

public sealed partial class RealClientTests
{
    [Fact]
    public void What_the_game_makes_of_its_claims_is_what_the_next_sign_in_tells_it()
    {
        // The products are fetched for their buy tokens, one of which the AD_CHEST purchase below
        // must send.
        var products = Ask(api.SendGetShopProductsRequest).Object("products");
        Ask(api.SendGetBruzzTV);
        Ask(api.SendGetBattlePass);
        Ask(api.GetPlayerMissions);
        Claim(done => api.SendClaimVoucherRequest("TUMBLE-BOX", done));
        Claim(done => api.BuyShopProduct(products.Object("AD_CHEST").Text("buy_token"), done));
        Claim(done => api.SendGetBruzzTVReward(done, client.BruzzTV!.Value.rewards[0].claimToken));
        Claim(done => api.ClaimBattlePassReward(done, client.BattlePass!.Value.levels[0].freeReward.claimToken));
        Claim(done => api.ClaimBattlePassFastLevel(done, 2));
        Claim(done => api.ClaimRoadmapReward(1, done));
        Claim(done => api.UseUnasignedImprovementPoints(done, "ALEX"));
        // Taken before the restart, while the client still holds what Claim made of the answers.
        var believed = Belongings();

        Restart(Options);
        Load();

        // A difference here means that a reward was applied on the client otherwise than the
        // services recorded it.
        Assert.Equal(believed, Belongings());
        Assert.Equal(2, client.CurrentBattlePassLevel);

        // Avatar files are sorted so that their order does not count. Characters and their emotes
        // are compared in the order in which the client holds them.
        string Belongings() =>
            $"{client.Coins} {client.Gems} {client.Tokens} {client.ImprovementPoints} "
            + string.Join(',', client.AvailableAvatarFiles.Order())
            + string.Concat(
                client.PlayerUnlockedCharacters.Select(owned =>
                    $" {owned.Key} {owned.Value.improvementPoints} {string.Join(',', owned.Value.emotes.Values.SelectMany(codes => codes))}"
                )
            );
    }

    [Fact]
    public void Levels_decks_and_equipment_are_saved_as_the_game_sends_them()
    {
        Claim(done => api.ClaimRoadmapReward(1, done));
        Claim(done => api.UseUnasignedImprovementPoints(done, "BETTY"));
        var decks = Ask(done => api.UnlockBruzzerRoadmapLevel("BETTY", 2, done));
        // The third deck's cards in reverse, so that the saved order can be told from the one the
        // unlocking gave.
        int?[] items = [.. new DeckData(decks["3"]!).power_ups.Select(card => card.levelEngineID).Reverse()];
        Ask(done => api.SwapDeckPowerUp(done, "BETTY", "3", string.Join(',', items)));
        Ask(done => api.SelectCurrentDeck(done, "BETTY", "3"));
        Ask(done => api.SaveEmoteCollection(done, "1_0_LAUGH"));
        // Saving an empty collection must not clear the one before it: 1_0_LAUGH is still expected
        // after the reload.
        Ask(done => api.SaveEmoteCollection(done, ""));
        Ask(done => api.SaveGestureCollection(done, "2"));
        Ask(done => api.SendReachMilestoneRequest("OPT_IN", done));
        Load();

        var betty = client.PlayerUnlockedCharacters[CharacterIdentity.BETTY];
        // Single also requires that exactly one of the decks is selected.
        Assert.Equal(
            items,
            betty.decks.Single(deck => deck.selected == 1).power_ups.Select(card => card.levelEngineID)
        );
        Assert.Equal(["1_0_LAUGH"], betty.emotes[0]);
        Assert.Equal([2], client.selectedGestures);
        Assert.True(client.MilestoneWasReached("OPT_IN"));
    }

    [Fact]
    public void A_running_event_has_rivals_to_beat_and_is_announced_once()
    {
        var events = ClientManager.MatchEventDataManager;
        events.UpdateEvents(Ask(api.GetEventList).Object("events"));
        // Exactly one running event is expected; Single throws on none or several.
        var id = events
            .EventsAndModes.Values.Single(each =>
                each is { layoutType: LayoutType.Event } && each.GetEventState() == EventState.Available
            )
            .eventID;
        var rows = Ask(done => api.GetEventRanking(done, id)).List("ranking", row => new RankingData(row));
        Ask(done => api.SendEventNotificationVisited(done, id, default));
        Ask(done => api.SendSelectedEventRequest(done, events.DefaultEventID, ""));
        Load();

        Assert.All(rows, row => Assert.True(row is { alias: not "", result: > 0 }));
        // Looked up after Load, so the flag reflects what the sign-in told the client about the
        // visit.
        Assert.True(ClientManager.MatchEventDataManager.EventsAndModes[id].newEventNotified);
    }

    /// <summary>
    /// Applies each reward to the client first and hands over the answer's wallet last. A request
    /// that fails stops the test in Ask, before anything is applied.
    /// </summary>
    private void Claim(Action<APIRequest.Callback> send)
    {
        var transaction = new TransactionData(Ask(send));
        foreach (var reward in transaction.rewards)
            reward.Apply(client);
        client.UpdateWallet(transaction.wallet, sendEarnCurrencyEvent: false);
    }
}

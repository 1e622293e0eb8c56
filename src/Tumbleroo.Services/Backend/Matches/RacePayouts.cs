/*
 * Turns a racer's reported outcome into experience, tokens, records and race counts, and leaves
 * the amounts on the seat for the results screen. Pay adds to the account whenever it runs, so it
 * is to run once for a seat, after the outcome is set. Missions and the tutorial carry their own
 * marks against counting twice.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>What racing earns. The client adds the same sums itself when it shows them.</summary>
internal sealed class RacePayouts(HouseRules rules, EconomyArea economy) : IBackendArea
{
    private const int OPPONENTS_REMEMBERED = 20;

    public void Map(Api api) => api.Post("players/games/tutorial-finished", PayTutorial);

    public void Pay(Work work, MatchRecord match, Seat seat)
    {
        // Bots, seats without an outcome, racers who left and those still racing at place 0 earn
        // nothing, and the race is not counted for them.
        if (seat is not { IsBot: false, Outcome: { HasLeft: false, Place: > 0 } outcome })
            return;
        var player = work.FindPlayer(seat.Id)!;
        var account = economy.Of(work, player);

        // Places past the end of the table get its last entry: with 4 payouts, place 6 reads index
        // 3.
        seat.ForPlace = rules.PlacePayouts[Math.Min(outcome.Place, rules.PlacePayouts.Length) - 1];
        seat.ForFinishing = outcome.HasFinished ? rules.FinishPayout : default;
        var earned = seat.ForPlace + seat.ForFinishing;
        // The bonus is taken before BonusLeft is read, so the seat keeps what remains after this
        // race.
        seat.Bonus = new Payout(0, account.TakeTokenBonus(earned.Tokens));
        seat.BonusLeft = account.TokenBonus;
        seat.Records = new BestTimes(work, match).Enter(player.Id, outcome);
        account.Earn(Currency.Tokens, earned.Tokens + seat.Bonus.Tokens);
        account.AddExperience(earned.Experience);
        account.AddCharacterExperience(seat.Character, earned.Experience);
        account.RecordRace(
            match.EventId,
            outcome.HasFinished ? outcome.Place : null,
            outcome.RaceTime(),
            earned.Tokens
        );

        player.Races++;
        player.Wins += outcome.Place == 1 ? 1 : 0;
        var opponents = match.Seats.Where(other => !other.IsBot && other.Id != player.Id).Select(other => other.Id);
        // Union keeps the first of equal ids, so this match's opponents move to the front and the
        // oldest drop off the end.
        player.RecentOpponents = [.. opponents.Union(player.RecentOpponents).Take(OPPONENTS_REMEMBERED)];
    }

    public void AdvanceMissions(Work work, Seat seat, JArray reported)
    {
        if (seat.IsBot || seat.HasReportedMissions)
            return;
        economy.Of(work, work.FindPlayer(seat.Id)!).RecordMissions(reported);
        seat.HasReportedMissions = true;
    }

    private JObject PayTutorial(Call call)
    {
        var experience = call.Player.HasFinishedTutorial ? 0 : rules.TutorialExperience;
        call.Player.HasFinishedTutorial = true;
        economy.Of(call.Work, call.Player).AddExperience(experience);
        return new JObject { ["experience"] = experience };
    }
}

/*
 * A racer's part in a match, filled in after the race: first the outcome, then the payouts that
 * Pay derives from it.
 */
namespace Tumbleroo.Services.Backend;

internal sealed record Seat(string Id, bool IsBot, int Character, int Skin)
{
    public RaceOutcome? Outcome { get; set; }
    public Payout ForPlace { get; set; }
    public Payout ForFinishing { get; set; }
    public Payout Bonus { get; set; }
    public int BonusLeft { get; set; }
    public BrokenRecords Records { get; set; }
    public bool HasReportedMissions { get; set; }
}

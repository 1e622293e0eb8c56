/*
 * Derives the player's running missions from the catalogue and the current ledger of each
 * category's cycle, so that only progress and claims are stored. A match is given the open
 * missions by WriteMatchMissions and reports totals to RecordMissions, which writes them back to
 * the same ledger through RunningMission. WriteMissions shows each mission with a claim token, and
 * ClaimMission takes that token and grants the prize once per period.
 */
namespace Tumbleroo.Services.Backend;

internal sealed partial class PlayerEconomy
{
    /// <summary>
    /// Each period moves the window on by AtOnce places and wraps round the pool: with 3 at once
    /// and a pool of 10, period 4 takes turns 12 to 14, which are places 2, 3 and 4. The pool must
    /// hold at least AtOnce missions, or one code would come up twice in a period.
    /// </summary>
    private IEnumerable<RunningMission> Missions =>
        from category in catalog.Missions.Categories
        let ledger = LedgerOf(category.Renewal)
        from turn in Enumerable.Range(ledger.Number * category.AtOnce, category.AtOnce)
        select new RunningMission(category, category.Pool[turn % category.Pool.Length], ledger);

    private IEnumerable<RunningMission> OpenMissions =>
        Missions.Where(mission => player.Level >= catalog.Missions.MinLevel && !mission.IsDone);

    public JArray WriteMissions() =>
        new(
            Missions.Select(mission => new JObject
            {
                ["code"] = mission.Code,
                ["category"] = mission.Category.Code,
                ["premium"] = mission.Category.Premium ? 1 : 0,
                ["goal"] = mission.Data.Goal,
                ["current_progress"] = mission.Progress,
                ["expiration_date"] = Cycle.Write(mission.Category.Renewal.EndAt(now)),
                ["descriptions"] = mission.Data.Text.ByCulture("description"),
                ["reward"] = WriteClaim(mission.Data.Prize, mission.Code, mission.Ledger),
            })
        );

    /// <summary>By the missions' codes, as a race's results hold it.</summary>
    public JObject MissionsProgress() => new(Missions.Select(mission => new JProperty(mission.Code, mission.Progress)));

    /// <summary>Takes the totals that a match reports. What names no open mission of a match is passed over.</summary>
    public void RecordMissions(JArray results)
    {
        foreach (var mission in OpenMissions.Where(mission => mission.Data.InMatch is not null))
        {
            foreach (var result in results.OfType<JObject>())
            {
                // The value is a running total, not a step, so a repeated result changes nothing.
                // Ids and values that are not JSON integers are skipped.
                if (
                    result["id"] is JValue { Value: long id }
                    && id == mission.Id
                    && result["value"] is JValue { Value: long total }
                )
                    mission.Progress = int.CreateSaturating(total);
            }
        }
    }

    public JObject ClaimMission(string text)
    {
        var token = ReadToken(text);
        // A mission has the same code whenever its turn comes round, so the period must match too.
        var mission = Missions.FirstOrDefault(each => each.Code == token.Subject && each.Ledger.Number == token.Period);
        if (mission is null)
            throw new Refusal("MISSION_EXPIRED");
        if (!mission.IsDone)
            throw new Refusal("MISSION_NOT_ACCOMPLISHED");
        if (mission.Category.Premium && !HasPass)
            throw new Refusal("INVALID_MISSION");
        return mission.Ledger.Claimed.Add(mission.Code)
            ? Grant(mission.Data.Prize)
            : throw new Refusal("ALREADY_UNLOCKED");
    }

    /// <summary>
    /// Copies InMatch before adding to it, since the catalogue's object serves other players too.
    /// </summary>
    private JArray WriteMatchMissions() =>
        new(
            OpenMissions
                .Where(mission => mission.Data.InMatch is not null)
                .Select(mission => new JObject(mission.Data.InMatch!)
                {
                    ["id"] = mission.Id,
                    ["goal"] = mission.Data.Goal,
                    ["initial_val"] = mission.Progress,
                    ["milestone_step"] = mission.Data.Goal,
                })
        );
}

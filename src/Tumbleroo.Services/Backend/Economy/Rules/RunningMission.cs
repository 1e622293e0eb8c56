namespace Tumbleroo.Services.Backend;

/// <summary>One player's turn at a mission.</summary>
internal sealed class RunningMission(MissionsData.Category category, MissionsData.Mission data, Ledger ledger)
{
    private const int IDS_PER_PERIOD = 100;

    public MissionsData.Category Category => category;

    public MissionsData.Mission Data => data;

    public Ledger Ledger => ledger;

    /// <summary>Differs from period to period, so that a race that spans a renewal carries no progress over.</summary>
    public int Id => data.Id + IDS_PER_PERIOD * ledger.Number;

    public string Code => $"{category.Code}_{data.Id}";

    /// <summary>Never falls, and stops at the goal: the game takes a mission as done when the two are equal.</summary>
    public int Progress
    {
        get => ledger.Counts.GetValueOrDefault(Code);
        set => ledger.Counts[Code] = Math.Min(Math.Max(value, Progress), data.Goal);
    }

    public bool IsDone => Progress >= data.Goal;
}

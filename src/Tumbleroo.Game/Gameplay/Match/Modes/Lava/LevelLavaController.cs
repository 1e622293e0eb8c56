namespace Tumbleroo.Gameplay.Match;

/// <summary>A level's plan for its lava: from which height on it rises how fast. Its object carries <see cref="TAG"/>.</summary>
public sealed class LevelLavaController : Component
{
    public const string TAG = "LevelLavaController";

    /// <summary>Height to speed, in units per second.</summary>
    public required SortedList<float, float> lavaSpeedMilestones;

    /// <summary>The plan runs at this pace against the weakest bots, and at its full pace against the strongest.</summary>
    public required float speedMultiplierForMinBotLevel;

    private float[] milestoneTimes = [];

    public float LavaSpeedMultiplier { get; set; } = 1;

    public float InitialHeight => lavaSpeedMilestones.Count > 0 ? lavaSpeedMilestones.GetKeyAtIndex(0) : 0;

    /// <param name="time">Seconds since the race started.</param>
    public float GetPositionAtTime(float time)
    {
        if (milestoneTimes.Length == 0)
            return 0;

        var planTime = LavaSpeedMultiplier * time;
        var segment = 0;
        while (segment + 1 < milestoneTimes.Length && planTime > milestoneTimes[segment + 1])
            segment++;
        return lavaSpeedMilestones.GetKeyAtIndex(segment)
            + lavaSpeedMilestones.GetValueAtIndex(segment) * (planTime - milestoneTimes[segment]);
    }

    public float GetSpeedAtHeight(float height) =>
        lavaSpeedMilestones.LastOrDefault(milestone => milestone.Key <= height).Value;

    protected override void OnCreate()
    {
        if (MatchNetwork.IsClient)
            return;
        InitMilestoneTimes();
        CalculateLavaSpeedMultiplier();
    }

    private void InitMilestoneTimes()
    {
        var (heights, speeds) = (lavaSpeedMilestones.Keys, lavaSpeedMilestones.Values);
        milestoneTimes = new float[heights.Count];
        for (var i = 1; i < milestoneTimes.Length; i++)
            milestoneTimes[i] = milestoneTimes[i - 1] + (heights[i] - heights[i - 1]) / speeds[i - 1];
    }

    private void CalculateLavaSpeedMultiplier()
    {
        var maxBotLevel = GeneralSettings.Instance.botSettings.maxBotLevel;
        var strength = maxBotLevel > 1 ? (GlobalResources.Required.GetUsedBotLevel() - 1f) / (maxBotLevel - 1) : 1;
        LavaSpeedMultiplier = Scalar.Lerp(speedMultiplierForMinBotLevel, 1, strength);
    }
}

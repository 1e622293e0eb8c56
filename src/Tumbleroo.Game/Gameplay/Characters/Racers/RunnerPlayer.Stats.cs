namespace Tumbleroo.Gameplay.Characters;

public abstract partial class RunnerPlayer
{
    /// <summary>Each racer gets item tables of its own, which its slot trims to the items that it owns.</summary>
    public static CalculatedStats CalculateStats(CharacterStats stats)
    {
        var (settings, resources) = (CharacterSettings.Instance, GlobalResources.Required);
        return new CalculatedStats
        {
            speedMultiplier = settings.speedMultiplierBySpeedStat.Evaluate(stats.speed),
            groundAcceleration = settings.groundAccelerationByStat.Evaluate(stats.acceleration),
            recovery = stats.recovery,
            stunTime = settings.timeStunnedByRecovery.Evaluate(stats.recovery),
            itemProbabilitiesCatalog = resources.WitItemCatalog.GetItemWeights(),
            itemProbabilitiesCatalogGolden = resources.WitItemCatalogGolden.GetItemWeights(),
        };
    }

    public struct CalculatedStats
    {
        public float speedMultiplier;
        public float groundAcceleration;
        public int recovery;
        public float stunTime;

        /// <summary>One table for each place in the race.</summary>
        public OrderedDictionary<ItemType, float>[] itemProbabilitiesCatalog;
        public OrderedDictionary<ItemType, float>[] itemProbabilitiesCatalogGolden;
    }
}

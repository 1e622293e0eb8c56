namespace Tumbleroo.Gameplay.Level;

/// <summary>Makes the level's random boxes, alike on every peer, and lets the host choose their places.</summary>
public sealed class ItemBoxRandomRespawnPointsManager : Singleton<ItemBoxRandomRespawnPointsManager>
{
    /// <summary>What a point's index on the wire allows.</summary>
    public const int MAX_POINTS = 32;

    private const float LEVEL_DECIDES = -1;

    public required ITemplate<RandomRespawningItemBox> boxTemplate;

    /// <summary>The share of the points that carry a box, unless the general settings give one.</summary>
    public float availableRandomRespawningItemBoxesPercentage = 0.5f;

    private readonly List<ItemBoxRandomRespawnPoint> itemBoxRandomRespawnPoints = [];
    private readonly List<RandomRespawningItemBox> randomRespawningItemBoxes = [];

    public static int CompareRespawnPointsBySiblingIndex(ItemBoxRandomRespawnPoint x, ItemBoxRandomRespawnPoint y) =>
        x.SceneObject.SiblingIndex.CompareTo(y.SceneObject.SiblingIndex);

    public static void FreeRespawnPoint(ItemBoxRandomRespawnPoint respawnPoint) => respawnPoint.ChangeState(false);

    public void InitSpawnItemBoxes()
    {
        foreach (var box in randomRespawningItemBoxes)
            box.ChooseSpawnPointAndRespawn();
    }

    /// <summary>Takes a free point, chosen by weight. Null if none has any.</summary>
    public ItemBoxRandomRespawnPoint? GetRandomRespawnPoint()
    {
        var free = itemBoxRandomRespawnPoints.FindAll(point => !point.IsActive);
        var total = free.Sum(point => point.RespawnProbabilityWeight);
        var drawn = total > 0 ? Rng.Range(0, total) : 0;
        foreach (var point in free)
        {
            drawn -= point.RespawnProbabilityWeight;
            if (drawn >= 0)
                continue;
            point.ChangeState(true);
            return point;
        }
        return null;
    }

    public int GetRandomRespawnPointIndex(ItemBoxRandomRespawnPoint respawnPoint) =>
        itemBoxRandomRespawnPoints.IndexOf(respawnPoint);

    /// <summary>Null for an index that names no point.</summary>
    public ItemBoxRandomRespawnPoint? GetRandomRespawnPointWithIndex(int index) =>
        itemBoxRandomRespawnPoints.ElementAtOrDefault(index);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (GeneralSettings.Instance.randomItemBoxDensity is not LEVEL_DECIDES and var density)
            availableRandomRespawningItemBoxesPercentage = density;
        itemBoxRandomRespawnPoints.AddRange(
            SceneLoader
                .FindAllTagged(ItemBoxRandomRespawnPoint.TAG)
                .Select(point => point.Require<ItemBoxRandomRespawnPoint>())
        );
        itemBoxRandomRespawnPoints.Sort(CompareRespawnPointsBySiblingIndex);
        var count = (int)(availableRandomRespawningItemBoxesPercentage * itemBoxRandomRespawnPoints.Count);
        for (var i = 0; i < count; i++)
        {
            var box = boxTemplate.Instantiate(SceneElementClassifier.Required.itemBoxesParent);
            randomRespawningItemBoxes.Add(box);
            NetworkReferencesManager.Required.AddItemBox(box);
        }
    }
}

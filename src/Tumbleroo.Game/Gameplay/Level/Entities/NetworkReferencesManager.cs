namespace Tumbleroo.Gameplay.Level;

/// <summary>
/// Turns the numbers that travel between peers into objects of the level. No id is negotiated: each is a place
/// in a list that every peer builds in the same order. A number that names nothing gives null.
/// </summary>
public sealed class NetworkReferencesManager : Component
{
    // What the ids' widths on the wire allow.
    public const int MAX_LEVEL_ENTITIES = 1024;
    public const int MAX_RACE_PATH_NODES = 64;
    public const int MAX_ROCKET_PATH_NODES = 128;
    public const int MAX_ITEM_BOXES = 64;

    public List<LevelEntityObject> referenciableLevelEntityObjects = [];
    public List<RacePathNode> racePathNodes = [];
    public List<RocketPathNode> rocketPathNodes = [];

    /// <summary>The boxes placed in the level, then those it makes as it starts.</summary>
    public List<ItemBox> itemBoxes = [];

    private readonly Dictionary<int, int> referenciableLevelEntityIdsByLevelEntityIds = [];
    private readonly Dictionary<long, ItemObject> activeItemObjects = [];

    public static NetworkReferencesManager? Instance
    {
        get => field = field.OrNull() ?? SceneLoader.Find<NetworkReferencesManager>();
        private set;
    }

    public static NetworkReferencesManager Required =>
        Instance ?? throw new InvalidOperationException($"The scene holds no {nameof(NetworkReferencesManager)}.");

    public LevelEntityObject? GetReferenciableLevelEntityObjectByID(int id) => At(referenciableLevelEntityObjects, id);

    public LevelEntityObject? GetReferenciableLevelEntityObjectByLevelEntity(LevelEntity levelEntity) =>
        GetReferenciableLevelEntityObjectByID(
            referenciableLevelEntityIdsByLevelEntityIds.GetValueOrDefault(levelEntity.Id, -1)
        );

    public ItemBox? GetItemBoxByID(int id) => At(itemBoxes, id);

    public RacePathNode? GetRacePathNodeByID(int id) => At(racePathNodes, id);

    public RocketPathNode? GetRocketPathNodeByID(int id) => At(rocketPathNodes, id);

    /// <summary>Match ids wrap round, so a later item takes over the id of an earlier one.</summary>
    public void AddItemObject(ItemObject itemObject) =>
        activeItemObjects[((ItemInstance)itemObject.ReferencedEntity).MatchID] = itemObject;

    public void AddItemBox(ItemBox itemBox)
    {
        itemBox.NetworkReferenciableId = (uint)itemBoxes.Count;
        itemBoxes.Add(itemBox);
    }

    public ItemObject? GetItemObjectByItemInstance(ItemInstance itemInstance) =>
        activeItemObjects.GetValueOrDefault(itemInstance.MatchID);

    public IEntityReferencer? GetEntityReferencerByEntity(Entity entity) =>
        entity.EntityType == EntityType.ITEM
            ? GetItemObjectByItemInstance((ItemInstance)entity)
            : GetReferenciableLevelEntityObjectByLevelEntity((LevelEntity)entity);

    protected override void OnCreate()
    {
        Instance = this;
        for (var i = 0; i < referenciableLevelEntityObjects.Count; i++)
            referenciableLevelEntityIdsByLevelEntityIds[referenciableLevelEntityObjects[i].Id] = i;
    }

    private static T? At<T>(List<T> list, int id)
        where T : class => id >= 0 && id < list.Count ? list[id] : null;
}

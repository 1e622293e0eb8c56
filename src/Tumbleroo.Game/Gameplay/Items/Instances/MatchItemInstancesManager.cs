/*
 * Gives item instances their ids and registers them, both those that the host makes and those read
 * from the network. GenerateItemInstance creates one on the host, while ItemInstance.Act hands a
 * read one to AddRemoteItemInstance, which also runs the callbacks that interactions left for its
 * id. Required throws until OnCreate has set Instance.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class MatchItemInstancesManager : MatchIdGenerator<ItemInstance>
{
    /// <summary>
    /// Callbacks for one id are combined into one delegate, so several interactions can wait for
    /// the same item.
    /// </summary>
    private readonly Dictionary<int, Action<ItemInstance>?> itemInstanceAddedCallbacksForId = [];

    /// <summary>With the collection, the tick and the data, which a listener may still change.</summary>
    public event Action<ItemCollection, int, ItemInstanceData>? OnGoingToCreateNewItemInstance;
    public event Action<ItemInstance>? OnNewItemInstanceCreated;

    public static MatchItemInstancesManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static MatchItemInstancesManager Required =>
        Instance ?? throw new InvalidOperationException($"The scene holds no {nameof(MatchItemInstancesManager)}.");

    /// <summary>Host only.</summary>
    public ItemInstance GenerateItemInstance(
        LocalItemCollection fromCollection,
        int instantiationTick,
        ItemInstanceData data
    )
    {
        OnGoingToCreateNewItemInstance?.Invoke(fromCollection, instantiationTick, data);
        // The constructor calls User.UseItem and raises OnItemCreated, so both run before the
        // instance is registered below.
        var instance = new ItemInstance(fromCollection, ReserveNewItemId(), instantiationTick, data);
        AddItemInstance(instance);
        OnNewItemInstanceCreated?.Invoke(instance);
        return instance;
    }

    public int ReserveNewItemId() => GenerateId();

    public void AddItemInstance(ItemInstance instance) => ElementInstanceCreated(instance);

    public void AddRemoteItemInstance(ItemInstance instance)
    {
        // Registration comes first, so a callback runs when the instance has already been added.
        // Remove takes the callbacks out as it finds them, so they are not run again.
        AddItemInstance(instance);
        if (itemInstanceAddedCallbacksForId.Remove(instance.MatchID, out var waiting))
            waiting?.Invoke(instance);
    }

    /// <summary>For an interaction that reaches a client before the instance it names.</summary>
    public void AddRemoteItemInstanceAddedCallbackForId(int itemMatchId, Action<ItemInstance> callback) =>
        itemInstanceAddedCallbacksForId[itemMatchId] =
            itemInstanceAddedCallbacksForId.GetValueOrDefault(itemMatchId) + callback;

    protected override void OnCreate() => Instance = this;
}

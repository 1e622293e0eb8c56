/*
 * Registers the match's item collections and gives other code one place to reach them. A
 * collection made here takes its id from the base class, while one that already has an id goes
 * straight to AddItemCollection.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class MatchItemCollectionsManager : MatchIdGenerator<ItemCollection>
{
    public static MatchItemCollectionsManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// For callers that cannot go on without the manager: before OnCreate has set Instance, this
    /// throws.
    /// </summary>
    public static MatchItemCollectionsManager Required =>
        Instance ?? throw new InvalidOperationException($"The scene holds no {nameof(MatchItemCollectionsManager)}.");

    /// <summary>Host only.</summary>
    public LocalItemCollection GenerateLocalItemCollection(
        RunnerPlayer user,
        ItemBox? itemBox,
        int tick,
        ItemType type,
        int positionWhenPicked,
        bool mock
    )
    {
        var collection = new LocalItemCollection(GenerateId(), user, itemBox, tick, type, positionWhenPicked, mock);
        AddItemCollection(collection);
        return collection;
    }

    public void AddItemCollection(ItemCollection collection) => ElementInstanceCreated(collection);

    protected override void OnCreate() => Instance = this;
}

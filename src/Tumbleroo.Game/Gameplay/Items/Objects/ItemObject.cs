namespace Tumbleroo.Gameplay.Items;

/// <summary>
/// The networked object of one item instance. Every peer runs it alike from the instance's data; what it leads to
/// is for the host to decide.
/// </summary>
public abstract class ItemObject : EntityEventListener<IItemState>, IEntityReferencer, ITimeDependentEntity
{
    private float lastFixedUpdateTime;

    public ItemInstance Item { get; private set; } = null!;
    public int MatchId => Item.MatchID;
    public ItemEntityType ItemType => Item.ItemInstanceType;
    public RunnerPlayer User => Item.User;
    public int InstantiationFrame => Item.UsageTick;
    public Vector3 StartPosition => ((ItemObjectInstanceData)Item.Data).StartPosition;
    public bool Terminated => Item.TerminationTick != 0;

    /// <summary>Whether it had ended by that tick. A client that replays an earlier tick finds it as it was then.</summary>
    public bool HasEndedBy(int tick) => Terminated && Item.TerminationTick <= tick;

    public Component MainComponent => this;
    public Entity ReferencedEntity => Item;
    public int OrderPriority => 0;

    /// <summary>Whether a rendered frame has anything to show of this object.</summary>
    protected bool IsDrawn => Display.IsDrawing && Entity.IsAttached;

    /// <summary>The match time of the frame being drawn, which lies between two ticks.</summary>
    protected float FrameTime => TickManager.CurrentServerTime + (Clock.Time - lastFixedUpdateTime);

    /// <summary>Host only: makes an instance and the object that plays it on every peer.</summary>
    public static ItemObject Spawn(
        ITemplate<ItemObject> template,
        LocalItemCollection collection,
        int tick,
        ItemObjectInstanceData data,
        EntityTag? tag = null
    )
    {
        var item = MatchItemInstancesManager.Required.GenerateItemInstance(collection, tick, data);
        if (tag is not null)
            item.AddTag(tag.Value);
        return MatchNetwork.Spawn(template, item, data.StartPosition, Quaternion.Identity).Require<ItemObject>();
    }

    public abstract void UpdateTimeDependentEntity(int tick, bool isFirstExecution);

    /// <summary>On a client this is a prediction.</summary>
    public void Terminate() => Item.Terminate(TickManager.CurrentServerTick);

    /// <summary>Removes the object from every peer. Only the host can.</summary>
    public void DestroyEverywhere()
    {
        if (MatchNetwork.IsHost && Entity.IsAttached)
            MatchNetwork.Destroy(Entity);
    }

    protected static void ShakeCameraNear(Vector3 position, float reach, float strength)
    {
        if (
            GlobalResources.IsWorkingAsClient
            && ClientControlledRunnerPlayer.Local is { } local
            && Vector3.Distance(local.Transform.Position, position) < reach
        )
            RunnerFollowPlayerCameraController.Instance?.Shake(strength);
    }

    protected override void OnAttached()
    {
        Item = (ItemInstance)Entity.AttachToken!;
        MarkTick();
        this.Get<CollisionEffectApplier>()?.EntityReferencer = this;
        NetworkReferencesManager.Required.AddItemObject(this);
        this.AddTimeDependentElementToGameController();
    }

    protected override void OnDestroy() => this.RemoveTimeDependentElementFromGameController();

    /// <summary>Notes that a new tick has run, from which <see cref="FrameTime"/> counts.</summary>
    protected void MarkTick() => lastFixedUpdateTime = Clock.Time;

    /// <summary>Decides who may be given the effects of a type, and with them those listed later.</summary>
    protected void Gate(InteractionEffectType type, CollisionEffectApplier.OnObtainEffectDelegate gate) =>
        this.Get<CollisionEffectApplier>()?.SetOnObtainEffectDelegate(type, gate);

    /// <summary>Ends the item now. Its object stays a little longer, for its last effects and late replays.</summary>
    protected void Finish(float secondsToDestroy)
    {
        if (Terminated)
            return;
        Terminate();
        DestroyAfterTime(secondsToDestroy);
    }

    protected void DestroyAfterTime(float seconds)
    {
        if (MatchNetwork.IsHost)
            StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            DestroyEverywhere();
        }
    }

    /// <summary>Host only: an explosion or a cloud, which belongs to this item's user.</summary>
    protected ItemObject LeaveBehind(
        ITemplate<ItemObject> template,
        TemporaryEffectApplyingAreaData data,
        EntityTag? tag = null
    ) => Spawn(template, Item.FromCollection, TickManager.CurrentServerTick, data, tag);
}

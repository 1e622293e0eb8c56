namespace Tumbleroo.Gameplay.Level;

/// <summary>A place for a random box. It is active while one stands on it.</summary>
public sealed class ItemBoxRandomRespawnPoint : Component, IObservableActivable
{
    public const string TAG = "BoxRespawnPoint";

    public int respawnProbabilityWeight = 1;

    public int RespawnProbabilityWeight => respawnProbabilityWeight;
    public Action<IObservableActivable>? OnStateChanged { get; set; }
    public bool IsActive { get; set; }

    /// <summary>A box id from the network may name no box, and then nothing happens.</summary>
    public void RespawnItemBox(ItemBox? itemBox)
    {
        if (itemBox is null)
            return;
        itemBox.SceneObject.SetParent(this);
        itemBox.Transform.Position = Transform.Position;
        itemBox.Reappear();
        this.ChangeState(true);
        itemBox.OnStateChanged += OnRespawnedItemBoxStateChanged;
    }

    private void OnRespawnedItemBoxStateChanged(IObservableActivable activable)
    {
        if (activable.IsActive)
            return;
        activable.OnStateChanged -= OnRespawnedItemBoxStateChanged;
        this.ChangeState(false);
    }
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>Holds while an activable is active or, if the object has none, while the object itself is.</summary>
public sealed class ObservedLeaf : ObservedActivator
{
    public required SceneObject observableActivable;

    private IObservableActivable? observableActivableComponent;

    public override bool ShouldActivate =>
        (observableActivableComponent?.IsActive ?? observableActivable.IsActiveInScene) != not;

    public override void Init() => observableActivableComponent = observableActivable.Get<IObservableActivable>();

    public override void GetChildrenObservableActivables(List<IObservableActivable?> observableActivables) =>
        observableActivables.Add(observableActivableComponent);
}

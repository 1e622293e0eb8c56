namespace Tumbleroo.Gameplay.Level;

/// <summary>A node of the condition under which a bot's jump marker is there.</summary>
public abstract class ObservedActivator
{
    /// <summary>Negates the node.</summary>
    public bool not;

    public abstract bool ShouldActivate { get; }

    public abstract void Init();

    /// <summary>Appends what each leaf observes, or null for a leaf that only watches an object.</summary>
    public abstract void GetChildrenObservableActivables(List<IObservableActivable?> observableActivables);
}

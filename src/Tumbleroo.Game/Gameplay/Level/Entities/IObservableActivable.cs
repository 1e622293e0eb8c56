namespace Tumbleroo.Gameplay.Level;

/// <summary>Something that is on or off, and says so when that changes.</summary>
public interface IObservableActivable
{
    Action<IObservableActivable>? OnStateChanged { get; set; }

    bool IsActive { get; set; }
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>A projectile that works its flight out in advance, and must do so again when the level changes.</summary>
public interface ILayoutDependentPathSimulator
{
    bool IsMoving { get; }

    void CalculatePath();
}

namespace Tumbleroo.Gameplay.Level;

/// <summary>A projectile that works its flight out in advance, and must do so again when the level changes.</summary>
public interface ILayoutDependentPathSimulator
{
    bool IsMoving { get; }

    /// <summary>
    /// Works the flight out again at a change of the layout, against the layout as it stands, from the tick of the
    /// change on. The change may have come before this peer knew of it: it is worked out as the host did at that change.
    /// </summary>
    /// <returns>
    /// Whether the change met it: one that came after its end leaves it, and one dated before it stopped puts it back in
    /// flight only if it would have ended otherwise.
    /// </returns>
    bool CatchUpAt(int changedAt);
}

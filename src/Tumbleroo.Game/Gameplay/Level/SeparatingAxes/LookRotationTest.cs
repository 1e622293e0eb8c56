/*
 * Turns its object to look along a direction handed to it.
 */
namespace Tumbleroo.Gameplay.Level;

public sealed class LookRotationTest : Component
{
    public void SetLookRotation(Vector3 direction) => Transform.Rotation = Rotations.Look(direction);
}

/*
 * Labels a collider's outline; SimplifiedColliderManager falls back to CIRCLE.
 */
namespace Tumbleroo.Gameplay.Level;

public enum SimplifiedColliderType
{
    CIRCLE = 0,
    CAPSULE = 1,
    RECTANGLE = 2,
}

/*
 * Holds one point of a band, with its full width in world units.
 */
namespace Tumbleroo.Engine.Graphics;

public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/*
 * Pairs an outline point with its shading normal; sharp corners take two.
 */
namespace Tumbleroo.Engine.Graphics;

internal readonly record struct ContourPoint(Vector2 Position, Vector2 Normal);

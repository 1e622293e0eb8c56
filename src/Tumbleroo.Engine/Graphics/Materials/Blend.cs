/*
 * Decides whether a mesh is batched as solid or sorted as blended.
 */
namespace Tumbleroo.Engine.Graphics;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/*
 * Gives points along a line; negative distances lie behind Origin.
 */
namespace Tumbleroo.Engine.Maths;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

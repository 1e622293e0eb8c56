/*
 * Extends Vector2 itself with unit directions, read as Vector2.Up, y growing upwards.
 */
namespace Tumbleroo.Engine.Maths;

public static class ScreenDirections
{
    extension(Vector2)
    {
        public static Vector2 Right => new(1, 0);

        public static Vector2 Up => new(0, 1);
    }
}

namespace Tumbleroo.Engine.Maths;

/// <summary>The axes by what they mean here: the race runs to the right, and forward is away from the camera.</summary>
public static class Directions
{
    extension(Vector3)
    {
        public static Vector3 Right => new(1, 0, 0);

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => new(0, 1, 0);

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => new(0, 0, 1);

        public static Vector3 Back => new(0, 0, -1);
    }
}

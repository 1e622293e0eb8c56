namespace Tumbleroo.Content.Levels;

/// <summary>Plates of cooled rock with gaps between them. The pattern is the world's, so it runs on from solid to solid.</summary>
internal static class CrackedFace
{
    private const float PLATE_WIDTH = 2.3f;
    private const float PLATE_HEIGHT = 1.5f;
    private const float JITTER = 0.27f;

    /// <summary>The plates that cover a convex outline, cut to it. All corners run clockwise.</summary>
    /// <returns>Each with a number from 0 to 1 that is its own, and the smaller face that its bevel leaves.</returns>
    public static IEnumerable<(List<Vector2> Plate, List<Vector2> Face, float Tone)> Plates(Vector2[] outline)
    {
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        for (var row = (int)MathF.Floor(min.Y / PLATE_HEIGHT) - 1; row <= max.Y / PLATE_HEIGHT + 1; row++)
        {
            for (var column = (int)MathF.Floor(min.X / PLATE_WIDTH) - 2; column <= max.X / PLATE_WIDTH + 1; column++)
            {
                var i = 2 * column + (row & 1);
                Vector2[] cell =
                [
                    Joint(i, row + 1),
                    Joint(i + 1, row + 1),
                    Joint(i + 2, row + 1),
                    Joint(i + 2, row),
                    Joint(i + 1, row),
                    Joint(i, row),
                ];
                var plate = Clip(Shrunk(cell, 0.92f, default), outline);
                if (plate.Count >= 3)
                    yield return (plate, Clip(Shrunk(cell, 0.8f, new(-0.03f, -0.08f)), outline), Noise(i, row, 2));
            }
        }
    }

    /// <summary>The rows zigzag, which makes hexagons of a bricklayer's bond.</summary>
    private static Vector2 Joint(int i, int row) =>
        new(
            i * PLATE_WIDTH / 2 + JITTER * 1.5f * (2 * Noise(i, row, 0) - 1),
            row * PLATE_HEIGHT + ((i + row) % 2 == 0 ? JITTER : -JITTER) + JITTER * (2 * Noise(i, row, 1) - 1)
        );

    private static float Noise(int i, int row, int channel) =>
        (float)(Math.Abs(Math.Sin(i * 12.9898 + row * 78.233 + channel * 37.719) * 43758.5453) % 1);

    private static List<Vector2> Shrunk(Vector2[] cell, float scale, Vector2 shift)
    {
        var middle = cell.Aggregate(Vector2.Add) / cell.Length;
        return [.. cell.Select(corner => Vector2.Lerp(middle, corner, scale) + shift)];
    }

    private static List<Vector2> Clip(List<Vector2> shape, Vector2[] outline)
    {
        foreach (var (side, start) in outline.Index())
        {
            var along = outline[(side + 1) % outline.Length] - start;
            float Inside(Vector2 point) => along.Y * (point.X - start.X) - along.X * (point.Y - start.Y);

            List<Vector2> kept = [];
            foreach (var (i, from) in shape.Index())
            {
                var to = shape[(i + 1) % shape.Count];
                if (Inside(from) > 0)
                    kept.Add(from);
                if (Inside(from) > 0 != Inside(to) > 0)
                    kept.Add(Vector2.Lerp(from, to, Inside(from) / (Inside(from) - Inside(to))));
            }
            shape = kept;
        }
        return shape;
    }
}

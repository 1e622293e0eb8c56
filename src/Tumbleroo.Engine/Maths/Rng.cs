namespace Tumbleroo.Engine.Maths;

/// <summary>
/// The main thread's random numbers. Seeding it makes a headless run repeatable. Its own methods are the game's:
/// only what the ticks decide draws from them. What only shows draws from <see cref="Cosmetic"/>, so that however
/// often frames are drawn, a seeded race plays out the same.
/// </summary>
public static class Rng
{
    private static Dice game = new(new Random());

    /// <summary>Shakes, blinks, sparkles, ambient animals and the like. Nothing that a race keeps reads it.</summary>
    public static Dice Cosmetic { get; private set; } = new(new Random());

    /// <summary>Seeds both, each its own sequence.</summary>
    public static void Seed(int seed)
    {
        game = new Dice(new Random(seed));
        Cosmetic = new Dice(new Random(~seed));
    }

    /// <summary>From 0 up to 1.</summary>
    public static float Value() => game.Value();

    public static float Range(float min, float max) => game.Range(min, max);

    /// <summary>Never <paramref name="end"/>, unless the range is empty.</summary>
    public static int Range(int start, int end) => game.Range(start, end);

    public static T Pick<T>(IReadOnlyList<T> options) => game.Pick(options);

    public static void Shuffle<T>(Span<T> items) => game.Shuffle(items);

    public static Vector3 OnUnitSphere() => game.OnUnitSphere();
}

namespace Tumbleroo.Core;

/// <summary>Random numbers drawn once from a seed, so that a tick always gives the same one.</summary>
public sealed class SeededRNGManager
{
    private readonly float[] randomNumbers;

    public SeededRNGManager(int seed, int numSamples)
    {
        var random = new Random(seed);
        randomNumbers = new float[numSamples];
        for (var i = 0; i < numSamples; i++)
            randomNumbers[i] = random.NextSingle();
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float GetRandomAt(int tick) => randomNumbers[tick % randomNumbers.Length];
}

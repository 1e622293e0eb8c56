namespace Tumbleroo.Engine.Audio;

/// <summary>A sound that is synthesised, once and off the main thread, when it is first to be heard.</summary>
public sealed class AudioClip(string name, IClipRecipe recipe)
{
    private readonly Lazy<short[]> samples = new(() => Render(recipe));

    public string Name => name;

    public float Seconds => recipe.Seconds;

    /// <summary>Where it plays unless its source names another group.</summary>
    public AudioGroup? Group { get; init; }

    internal int Channels => recipe.Channels;

    /// <summary>Null until they are made.</summary>
    internal short[]? Samples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Starts making the samples ahead of need, if there is anything to hear them on.</summary>
    public Task Prepare() =>
        AudioOutput.Current is null || samples.IsValueCreated ? Task.CompletedTask : Task.Run(() => samples.Value);

    public override string ToString() => name;

    private static short[] Render(IClipRecipe recipe)
    {
        try
        {
            return Array.ConvertAll(recipe.Render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return [];
        }
    }
}

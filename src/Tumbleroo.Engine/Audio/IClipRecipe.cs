namespace Tumbleroo.Engine.Audio;

/// <summary>How to make a clip. Its length is known without making it.</summary>
public interface IClipRecipe
{
    float Seconds { get; }

    /// <summary>1 or 2.</summary>
    int Channels { get; }

    /// <summary>Interleaved samples from -1 to 1, at <see cref="AudioOutput.SAMPLE_RATE"/>. Runs on any thread.</summary>
    float[] Render();
}

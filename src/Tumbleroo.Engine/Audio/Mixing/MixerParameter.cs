namespace Tumbleroo.Engine.Audio;

/// <summary>A number that the main thread writes and the audio thread reads.</summary>
internal sealed class MixerParameter(float initial)
{
    public volatile float Value = initial;

    public float Default { get; } = initial;
}
